namespace Tagrun.Game;

/// <summary>The one place where the rules of a match find the parts of its HUD. It decides next to nothing itself.</summary>
public sealed class zt_UIManager : Component
{
    public static readonly Color Active = Color.White, Inactive = Color.Black;

    const float MessageSeconds = 3f;

    static zt_UIManager? instance;

    (int Current, int ToReload)? shownAmmo;

    public static zt_UIManager? Instance => instance.IsAlive() ? instance : instance = Scenes.Find<zt_UIManager>();

    /// <summary>Holds the name tags.</summary>
    public required Canvas WorldCanvas { get; init; }

    public required Canvas MainCanvas { get; init; }

    /// <summary>The curtain that fades in and out around a round.</summary>
    public required ImageView BlackBackground { get; init; }

    public required SceneObject PauseMenuUI { get; init; }

    /// <summary>The banner after a spawn. Its children tagged for the police are theirs, all others the gang's.</summary>
    public required GUIGroup StartMessage { get; init; }

    /// <summary>The spectator's controls.</summary>
    public required GhostLayer GhostLayer { get; init; }

    public required zt_PlayerUI PlayerUI { get; init; }
    public zt_PlayerListManager? m_ListManager { get; init; }
    public required SceneObject PlayerList { get; init; }

    /// <summary>One row of the feed, with a <see cref="zt_LogText"/>.</summary>
    public required Template LogUIPrefab { get; init; }

    public required Transform LogWindowPanel { get; init; }
    public required TextView TimeText { get; init; }
    public required SceneObject TimeUI { get; init; }
    public required TextView FinalText { get; init; }
    public required SceneObject FinalUI { get; init; }

    /// <summary>The icon of the ram or armour boost.</summary>
    public required ImageView Upgrade { get; init; }

    /// <summary>The gadget's cool-down boost, shown only in a car.</summary>
    public required SceneObject WeaponUpgrade { get; init; }

    public required ImageView WeaponUpgradeImage { get; init; }
    public required TextView policeScores { get; init; }
    public required TextView gangScores { get; init; }
    public required TextView currentBullets { get; init; }
    public required TextView reloadBullets { get; init; }
    public required GUIGroup minimap { get; init; }
    public required SceneObject sniperCrosshair { get; init; }
    public Crosshair? crosshair { get; init; }

    public zt_VehicleUI? VehicleUI { get; set; }
    public CarCanvas? carCanvas { get; set; }

    public zt_GameController? GameManager { get; private set; }

    public static Color SetColor(bool activate) => activate ? Active : Inactive;

    /// <summary>Lifts the curtain during the last of <paramref name="t"/> seconds. The caller runs the routine.</summary>
    public IEnumerable<Wait> FadeIn(float t)
    {
        BlackBackground.Object.Active = true;
        while (t > 0f)
        {
            t -= Clock.Delta;
            BlackBackground.Color = BlackBackground.Color.WithAlpha(Scalar.Clamp01(t));
            yield return Wait.NextFrame;
        }
        BlackBackground.Object.Active = false;
    }

    /// <summary>Drops the curtain during the first of <paramref name="t"/> seconds, and leaves it down.</summary>
    public IEnumerable<Wait> FadeOut(float t)
    {
        BlackBackground.Object.Active = true;
        for (var alpha = BlackBackground.Color.A; alpha < t;)
        {
            alpha += Clock.Delta;
            BlackBackground.Color = BlackBackground.Color.WithAlpha(Scalar.Clamp01(alpha));
            yield return Wait.NextFrame;
        }
    }

    public void Message(Team team) => StartRoutine(ShowMessage(team));

    public IEnumerable<Wait> ShowMessage(Team team)
    {
        StartMessage.Show();
        foreach (var variant in StartMessage.Transform.Children)
            variant.Object.Active = variant.Object.Tag == Tags.Police == (team == Team.Police);

        yield return Wait.Seconds(MessageSeconds);
        StartMessage.Hide();
    }

    public void Respawn()
    {
        PauseMenuUI.Active = false;
        GameManager?.RequestRespawn();
    }

    public void LeaveRoom() => zt_RoomController.Instance?.LeaveRoom();

    public void OnUpgrade(Picture? sprite) => Upgrade.Picture = sprite;

    public void OnWeaponCooldown(Picture? sprite) => WeaponUpgradeImage.Picture = sprite;

    /// <summary>Guns call this every frame, so the texts are written only when a number changes.</summary>
    public void DisplayAmmo(int current, int toReload)
    {
        if (shownAmmo == (current, toReload)) return;

        shownAmmo = (current, toReload);
        reloadBullets.Text = toReload.ToString();
        currentBullets.Text = current.ToString();
    }

    public void DisplaySniperScope(bool display) => sniperCrosshair.Active = display;

    /// <summary>Bullets report their hits here. This HUD shows no marker for them.</summary>
    public void DisplayHitmarker() { }

    protected override void OnCreate() => GameManager = zt_GameController.Instance;

    protected override void OnEnabled()
    {
        EventManager.onLocalPlayerSpawn += OnLocalSpawn;
        EventManager.onLocalEnterCar += OnLocalEnterCar;
        EventManager.onLocalExitCar += OnLocalExitCar;
    }

    protected override void OnDisabled()
    {
        EventManager.onLocalPlayerSpawn -= OnLocalSpawn;
        EventManager.onLocalEnterCar -= OnLocalEnterCar;
        EventManager.onLocalExitCar -= OnLocalExitCar;
        StopRoutines();
    }

    void OnLocalSpawn(HumanPlayer player) => WorldCanvas.WorldCamera = player.components.PlayerCorvane.PlayerCamera;

    void OnLocalEnterCar(Car car) => WeaponUpgrade.Active = true;

    void OnLocalExitCar(Transform player) => WeaponUpgrade.Active = false;
}
