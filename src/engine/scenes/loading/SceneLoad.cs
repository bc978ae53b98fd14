namespace Tagrun.Engine;

public enum SceneLoadMode
{
    /// <summary>The new scene replaces the current one.</summary>
    Single,

    /// <summary>The new scene's objects join the current ones.</summary>
    Additive,
}

/// <summary>A scene change that has been asked for.</summary>
public sealed class SceneLoad
{
    readonly int frames;
    int framesWaited;

    internal SceneLoad(int index, SceneLoadMode mode, int frames) => (Index, Mode, this.frames) = (index, mode, frames);

    public float Progress => IsDone ? 1f : (float)framesWaited / frames;
    public bool IsDone { get; private set; }

    /// <summary>The new scene is running.</summary>
    public event Action? Done;

    internal int Index { get; }
    internal SceneLoadMode Mode { get; }

    /// <summary>Counts one frame, and says whether the change is due.</summary>
    internal bool CountFrame() => ++framesWaited >= frames;

    internal void Finish()
    {
        IsDone = true;
        if (Done is not null) Log.Guard(Done);
    }
}
