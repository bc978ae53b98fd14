namespace Tagrun.Game;

/// <summary>
/// A stretch of wind or current: whoever walks in on foot is pushed along the area's right-hand side, and falls as its gravity
/// says, until they walk out again.
/// </summary>
public sealed class zt_FactorArea : Component
{
    /// <summary>Metres a second of push.</summary>
    public float Force = 5f;

    /// <summary>The share of the usual gravity inside.</summary>
    public float Gravity = 1f;

    protected override void OnTriggerEntered(Collider other)
    {
        if (Walker(other) is { } walker) walker.SetFactor(true, Transform.Right, Force, Gravity);
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (Walker(other) is { } walker) walker.SetFactor(false, Vector3.Zero, 1f, 1f);
    }

    static zt_PlayerMovement? Walker(Collider collider) =>
        collider.Tag == Tags.Player ? collider.FindInParents<zt_PlayerMovement>() : null;
}
