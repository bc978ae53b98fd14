namespace Tagrun.Assets;

/// <summary>
/// A door, lid or flap. Its object sits on the hinge, shut at no rotation and open at <paramref name="OpenEuler"/>.
/// </summary>
/// <param name="Handle">Where a hand would take hold of it, in the object's own space.</param>
public sealed record CarOpening(CarPartType Type, SceneObject Object, Vector3 OpenEuler, Vector3 Handle);

/// <summary>A lamp with a material of its own: it is lit by giving that an <see cref="Material.Emission"/>.</summary>
/// <param name="Bulbs">Where flares and lights belong, in the lamp object's own space.</param>
public sealed record CarLampModel(MeshView View, Color Light, Vector3[] Bulbs)
{
    public SceneObject Object => View.Object;
}

/// <summary>One corner of a car. <paramref name="Hub"/> is the wheel's centre at rest.</summary>
public sealed record CarWheelModel(Vector3 Hub, SceneObject Wheel, SceneObject Caliper);

/// <summary>One copy of everything that is seen of a player's car, with its moving pieces and anchors by name.</summary>
public sealed class CarModel
{
    public const float DoorSwing = 62f;

    const float DetailDrawMetres = 22f;

    public static readonly Material Glass =
        new() { Name = "glass", Color = Color.Hex(0x15222E, 0.42f), Blending = Blending.Transparent };

    readonly CarMeshes meshes;
    readonly BodySurface surface;
    readonly Material paint;
    readonly MeshView plate;

    public CarModel(CarDesign design, Material paint, Template rim, string plateText)
    {
        (Design, this.paint, meshes, surface) = (design, paint, CarMeshes.Of(design), new BodySurface(design));
        var driver = new DrivingPosition(design);

        Openings = [.. Doors(), Lid(CarPartType.HOOD), Lid(CarPartType.TRUNK)];
        Combined = Panel("Combined", body => body.Closed());
        Separated = Panel("Separated", body => body.Shell()).With(Openings.Select(opening => opening.Object));
        Separated.Active = false;
        FuelFlap = Flap();

        HeadLamps = Lamp(CarLamp.Head, Color.Hex(0xFFF2D6));
        BrakeLamps = Lamp(CarLamp.Brake, Color.Hex(0xFF2418));
        ReverseLamps = Lamp(CarLamp.Reverse, Color.White);
        LeftIndicators = Lamp(CarLamp.Indicator, Color.Hex(0xFFA51F), side: -1f);
        RightIndicators = Lamp(CarLamp.Indicator, Color.Hex(0xFFA51F), side: 1f);

        Wheels = [Wheel("FL", -1, 1, rim), Wheel("FR", 1, 1, rim), Wheel("RL", -1, -1, rim), Wheel("RR", 1, -1, rim)];
        SteeringWheel = new SceneObject("SteeringWheel", Detail(CarTrimMeshes.SteeringWheel))
        {
            Position = driver.SteeringWheel,
            Euler = new(DrivingPosition.ColumnPitch, 0, 0),
        }.Transform;

        Seat = Anchor("Seat", driver.Hip);
        CockpitEye = Anchor("CockpitEye", driver.Eye);
        Exit = Anchor("Exit", new(-design.HalfWidth - 0.75f, 0.05f, driver.Hip.Z - 0.35f));
        Roof = Anchor("Roof", new(0, Cabin.RoofHeight(design, design.Pillars[0].HeadZ - 0.34f), design.Pillars[0].HeadZ - 0.34f));
        Exhausts = [.. design.Exhausts.SelectMany(pipe => new[] { pipe, pipe with { X = -pipe.X } })
            .Select(pipe => Anchor("Exhaust", Fittings.ExhaustTip(design, pipe), yaw: 180f))];

        plate = Detail(meshes.PlateText(plateText));
        Transform[] anchors = [SteeringWheel, Seat, CockpitEye, Exit, Roof, .. Exhausts];
        CarLampModel[] lamps = [HeadLamps, BrakeLamps, ReverseLamps, LeftIndicators, RightIndicators];
        Root = new SceneObject("Model", Combined, Separated, FuelFlap.Object, CarShadow.Under(design))
            .With(new SceneObject("Plate", plate, new CarNumber { onNumberUpdate = { ShowPlate } }))
            .With(lamps.Select(lamp => lamp.Object))
            .With(anchors.Select(anchor => anchor.Object))
            .With(Wheels.SelectMany(corner => new[] { corner.Wheel, corner.Caliper }));
        Roof.Object.Add(new CarImprovementsContainer());
    }

    public CarDesign Design { get; }

    /// <summary>Holds all of the model; it belongs at the car's origin.</summary>
    public SceneObject Root { get; }

    /// <summary>The shut body in one piece, which is the cheaper to draw. It starts active.</summary>
    public SceneObject Combined { get; }

    /// <summary>The body with <see cref="Openings"/> as its children. It starts inactive.</summary>
    public SceneObject Separated { get; }

    /// <summary>The doors (two or four, the driver's first), the bonnet and the boot.</summary>
    public CarOpening[] Openings { get; }

    /// <summary>On the left rear flank, and seen with either body.</summary>
    public CarOpening FuelFlap { get; }

    public CarLampModel HeadLamps { get; }
    public CarLampModel BrakeLamps { get; }
    public CarLampModel ReverseLamps { get; }
    public CarLampModel LeftIndicators { get; }
    public CarLampModel RightIndicators { get; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public CarWheelModel[] Wheels { get; }

    /// <summary>Turns about its own z. The hands hold it <see cref="DrivingPosition.WheelRadius"/> to either side.</summary>
    public Transform SteeringWheel { get; }

    /// <summary>The driver's hip joint.</summary>
    public Transform Seat { get; }

    public Transform CockpitEye { get; }

    /// <summary>On the ground beside the driver's door, clear of its swing.</summary>
    public Transform Exit { get; }

    /// <summary>Where an add-on stands.</summary>
    public Transform Roof { get; }

    /// <summary>The tail pipes' mouths, each looking backwards.</summary>
    public Transform[] Exhausts { get; }

    /// <summary>Shows the body whose doors and lids can move.</summary>
    public void Separate() => (Combined.Active, Separated.Active) = (false, true);

    static Transform Anchor(string name, Vector3 position, float yaw = 0f) =>
        new SceneObject(name) { Position = position, Euler = new(0, yaw, 0) }.Transform;

    static MeshView Detail(Mesh mesh) => new() { Mesh = mesh, DrawDistance = DetailDrawMetres, CastsShadow = false };

    void ShowPlate(string text) => plate.Mesh = meshes.PlateText(text);

    SceneObject Panel(string name, Func<CarBody, MeshData> piece, Vector3 hinge = default)
    {
        var view = meshes.View(name, piece);
        view.Materials = [paint, Material.Plain, Glass];
        return new SceneObject(name, view,
            new CarChasisRenderer { materialIndex = CarSlots.Paint },
            new CarToneRenderer { materialIndex = CarSlots.Glass }) { Position = hinge };
    }

    CarOpening Opening(CarPartType type, BodyPanel panel, Vector3 hinge, Vector3 openEuler, Vector3 handle) =>
        new(type, Panel(type.ToString(), body => body.Panel(panel, hinge), hinge), openEuler, handle - hinge);

    IEnumerable<CarOpening> Doors()
    {
        foreach (var (pillar, next) in Design.Pillars.Zip(Design.Pillars.Skip(1)))
        {
            var panel = Cabin.PanelOf(pillar.Behind);
            if (panel == BodyPanel.Shell) continue;

            Vector3 hinge = surface.Side(pillar.FootZ, BodySurface.CreaseRow);
            Vector3 handle = surface.Side(next.FootZ + 0.16f, BodySurface.CreaseRow);
            var (left, right) = panel == BodyPanel.FrontDoor
                ? (CarPartType.DOOR_FL, CarPartType.DOOR_FR)
                : (CarPartType.DOOR_RL, CarPartType.DOOR_RR);
            yield return Opening(left, panel, hinge with { X = -hinge.X }, new(0, DoorSwing, 0), handle with { X = -handle.X });
            yield return Opening(right, panel, hinge, new(0, -DoorSwing, 0), handle);
        }
    }

    CarOpening Lid(CarPartType type)
    {
        const int Centre = 3;
        if (type == CarPartType.HOOD)
            return Opening(type, BodyPanel.Bonnet, surface.Top(surface.CowlZ, 1) with { X = 0 }, new(-45, 0, 0),
                surface.Top(Design.Sections[0].Z, Centre));

        var pillar = Design.Pillars[^1];
        var hinge = Design.HasTailgate
            ? new(0, pillar.HeadY + Cabin.RoofCrown, pillar.HeadZ)
            : surface.Top(surface.DeckZ, 1) with { X = 0 };
        return Opening(type, BodyPanel.Boot, hinge, new(Design.HasTailgate ? 70 : 50, 0, 0),
            surface.Top(Design.Sections[^1].Z, Centre));
    }

    CarOpening Flap()
    {
        var z = -Design.HalfWheelbase - surface.ArchRadius * 0.75f;
        var hinge = surface.Side(z, BodySurface.CreaseRow);
        var flap = new SceneObject("FuelFlap", Detail(CarTrimMeshes.FuelFlap)) { Position = hinge with { X = -hinge.X } };
        return new(CarPartType.GAS_TANK, flap, new(0, 80, 0), new(0, 0, -0.06f));
    }

    /// <summary>With a side, the lamp's object lies off centre, which is how an indicator knows which way it points.</summary>
    CarLampModel Lamp(CarLamp kind, Color light, float side = 0f)
    {
        var origin = new Vector3(side * Design.HalfWidth, 0, 0);
        var name = side == 0f ? $"{kind}Lamps" : side < 0f ? "LeftIndicators" : "RightIndicators";
        var view = meshes.View(name, body => body.Lamps(kind, origin));
        (view.Material, view.CastsShadow) = (Material.Plain.Copy(), false);
        _ = new SceneObject(name, view) { Position = origin };

        var bulbs = Bulb(Design.Face, kind, nose: true).Concat(Bulb(Design.Rear, kind, nose: false));
        float[] sides = side == 0f ? [-1f, 1f] : [side];
        return new(view, light, [.. bulbs.SelectMany(bulb => sides.Select(x => bulb with { X = bulb.X * x } - origin))]);
    }

    IEnumerable<Vector3> Bulb(Marking[] markings, CarLamp kind, bool nose) => markings
        .Where(marking => marking.Lamp == kind)
        .OrderByDescending(marking => MathF.Abs(Outline.SignedArea(marking.Shape.Points)))
        .Take(1)
        .Select(marking => marking.Shape.Points.Aggregate(Vector2.Add) / marking.Shape.Points.Length)
        .Select(centre => new Vector3(centre, nose ? Design.Sections[0].Z + Design.Nose.Bulge / 2 : Design.RearZ));

    CarWheelModel Wheel(string corner, float side, float axle, Template rim)
    {
        var hub = new Vector3(side * Design.HalfTrack, Design.WheelRadius, axle * Design.HalfWheelbase);
        var size = new Vector3(Design.WheelRadius);
        var stockRim = rim.Build();
        stockRim.Transform.LocalScale = size;
        return new(hub,
            new SceneObject($"Wheel{corner}", new CarWheel(), stockRim) { Position = hub },
            new SceneObject($"Brake{corner}", Detail(WheelMeshes.Caliper)) { Position = hub, Scale = size });
    }
}
