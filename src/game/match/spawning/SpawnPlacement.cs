namespace Tagrun.Game;

/// <summary>Where a player and their car appear, and the way that both face.</summary>
public readonly record struct SpawnPlacement(Vector3 Position, Quaternion Rotation, Vector3 CarPosition)
{
    public static readonly SpawnPlacement Origin = new(Vector3.Zero, Quaternion.Identity, Vector3.Zero);
}
