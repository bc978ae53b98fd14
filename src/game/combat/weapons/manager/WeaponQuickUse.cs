namespace Gunforge.Weapons;

/// <summary>Uses a weapon without selecting it: the shown one goes away for the while, and comes back afterwards.</summary>
public sealed class WeaponQuickUse(WeaponManagerRuntimeData data)
{
    enum Step { PutAway, Begin, Release, Return, Finish }

    Step quickUseState;
    float quickUseOverAt;

    public bool quickUseInProgress { get; private set; }
    public WeaponPlace desiredQuickUse { get; private set; }

    /// <summary>The owner has let go of the button. Streamed, for the copies to wait on.</summary>
    public bool quickUseSyncButtonWaitOver { get; private set; }

    /// <summary>The quick weapon has taken the place of the selected one.</summary>
    public bool IsOut => quickUseInProgress && quickUseState is Step.Begin or Step.Release or Step.Return;

    public void Start(WeaponPlace place) =>
        (desiredQuickUse, quickUseInProgress, quickUseState, quickUseOverAt) = (place, true, Step.PutAway, Clock.Time);

    /// <summary>Takes on the owner's state from the stream.</summary>
    public void Follow(WeaponPlace place, bool isInProgress, bool isReleased)
    {
        // The owner may finish first, while this copy's selected weapon is still hidden.
        if (IsOut && !isInProgress) Return(own: false);
        if (!isInProgress) quickUseState = Step.PutAway;
        (desiredQuickUse, quickUseInProgress, quickUseSyncButtonWaitOver) = (place, isInProgress, isReleased);
    }

    /// <param name="own">Whether the weapons are seen as their owner sees them.</param>
    /// <param name="isHeld">Whether the button that started it is still down.</param>
    public void Update(bool own, bool isHeld)
    {
        if (Clock.Time < quickUseOverAt) return;

        var pb = data.Player;
        var (weapon, record, _) = data[desiredQuickUse];
        switch (quickUseState)
        {
            case Step.PutAway:
                Next(weapon.QuickUseSkipsPutaway(pb, record) ? 0f : data.Switch.PutAway(own));
                if (own) WeaponSwitch.HideCrosshair(pb);
                break;
            case Step.Begin:
                data.Switch.Hide(own);
                Next(own ? weapon.BeginQuickUse(pb, record) : weapon.BeginQuickUseOthers(pb, record));
                break;
            case Step.Release when !isHeld || !weapon.WaitForQuickUseButtonRelease():
                quickUseSyncButtonWaitOver = true;
                Next(own ? weapon.EndQuickUse(pb, record) : weapon.EndQuickUseOthers(pb, record));
                break;
            case Step.Return:
                Next(Return(own));
                break;
            case Step.Finish:
                (quickUseInProgress, desiredQuickUse, quickUseSyncButtonWaitOver) = (false, WeaponPlace.Nowhere, false);
                data.Switch.Clear();
                break;
        }
    }

    void Next(float afterSeconds) => (quickUseState, quickUseOverAt) = (quickUseState + 1, Clock.Time + afterSeconds);

    float Return(bool own)
    {
        var (weapon, record, _) = data[desiredQuickUse];
        if (!own)
        {
            weapon.EndQuickUseAfterOthers(data.Player, record);
            return data.Switch.Draw(own);
        }

        // The weapon that was selected may be the one that has just been used up.
        weapon.EndQuickUseAfter(data.Player, record);
        var desired = data.desiredWeapon;
        if (!data.CanSelect(data.currentWeapon)) data.TrySelectReplacement();
        else data.currentWeapon = desired.Slot == data.currentWeapon.Slot ? desired : desired with { Index = 0 };
        return data.Switch.Draw(own);
    }
}
