namespace Tagrun.Engine;

/// <summary>Quaternions in degrees. Positive yaw turns right and positive pitch looks down; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    const float StraightUpOrDown = 0.999999f;

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 Euler
        {
            get
            {
                var axes = Matrix4x4.CreateFromQuaternion(rotation);
                var pitch = MathF.Atan2(-axes.M32, MathF.Sqrt(axes.M31 * axes.M31 + axes.M33 * axes.M33));

                // Looking straight up or down, yaw and roll are one and the same turn.
                var (yaw, roll) = MathF.Abs(axes.M32) < StraightUpOrDown
                    ? (MathF.Atan2(axes.M31, axes.M33), MathF.Atan2(axes.M12, axes.M22))
                    : (MathF.Atan2(-axes.M13, axes.M11), 0f);
                return new Vector3(WholeTurn(pitch), WholeTurn(yaw), WholeTurn(roll));
            }
        }

        /// <summary>The turn that undoes this one.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>Whether this can stand for a rotation at all, which a peer's value may not.</summary>
        public bool IsUsable => float.IsNormal(rotation.LengthSquared());

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls, then pitches, then yaws.</summary>
        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Scalar.ToRadians, pitch * Scalar.ToRadians, roll * Scalar.ToRadians);

        public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion FromYaw(float degrees) => Around(Vector3.UnitY, degrees);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Scalar.ToRadians)
                : Quaternion.Identity;

        public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.UnitY);

        /// <summary>Points z along a direction, with y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero) return Between(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(a, b);
            if (cosine > -StraightUpOrDown) return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), 1f + cosine));
            return Around((MathF.Abs(a.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Across(a), 180f);
        }

        /// <summary>From 0 to 180.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var turn = a.Inverted * b;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Scalar.ToDegrees;
        }

        /// <summary>Along the shortest arc, at an even pace.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float factor) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(factor)));

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Angle(from, to) is var angle && angle > maxDegrees ? Blend(from, to, maxDegrees / angle) : to;
    }

    // Rounding must not make "no turn" read as 360.
    static float WholeTurn(float radians) => radians < -1e-5f ? radians * Scalar.ToDegrees + 360f : MathF.Max(0f, radians * Scalar.ToDegrees);
}
