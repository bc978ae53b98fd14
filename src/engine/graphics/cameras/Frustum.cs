namespace Tagrun.Engine.Graphics;

/// <summary>The part of the world that a view takes in.</summary>
public readonly struct Frustum
{
    readonly Vector4 left, right, bottom, top, near, far;

    /// <param name="worldToClip">View times projection, with depth running from 0 to 1.</param>
    public Frustum(in Matrix4x4 worldToClip)
    {
        var axes = Matrix4x4.Transpose(worldToClip);
        (left, right) = (axes.W + axes.X, axes.W - axes.X);
        (bottom, top) = (axes.W + axes.Y, axes.W - axes.Y);
        (near, far) = (axes.Z, axes.W - axes.Z);
    }

    /// <summary>False only for a box that lies wholly outside.</summary>
    public bool Touches(in Bounds box)
    {
        var centre = new Vector4(box.Center, 1f);
        var reach = new Vector4(box.HalfSize, 0f);
        return Inside(left) && Inside(right) && Inside(near) && Inside(far) && Inside(bottom) && Inside(top);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0f;
    }
}
