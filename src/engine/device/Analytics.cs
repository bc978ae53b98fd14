namespace Tagrun.Engine.Device;

/// <summary>Where the rules report what players do. It goes to the log, and never leaves this machine.</summary>
public static class Analytics
{
    public static void Record(string name) => Log.Info($"Event: {name}");
}
