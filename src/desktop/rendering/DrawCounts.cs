namespace Tagrun.Desktop;

/// <summary>How much of the world the last frame drew, shadows included.</summary>
public static class DrawCounts
{
    public static int Calls { get; private set; }
    public static int Triangles { get; private set; }

    internal static void Reset() => (Calls, Triangles) = (0, 0);

    internal static void Add(int triangles) => (Calls, Triangles) = (Calls + 1, Triangles + triangles);
}
