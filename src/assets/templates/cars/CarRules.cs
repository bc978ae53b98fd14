namespace Tagrun.Assets;

/// <summary>What makes a car part of a match: its seat, its stream, its health and the ways in which it is lost.</summary>
public static class CarRules
{
    /// <summary>Two cars pursue each other within twice this, which leaves room for a bounce off the bumper.</summary>
    const float PursuitRadius = 6f;

    /// <summary>Metres around the body from which the seat is offered.</summary>
    const float BoardingReach = 2.5f;

    /// <summary>Metres by which the entry button reaches out: whoever could open the door can also get in.</summary>
    const float EntryLead = 1.2f;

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
        var design = car.Model.Design;
        var around = new Vector3(2 * (design.HalfWidth + BoardingReach), 3f, design.FrontZ - design.RearZ + BoardingReach);
        var trigger = new SceneObject("Enter trigger", new BoxCollider { Size = around, Centre = Vector3.Up, IsTrigger = true },
            new zt_VehicleEnterTrigger()) { Layer = Layers.Volume };
        var thumb =
            new CarEnterThumb { widgetTemplate = ThumbWidgets.Entry, buttonSprite = Icons.Enter, ignoreCanvasAlpha = true };
        var button = new SceneObject("Entry", thumb, new SphereCollider { Radius = EntryLead, IsTrigger = true })
        {
            Position = fittings.EntryPoint, Layer = Layers.InteractionButton, Active = false,
        };
        return new SceneObject("Boarding", trigger, button);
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
