namespace Gunforge.Weapons;

/// <summary>Puts the shown weapon away and draws the one that was asked for, each in its own time.</summary>
/// <remarks>Where an operation takes <c>own</c>, it says whether this client plays the player or only watches.</remarks>
public sealed class WeaponSwitch(WeaponManagerRuntimeData data)
{
    enum Phase { PuttingAway, Drawing }

    Phase switchPhase;
    float switchNextEnd;

    public bool switchInProgress { get; private set; }

    public static void HideCrosshair(Gf_PlayerBehaviour pb)
    {
        if (!pb.isBot) zt_UIManager.Instance?.crosshair?.DisplayCrosshair(0f);
    }

    /// <summary>A weapon gets its frames only between switches.</summary>
    public void Update(bool own)
    {
        if (switchInProgress)
        {
            if (Clock.Time >= switchNextEnd) Advance(own);
            return;
        }

        var (weapon, record, _) = data.Current;
        if (own) weapon.CalculateWeaponUpdate(data.Player, record);
        else weapon.CalculateWeaponUpdateOthers(data.Player, record);
        if (data.desiredWeapon == data.currentWeapon) return;

        Enter(Phase.PuttingAway, PutAway(own));
        if (own) HideCrosshair(data.Player);
    }

    public void StartDrawing(bool own) => Enter(Phase.Drawing, Draw(own));

    /// <summary>Goes straight to the desired weapon, with no time spent on putting away.</summary>
    public void Hurry() => Enter(Phase.PuttingAway, 0f);

    public void Clear() => switchInProgress = false;

    /// <returns>The seconds that it takes.</returns>
    public float Draw(bool own)
    {
        var (weapon, record, _) = data.Current;
        if (own) weapon.DrawWeapon(data.Player, record);
        else weapon.DrawWeaponOthers(data.Player, record);
        return weapon.drawTime;
    }

    /// <returns>The seconds that it takes.</returns>
    public float PutAway(bool own)
    {
        var (weapon, record, _) = data.Current;
        if (own) weapon.PutawayWeapon(data.Player, record);
        else weapon.PutawayWeaponOthers(data.Player, record);
        return weapon.putawayTime;
    }

    public void Hide(bool own)
    {
        var (weapon, record, _) = data.Current;
        if (own) weapon.PutawayWeaponHide(data.Player, record);
        else weapon.PutawayWeaponHideOthers(data.Player, record);
    }

    void Advance(bool own)
    {
        if (switchPhase == Phase.Drawing)
        {
            Clear();
            return;
        }

        Hide(own);
        var desired = data.desiredWeapon;
        data.currentWeapon = own || desired.Slot == data.currentWeapon.Slot ? desired : desired with { Index = 0 };
        StartDrawing(own);
    }

    void Enter(Phase phase, float seconds) =>
        (switchInProgress, switchPhase, switchNextEnd) = (true, phase, Clock.Time + seconds);
}
