using System.Diagnostics;
using System.Runtime.InteropServices;
using Tagrun.Assets;
using Tagrun.Engine.Storage;

namespace Tagrun.Desktop;

/// <summary>One run of the game, from opening the profile to closing the window.</summary>
public static class Launcher
{
    /// <summary>Logged once the player has something to look at.</summary>
    public const string FirstScreenShown = "Ready to play.";

    const int FramesPerSecond = 60;
    const int Failed = 1;

    internal static string SceneOpened(string name) => $"Opened the scene {name}.";

    internal static int Play(LaunchOptions options)
    {
        var journal = new Journal();
        try
        {
            using var profile = ProfileFile.Open(ProfileFile.DefaultFolder, options.Profile,
                text => journal.Write(LogLevel.Warning, text));
            return Play(options, profile, journal);
        }
        catch (Exception refusal) when (refusal is LaunchException or ProfileException)
        {
            Console.Error.WriteLine(refusal.Message);
            return Failed;
        }
    }

    static int Play(LaunchOptions options, ProfileFile profile, Journal journal)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => journal.ReportCrash(crash.ExceptionObject, profile.FilePath);
        try
        {
            using var service = new ServiceChoice(options, journal);
            // The first JSON of a run takes some 60 ms, which can pass while the window opens.
            _ = Task.Run(() => Json.Write(new Zo.Data.Data()));

            using var window = new GameWindow(FramesPerSecond);
            using var sound = new SoundOutput();
            Runtime.Start(new Host
            {
                Seed = Random.Shared.Next(),
                Store = profile,
                Mixer = sound.Mixer,
                UtcNow = () => DateTime.UtcNow,
                WriteLog = journal.Write,
            });
            DescribeMachine(window);
            service.Apply();
            Content.Register();
            Scenes.Loaded += name => Log.Info(SceneOpened(name));
            Milestones.Watch();
            Scenes.Load(0);

            RunFrames(window);
            Runtime.Stop();
            return 0;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            journal.ReportCrash(crash, profile.FilePath);
            return Failed;
        }
    }

    static void DescribeMachine(GameWindow window)
    {
        window.DescribeDevice();
        Application.SystemLanguage = Desk.Language;
        Application.LinkOpener = Desk.Open;
#if DEBUG
        Application.IsDebugBuild = true;
#endif
    }

    static void RunFrames(GameWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        FrameLoop.Drawing += window.Draw;

        var lastFrame = Stopwatch.GetTimestamp();
        for (var isFirst = true; !window.IsClosing && !Application.IsQuitting; isFirst = false)
        {
            var now = Stopwatch.GetTimestamp();
            window.ReadEvents();
            FrameLoop.Run((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            Milestones.Check();
            window.Present();
            lastFrame = now;
            if (isFirst) Log.Info(FirstScreenShown);
            else window.Renderer.Rehearse();
        }
    }

    // The first request lets the frame end and the profile be saved. Should that hang, a second one is obeyed at once.
    static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Application.IsQuitting;
        Application.Quit();
    }
}
