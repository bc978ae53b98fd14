namespace Tagrun.Game;

/// <summary>One option in a list of the tuning screen: its picture, and what it takes to have it.</summary>
public sealed class ServiceButton : Component
{
    public required PushButton button { get; init; }
    public required ImageView image { get; init; }
    public required PriceConfig money { get; init; }
    public required PriceConfig free { get; init; }
    public required PriceConfig ad { get; init; }

    /// <summary>Covers an option that cannot be picked yet.</summary>
    public required GUIGroup locked { get; init; }

    public required TextView lockedText { get; init; }

    /// <summary>Shown on the option that waits to be applied.</summary>
    public SceneObject? picked { get; init; }

    public void Show(BaseConfig option, bool isUnlocked, bool isBarred)
    {
        locked.SetVisible(isBarred);
        lockedText.Text = "";
        button.Interactable = !isBarred;
        (image.Picture, image.Color) = (option.icon, option.iconColor);

        ad.ui.Active = !isUnlocked && option.primaryLock == LockType.AD;
        money.ui.Active = !isUnlocked && option.primaryLock == LockType.MONEY;
        free.ui.Active = isUnlocked || option.primaryLock.IsFree;
        money.text?.Text = option.price.ToString();
    }

    public void Mark(Color color, bool isPicked)
    {
        button.Face?.Color = color;
        picked?.Active = isPicked;
    }

    /// <summary>Replaces what the last option's click did.</summary>
    public void OnClick(Action click)
    {
        button.Clicked.UnsubscribeAll();
        button.Clicked.Subscribe(click);
    }

    /// <summary>A marker on the button.</summary>
    public sealed record PriceConfig(SceneObject ui, TextView? text = null);
}
