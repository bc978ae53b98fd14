/*
 * Gathers a car model's renderers, wheels, doors, plate and add-on container once, when built, and
 * then changes them on request. TuningController builds one in Initialize and calls it from its
 * setters, which pick the option or value first. Built without a model, it holds empty lists and
 * nulls, so its instance methods find nothing to change. Nothing here records what was chosen;
 * that stays in the controller's TuningState.
 */
namespace Tagrun.Game;

/// <summary>The pieces of one car model that tuning changes, and the handiwork of changing them.</summary>
sealed class TunableParts
{
    readonly IReadOnlyList<VDM_WheelCollider> wheels = [];
    readonly IReadOnlyList<CarPart> openables = [];
    readonly IReadOnlyList<CarNumberText> plateTexts = [];
    readonly CarNumber? plate;

    /// <summary>No pieces at all.</summary>
    public TunableParts()
    {
    }

    public TunableParts(SceneObject model)
    {
        // Inactive objects count here, so hidden body parts are painted too.
        Chassis = model.FindAllInChildren<CarChasisRenderer>(includeInactive: true);
        Glass = model.FindAllInChildren<CarToneRenderer>(includeInactive: true);
        plateTexts = model.FindAllInChildren<CarNumberText>(includeInactive: true);
        plate = model.FindInChildren<CarNumber>(includeInactive: true);
        Controller = model.FindInChildren<VDM_CarController>();
        AddOnContainer = model.FindInChildren<CarImprovementsContainer>()?.Transform;
        wheels = model.FindAllInChildren<VDM_WheelCollider>();
        openables = model.FindAllInChildren<CarPart>();
    }

    public IReadOnlyList<RendererHolder> Chassis { get; } = [];
    public IReadOnlyList<RendererHolder> Glass { get; } = [];
    public VDM_CarController? Controller { get; }
    public Transform? AddOnContainer { get; }

    public IEnumerable<VDM_WheelCollider> FrontAxle => Controller is { } car ? [car.FrontLeft, car.FrontRight] : [];
    public IEnumerable<VDM_WheelCollider> RearAxle => Controller is { } car ? [car.RearLeft, car.RearRight] : [];

    public static void Cover(IReadOnlyList<RendererHolder> group, Material material)
    {
        foreach (var holder in group)
            if (holder.Renderer is { } renderer)
                MaterialPainter.ApplyMaterial(material, holder.materialIndex, renderer, shared: true);
    }

    /// <summary>Gives a whole group one tinted copy of what its first member wears.</summary>
    public static void Tint(IReadOnlyList<RendererHolder> group, Color color)
    {
        // Only the first holder is looked at: an empty group, or a first holder without a
        // renderer, leaves the whole group untinted.
        if (group is not [{ Renderer: { } renderer } first, ..]) return;

        Cover(group, MaterialPainter.ApplyTint(renderer.MaterialOf(first.materialIndex), color, instantiateNew: true));
    }

    public void FitRims(PrefabConfig rim, float scale)
    {
        foreach (var wheel in wheels)
        {
            if (wheel.wheelModel is not { } hub) continue;

            // The old rims are hidden before the new one is attached under the same hub, or this
            // loop would hide that one too.
            foreach (var old in hub.Children) old.Object.Active = false;
            Attach(rim, hub, scale);
        }
    }

    public static void FitAddOn(PrefabConfig? addOn, Transform container)
    {
        // The pool knows which template an object came from; the record may already name the next add-on.
        if (container.Children is [var old, ..]) PrefabPool.Destroy(old.Object);
        // A null add-on, as chosen from an empty option list, leaves the slot cleared.
        if (addOn is not null) Attach(addOn, container, 1f);
    }

    public void HangDoors(DoorsConfig style)
    {
        foreach (var part in openables)
        {
            var door = part.interactive;
            // Reset comes first because the targets below are offsets from the door's present
            // pose. Openables other than the two front doors get only this reset.
            door.Reset();
            if (part.type is not (CarPartType.DOOR_FL or CarPartType.DOOR_FR)) continue;

            // Mirrors the style for the right door by flipping x in position and y and z in
            // rotation: offset (0.5, 0.2, 0) becomes (-0.5, 0.2, 0), and turn (10, 20, 30) becomes
            // (10, -20, -30).
            var side = part.type == CarPartType.DOOR_FL ? 1f : -1f;
            (door.moveOnInteract, door.rotateOnInteract) = (style.move, style.rotate);
            door.targetLocalPosition = door.Transform.LocalPosition + style.position * new Vector3(side, 1f, 1f);
            door.targetLocalRotation = door.Transform.LocalEuler + style.rotation * new Vector3(1f, side, side);
        }
    }

    public void WritePlate(string text)
    {
        plate?.onNumberUpdate.Raise(text);
        foreach (var plateText in plateTexts) plateText.Show(text);
    }

    static void Attach(PrefabConfig option, Transform parent, float scale)
    {
        if (option.prefab is null) return;

        var fitted = PrefabPool.Instantiate(option.prefab, parent.Position, parent.Rotation, parent).Transform;
        fitted.SetLocalPose(option.positionOffset, Quaternion.FromEuler(option.rotationOffset));
        fitted.LocalScale = new Vector3(option.scale * scale);
    }
}
