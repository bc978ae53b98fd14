/*
 * Sets up a StagedMatch in which Ann stands on a platform with a rifle, and offers the moves that
 * the combat tests share. The constructor alters the gun, stores the choice and the reserve,
 * spawns the player, moves her to the platform and takes over her controls, in that order. After
 * that a test puts up a Target, Car or Sheet, sets Rounds, and works the buttons through Press.
 * Hub, Input, Held and Rounds go through the static StagedMatch.Me, so they need a match that has
 * spawned.
 */
using Gunforge;
using Gunforge.Weapons;
using static Tagrun.Assets.Tests.StagedMatch;

namespace Tagrun.Assets.Tests;

/// <summary>
/// Ann with a rifle that a test has altered, on a platform high over the city, and with the test's finger on the controls.
/// </summary>
sealed class ShootingRange : IDisposable
{
    public const int GunId = 2;

    static readonly Vector3 Platform = new(0f, 300f, 0f);

    public ShootingRange(Action<Gf_ModernGun>? alter = null, int reserve = 100, int chosenGun = GunId)
    {
        // Tests go on changing this object through Gun after construction, so it has to be the one
        // that the weapon in hand reads.
        Gun = (Gf_ModernGun)WeaponCatalogue.Shared.GetById(GunId)!;
        Gun.bulletSpreadHipBase = Gun.bulletSpreadHipVelocityAdd = 0f;
        Gun.recoilPerShotMin = Gun.recoilPerShotMax = Vector2.Zero;
        alter?.Invoke(Gun);
        (GameData.PoliceGun, GameData.RifleAmmo) = (chosenGun, reserve);

        Match.Spawned();
        // The box is 2 metres thick and centred 1 metre down, so its top is level with Platform.
        Stage.Spawn(
            new SceneObject("Platform", new BoxCollider { Size = new(200f, 2f, 200f) }) { Position = Platform - Vector3.Up });
        Me.Transform.Position = Platform;
        Stage.Run(seconds: 0.5f);
        (Hub.inputManager, Input.desiredRotation) = (new HandsOff(), Vector2.Zero);
        Stage.Run(seconds: 0.2f);
    }

    public static Gf_PlayerBehaviour Hub => Me.components.behaviour;
    public static Gf_PlayerInput Input => Hub.input;
    public static WeaponManagerRuntimeData Arms => ArmsOf(Me);
    public static WeaponControllerRuntimeData Held => (WeaponControllerRuntimeData)Arms.Current.runtimeData!;
    /// <summary>
    /// Belongs to the gun in hand at the moment, so after a switch the same property reads and
    /// stocks the other gun.
    /// </summary>
    public static (int Loaded, int Reserve) Rounds
    {
        get => (Held.bulletsLeft, Held.bulletsLeftToReload);
        set => Held.Stock(value.Loaded, value.Reserve);
    }

    public StagedMatch Match { get; } = new();
    public Stage Stage => Match.Stage;
    public Gf_ModernGun Gun { get; }

    public static WeaponManagerRuntimeData ArmsOf(HumanPlayer player) =>
        (WeaponManagerRuntimeData)player.components.behaviour.customWeaponManagerData!;

    /// <summary>Another player straight ahead, with Ann's aim on their chest.</summary>
    public (ScriptedPeer Peer, HumanPlayer Copy) Target(Team side, float metres = 20f, Value? gun = null)
    {
        var peer = Match.Service.AddPlayer($"Target at {metres}");
        peer.Set(TeamRegistry.TeamPlayerProp, (byte)side);
        var view = peer.Create(GameData.PlayerResource, Platform + Vector3.Forward * metres, data: gun ?? GunId);
        Stage.Run(seconds: 0.6f);

        var copy = NetworkView.WithId(view)!.Get<HumanPlayer>();
        var chest = copy.components.behaviour.thirdPersonPlayerModel!.FindAllInChildren<Gf_PlayerDamageMultiplier>()
            .First(box => box.Object.Name == "Chest").Get<Collider>().Bounds.Center;
        // Target and Car both turn the aim to what they put up, so the last one called is the one
        // that gets shot at.
        AimAt(chest);
        return (peer, copy);
    }

    /// <summary>A car ahead, broadside on, that a peer of the given side drives.</summary>
    public (ScriptedPeer Driver, VehicleManager Car) Car(Team side, float metres = 15f)
    {
        var car = NetworkObjects.CreateForRoom("Car_saloon", Platform + Vector3.Forward * metres, Quaternion.FromYaw(90f),
            (byte)side, 0, 99)!.Get<VehicleManager>();
        var driver = Match.Seat($"Driver at {metres}", side, car);
        Stage.Run(seconds: 0.5f);
        AimAt(car.Car.rigidbody.Transform.Position + Vector3.Up * 0.6f);
        return (driver, car);
    }

    public void AimAt(Vector3 point)
    {
        var aim = Quaternion.Facing(point - Hub.playerCameraTransform.Position).Euler;
        // Input takes yaw first and pitch second, and the pitch has the opposite sign to the Euler
        // angle.
        Input.desiredRotation = new(Scalar.AngleBetween(0f, aim.Y), -Scalar.AngleBetween(0f, aim.X));
        Stage.Step(5);
    }

    /// <summary>A sheet across the line of fire, which a shot can pass at a cost.</summary>
    public void Sheet(float metres, int cost) => Stage.Spawn(
        new SceneObject("Sheet", new BoxCollider { Size = new(4f, 6f, 0.2f) }, new Gf_PenetrateableObject { cost = cost })
        {
            Position = Platform + Vector3.Forward * metres,
        });

    /// <summary>
    /// The button is a reference into the input, so the game sees it held while the stage runs. The
    /// last step lets it see the release even when thenSeconds is 0.
    /// </summary>
    public void Press(ref bool button, float thenSeconds = 0f, float forSeconds = 2 * Stage.FrameSeconds)
    {
        button = true;
        Stage.Run(forSeconds);
        button = false;
        Stage.Run(thenSeconds);
        Stage.Step();
    }

    public void Dispose() => Match.Dispose();

    /// <summary>
    /// Writes nothing, so that no real controls overwrite the values that a test puts into Input.
    /// </summary>
    sealed class HandsOff : Gf_InputManagerBase
    {
        public override void InitializeControls(Gf_PlayerBehaviour pb) { }
        public override void WriteToPlayerInput(Gf_PlayerBehaviour pb) { }
    }
}
