namespace Tagrun.Assets;

/// <summary>
/// The two bots. The police one hunts the gang's player through the streets; the gang's one does its round of the city, slowly
/// enough to be caught.
/// </summary>
public static class BotDrivers
{
    /// <summary>
    /// With cars among them, the police bot worries at a stopped player, where it would else shove them away. Traffic it does
    /// shove: swerving round a queue ends on the pavement, between a lamp post and a wall.
    /// </summary>
    static readonly LayerMask Obstacles = LayerMask.Of(Layers.Default, Layers.Detail, Layers.Car, Layers.BotFence);

    public static void AddTo(CarChassis car)
    {
        var (side, seat) = (car.Recipe.BotTeam, car.Root.Get<VehicleManager>());
        var driver = new VDM_AICarControllerTeam
        {
            _AIType = side == Team.Police ? AIType.ChaseTarget : AIType.FollowWaypoints,
            targetTag = side.OtherTeam().Tag(),
            nextWaypointPassRadius = 14,
            Feelers = new ObstacleFeelers { wideRayLength = 7, tightRayLength = 10, sideRayLength = 2 },
            obstacleLayers = Obstacles,
            limitSpeed = true,
            maximumSpeed = side == Team.Police ? 80f : 58f,
            enterTrigger = car.Root.FindInChildren<zt_VehicleEnterTrigger>(includeInactive: true),
            Enabled = false,
        };
        car.Root.With(driver, Bumper(car.Model.Design, driver));
        seat.PlayerHolder.Object.Add(Bot(side, seat, driver));
    }

    static SceneObject Bumper(CarDesign design, VDM_AICarControllerTeam driver) => new("Bumper",
        new BoxCollider { Size = new(design.HalfWidth * 1.6f, 0.3f, 0.5f), IsTrigger = true },
        new AIForwardObstacleTrigger { AIController = driver })
    {
        Position = new(0f, 0.65f, design.FrontZ), Layer = Layers.Volume,
    };

    static SceneObject Bot(Team side, VehicleManager seat, VDM_AICarControllerTeam driver)
    {
        var root = new SceneObject("Bot");
        var model = PlayerBodies.Character(side == Team.Police ? 0 : 2);
        var animator = new zt_PlayerAnimator { PlayerModels = [model], PlayerRoot = root.Transform };
        return root.With(
            new MockPlayer { team = side, Car = seat, AIController = driver, animator = animator, SeatLiftMetres = 0f },
            NameTags.Over(root.Transform),
            new SceneObject("Body", animator, model) { Active = false });
    }
}
