/*
 * Names the axis directions, with X as right, Y as up and Z as forward, plus zero and one.
 */
namespace Tagrun.Game;

/// <summary>The unit directions, by name.</summary>
public static class VectorUtil
{
    public static readonly Vector3 Forward = Vector3.UnitZ, Back = new(0f, 0f, -1f);
    public static readonly Vector3 Right = Vector3.UnitX, Left = new(-1f, 0f, 0f);
    public static readonly Vector3 Up = Vector3.UnitY, Down = new(0f, -1f, 0f);
    public static readonly Vector3 Zero = Vector3.Zero, One = Vector3.One;
}
