namespace Tagrun.Game;

/// <summary>Names the moving parts that things on some layers may open.</summary>
public sealed class InteractiveTransformOpener : Component
{
    public InteractiveTransform[] transforms { get; init; } = [];
    public LayerMask mask { get; init; }
}

/// <summary>Marks a place where something can be used.</summary>
public sealed class InteractionTrigger : Component;
