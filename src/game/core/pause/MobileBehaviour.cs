namespace Tagrun.Game;

/// <summary>A component that hears the back key, besides the pause and focus hooks that every component has.</summary>
public class MobileBehaviour : Component
{
    /// <summary>Escape was released in this frame.</summary>
    protected virtual void OnBackPressed() { }

    protected override void OnFrame()
    {
        if (Keys.WasReleased(Key.Escape)) OnBackPressed();
    }
}
