namespace Tagrun.Engine.Device;

/// <summary>The picture that the player sees. A client with no window has one too, at the reference size.</summary>
public static class Screen
{
    public const int DefaultWidth = 1280, DefaultHeight = 720;

    static Screen()
    {
        Reset();
        Runtime.Stopped += Reset;
    }

    public static int Width { get; private set; }
    public static int Height { get; private set; }
    public static Vector2 Size => new(Width, Height);

    /// <summary>The sizes to offer the player, largest first. The last is the size at which the window opens.</summary>
    public static IReadOnlyList<Resolution> Resolutions { get; set; } = [];

    /// <summary>Whether the mouse is hidden and held for looking around.</summary>
    public static bool IsCursorCaptured { get; set; }

    /// <summary>The window follows this, and this follows the window when the player drags its edge.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    static void Reset()
    {
        Resize(DefaultWidth, DefaultHeight);
        Resolutions = [new(1920, 1080, 60), new(DefaultWidth, DefaultHeight, 60)];
        IsCursorCaptured = false;
    }
}

/// <summary>A size in pixels, and how many times a second the display shows it.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate);
