namespace Tagrun.Engine.Navigation;

/// <summary>
/// Walks its object to a destination across the <see cref="NavigationSurface"/> of its type. When something else moves the
/// object, the agent goes on from there, so a driver can carry one along and only read <see cref="DesiredVelocity"/>.
/// </summary>
public sealed class NavigationAgent : Component
{
    const float SnapMetres = 5f;
    const float CornerMetres = 0.3f, TouchingMetres = 0.08f, FeelMetres = 0.1f;
    const float ReplanSeconds = 0.2f;
    const float ClimbSpeed = 1.5f;

    readonly Route route = new();
    int nextCorner;
    Patch? patch;
    Vector3? leftAt;
    float plannedAt;
    bool isOffRoute;

    public int AgentType { get; set; }
    public int AreaMask { get; set; } = NavigationSurface.AllAreas;
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 120f;

    public float Acceleration { get; set; } = 8f;
    public float StoppingDistance { get; set; }
    public bool BrakesForDestination { get; set; } = true;
    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;

    /// <summary>How far above the surface the object is kept.</summary>
    public float BaseOffset { get; set; }

    public bool Avoids { get; set; } = true;

    /// <summary>An agent gives way to those whose number is no higher than its own.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Otherwise it waits at the start of a link for <see cref="CompleteLink"/>.</summary>
    public bool CrossesLinks { get; set; } = true;

    /// <summary>Whether it plans again after being carried or pushed off its route.</summary>
    public bool Replans { get; set; } = true;

    public Vector3 Destination { get; private set; }
    public Vector3 Velocity { get; private set; }

    /// <summary>Where and how fast it wants to go, after giving way to others.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    public bool IsOnSurface => IsRunning && Locate();
    public bool HasPath => nextCorner < route.Points.Count;
    public bool IsPathPartial => HasPath && !route.IsComplete;
    public float RemainingDistance => route.LengthFrom(Place, nextCorner);

    /// <summary>The link that it has reached or is crossing.</summary>
    public NavigationLink? CurrentLink => HasPath ? route.Points[nextCorner].ReachedBy : null;

    /// <summary>Where <see cref="CurrentLink"/> comes out.</summary>
    public Vector3 LinkEnd => HasPath ? route.Points[nextCorner].Point.AtHeight(Transform.Position.Y) : Transform.Position;

    internal Vector2 Place { get; private set; }

    // After the rules have had their say in this frame.
    protected internal override int HookOrder => 100;

    /// <summary>Cheap enough to call every step for a moving target: small shifts wait for the next regular plan.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (!IsOnSurface) return;

        var isSlightShift = HasPath && Vector3.Distance(destination, Destination) < Vector2.Distance(destination.XZ, Place) * 0.05f;
        Destination = destination;
        if (!isSlightShift || Clock.Time - plannedAt >= ReplanSeconds) Plan();
    }

    public void ClearPath()
    {
        route.Clear();
        nextCorner = 0;
        DesiredVelocity = Vector3.Zero;
    }

    /// <summary>Puts the agent at the far end of its link at once.</summary>
    public void CompleteLink()
    {
        if (CurrentLink is null) return;
        Transform.Position = LinkEnd;
        nextCorner++;
        Locate();
    }

    protected override void OnEnabled() => Crowd.Agents.Add(this);

    protected override void OnDisabled()
    {
        Crowd.Agents.Remove(this);
        ClearPath();
        (Velocity, leftAt, patch) = (Vector3.Zero, null, null);
    }

    protected override void OnFrame()
    {
        if (Clock.Delta <= 0f || !Locate()) return;
        if (isOffRoute && Replans && HasPath && CurrentLink is null && Clock.Time - plannedAt >= ReplanSeconds) Plan();

        DesiredVelocity = ChooseVelocity().AtHeight(0f);
        Velocity = Vector3.MoveTowards(Velocity, DesiredVelocity, Acceleration * Clock.Delta);
        if (Velocity != Vector3.Zero) Walk();
    }

    void Plan()
    {
        NavigationSurface.For(AgentType)?.FindRoute(Place.AtHeight(0f), Destination, route, AreaMask);
        (nextCorner, plannedAt, isOffRoute) = (0, Clock.Time, false);
    }

    /// <summary>Notices that the object was moved or the mask changed, and finds the footing again.</summary>
    bool Locate()
    {
        if (NavigationSurface.For(AgentType) is not { } surface) return false;

        var position = Transform.Position;
        if (position == leftAt && patch is not null && patch.IsIn(AreaMask)) return true;

        patch = surface.Map.NearestPatch(position.XZ, AreaMask, SnapMetres);
        Place = patch?.ClosestTo(position.XZ) ?? position.XZ;
        (leftAt, isOffRoute) = (position, true);
        return patch is not null;
    }

    Vector2 ChooseVelocity()
    {
        while (nextCorner < route.Points.Count - 1 && HasRoundedCorner()) nextCorner++;
        if (!HasPath || (CurrentLink is not null && !CrossesLinks)) return Vector2.Zero;

        var offset = route.Points[nextCorner].Point - Place;
        var speed = Speed;
        var metresToGo = float.MaxValue;
        if (nextCorner == route.Points.Count - 1)
        {
            metresToGo = MathF.Max(0f, offset.Length() - StoppingDistance);
            speed = MathF.Min(speed, metresToGo / Clock.Delta);
            if (BrakesForDestination) speed = MathF.Min(speed, MathF.Sqrt(Acceleration * metresToGo));
        }
        return speed * (Avoids && speed > 0f ? Crowd.Steer(this, offset.Normalized, metresToGo) : offset.Normalized);
    }

    /// <summary>A corner may be cut a little, unless that would lead into the very wall that the route bends round.</summary>
    bool HasRoundedCorner()
    {
        var metres = Vector2.Distance(Place, route.Points[nextCorner].Point);
        if (metres >= CornerMetres) return false;

        var onward = route.Points[nextCorner + 1];
        if (metres < TouchingMetres || onward.ReachedBy is not null) return true;

        var shortCut = Place + (onward.Point - Place).Normalized * CornerMetres;
        return NavigationSurface.For(AgentType)!.Map.PatchAt(shortCut)?.IsIn(AreaMask) == true;
    }

    void Walk()
    {
        var (map, goal) = (NavigationSurface.For(AgentType)!.Map, Place + Velocity.XZ * Clock.Delta);
        if (map.PatchAt(goal) is { } entered && entered.IsIn(AreaMask))
        {
            (patch, Place) = (entered, goal);
        }
        else if (CurrentLink is not null)
        {
            Place = goal;
        }
        else
        {
            // Looking a little further than one step finds the patch that leads on, and not only the one that ends here.
            patch = map.PatchBeside(goal + Velocity.XZ.Normalized * FeelMetres, AreaMask) ?? patch!;
            var slid = patch.ClosestTo(goal);
            isOffRoute |= Vector2.Distance(slid, goal) > Vector2.Distance(slid, Place);
            Place = slid;
        }

        var height = Scalar.MoveTowards(Transform.Position.Y, patch!.Height + BaseOffset, ClimbSpeed * Clock.Delta);
        var facing = Quaternion.TurnTowards(Transform.Rotation, Quaternion.FromYaw(Velocity.Heading), TurnSpeed * Clock.Delta);
        Transform.SetPose(Place.AtHeight(height), facing);
        leftAt = Transform.Position;
    }
}
