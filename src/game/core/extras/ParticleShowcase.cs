namespace Tagrun.Game;

/// <summary>One exhibit of a gallery of particle effects.</summary>
public sealed record ParticleShowcase
{
    public string title { get; init; } = "";
    public string description { get; init; } = "";
    public bool isWeaponEffect { get; init; }
    public Template? particleSystemGO { get; init; }
    public Vector3 particlePosition { get; init; }
    public Vector3 particleRotation { get; init; }
}
