namespace Tagrun.Engine.Physics;

/// <summary>The laws that all bodies share: gravity, and which layers meet which.</summary>
public static class PhysicsWorld
{
    static readonly int[] unmet = new int[LayerMask.LayerCount];

    static PhysicsWorld() => Runtime.Stopped += () => Array.Clear(unmet);

    public static Vector3 Gravity => new(0, -9.81f, 0);

    /// <summary>Raised as the solver begins to move the bodies, so that a profiler can tell its share of a frame.</summary>
    public static event Action? SolverStarting;

    /// <inheritdoc cref="SolverStarting"/>
    public static event Action? SolverFinished;

    internal static void RaiseSolverStarting() => SolverStarting?.Invoke();

    internal static void RaiseSolverFinished() => SolverFinished?.Invoke();

    /// <summary>The layers whose colliders collide with, or set off, those of this layer. All do until told otherwise.</summary>
    public static LayerMask LayersMeeting(int layer) => new(~unmet[layer]);

    public static bool LayersMeet(int first, int second) => (unmet[first] & (1 << second)) == 0;

    public static void SetLayersMeet(int first, int second, bool meet)
    {
        unmet[first] = meet ? unmet[first] & ~(1 << second) : unmet[first] | (1 << second);
        unmet[second] = meet ? unmet[second] & ~(1 << first) : unmet[second] | (1 << first);
    }

    /// <summary>
    /// Makes a layer meet these layers and no other. One that meets none is seen by queries alone, and costs nothing.
    /// </summary>
    public static void MeetOnly(int layer, params ReadOnlySpan<int> others)
    {
        for (var other = 0; other < LayerMask.LayerCount; other++) SetLayersMeet(layer, other, others.Contains(other));
    }
}
