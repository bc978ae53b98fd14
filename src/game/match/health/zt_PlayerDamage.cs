namespace Tagrun.Game;

/// <summary>
/// A person's health, and the one way to hurt them. Every copy takes the damage and shows the death; the victim's own also
/// pays for it with a life and a point, and brings the player back.
/// </summary>
public sealed class zt_PlayerDamage : zt_CorvaneHelper, IDamageable
{
    const int FullHealth = 100;
    const float BodyLingerSeconds = 6f;
    const float BodyViewMetres = 2f;

    bool isDeath;

    public int health { get; set; } = FullHealth;

    /// <summary>Seconds from a death to the respawn, or to the spectator's camera.</summary>
    public int respawnTime { get; init; } = 7;

    public AudioClip? painClip { get; init; }
    public DeathCamera? deathCamera { get; init; }
    public int MaxHealth { get; private set; }

    public bool IsDead => isDeath;
    public float HealthShare => (float)health / MaxHealth;

    HumanPlayer player => field ??= Get<HumanPlayer>();
    zt_PlayerAnimator playerAnim => player.components.Animator;
    zt_PlayerCorvane playerCorvane => player.components.PlayerCorvane;

    static zt_PlayerUI? playerUI => zt_UIManager.Instance?.PlayerUI;
    static zt_VehicleUI? vehicleUI => zt_UIManager.Instance?.VehicleUI;
    static zt_GameController? gameController => zt_GameController.Instance;

    /// <summary>Hurts every copy of this player, those of later joiners included.</summary>
    /// <param name="damager">The nickname of whoever is to be credited with a kill.</param>
    /// <returns>Whether the player does not survive it.</returns>
    public bool DoDamage(int damage, DamageType damageType, string? damager)
    {
        if (isDeath) return true;
        if (damage < 0) return false;

        // This copy has taken the damage by the time that the call returns.
        var isLethal = damage >= health;
        View.Call(StringConstants.RPC.RpcDoDamage, CallTarget.AllKept, damage, (byte)damageType, damager ?? "");
        return isLethal;
    }

    public void Kill() => DoDamage(health, DamageType.Default, null);

    public void Damage(int damage) => Damage(damage, "");

    /// <summary>A blast. A driver is sheltered from it by the car, which takes it instead.</summary>
    public void Damage(int damage, string damagerID)
    {
        if (!player.IsInsideVehicle) DoDamage(damage, DamageType.Default, damagerID);
    }

    protected override void OnCreate()
    {
        MaxHealth = health;
        View.Handle<int, byte, string>(StringConstants.RPC.RpcDoDamage, RpcDoDamage);
    }

    protected override void OnStart()
    {
        // The HUD is the local player's: somebody else's arrival must not touch it.
        if (!player.IsLocal || isDeath) return;

        playerUI?.DeathUI.Active = false;
        vehicleUI?.SetHumanHealth(HealthShare);
    }

    void RpcDoDamage(int damage, byte damageType, string damager)
    {
        if (isDeath || damage < 0) return;

        health = Math.Clamp(health - damage, 0, FullHealth);
        if (player.IsLocal) OnDamage();
        if (health > 0) return;

        var byCar = (DamageType)damageType == DamageType.Car;
        OnDeath(byCar);
        if (damager.Length == 0 || damager != Network.Nickname) return;

        EventManager.OnKillRemote();
        if (byCar) EventManager.OnKillEnemyByCar(player.team);
    }

    void OnDamage()
    {
        vehicleUI?.SetHumanHealth(HealthShare);
        if (health == 0) return;

        playerUI?.OnDamage();
        GlobalAudioSystem.PlayClipAtPoint(painClip, Transform.Position, 1f);
    }

    void OnDeath(bool byCar)
    {
        isDeath = true;
        player.components.CharacterController.Enabled = false;
        if (player.IsLocal)
        {
            EventManager.OnLocalPlayerDeath(byCar);
            WatchOwnDeath();
            PayForDeath();
            return;
        }

        EventManager.RemotePlayerDeath(player);
        player.OnDeath();
        DeathAnim(remote: true);
    }

    void WatchOwnDeath()
    {
        var seating = player.components.PlayerCar;
        if (seating.Vehicle is { } seat)
        {
            seat.OnExit(byDeath: true);
            if (gameController?.CarCamera is { } view) WatchFrom(view);
            playerCorvane.RemoteObject.Transform.Position += 2f * seat.DriverPosition;
        }
        else if (seating.Passenger is { } seats)
        {
            seats.ExitSeat(byDeath: true);
        }
        else
        {
            var body = player.components.RagdollController.CurrentTransform ?? Transform;
            deathCamera?.Init(body, BodyViewMetres, player.FPSObject, DeathCamera.DeathMode.FP);
            playerCorvane.RemoteObject.Active = false;
        }

        deathCamera?.Object.Active = true;
        player.FPSObject.Object.Active = false;
    }

    void WatchFrom(CarCamera view)
    {
        var mode = view.Mode == CarCameraMode.Cockpit ? DeathCamera.DeathMode.CarFP : DeathCamera.DeathMode.CarTP;
        deathCamera?.Init(Transform, view.Distance, view.Transform, mode);
    }

    void PayForDeath()
    {
        EventManager.OnLogMessage(new zt_LogInfo($"{player.Nickname} Busted", zt_LogInfo.Yellow, local: false));
        var lives = Network.LocalPlayer.GetLives();
        playerUI?.SetLivesText(lives);
        if (lives > 0) Network.LocalPlayer.SendLives(lives - 1);
        else Network.LocalPlayer.SendDead(true);

        Network.Room.AddScore(player.team.OtherTeam());
        View.Call(StringConstants.RPC.CreateObject, CallTarget.Master);

        // A respawn asked for just before would cut the wait short, and bring back a player who has no life left.
        gameController?.spawnManager.CancelSpawn();
        StartRoutine(AwaitRespawn(respawn: lives > 0));
    }

    IEnumerable<Wait> AwaitRespawn(bool respawn)
    {
        DeathAnim(remote: false);
        playerUI?.DeathUI.Active = true;
        gameController?.FPSCanvas?.Object.Active = false;
        for (float left = respawnTime; left > 0f; left -= Clock.Delta)
        {
            playerUI?.UpdateRespawnText(left);
            yield return Wait.NextFrame;
        }

        playerUI?.DeathUI.Active = false;
        if (gameController is not { } controller) yield break;

        (controller.IsDead, controller.IsRespawn) = (!respawn, respawn);
        controller.SpawnPlayer();
    }

    // The seated body shows only in a car, and slumps out of it. On foot, the body that was walking falls.
    void DeathAnim(bool remote)
    {
        var seated = playerCorvane.RemoteObject;
        seated.Transform.SetParent(null);
        seated.Destroy(respawnTime + BodyLingerSeconds);
        if (!seated.Active)
        {
            player.components.behaviour.IsActive = false;
            player.components.behaviour.ActivateRagdoll(activate: true, byDeath: true);
            return;
        }

        if (remote) playerAnim.OnRemoteDeath(respawnTime);
        else playerAnim.OnLocalDeath();
    }
}
