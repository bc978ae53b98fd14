namespace Tagrun.Assets;

/// <summary>An upright place in a map: where something stands and which way it faces.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Quaternion Rotation => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(Yaw));
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Matrix4x4 Matrix => Matrix4x4.CreateRotationY(float.DegreesToRadians(Yaw)) * Matrix4x4.CreateTranslation(Position);

    /// <summary>The world position of a point given to the right of, above and ahead of this spot.</summary>
    public Vector3 ToWorld(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    public Spot Moved(float right, float up, float ahead, float turn = 0) => new(ToWorld(new(right, up, ahead)), Yaw + turn);
}
