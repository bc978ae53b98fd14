/*
 * Assembles the physical car from a recipe: the visible model, its tuning, a hull of two boxes,
 * and a sprung mount for each wheel under one controller. The constructor does all the work and
 * gathers the parts under Root at the end. Fittings, rules, lamps and bot drivers then add to the
 * finished chassis through its properties, so it must be complete before they run.
 */
namespace Tagrun.Assets;

/// <summary>One copy of a car that can stand, drive and be tuned: the model on a body, a hull and four sprung wheels.</summary>
public sealed class CarChassis
{
    /// <summary>The hull's floor is higher than the sills, so that kerbs and ramps meet the wheels first.</summary>
    const float HullClearance = 0.32f;

    const float HullRounding = 0.2f;

    public CarChassis(CarRecipe recipe)
    {
        // Set first, because Corner reads the wheel radius and travel from it.
        Recipe = recipe;
        var config = CarTuning.Of(recipe);
        Model = new CarModel(recipe.Design, config.chasisMaterialConfigs[0].material, Rims.TemplateOf(recipe.Rim), recipe.Plate);
        Tuning = new TuningController { carId = recipe.Id, config = config };
        Hull = new SceneObject("Hull", LowerHull(recipe.Design), UpperHull(recipe.Design)) { Layer = Layers.Car };
        // CarFittings counts on this distance staying below its 14 m for changing the body.
        CameraConfig =
            new CarCameraConfig { Eyes = Model.CockpitEye.LocalPosition, Distance = 6.9f, Height = recipe.Design.Height + 1f };

        // The order of the model's wheels matters: front left, front right, rear left, rear right,
        // as the controller takes them by index.
        VDM_WheelCollider[] wheels = [.. Model.Wheels.Select(Corner)];
        Controller = new VDM_CarController
        {
            Handling = recipe.Handling, FrontLeft = wheels[0], FrontRight = wheels[1], RearLeft = wheels[2],
            RearRight = wheels[3],
        };

        // CarHandles later looks up the InteractiveCarPart on these same openings, so each one
        // needs it, the fuel flap included.
        foreach (var opening in Model.Openings.Append(Model.FuelFlap))
        {
            opening.Object.With(
                new InteractiveCarPart { rotateOnInteract = true, targetLocalRotation = opening.OpenEuler },
                    new CarPart { type = opening.Type });
        }

        Root = new SceneObject(recipe.Name, [Body, Controller, Tuning, Hull, Model.Root, .. wheels.Select(wheel => wheel.Object)])
        {
            Layer = Layers.Car,
        };
    }

    public CarRecipe Recipe { get; }

    /// <summary>On the ground between the axles.</summary>
    public SceneObject Root { get; }

    public CarModel Model { get; }
    public Body Body { get; } = new();
    public SceneObject Hull { get; }
    public VDM_CarController Controller { get; }
    public TuningController Tuning { get; }

    /// <summary>On no object until a template that is driven adds it.</summary>
    public CarCameraConfig CameraConfig { get; }

    static BoxCollider LowerHull(CarDesign design)
    {
        // The lowest sill counts only if it is above the clearance: sills at 0.2 m give a floor of
        // 0.32 m, sills at 0.4 m one of 0.4 m.
        var (floor, belt) = (MathF.Max(HullClearance, design.Sections.Min(section => section.Sill)),
            design.Sections.Max(section => section.Belt));
        return Box(new(-design.HalfWidth, floor, design.RearZ), new(design.HalfWidth, belt, design.FrontZ));
    }

    static BoxCollider UpperHull(CarDesign design)
    {
        // Pillars run from front to back. The box ends midway along the slope of the outer two,
        // and its width is the mean of body and roof: half widths of 0.9 and 0.6 m give 0.75 m.
        Pillar front = design.Pillars[0], back = design.Pillars[^1];
        var halfWidth = (design.HalfWidth + design.RoofHalfWidth) / 2;
        return Box(
            new(-halfWidth, design.Height / 2, (back.FootZ + back.HeadZ) / 2),
                new(halfWidth, design.Height, (front.FootZ + front.HeadZ) / 2));
    }

    /// <summary>
    /// Each coordinate of min must be below that of max, or the size turns negative; the rear is
    /// therefore the lower Z.
    /// </summary>
    static BoxCollider Box(Vector3 min, Vector3 max) =>
        new() { Centre = (min + max) / 2, Size = max - min, Rounding = HullRounding };

    /// <summary>
    /// The mount sits half the travel above the hub, 0.1 m for a travel of 0.2 m, so that the
    /// modelled wheel height falls in the middle of the spring's range.
    /// </summary>
    VDM_WheelCollider Corner(CarWheelModel model) =>
        new SceneObject($"{model.Wheel.Name}Mount",
            new WheelCollider { Radius = Recipe.Design.WheelRadius, SuspensionDistance = Recipe.Travel })
        {
            Position = model.Hub + Vector3.Up * (Recipe.Travel / 2),
        }.Add(new VDM_WheelCollider { wheelModel = model.Wheel.Transform, CaliperModel = model.Caliper.Transform });
}
