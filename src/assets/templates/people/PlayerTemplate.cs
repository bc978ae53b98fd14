namespace Tagrun.Assets;

/// <summary>
/// A person in a match. The root stands between the feet. Each character comes twice, in the same order: seated, for cars,
/// and armed, for walking and falling.
/// </summary>
public sealed class PlayerTemplate
{
    public const float Height = 1.8f, EyeHeight = 1.675f;

    /// <summary>Two of these meet, so a pursuit on foot reaches twice as far.</summary>
    const float PursuitRadius = 2.5f;

    const float BodyRadius = 0.35f;
    const float HandReach = 1.8f;

    /// <summary>Far enough that a copy which trails its owner still faces the same way.</summary>
    const float LookDistance = 40f;

    public static readonly Template Player = new(GameData.PlayerResource, () => new PlayerTemplate().Root);

    PlayerTemplate()
    {
        Root = new SceneObject(GameData.PlayerResource) { Layer = Layers.Player };
        var eyes = new PlayerEyes();
        Camera = eyes.Camera;
        LookPoint = new SceneObject("Look point") { Position = new(0f, 0f, LookDistance) };
        Head = new SceneObject("Head", eyes.Root, LookPoint) { Position = new(0f, EyeHeight, 0f) };
        var reach = new SceneObject("Reach", PursuitSphere()) { Layer = Layers.Volume };
        FirstPerson = new SceneObject("First person", Head, reach, Scanner());
        Seated = SeatedBody();
        var deathView = DeathView();

        // The person comes first: it picks the character, which the parts behind it then show or strip.
        Root.With(
            new NetworkView(),
            new HumanPlayer { FPSObject = FirstPerson.Transform, FPSTrigger = reach, ammo = PickUpTemplates.DroppedAmmunition },
            new zt_PlayerCorvane { LocalObject = FirstPerson, RemoteObject = Seated, PlayerCamera = Camera },
            new zt_PlayerCar { LocalObjects = FirstPerson, RemoteObjects = Seated },
            new zt_PlayerSync { HeatTarget = LookPoint.Transform },
            new zt_PlayerDamage { painClip = Sounds.People.Grunts[0], deathCamera = deathView.Get<DeathCamera>() },
            MapMarkers.Player(), deathView,
            new CharacterController { Radius = BodyRadius, Height = Height, Centre = new(0f, Height / 2, 0f) },
            new CharacterMotor(),
            NameTags.Over(Root.Transform),
            FirstPerson, Seated, ArmedBodies(), CarFeeler());
        OnFoot.AddTo(Root, Head, eyes);
        Armament.AddTo(Root);
        Root.Get<zt_PlayerCorvane>().Local_DisabledScripts.Add(Root.Get<zt_DrawName>());
    }

    public SceneObject Root { get; }

    /// <summary>All that only the owner's copy has. It stands at the feet, and is switched off in a car and by death.</summary>
    public SceneObject FirstPerson { get; }

    /// <summary>At eye height; it pitches with the look.</summary>
    public SceneObject Head { get; }

    public Camera Camera { get; }

    /// <summary>Ahead of the eyes. The others' copies face it.</summary>
    public SceneObject LookPoint { get; }

    /// <summary>The character as it sits in a car; hidden on foot.</summary>
    public SceneObject Seated { get; }

    static IEnumerable<int> Characters => Enumerable.Range(0, Cast.Players.Count());

    static SceneObject Scanner() => new("Scanner", new PlayerBehaviour
    {
        radius = HandReach, TPSRadius = HandReach + 0.2f,
        interactiveLayer = LayerMask.Of(Layers.Interactive, Layers.InteractionButton),
    })
    {
        Position = new(0f, Height / 2, 0f),
    };

    static SphereCollider PursuitSphere() => new() { Radius = PursuitRadius, Centre = new(0f, Height / 2, 0f), IsTrigger = true };

    // Far enough back to see the body fall while it still looks straight ahead.
    static SceneObject DeathView() =>
        new("Death camera", new Camera { Depth = 3, FieldOfView = 70f }, new DeathCamera { speed = 1.2f })
        {
            Position = new(0f, EyeHeight, -3.5f),
            Active = false,
        };

    static zt_PlayerModel WithReach(zt_PlayerModel model)
    {
        var isPolice = model.Team == Team.Police;
        model.Object.Add(new SceneObject("Reach", PursuitSphere(), isPolice ? new PoliceTrigger() : new GangTrigger())
        {
            Tag = model.Object.Tag,
            Layer = isPolice ? Layers.PoliceTrigger : Layers.GangTrigger,
        });
        return model;
    }

    static SceneObject ArmedBodies()
    {
        var bodies = Characters.Select(PlayerBodies.OnFoot).ToArray();
        var ragdolls = new RagdollController
        {
            ragdollModels = [.. bodies.Select(body => body.Object)],
            actualTransforms = [.. bodies.Select(body => body.rigidbodies[0].Transform)],
        };
        foreach (var body in bodies) body.Object.Active = false;
        return new SceneObject("Armed", [ragdolls, .. bodies]);
    }

    // Wider than the body, so that a car is felt before it shoves the walker aside.
    static SceneObject CarFeeler() => new("Car feeler",
        new CapsuleCollider { Radius = BodyRadius + 0.2f, Height = Height, Centre = new(0f, Height / 2, 0f), IsTrigger = true },
        new DamageTrigger { mask = LayerMask.Of(Layers.Car) })
    {
        Layer = Layers.Volume,
    };

    SceneObject SeatedBody()
    {
        var models = Characters.Select(number => WithReach(PlayerBodies.Character(number))).ToArray();
        var animator = new zt_PlayerAnimator
        {
            PlayerModels = models, PlayerRoot = Root.Transform, mTarget = LookPoint.Transform,
        };
        return new SceneObject("Seated", [animator, .. models]) { Active = false };
    }
}
