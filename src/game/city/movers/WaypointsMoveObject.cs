namespace Tagrun.Game;

/// <summary>Pushes a body, such as a boat or a helicopter, round a route for ever. Its mass and drag decide how fast.</summary>
public sealed class WaypointsMoveObject : Component, IDebugDrawn
{
    const float NewtonsPerSpeed = 10000f;

    Body body = null!;
    RenderVisibility? visibility;
    Vector3 target, targetForward, currentForward;
    float directionAngle;

    public required Waypoints waypoints { get; init; }

    /// <summary>The strength of the push, and also the metres from a point at which it heads for the next.</summary>
    public float speed { get; init; } = 10f;

    public float angularSpeed { get; init; } = 10f;

    /// <summary>Whether it banks into turns.</summary>
    public bool rotateZ { get; init; }

    /// <summary>The index of the point that it is heading for.</summary>
    public int waypoint { get; private set; }

    bool HasRoute => waypoints.points.Length > 0;

    public void Move(Vector3 vector) => body.AddForce(vector * speed * NewtonsPerSpeed);

    // It does not turn while unseen, so it has to come into view already on course.
    public void Rv_onVisibilityChanged(bool visible)
    {
        if (visible) currentForward = targetForward.Normalized;
    }

    public void DrawDebugLines()
    {
        DebugLines.Line(Transform.Position, target, DebugColors.Red);
        DebugLines.Sphere(target, 1f, DebugColors.Red);
    }

    protected override void OnCreate()
    {
        body = Get<Body>();
        if (FindInChildren<MeshView>() is { } view) visibility = RenderVisibility.Of(view);
    }

    protected override void OnEnabled()
    {
        visibility?.onVisibilityChanged += Rv_onVisibilityChanged;
        if (!HasRoute) return;

        HeadFor(Dice.Range(0, waypoints.points.Length));
        Transform.Position = target;
        Transform.LookAt(waypoints.points[waypoints.After(waypoint)].Position);
    }

    protected override void OnDisabled() => visibility?.onVisibilityChanged -= Rv_onVisibilityChanged;

    protected override void OnPhysicsStep()
    {
        if (!HasRoute) return;

        targetForward = target - Transform.Position;
        if (targetForward.Length() < speed) HeadFor(waypoints.After(waypoint));

        // Turned in a step, because a body that is turned between steps is drawn as if it had jumped.
        if (currentForward != Vector3.Zero && visibility is { IsVisible: true }) Face(Clock.StepSeconds * angularSpeed);
    }

    protected override void OnFrame()
    {
        currentForward = Vector3.Blend(currentForward, targetForward.Normalized, Clock.Delta * angularSpeed);
        Move(currentForward * Clock.Delta);
    }

    void HeadFor(int index) => (waypoint, target) = (index, waypoints.points[index].Position);

    void Face(float response)
    {
        var level = Quaternion.Facing(currentForward);
        if (rotateZ)
            directionAngle = Scalar.Blend(directionAngle, Vector3.Angle(targetForward, level * Vector3.Right) - 90f, response);
        Transform.Rotation = level * Quaternion.Around(Vector3.Forward, directionAngle);
    }
}
