/*
 * Collects coloured segments in one shared list, stamped with the frame of the latest addition.
 * Rays and spheres are turned into segments that go through Line, which alone adds to the list.
 * Readers get the list only while IsOn is set and the stamp matches the current frame.
 */
namespace Tagrun.Engine.Graphics;

/// <summary>Lines that show a developer what a rule is thinking. They last for one frame and cost nothing while off.</summary>
public static class DebugLines
{
    const int CircleSides = 16;

    static readonly List<(Vector3 From, Vector3 To, Color Color)> Pending = [];
    static long frame;

    static DebugLines() => Runtime.Stopped += () => IsOn = false;

    public static bool IsOn { get; set; }

    /// <summary>The lines of this frame.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines =>
        IsOn && frame == Clock.Frame ? Pending : Array.Empty<(Vector3, Vector3, Color)>();

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        if (!IsOn) return;

        // The first line of a new frame drops the older ones; until then the stamp keeps them out
        // of Lines.
        if (frame != Clock.Frame) Pending.Clear();
        frame = Clock.Frame;
        Pending.Add((from, to, color));
    }

    public static void Ray(Vector3 from, Vector3 direction, Color color) => Line(from, from + direction, color);

    public static void Sphere(Vector3 centre, float radius, Color color)
    {
        // Line would refuse them anyway; this saves working out 48 segments.
        if (!IsOn) return;

        Circle(centre, Vector3.UnitX * radius, Vector3.UnitY * radius, color);
        Circle(centre, Vector3.UnitY * radius, Vector3.UnitZ * radius, color);
        Circle(centre, Vector3.UnitZ * radius, Vector3.UnitX * radius, color);
    }

    static void Circle(Vector3 centre, Vector3 across, Vector3 up, Color color)
    {
        // Side 15 ends at corner 16, a full turn, which closes the circle.
        for (var side = 0; side < CircleSides; side++) Line(Corner(side), Corner(side + 1), color);

        Vector3 Corner(int index) =>
            centre + across * MathF.Cos(index * MathF.Tau / CircleSides) + up * MathF.Sin(index * MathF.Tau / CircleSides);
    }
}
