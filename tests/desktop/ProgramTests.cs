/*
 * Runs the game as a separate process on a Machine and judges it from outside, by its log lines,
 * exit code and standard error. Each launch that must fail goes through AssertRefused, which waits
 * for the process to end before it reads what was printed. PlaceOfAccept and the crash test work
 * inside the test process instead, on a Stage and a Journal.
 */
using System.Diagnostics;

namespace Tagrun.Desktop.Tests;

public sealed class ProgramTests
{
    static readonly string LobbyOpened = Launcher.SceneOpened(SceneNames.MainMenu);

    [Fact]
    public async Task A_player_accepts_with_the_real_pointer_once_and_is_never_asked_again()
    {
        // Staged in this process to learn where the button lies; the real click below then uses
        // that point on the launched game's window.
        var accept = PlaceOfAccept();
        using var machine = new Machine();
        var screen = machine.AttachScreen();

        var game = machine.Launch();
        await Machine.Logged(game, Launcher.FirstScreenShown);
        // The first game is still running here, so a second launch must give way and name the
        // option --profile.
        AssertRefused(machine.Launch(), "--profile");

        screen.Click(accept);
        await Machine.Logged(game, LobbyOpened);
        Assert.Equal(0, machine.Close(game));

        // No click this time: the second run reaches the main menu by itself, on what the first
        // one left on the same machine.
        game = machine.Launch();
        await Machine.Logged(game, LobbyOpened);
        Assert.Equal(0, machine.Close(game));
        Assert.DoesNotContain("Error", await game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken));
    }

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--fly", "--fly")]
    [InlineData("--profile ../elsewhere", "profile name")]
    public void Bad_input_is_refused_in_one_line(string options, string expected)
    {
        // No screen is attached, so empty options end in "no display". The other two cases must
        // still complain about their option, which therefore has to be noticed before the missing
        // display.
        using var machine = new Machine();
        AssertRefused(machine.Launch(options.Split(' ', StringSplitOptions.RemoveEmptyEntries)), expected);
    }

    [Theory]
    [InlineData("XDG_CONFIG_HOME", "/dev/null", "Cannot keep the profile")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void An_unfit_machine_is_refused_in_one_line(string variable, string value, string expected)
    {
        using var machine = new Machine();
        // With a screen in place, the refusal can only be matched by the complaint about the
        // variable set below.
        machine.AttachScreen();
        machine.Variables[variable] = value;
        AssertRefused(machine.Launch(), expected);
    }

    [Fact]
    public void A_crash_leaves_its_cause_and_the_last_lines_beside_the_profile()
    {
        var folder = Directory.CreateTempSubdirectory("tagrun-test");
        var journal = new Journal();
        journal.Write(LogLevel.Info, "Last words");

        journal.ReportCrash(new InvalidOperationException("The cause"), Path.Combine(folder.FullName, "two.json"));

        // (?s) lets the dot cross line breaks, so the journal's line must come before the
        // exception. The name shows that two.json gives two.crash.log.
        Assert.Matches("(?s)Last words.*The cause", File.ReadAllText(Path.Combine(folder.FullName, "two.crash.log")));
        folder.Delete(recursive: true);
    }

    static void AssertRefused(Process game, string expected)
    {
        Assert.InRange(Machine.Finish(game), 1, 2);
        // TrimEnd drops the final line break, which Split would otherwise turn into a second,
        // empty line and fail Assert.Single.
        Assert.Contains(expected, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
    }

    static Vector2 PlaceOfAccept()
    {
        using var stage = new Stage();
        Content.Register();
        Scenes.Load(0);
        stage.Run(seconds: 2f);
        // Throws if no "Accept" is found, so a changed label fails here and not as a click in the
        // wrong place.
        return ScreenReader.PointOf("Accept")!.Value;
    }
}
