namespace Tagrun.Game;

/// <summary>Lets a button make a whole group invisible and inert.</summary>
public sealed class CanvasGroupManager : Component
{
    public void Disable()
    {
        var canvasGroup = Get<FadeGroup>();
        (canvasGroup.Interactable, canvasGroup.BlocksPointer, canvasGroup.Alpha) = (false, false, 0f);
    }
}
