namespace Tagrun.Game;

/// <summary>The button that applies the picked option, with what that will cost.</summary>
public sealed class ServiceApplyButton : Component
{
    public required GUIGroup price { get; init; }
    public required TextView text { get; init; }
    public required GUIGroup ad { get; init; }

    PushButton button => field ??= Get<PushButton>();

    /// <param name="option">None when nothing is picked.</param>
    public void Show(BaseConfig? option, bool isUnlocked)
    {
        button.Interactable = option is not null;
        ad.SetVisible(!isUnlocked && option?.primaryLock == LockType.AD);
        price.SetVisible(!isUnlocked && option?.primaryLock == LockType.MONEY);
        if (option is not null) text.Text = option.price.ToString();
    }

    protected override void OnCreate()
    {
        if (FindInParents<GarageTuningUI>() is { } screen) button.Clicked.Subscribe(screen.OnApplyPressed);
    }
}
