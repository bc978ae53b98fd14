using Tagrun.Engine.Physics;

namespace Tagrun.Engine.Animation;

/// <summary>
/// Keeps the peace between an animator and the bodies on its bones. A figure falls when its parts are made dynamic and its
/// animator is disabled, and gets up when the animator is enabled again. With both at once it stands, but feels what hits it.
/// </summary>
public sealed class Ragdoll : Component
{
    const float RecoverySeconds = 0.3f;

    int[] restingLayers = [];
    bool isLoose, hasFallen;

    public required Animator Animator { get; init; }

    /// <summary>The bodies on the bones, the hips first.</summary>
    public required Body[] Parts { get; init; }

    /// <summary>
    /// The layer of the parts while they are dynamic. Hit boxes rest on one that would let them fall through the ground.
    /// </summary>
    public int? LooseLayer { get; init; }

    /// <summary>
    /// A yielding collider round the whole figure, on while it stands and feels, so that a low bumper reaches the hips too.
    /// </summary>
    public Collider? Feeler { get; init; }

    protected internal override int HookOrder => Animator.PosingOrder - 1;

    protected override void OnCreate() => restingLayers = Array.ConvertAll(Parts, part => part.Object.Layer);

    protected override void OnPhysicsStep()
    {
        NoticeChanges();
        if (!isLoose || hasFallen) return;

        // The animator puts the parts back each frame, but not the speed that they gather from gravity.
        foreach (var part in Parts) part.Halt();
    }

    protected override void OnLateFrame() => NoticeChanges();

    // One that is put away lying down comes back standing.
    protected override void OnDisabled() => hasFallen = false;

    void NoticeChanges()
    {
        var (loose, fallen) = (!Parts[0].IsKinematic, !Animator.Enabled);
        if (loose == isLoose && fallen == hasFallen) return;

        if (hasFallen && !fallen) Animator.Recover(RecoverySeconds);
        (isLoose, hasFallen) = (loose, fallen);
        Animator.MustPose = loose;
        Feeler?.Enabled = loose && !fallen;
        for (var i = 0; i < Parts.Length; i++)
        {
            Parts[i].Object.Layer = loose && LooseLayer is { } layer ? layer : restingLayers[i];

            // Standing, the parts are posed each frame and only wait for a blow; fallen, they lie on the ground.
            Parts[i].MeetsScenery = !loose || fallen;
        }
    }
}
