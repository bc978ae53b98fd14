using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tagrun.Desktop;

/// <summary>What the game asks of the operating system apart from its window.</summary>
static class Desk
{
    const int PrimaryLanguageBits = 0x3FF, WindowsGerman = 0x07, WindowsRussian = 0x19;

    static readonly string[] LocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The English name of the player's language, as far as the game tells languages apart.</summary>
    public static string Language => LanguageCode() switch
    {
        ['d', 'e', ..] => "German",
        ['r', 'u', ..] => "Russian",
        _ => "English",
    };

    /// <summary>Gives a link to the player's program for its kind, as one argument and never as a command.</summary>
    public static void Open(Uri link)
    {
        var start = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            Process.Start(start)?.Dispose();
        }
        catch (Win32Exception)
        {
            Log.Warning($"Nothing on this machine opens {link.AbsoluteUri}");
        }
    }

    static string? LanguageCode() => OperatingSystem.IsWindows()
        ? (GetUserDefaultUILanguage() & PrimaryLanguageBits) switch { WindowsGerman => "de", WindowsRussian => "ru", _ => null }
        : LocaleVariables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(name => !string.IsNullOrEmpty(name));

    [DllImport("kernel32.dll")]
    static extern ushort GetUserDefaultUILanguage();
}
