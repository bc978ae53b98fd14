namespace Tagrun.Game;

/// <summary>
/// A lobby button that shows one of a side's choices and changes it. It keeps nothing of its own: the stored data is the truth.
/// </summary>
/// <typeparam name="T">What identifies an item.</typeparam>
public abstract class SelectSkinButton<T>(string header) : Component where T : notnull
{
    public const string NameFormat = "{0}: {1}";

    List<ISelectableItem<T>> myItems = [];
    int currentIndex;

    public required Team team { get; init; }
    public required ImageView image { get; init; }
    public TextView? text { get; init; }
    public BackGroundChanger? background { get; init; }
    public bool changeBackground { get; init; }

    /// <summary>Loads the items when the button first becomes active.</summary>
    public bool autoStart { get; init; } = true;

    /// <summary>The player has chosen an item, and the choice is stored.</summary>
    public Signal onChosen { get; } = new();

    /// <summary>The item on the button; none for an empty list.</summary>
    public ISelectableItem<T>? Current => myItems.ElementAtOrDefault(currentIndex);

    public abstract List<ISelectableItem<T>> GetMyObjects();

    public abstract T GetCurrentValue();

    public abstract void SetCurrentValue(T value);

    public virtual void OnClick() => NextCharacter();

    public virtual Picture? PictureOf(ISelectableItem<T> item) => item.Sprite;

    public void ResetObjects()
    {
        FilterMyObjects();
        if (myItems.Count == 0) return;

        SetCurrentIndex();
        SetButton();
    }

    public void FilterMyObjects() => myItems = GetMyObjects();

    public void SetCurrentIndex() => currentIndex = PositionOf(GetCurrentValue());

    public void SetButton()
    {
        if (Current is not { } item) return;

        image.Picture = PictureOf(item);
        text?.Text = header.Length == 0 ? "" : SelectorCaption.Of(NameFormat, header, item.Name);
    }

    public void NextCharacter()
    {
        if (myItems.Count == 0) return;

        currentIndex = (currentIndex + 1) % myItems.Count;
        SetButton();
        SetCurrentValue(myItems[currentIndex].ID);
        if (changeBackground) background?.SetBackground();
        onChosen.Raise();
    }

    public ISelectableItem<T>? SetImage(T id)
    {
        currentIndex = PositionOf(id);
        SetButton();
        return Current;
    }

    public T GetFirst() => myItems[0].ID;

    protected override void OnStart()
    {
        if (autoStart) ResetObjects();
    }

    /// <summary>Makes the first item the choice, for a player who has none.</summary>
    protected T StoreFirst()
    {
        var first = GetFirst();
        SetCurrentValue(first);
        return first;
    }

    protected bool Serves(ISelectableItem<T> item) => item.Team == team || item.Team == Team.Default;

    /// <summary>A choice that is not listed shows as the first item, and stays stored.</summary>
    int PositionOf(T id) => Math.Max(0, myItems.FindIndex(item => item.ID.Equals(id)));
}

static class SelectorCaption
{
    /// <summary>The header and the name are looked up in the language tables, and stand for themselves where not found.</summary>
    public static string Of(string format, string header, string name) =>
        string.Format(format, TextLocalization.Localize(header), TextLocalization.Localize(name)).ToUpperInvariant();
}
