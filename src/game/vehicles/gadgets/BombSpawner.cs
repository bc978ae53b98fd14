namespace Tagrun.Game;

/// <summary>
/// The local player's gadget: a beam for the police, a bomb for the gang. It also shows the others' beams and bombs, which
/// act only on their own shooter's client.
/// </summary>
public sealed class BombSpawner : Component, IUsableUpgrade
{
    float nextShot;

    /// <summary>The cool-down, in seconds.</summary>
    public float delay { get; set; }

    /// <summary>From the car to where its bomb lands, in the world.</summary>
    public Vector3 offset { get; init; }

    public required Template bombPrefab { get; init; }
    public required Template beamPrefab { get; init; }
    public Picture? icon { get; init; }
    public Picture? blockIcon { get; init; }
    public Picture? iconPolice { get; init; }
    public Picture? blockIconPolice { get; init; }

    public HumanPlayer? Player { get; set; }
    public int Amount { get; private set; }
    public bool IsPolice => Player?.team == Team.Police;
    public float TimeOffset => delay;
    public Picture? Icon => IsPolice ? iconPolice : icon;
    public Picture? BlockSprite => IsPolice ? blockIconPolice : blockIcon;
    public bool IsConsumable => true;
    public bool IsActive => Amount > 0;

    Car? DrivenCar => Player is { IsLocal: true } ? Player.components.PlayerCar?.Vehicle?.Car : null;

    public bool UseUpgrade()
    {
        if (Player is not { } player || DrivenCar is not { } car) return false;

        var origin = IsPolice ? car.beamStart : car.transform;
        if (!UseWeapon(origin)) return false;

        var view = player.CorvaneView;
        if (IsPolice) view.Call(StringConstants.RPC.BeamRemote, CallTarget.Others);
        else view.Call(StringConstants.RPC.SpawnBombRemote, CallTarget.Others, origin.Position, Network.Time, (byte)player.team);
        return true;
    }

    /// <summary>Fires on this client alone, if there is a charge and the cool-down is over.</summary>
    public bool UseWeapon(Transform origin)
    {
        if (Amount <= 0 || Clock.Time <= nextShot) return false;

        if (IsPolice) Shoot();
        else Spawn(origin.Position, remote: false, time: 0);
        GameData.Bomb = --Amount;
        nextShot = Clock.Time + delay;
        return true;
    }

    public void Shoot()
    {
        if (DrivenCar is { } car) ShowBeam(local: true, car.beamStart);
    }

    /// <param name="time">When another player placed it, on the shared clock.</param>
    public void Spawn(Vector3 position, bool remote, double time)
    {
        var bomb = bombPrefab.Build().Get<Weapon>();
        (bomb.IsRemote, bomb.SetUpTime, bomb.Transform.Position) = (remote, time, position + offset);
        Scenes.Spawn(bomb.Object);
    }

    public void ShowBeam(bool local, Transform parent)
    {
        var beam = beamPrefab.Build().Get<Beam>();
        beam.beamTrigger.IsRemote = !local;
        Scenes.Spawn(beam.Object, parent);
    }

    public void OnTimeUpgrade(float value) => delay = value;

    protected override void OnCreate() => Amount = GameData.Bomb;
}
