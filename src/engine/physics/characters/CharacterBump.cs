namespace Tagrun.Engine.Physics;

/// <summary>Something that a character touched, and the move that it was trying to make.</summary>
public readonly record struct CharacterBump(Hit Hit, Vector3 Motion);

/// <summary>Where a character is touched.</summary>
[Flags]
public enum CharacterSides
{
    None = 0,
    Around = 1,
    Above = 2,
    Below = 4,
}
