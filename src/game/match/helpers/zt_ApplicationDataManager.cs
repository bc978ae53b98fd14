namespace Tagrun.Game;

/// <summary>Facts about the running program, for status texts.</summary>
public static class zt_ApplicationDataManager
{
    /// <summary>Frames a second and the time of one, such as "58 (17ms)".</summary>
    public static string FrameRate
    {
        get
        {
            var milliseconds = Math.Max(1, Scalar.Round(Clock.SmoothDelta * 1000f));
            return $"{1000 / milliseconds} ({milliseconds}ms)";
        }
    }

    public static bool IsMobile => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public static bool IsDesktop => !IsMobile;
}
