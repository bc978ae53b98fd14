namespace Gunforge;

/// <summary>Lets shots pass through the collider beside it, at a cost to their force.</summary>
public sealed class Gf_PenetrateableObject : Component
{
    public int cost;
}
