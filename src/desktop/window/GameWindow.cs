using Raylib_cs;

namespace Tagrun.Desktop;

/// <summary>The one resizable window, and the traffic between it and the engine.</summary>
public sealed class GameWindow : IDisposable
{
    const int SmallestWidth = 640, SmallestHeight = 360;

    static readonly (int Width, int Height)[] OfferedSizes =
        [(3840, 2160), (2560, 1440), (2560, 1080), (1920, 1080), (1600, 900)];

    readonly KeyboardFeed keyboard = new();
    readonly MouseFeed mouse = new();
    (int Width, int Height) size = (Screen.DefaultWidth, Screen.DefaultHeight);
    bool hadFocus = true;

    /// <param name="framesPerSecond">The pace to keep to, or 0 to draw as fast as possible.</param>
    /// <exception cref="LaunchException">There is no display to open it on.</exception>
    public GameWindow(int framesPerSecond)
    {
        Display.Prepare();
        SvgCache.WarmUp();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        if (framesPerSecond > 0) Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(size.Width, size.Height, Application.ProductName);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(framesPerSecond);
        Gpu.Connect();
        Renderer = new Renderer();
        Renderer.Overlay = new InterfaceOverlay(Renderer.Pictures);
    }

    public Renderer Renderer { get; }
    public bool IsClosing => Raylib.WindowShouldClose();

    /// <summary>Tells a started engine what this machine can do.</summary>
    public void DescribeDevice()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var rate = Raylib.GetMonitorRefreshRate(monitor) is > 0 and var known ? known : 60;
        Screen.Resolutions =
        [
            .. OfferedSizes
                .Where(each => each.Width <= Raylib.GetMonitorWidth(monitor) && each.Height <= Raylib.GetMonitorHeight(monitor))
                .Select(each => new Resolution(each.Width, each.Height, rate)),
            new Resolution(Screen.DefaultWidth, Screen.DefaultHeight, rate),
        ];
        if (!Gpu.IsSoftware) (Quality.Level, Quality.Shadows) = (Quality.High, ShadowMode.Soft);
    }

    /// <summary>Hands the engine what has happened to the window since the last frame.</summary>
    public void ReadEvents()
    {
        MatchSizes();
        if (Raylib.IsWindowFocused() != hadFocus) Runtime.ReportFocus(hadFocus = !hadFocus);
        keyboard.Read();
        mouse.Read(hadFocus);
    }

    /// <summary>Gives the window the size that the game asked for, or the game the size that the player dragged.</summary>
    public void MatchSizes()
    {
        var actual = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if ((Screen.Width, Screen.Height) != size)
        {
            size = (Screen.Width, Screen.Height);
            Raylib.SetWindowSize(size.Width, size.Height);
        }
        else if (actual != size && !Raylib.IsWindowMinimized())
        {
            Screen.Resize(actual.Item1, actual.Item2);
            size = (Screen.Width, Screen.Height);
        }
    }

    /// <summary>Draws the engine as it stands, for <see cref="Present"/> to show.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized()) Renderer.Draw();
    }

    /// <summary>Shows what was drawn, waits for the next frame's turn and fetches the keys and the mouse.</summary>
    public void Present()
    {
        mouse.Gather();
        Raylib.EndDrawing();
    }

    /// <summary>Writes what was drawn, and not yet presented, to a PNG file.</summary>
    public void SavePicture(string path)
    {
        var picture = Raylib.LoadImageFromScreen();
        var isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved) throw new IOException($"Could not write {path}.");
    }

    public void Dispose()
    {
        mouse.Dispose();
        Raylib.CloseWindow();
    }
}
