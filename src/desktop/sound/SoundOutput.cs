using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tagrun.Desktop;

/// <summary>
/// Connects the engine's mixer to the sound card. Opening the card and synthesising the sounds happen on a thread of
/// their own, and the card pulls the mix on its own, so neither the start nor a frame ever waits for sound.
/// With no card, the game is silent and nothing is synthesised.
/// </summary>
sealed class SoundOutput : IDisposable
{
    const uint BitsPerSample = 32, Channels = 2;

    // The card's callback carries no argument of ours.
    static Mixer? playing;

    readonly SynthesisQueue synthesis = new();
    readonly Thread thread;

    public SoundOutput()
    {
        playing = Mixer = new Mixer(synthesis.Hurry) { IsHeard = false };
        thread = new Thread(Run) { IsBackground = true, Name = "Sound" };
        thread.Start();
    }

    public Mixer Mixer { get; }

    public void Dispose()
    {
        // A sound server that does not answer must not keep the program from ending.
        synthesis.Close();
        thread.Join(TimeSpan.FromSeconds(2));
    }

    unsafe void Run()
    {
        QuietenDriver();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return;

        var stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        Mixer.IsHeard = true;

        synthesis.WorkUntilClosed(Sounds.All);

        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    // Linux's sound library prints dozens of lines for a card that is not there.
    static unsafe void QuietenDriver()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static unsafe void Fill(void* buffer, uint frames) => playing?.Render(new Span<Vector2>(buffer, (int)frames));
}
