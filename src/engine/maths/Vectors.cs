namespace Tagrun.Engine;

/// <summary>What the game's space adds to vectors: x is right, y up and z forward, and angles are in degrees.</summary>
public static class Vectors
{
    const float TinyLength = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The direction alone, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > TinyLength and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The vector as seen on a map.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The yaw that faces along the vector.</summary>
        public float Heading => MathF.Atan2(vector.X, vector.Z) * Scalar.ToDegrees;

        public bool IsUsable => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector3 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        /// <summary>The part of the vector that runs along a direction.</summary>
        public Vector3 Along(Vector3 direction) => direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        /// <summary>The part of the vector that lies in the plane with this normal.</summary>
        public Vector3 Across(Vector3 normal) => vector - vector.Along(normal);

        public static Vector3 Blend(Vector3 from, Vector3 to, float factor) => from + (to - from) * Scalar.Clamp01(factor);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        /// <summary>From 0 to 180.</summary>
        public static float Angle(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

        /// <summary>From -180 to 180; about the up axis, a turn to the right is positive.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }
}

/// <summary>The same for vectors on the screen or on a map.</summary>
public static class PlaneVectors
{
    extension(Vector2 vector)
    {
        /// <summary>The direction alone, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => new Vector3(vector, 0f).Normalized.XY;

        /// <summary>The place in the world of a point on a map.</summary>
        public Vector3 AtHeight(float height) => new(vector.X, height, vector.Y);

        public static Vector2 Blend(Vector2 from, Vector2 to, float factor) => from + (to - from) * Scalar.Clamp01(factor);
    }
}
