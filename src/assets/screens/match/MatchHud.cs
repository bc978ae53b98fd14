/*
 * Assembles the match interface in one constructor and wires it to the components that drive it.
 * The parts are built first, then laid out on the canvas, whose out variables collect the views
 * that zt_UIManager, zt_PlayerUI and PlayerStatus are given afterwards. One SideVariants runs
 * through the scoreboard, the status card and PlayerStatus, so that they go by the same side.
 * Weapon is wired here but stands outside Root: its own Root has to be placed by whoever builds
 * the on-foot controls.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>
/// The HUD of a match, and those of its parts that the scene hands to rules other than the HUD's own hub. It keeps to the
/// top of the screen; the controls, on canvases of their own, have the bottom.
/// </summary>
public sealed class MatchHud
{
    public static readonly Template PlayerRow = Rosters.RoomRow;

    const float FeedWidth = 440;

    /// <summary>
    /// The Pill is evaluated before the arguments of Holding, so sender and message are already set
    /// when zt_LogText receives them.
    /// </summary>
    static readonly Template FeedRow = new("FeedRow", () =>
        Pill(Readout().InSize(14).Bold().Keep(out var sender), Readout().InSize(14).Keep(out var message))
            .Tinted(Theme.Glass).Padded(12, 4).Spaced(6)
            .Holding(new FadeGroup(), new zt_LogText { SenderText = sender, MsnText = message }));

    public MatchHud(CityLayout city, GhostCamera spectator)
    {
        var side = new SideVariants();
        var (scoreboard, status) = (new Scoreboard(side), new StatusCard(side));
        var (pause, fullMap) = (new PauseMenu(), new FullMap(city));
        // The full map has to exist first, because the minimap is given its Panel.Show as an
        // action.
        var minimap = new Minimap(city, fullMap.Panel.Show);
        var (tags, spectatorBar) = (NameTags.Sheet(), SpectatorBar.Build(spectator));
        (PursuitTimer, DangerLabel, HealthBar) = (Prompts.Pursuit(), Prompts.Danger(), status.Health);
        Maps = new() { policeColor = Palette.Police, gangColor = Palette.Gang, maps = [minimap.Map, fullMap.Map] };

        // Reads PursuitTimer and DangerLabel, which therefore have to be assigned above: a
        // get-only property that is read too early gives null, where a local would not compile.
        // The layer of prompts lets the pointer through to what lies under it.
        var canvas = ScreenCanvas("Hud", CanvasOrder.Hud,
            Column(minimap.Root, status.Root).Spaced(Theme.WideGap).At(Anchor.TopLeft, Theme.Margin, Theme.WideGap)
                .AsPanel().Keep(out var corner),
            scoreboard.Root,
            pause.OpenButton().At(Anchor.TopRight, Theme.Margin, Theme.WideGap),
            Feed(out var feed),
            Layer("Prompts", new FadeGroup { BlocksPointer = false }.Keep(out var prompts),
                Prompts.StartBanner().Keep(out var banner), Prompts.Waiting().Keep(out var waiting),
                PursuitTimer.Object, DangerLabel, Prompts.Busted(out var lives, out var seconds).Keep(out var busted)),
            Rosters.Room(out var playerRows).Keep(out var players),
            ResultPanel.Build(out var verdict).Keep(out var result));
        var flash = Prompts.DamageFlash();
        var curtain = Shape(Color.Black).Filling();
        (PlayerRows, pause.Panels.playerList) = (playerRows.Transform, players);

        var pain = new zt_PlayerUI { DamageAlpha = flash, DeathUI = busted, LivesText = lives, RespawnCountText = seconds };
        // Comes after the canvas expression, which assigns corner, feed, banner, players, verdict
        // and result. What the hub knows as its minimap is the whole corner panel, so hiding that
        // takes the status card along. FeedRow and the feed's column belong together, as the row
        // to make and the parent to put it in.
        var hub = new zt_UIManager
        {
            WorldCanvas = tags, MainCanvas = canvas, BlackBackground = curtain, PauseMenuUI = pause.Panel, StartMessage = banner,
            GhostLayer = spectatorBar, PlayerUI = pain, minimap = corner, LogUIPrefab = FeedRow, LogWindowPanel = feed.Transform,
            PlayerList = players, m_ListManager = players.Object.Add(new zt_PlayerListManager()),
            TimeText = scoreboard.Time, TimeUI = scoreboard.Clock, policeScores = scoreboard.Police, gangScores = scoreboard.Gang,
            FinalText = verdict, FinalUI = result,
            Upgrade = status.Boost, WeaponUpgrade = status.GadgetSlot, WeaponUpgradeImage = status.GadgetBoost,
            currentBullets = Weapon.Loaded, reloadBullets = Weapon.Reserve,
            sniperCrosshair = Weapon.Scope, crosshair = Weapon.Crosshair,
        };
        var standing = new PlayerStatus
        {
            Side = side, Lives = status.Lives, Round = scoreboard.Round, RoundFormat = "hud.round", WaitingNotice = waiting,
            Prompts = prompts,
        };
        Root = new SceneObject("Interface",
            hub, pain, standing, Maps, new ScoreSting { Clip = Sounds.Match.Score }, canvas, tags, spectatorBar.Object,
            ScreenCanvas("Map", CanvasOrder.Menus, fullMap.Panel), pause.Root, minimap.Corners, fullMap.InWorld,
            ScreenCanvas("Pain", CanvasOrder.Controls - 1, flash), ScreenCanvas("Curtain", CanvasOrder.Curtain, curtain));
    }

    public SceneObject Root { get; }
    /// <summary>
    /// An initializer, so it has run before the constructor's body, which reads the ammunition
    /// texts, the scope and the crosshair from it.
    /// </summary>
    public WeaponHud Weapon { get; } = new();
    public Game.Timer PursuitTimer { get; }
    public SceneObject DangerLabel { get; }
    public Transform PlayerRows { get; }
    public Zo.Tagrun.MinimapController Maps { get; }

    /// <summary>The fill of the bar that shows the health of the player's person.</summary>
    public ImageView HealthBar { get; }

    // Wide enough for a message about a player with the longest name; masked, because the length of a message is up to
    // whoever sends it.
    static Pane Feed(out Pane rows) =>
        Box("Feed", FeedWidth, 168, Column().Aligned(Anchor.Right).Spaced(4).At(Anchor.TopRight, 0, 0).Keep(out rows))
            .Masked().At(Anchor.TopRight, Theme.Margin, 84);
}
