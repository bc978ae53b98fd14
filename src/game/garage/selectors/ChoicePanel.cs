namespace Tagrun.Game;

/// <summary>The panel of tiles that the lobby's selectors share.</summary>
public sealed class ChoicePanel : Component
{
    public required ChoiceElement[] choiceElements { get; init; }

    /// <summary>Opens the panel with as many of the items as it has tiles.</summary>
    public void Set<T>(SelectSkinButton<T> sender, ISelectableItem<T>[] elements) where T : notnull
    {
        foreach (var (position, tile) in choiceElements.Index())
        {
            tile.Object.Active = position < elements.Length;
            if (position < elements.Length) tile.Init(sender, elements[position]);
        }
        Object.Active = true;
    }
}
