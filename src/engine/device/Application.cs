namespace Tagrun.Engine.Device;

/// <summary>The running program, and what it may ask of the machine around it.</summary>
public static class Application
{
    public const string ProductName = "Tagrun";

    const string DefaultLanguage = "English";

    static Application() => Runtime.Stopped += () =>
        (IsDebugBuild, IsQuitting, SystemLanguage, LinkOpener) = (false, false, DefaultLanguage, null);

    /// <summary>Major, minor and patch, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(fieldCount: 3);

    public static bool IsDebugBuild { get; set; }

    /// <summary>The English name of the player's language.</summary>
    public static string SystemLanguage { get; set; } = DefaultLanguage;

    public static bool IsQuitting { get; private set; }

    /// <summary>Hands a checked link to the browser or the mail program. A client with no window has none.</summary>
    public static Action<Uri>? LinkOpener { get; set; }

    /// <summary>Closes the program after this frame.</summary>
    public static void Quit() => IsQuitting = true;

    /// <summary>Opens a web page or a mail draft. Anything else could start a program, and is refused.</summary>
    public static void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "https" or "mailto")
            LinkOpener?.Invoke(address);
        else
            Log.Warning($"Only https and mailto links are opened, not \"{link}\".");
    }
}
