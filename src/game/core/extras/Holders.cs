namespace Tagrun.Game;

/// <summary>Marks where a titled section of settings begins. It has no effect on a running game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SeparatorAttribute(string title = "") : Attribute
{
    public string title { get; } = title;
}

/// <summary>Keeps the mesh of a walkable surface with its object.</summary>
public sealed class NavMeshEntity : Component
{
    public Mesh? mesh { get; set; }
}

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

/// <summary>A marker that carries no data.</summary>
public sealed class Selector;

/// <summary>A marker that carries no data.</summary>
public sealed class GameState;
