namespace Tagrun.Game;

/// <summary>Makes the collider beside it a hit box of a person.</summary>
public sealed class Gf_PlayerDamageMultiplier : Component
{
    public float damageMultiplier = 1f;

    /// <summary>The index of this bone among the body's ragdoll parts.</summary>
    public int ragdollId;
}
