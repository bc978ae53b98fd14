namespace Tagrun.Game;

/// <summary>Marks the canvas in the world on which name tags are put.</summary>
public sealed class NameTagCanvas : Component
{
    public static NameTagCanvas? Current { get; private set; }

    protected override void OnCreate() => Current = this;

    protected override void OnDestroyed()
    {
        if (Current == this) Current = null;
    }
}
