using System.Globalization;

namespace Tagrun.Desktop.Tests;

/// <summary>A screen of a <see cref="Machine"/>, with the keyboard and pointer of the person who sits at it.</summary>
sealed class VirtualScreen(Machine machine, string display)
{
    public string Display => display;

    /// <summary>
    /// Clicks the real mouse button at a point that the interface gives, counted from the bottom left corner, as quickly as
    /// the pointer can: press and release fall within one frame, as with a touchpad's tap. First it waits, if asked, for
    /// what a person waits out by looking, such as a window that fades in.
    /// </summary>
    public void Click(Vector2 point, float after = 0) => Run(
        $"sleep {Seconds(after)} search --name Tagrun mousemove --window %1 {(int)point.X} {Screen.DefaultHeight - (int)point.Y} click 1");

    /// <summary>Types on the real keyboard into the control that has the focus.</summary>
    public void Type(string text) => Machine.Finish(machine.Start("xdotool", ["type", "--delay", "80", text], display));

    /// <summary>Presses and releases a key at once, as a quick finger does.</summary>
    public void Press(string key) => Run($"key {key}");

    /// <summary>Holds a key down for a while, and lets it go; after a look round first, if that is asked for.</summary>
    public void Hold(string key, float seconds, float after = 0) =>
        Run($"sleep {Seconds(after)} keydown {key} sleep {Seconds(seconds)} keyup {key}");

    /// <summary>Presses a key twice, as quickly as a person does or a while apart; after a look round first, if asked.</summary>
    public void PressTwice(string key, float secondsApart, float after = 0) =>
        Run($"sleep {Seconds(after)} key {key} sleep {Seconds(secondsApart)} key {key}");

    static string Seconds(float seconds) => seconds.ToString(CultureInfo.InvariantCulture);

    void Run(string commands) => Machine.Finish(machine.Start("xdotool", commands.Split(' '), display));
}
