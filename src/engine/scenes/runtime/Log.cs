namespace Tagrun.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The engine's log. An error means that something is broken: any test that logs one fails.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Host.WriteLog?.Invoke(LogLevel.Info, message);
    public static void Warning(string message) => Runtime.Host.WriteLog?.Invoke(LogLevel.Warning, message);
    public static void Error(string message) => Runtime.Host.WriteLog?.Invoke(LogLevel.Error, message);
    public static void Error(string message, Exception cause) => Error($"{message}\n{cause}");

    /// <summary>Calls into the rules. What they throw is logged and goes no further.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Error($"{action.Method.DeclaringType?.Name}.{action.Method.Name} failed.", exception);
        }
    }
}
