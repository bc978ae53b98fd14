namespace Tagrun.Game;

/// <summary>
/// Counts the local player's breath while they, or the car that they drive, are wholly under water. When it runs out the sound
/// fades and a panel shows; what happens then is up to that panel.
/// </summary>
public sealed class DrowningController : Component
{
    static DrowningController() => Runtime.Stopped += () => onPlayerDrowningStateChanged = null;

    public static event Action<bool, DrowningController>? onPlayerDrowningStateChanged;

    public LayerMask playerLayer { get; init; }
    public LayerMask carLayer { get; init; }
    public required GUIGroup drownedUI { get; init; }

    /// <summary>Seconds of breath.</summary>
    public float drowningTime { get; init; } = 5f;

    public bool IsPlayerAboveWater { get; private set; }
    public bool IsPlayerUnderWater { get; private set; }
    public bool IsPlayerDrowned { get; private set; }
    public float DrowningTimer { get; private set; }

    public bool IsPlayerDrowning => IsPlayerUnderWater && !IsPlayerAboveWater;
    public float DrowningProgress => DrowningTimer / drowningTime;

    static HumanPlayer? LocalPlayer =>
        zt_GameController.Instance?.m_Player is { } player && player.IsAlive() ? player.Get<HumanPlayer>() : null;

    public void OnPlayerUnderWater(bool isUnderWater, Collider c)
    {
        if (!IsLocalPlayers(c)) return;

        IsPlayerUnderWater = isUnderWater;
        StartCountAfresh();
    }

    public void OnPlayerAboveWater(bool isAboveWater, Collider c)
    {
        if (!IsLocalPlayers(c)) return;

        IsPlayerAboveWater = isAboveWater;
        StartCountAfresh();
    }

    public void SetPlayerDrowned()
    {
        IsPlayerDrowned = true;
        drownedUI.Show();
    }

    /// <summary>Costs the player a life, as a bust does, and so brings them back to dry land.</summary>
    public void GiveUp()
    {
        LocalPlayer?.Busted();
        Rearm();
    }

    protected override void OnEnabled()
    {
        // A body that is switched off or removed under water never reports leaving it.
        EventManager.onLocalPlayerDeath += OnDeath;
        EventManager.onLocalPlayerSpawn += OnSpawn;
        Rearm();
    }

    protected override void OnDisabled()
    {
        EventManager.onLocalPlayerDeath -= OnDeath;
        EventManager.onLocalPlayerSpawn -= OnSpawn;
        SoundSetting.Apply();
    }

    protected override void OnFrame()
    {
        if (IsPlayerDrowned)
        {
            SoundSetting.TurnTo(MathF.Max(0f, Listener.Volume - Clock.Delta));
            return;
        }
        if (!IsPlayerDrowning) return;

        DrowningTimer = MathF.Min(DrowningTimer + Clock.Delta, drowningTime);
        if (DrowningTimer >= drowningTime) SetPlayerDrowned();
    }

    bool IsLocalPlayers(Collider c) => LocalPlayer is { } player && (player.IsInsideVehicle
        ? carLayer.Contains(c.Layer) && c.FindInParents<IDrivenCar>()?.Player == player
        : playerLayer.Contains(c.Layer) && c.Transform.IsWithin(player.Transform));

    void OnDeath(bool byCar) => Rearm();

    void OnSpawn(HumanPlayer player) => Rearm();

    void Rearm()
    {
        if (IsPlayerDrowned) SoundSetting.Apply();
        drownedUI.Hide();
        IsPlayerAboveWater = IsPlayerUnderWater = IsPlayerDrowned = false;
        StartCountAfresh();
    }

    void StartCountAfresh()
    {
        DrowningTimer = 0f;
        onPlayerDrowningStateChanged?.Invoke(IsPlayerDrowning, this);
    }
}
