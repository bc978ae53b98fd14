/*
 * Runs a reload as a timed state machine over the rounds kept in data. StartIfWanted decides
 * whether one begins, and while reloadInProgress is set, Continue carries it on. Enter notes a
 * phase and the time it ends; until then Continue only watches for a cancel, and afterwards it
 * steps by magazine or round by round. Rounds move only in Load, so Abandon stops the reload
 * without taking back what has already gone in.
 */
namespace Gunforge.Weapons;

/// <summary>The stages of a reload. The other clients are told when a procedural one reaches the even ones.</summary>
public enum ReloadPhase { Starting = 0, Loaded = 1, Inserting = 2, Inserted = 3, Ending = 4 }

/// <summary>Moves rounds from the reserve into the gun: a magazine at a time, or one by one.</summary>
public sealed class GunReload(Gf_ModernGun gun, Gf_PlayerBehaviour pb, WeaponControllerRuntimeData data)
{
    /// <summary>An empty gun lets its last shot ring out before it reloads by itself.</summary>
    const float AutoReloadDelaySeconds = 0.5f;

    ReloadPhase reloadPhase;
    float reloadNextEnd;
    bool cancelProceduralReload, lastReload;

    public bool reloadInProgress { get; private set; }

    bool IsProcedural => gun.reloadMode is ReloadMode.Procedural or ReloadMode.ProceduralChambered;
    /// <summary>
    /// With 30 rounds to a magazine, a chambered gun can hold 31 and a simple one 30.
    /// </summary>
    int Capacity => gun.bulletsPerMag + (gun.reloadMode is ReloadMode.Chambered or ReloadMode.ProceduralChambered ? 1 : 0);

    /// <summary>A simple reload is the same however many rounds are left.</summary>
    bool IsFromEmpty => data.IsEmpty && gun.reloadMode != ReloadMode.Simple;

    bool ChambersFirst => data.IsEmpty && gun.reloadProceduralAddBulletDuringStartEmpty;

    public void StartIfWanted()
    {
        // Compared before WasPressed, which is handed lastReload by reference and may change it.
        var buttonMoved = pb.input.reload != lastReload;
        var isPressed = ButtonEdge.WasPressed(pb.input.reload, ref lastReload);
        // An empty gun reloads at once if the reload button has just moved, in either direction.
        // Otherwise it waits from lastFire, which a bolt or a dry click has set ahead, so the wait
        // grows by as much.
        var hasRunDry = pb.EnableAutoReload && data.IsEmpty
            && (buttonMoved || data.lastFire + AutoReloadDelaySeconds < Clock.Time);
        // Working the bolt leaves lastFire ahead of the clock, and no reload may start until that
        // time has passed.
        var isWorkingBolt = gun.fireMode == FireMode.BoltAction && data.lastFire >= Clock.Time;
        if ((isPressed || hasRunDry) && data.HasReserve && !isWorkingBolt && data.bulletsLeft < Capacity) Start();
    }

    public void Continue()
    {
        // The press is used up here, so the trigger does not fire on it later. It only marks the
        // reload as cancelled; StepRoundByRound acts on the mark once the current round is in.
        if (IsProcedural && data.Trigger.TakePress()) cancelProceduralReload = true;
        if (Clock.Time < reloadNextEnd) return;

        if (IsProcedural) StepRoundByRound();
        else StepMagazine();
        if (gun.isPrimary) GameData.RifleAmmo = data.bulletsLeftToReload;
    }

    public void Abandon() => reloadInProgress = false;

    void Start()
    {
        (reloadInProgress, cancelProceduralReload) = (true, false);
        pb.voiceManager?.Reloading(pb);
        data.Rig.ForgetRunning();
        if (IsProcedural) StartRoundByRound();
        else StartMagazine();
    }

    void StartMagazine()
    {
        Enter(ReloadPhase.Starting, IsFromEmpty ? gun.reloadEmptyTimeOne : gun.reloadTimeOne);
        if (IsFromEmpty) Show(ViewModelAction.ReloadEmpty, gun.reloadSoundEmpty);
        else Show(ViewModelAction.ReloadFull, gun.reloadSound);
        pb.CorvaneView.Call(CombatCalls.WeaponReloadNetwork, CallTarget.Others, IsFromEmpty);
        pb.thirdPersonPlayerModel?.PlayWeaponReloadAnimation(gun.thirdPersonAnimType);
    }

    void StepMagazine()
    {
        if (reloadPhase == ReloadPhase.Loaded)
        {
            reloadInProgress = false;
            return;
        }

        // Enter has to come before Load, because Load changes IsEmpty and with it the time that
        // IsFromEmpty picks.
        Enter(ReloadPhase.Loaded, IsFromEmpty ? gun.reloadEmptyTimeTwo : gun.reloadTimeTwo);
        // With a chambered 30-round magazine, 12 rounds left ask for 31 - 12 = 19. An empty gun
        // asks for 30, since no round is waiting in the chamber.
        Load((data.IsEmpty ? gun.bulletsPerMag : Capacity) - data.bulletsLeft);
    }

    void StartRoundByRound()
    {
        if (!data.IsEmpty)
        {
            Announce(ReloadPhase.Starting, gun.reloadProceduralStartTime, ViewModelAction.ProceduralStart,
                gun.reloadProceduralStartSound);
            return;
        }

        var seconds = ChambersFirst ? gun.reloadProceduralEmptyInsertStartTimeOne : gun.reloadProceduralEmptyStartTime;
        Announce(ReloadPhase.Starting, seconds, ViewModelAction.ProceduralStartEmpty, gun.reloadProceduralStartEmptySound);
    }

    void StepRoundByRound()
    {
        var isDone = !data.HasReserve || data.bulletsLeft >= Capacity || cancelProceduralReload;
        // With room for 8 and 6 loaded, the phases run Starting, Inserting, Inserted (7),
        // Inserting, Inserted (8), Ending. isDone counts only after Loaded or Inserted, so a
        // cancel during Starting still lets one round in.
        switch (reloadPhase)
        {
            case ReloadPhase.Starting when ChambersFirst:
                Load(1);
                Enter(ReloadPhase.Loaded, gun.reloadProceduralEmptyInsertStartTimeTwo);
                break;
            case ReloadPhase.Inserting:
                Load(1);
                Enter(ReloadPhase.Inserted, gun.reloadProceduralInsertTimeTwo);
                break;
            case ReloadPhase.Loaded or ReloadPhase.Inserted when isDone:
                Announce(ReloadPhase.Ending, gun.reloadProceduralEndTime, ViewModelAction.ProceduralEnd,
                    gun.reloadProceduralEndSound);
                break;
            case ReloadPhase.Ending:
                reloadInProgress = false;
                break;
            default:
                Announce(ReloadPhase.Inserting, gun.reloadProceduralInsertTimeOne, ViewModelAction.ProceduralInsert,
                    gun.reloadProceduralInsertSound);
                break;
        }
    }

    void Load(int wanted)
    {
        // The reserve sets the limit: 19 wanted with 7 in reserve moves 7 and leaves 0.
        var rounds = Math.Min(wanted, data.bulletsLeftToReload);
        data.Stock(data.bulletsLeft + rounds, data.bulletsLeftToReload - rounds);
    }

    void Enter(ReloadPhase phase, float seconds) => (reloadPhase, reloadNextEnd) = (phase, Clock.Time + seconds);

    void Show(ViewModelAction action, AudioClip? sound)
    {
        data.weaponRenderer.Play(action);
        data.soundReload.Play(sound);
    }

    void Announce(ReloadPhase phase, float seconds, ViewModelAction action, AudioClip? sound)
    {
        Enter(phase, seconds);
        Show(action, sound);
        pb.CorvaneView.Call(CombatCalls.WeaponProceduralReloadNetwork, CallTarget.Others, (int)phase);
    }
}
