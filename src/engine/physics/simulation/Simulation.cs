using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Tagrun.Engine.Physics;

/// <summary>The solver's world with all that is in it, and the work that the frame loop asks of it.</summary>
sealed class Simulation : IBroadPhaseFilter
{
    static Simulation? current;

    readonly World world = new() { SolveMode = SolveMode.Deterministic, Gravity = PhysicsWorld.Gravity };
    readonly List<Body> bodies = [];
    readonly Encounters encounters = new();

    static Simulation() => Runtime.Stopped += () =>
    {
        current?.world.Dispose();
        current = null;
    };

    Simulation()
    {
        Colliders = new ColliderIndex(world);
        world.BroadPhaseFilter = this;
        world.DynamicTree.Filter = CanEverMeet;
    }

    public static Simulation Current => current ??= new Simulation();

    public World World => world;

    public ColliderIndex Colliders { get; }

    /// <summary>Before the step's hooks: puts interpolated bodies where they really are.</summary>
    public static void BeginStep()
    {
        if (current is null) return;

        foreach (var body in current.bodies) body.NoticeMove();
        foreach (var body in current.bodies) body.BeginStep();
    }

    /// <summary>After the step's hooks: moves the bodies, then tells everybody what met what.</summary>
    public static void FinishStep(float seconds) => current?.Solve(seconds);

    /// <summary>After a frame's steps: shows interpolated bodies this share of the way through their last step.</summary>
    public static void Present(float share)
    {
        if (current is null) return;

        foreach (var body in current.bodies) body.NoticeMove();
        foreach (var body in current.bodies) body.Present(share);
    }

    // Parents come before their children, since moving a parent would drag along a child that is already in place.
    public void Add(Body body)
    {
        var index = bodies.Count;
        while (index > 0 && bodies[index - 1].Depth > body.Depth) index--;
        bodies.Insert(index, body);
    }

    public void Remove(Body body) => bodies.Remove(body);

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (((IPiece)proxyA).Collider, ((IPiece)proxyB).Collider);
        return PhysicsWorld.LayersMeet(first.Filing.Layer, second.Filing.Layer)
            && MayMeetScenery(first, second) && MayMeetScenery(second, first)
            && !first.Ignores(second)
            && first.Filing.Body?.Solver.IsJoinedTo(second.Filing.Body) != true;
    }

    static bool MayMeetScenery(Collider own, Collider other) => own.Filing.Body?.MeetsScenery != false || other.Filing.Shelf is not Scenery;

    static bool CanEverMeet(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (first, second) = (((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody);
        return first != second && (first.MotionType != MotionType.Static || second.MotionType != MotionType.Static);
    }

    void Solve(float seconds)
    {
        Colliders.File();
        foreach (var body in bodies) body.BeforeSolving(seconds);
        foreach (var body in bodies) body.Solver.BuildJoints();
        foreach (var body in bodies) body.Solver.WakeWhatLiesAhead(seconds);

        PhysicsWorld.RaiseSolverStarting();
        world.Step(seconds, multiThread: false);
        PhysicsWorld.RaiseSolverFinished();

        foreach (var body in bodies) body.AfterSolving();
        foreach (var body in bodies) SolvedContacts.Report(body, encounters);
        encounters.FindOverlaps(Colliders);
        encounters.Announce();
    }
}
