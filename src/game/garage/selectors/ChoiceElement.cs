namespace Tagrun.Game;

/// <summary>One tile of the choice panel. A click chooses its item, after a purchase or an advert if it is locked.</summary>
public sealed class ChoiceElement : Component
{
    public const string WatchAd = "Watch Ad";

    public required ImageView image { get; init; }

    /// <summary>Covers a locked item.</summary>
    public required ImageView block { get; init; }

    public required TextView lockText { get; init; }
    public required ImageView currency { get; init; }
    public TextView? caption { get; init; }

    /// <summary>Shown on the tile of the present choice.</summary>
    public SceneObject? chosenMark { get; init; }

    PushButton button => field ??= Get<PushButton>();

    public void Init<T>(SelectSkinButton<T> sender, ISelectableItem<T> item) where T : notnull
    {
        var lockKind = item.Locked ? item.LockType : LockType.NONE;
        (image.Picture, lockText.Text) = (sender.PictureOf(item), "");
        caption?.Text = item.Name;
        chosenMark?.Active = item == sender.Current;
        (block.Object.Active, currency.Object.Active) = (lockKind != LockType.NONE, false);

        button.Clicked.UnsubscribeAll();
        if (Offer(lockKind, sender, item) is { } action) button.Clicked.Subscribe(action);
    }

    protected override void OnDisabled() => button.Clicked.UnsubscribeAll();

    /// <summary>Shows the way past a lock, and returns what a click does.</summary>
    Action? Offer<T>(LockType lockKind, SelectSkinButton<T> sender, ISelectableItem<T> item) where T : notnull
    {
        switch (lockKind)
        {
            case LockType.NONE:
                return () => Choose(sender, item);
            case LockType.MONEY when item is Gf_ModernGun gun:
                (lockText.Text, currency.Object.Active) = (gun.cost.ToString(), true);
                return () => Buy(gun, sender, item);
            case LockType.MONEY:
                return null;
            case LockType.AD:
                lockText.Text = TextLocalization.Localize(WatchAd);
                return () => AdsShower.ShowRewardedAd(AdsType.USE_ORDER, () => Earn(sender, item), null);
            default:
                Log.Error("ChoiceElement not implement current LockType");
                return null;
        }
    }

    static void Choose<T>(SelectSkinButton<T> sender, ISelectableItem<T> item) where T : notnull
    {
        sender.SetCurrentValue(item.ID);
        sender.onChosen.Raise();
    }

    void Buy<T>(Gf_ModernGun gun, SelectSkinButton<T> sender, ISelectableItem<T> item) where T : notnull
    {
        if (PurchaseManager.Instance?.OnBuyWeapon(gun) != true)
        {
            // The shop has opened to offer money, and the panel makes way for it.
            FindInParents<ChoicePanel>()?.Object.Active = false;
            return;
        }

        block.Object.Active = currency.Object.Active = false;
        Choose(sender, item);
    }

    void Earn<T>(SelectSkinButton<T> sender, ISelectableItem<T> item) where T : notnull
    {
        item.Unlock();
        if (!item.Locked) block.Object.Active = false;
        Choose(sender, item);
    }
}
