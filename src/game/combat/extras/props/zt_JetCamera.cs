namespace Tagrun.Game;

/// <summary>A camera that trails behind and above a fast target, easing into its turns and climbs.</summary>
public sealed class zt_JetCamera : Component
{
    public Transform? Target;

    /// <summary>Metres behind the target, and above it.</summary>
    public float distance = 10f, Vertical = 3f;

    /// <summary>How quickly the height and the heading catch up, per second.</summary>
    public float heightDamping = 2f, rotationDamping = 3f;

    protected override void OnLateFrame()
    {
        if (Target is null) return;

        var (own, wanted) = (Transform.Euler, Target.Euler);
        var pitch = Scalar.BlendAngle(own.X, wanted.X, rotationDamping * Clock.Delta);
        var yaw = Scalar.BlendAngle(own.Y, wanted.Y, rotationDamping * Clock.Delta);
        var height = Scalar.Blend(Transform.Position.Y, Target.Position.Y + Vertical, heightDamping * Clock.Delta);

        var behind = Target.Position - Quaternion.FromEuler(pitch, yaw, 0f) * Vector3.UnitZ * distance;
        Transform.Position = behind with { Y = height };
        Transform.LookAt(Target.Position);
    }
}
