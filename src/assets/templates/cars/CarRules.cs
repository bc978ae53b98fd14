namespace Tagrun.Assets;

/// <summary>What makes a car part of a match: its seat, its stream, its health and the ways in which it is lost.</summary>
public static class CarRules
{
    /// <summary>Two cars pursue each other within twice this, which leaves room for a bounce off the bumper.</summary>
    const float PursuitRadius = 6f;

    /// <summary>
    /// Metres from the body to the sides of the box in which the seat is offered, on all four sides alike. A walker sets it
    /// off with the edge of their body, so whoever stops up to about two metres from the car, on any side or corner, is
    /// offered the door, and nobody further off.
    /// </summary>
    const float BoardingReach = 1.7f;

    /// <summary>
    /// Metres from below the wheels to well over the roof, so that a walker on a kerb or a step is still beside the car.
    /// </summary>
    const float BoardingBottom = -0.5f, BoardingHeight = 3f;

    public static void AddTo(CarChassis car, CarFittings fittings)
    {
        var seat = Seat(car);
        car.Root.With(seat, new VDM_CorvaneNetwork(), new NetworkConditionManager(), new Odometer(), Boarding(car, fittings));
        seat.Car.beamStart = fittings.BeamStart;
        fittings.Horn.Object.Add(new NetworkAudioSourceType { type = NetworkAudioType.Horn });
        car.Root.Add(Instruments(car.Model.Design));
        AddDamage(car);
    }

    static VehicleManager Seat(CarChassis car)
    {
        var (model, hips) = (car.Model, Vector3.Down * People.SeatedHipsHeight);
        var holder = model.Seat.Object.Add(new SceneObject("Driver", new SitPlace()) { Position = hips });
        model.SteeringWheel.Object.Add(new SteeringColumn());
        return new VehicleManager
        {
            PlayerHolder = holder.Transform,
            ExitPoint = model.Exit,
            SteeringWheelPoint = model.SteeringWheel.Object.Add(new SceneObject("Grip")).Transform,
            steeringHandSpace = DrivingPosition.WheelRadius,
            CarTrigger = Allegiance(car),
        };
    }

    static SceneObject Instruments(CarDesign design)
    {
        var dials = new Dashboard { rpm = Dial(DrivingPosition.RevCounter), speed = Dial(DrivingPosition.Speedometer) };
        return new SceneObject("Instruments", dials, dials.rpm.transform?.Object, dials.speed.transform?.Object)
        {
            Position = new DrivingPosition(design).Instruments, Euler = new(DrivingPosition.InstrumentPitch, 0f, 0f),
        };

        static Dashboard.Controller Dial(Vector3 centre) => new()
        {
            minAngle = DrivingPosition.DialDegrees,
            maxAngle = -DrivingPosition.DialDegrees,
            transform = new SceneObject("Needle",
                new MeshView { Mesh = CarTrimMeshes.Needle, DrawDistance = 4f, CastsShadow = false })
            {
                Position = centre, Euler = new(0f, 0f, DrivingPosition.DialDegrees),
            }.Transform,
        };
    }

    static CarTriggerChanger Allegiance(CarChassis car)
    {
        var changer = new CarTriggerChanger
        {
            PoliceTrigger = Reach(new PoliceTrigger(), Tags.Police, Layers.PoliceTrigger),
            GangTrigger = Reach(new GangTrigger(), Tags.Gang, Layers.GangTrigger),
            collider = car.Hull.Get<Collider>(),
        };
        car.Root.Add(new SceneObject("Side", changer, changer.PoliceTrigger, changer.GangTrigger));
        return changer;
    }

    static PlayerTrigger Reach(PlayerTrigger trigger, string tag, int layer) =>
        new SceneObject($"{tag} reach", new SphereCollider { Radius = PursuitRadius, Centre = Vector3.Up, IsTrigger = true })
        {
            Tag = tag, Layer = layer, Active = false,
        }.Add(trigger);

    static SceneObject Boarding(CarChassis car, CarFittings fittings)
    {
        var (model, design) = (car.Model, car.Model.Design);
        var (halfWidth, halfLength) = (design.HalfWidth + BoardingReach, (design.FrontZ - design.RearZ) / 2 + BoardingReach);
        var middle = (design.FrontZ + design.RearZ) / 2;
        var box = new BoxCollider
        {
            Centre = new(0f, BoardingBottom + BoardingHeight / 2, middle),
            Size = new(2 * halfWidth, BoardingHeight, 2 * halfLength),
            IsTrigger = true,
        };
        var trigger = new SceneObject("Enter trigger", box, new zt_VehicleEnterTrigger()) { Layer = Layers.Volume };

        // Both buttons stand at the driver's door and reach every corner of the box, so that the box alone says where they
        // are offered: whoever comes up from behind or from the far side is not left looking for the door.
        var point = CarHandles.DoorOfferPoint(model);
        var reach = MathF.Sqrt(Square(halfWidth + MathF.Abs(point.X)) + Square(halfLength + MathF.Abs(point.Z - middle)));
        var open = new SceneObject("Open", fittings.DoorOffer, Within(reach)) { Layer = Layers.InteractionButton };
        var thumb =
            new CarEnterThumb { widgetTemplate = ThumbWidgets.Entry, buttonSprite = Icons.Enter, ignoreCanvasAlpha = true };

        // The seat switches the entry button's object on while the player is in the box, and the door's offer with it. With
        // the body in one piece there is no door to open, and none to get in by.
        model.Separated.Add(new SceneObject("Entry", thumb, Within(reach), open)
        {
            Position = point, Layer = Layers.InteractionButton, Active = false,
        });
        return trigger;

        static float Square(float metres) => metres * metres;

        static SphereCollider Within(float metres) => new() { Radius = metres, IsTrigger = true };
    }

    static void AddDamage(CarChassis car)
    {
        var design = car.Model.Design;
        var bonnet = new Vector3(0f, design.Height * 0.6f, design.FrontZ * 0.6f);
        var burnOut = new CarDestroyTimer { smokeParticles = Idle(CarEffects.Smoke()), fireParticles = Idle(CarEffects.Fire()) };
        var stopper = new CarStopper { localEffect = Stall(), remoteEffect = Stall(), audioClip = Sounds.Cars.Backfires[0] };

        // In a chase both cars go the same way, so a ram has to count from a small difference in speed.
        var collisions = new zt_VehicleCollision
        {
            minCollisionForceToDamage = 4f, deathlyImpactForce = 26f, maxCollisionDamageSelf = 20f,
            collisionAudio = Sounds.Impacts.Metal[0], localColliders = [.. car.Hull.FindAll<Collider>()],
        };
        car.Root.With(new CarHealth { ExplosionParticles = CarBlast.Template }, collisions, burnOut, stopper);

        SceneObject Stall() => Idle(new SceneObject("Stall", BlastEffects.Sparks.Build(), CarEffects.Smoke()));

        SceneObject Idle(SceneObject effect)
        {
            (effect.Active, effect.Transform.LocalPosition) = (false, bonnet);
            return car.Root.Add(effect);
        }
    }
}
