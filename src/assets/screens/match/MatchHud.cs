using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The HUD of a match, and those of its parts that the scene hands to rules other than the HUD's own hub.</summary>
public sealed class MatchHud
{
    public static readonly Template PlayerRow = new("PlayerRow", () =>
        Row(Readout().Keep(out var name), Spacer(), Readout().Quiet().Keep(out var ping))
            .Holding(new zt_PlayerList { PlayerName = name, Ping = ping }));

    static readonly Template FeedRow = new("FeedRow", () =>
        Pill(Readout().Small().Bold().Keep(out var sender), Readout().Small().Keep(out var message))
            .Holding(new FadeGroup(), new zt_LogText { SenderText = sender, MsnText = message }));

    public MatchHud()
    {
        var tags = NameTags.Sheet();
        var banner = Pill(Banner(Icons.Shield, Team.Police), Banner(Icons.Skull, Team.Gang)).At(Anchor.Top, 0, 120).AsPanel();
        var canvas = ScreenCanvas("Hud", CanvasOrder.Hud,
            Layer("Damage", Shape(Palette.Gang.WithAlpha(0.25f)).Filling(), new FadeGroup { Alpha = 0, BlocksPointer = false }.Keep(out var flash)),
            Layer("Scope").Hidden().Keep(out var scope),
            Box("Minimap", 0, 0).AsPanel().Keep(out var minimap),
            Layer("Spectator").Hidden().Keep(out var spectator),
            Pill(Readout("0").Large().Tinted(Palette.Police).Keep(out var police), Readout().Rich().Keep(out var clock),
                Readout("0").Large().Tinted(Palette.Gang).Keep(out var gang)).Spaced(Theme.WideGap).At(Anchor.Top).Keep(out var scoreboard),
            Column().Aligned(Anchor.Right).At(Anchor.TopRight).Keep(out var feed),
            Row(Icon(Icons.Repair).Keep(out var boost), Icon(Icons.Bomb).Hidden().Keep(out var cooldown),
                Readout().Keep(out var loaded), Readout().Quiet().Keep(out var spare)).At(Anchor.Bottom),
            Pill(Icon(Icons.Cuffs), Readout().Large().Keep(out var countdown)).At(Anchor.Top, 0, 190).Hidden().Keep(out var pursuit),
            Emblem(Icons.Siren, Palette.Gang).At(Anchor.Top, 0, 250).Hidden().Keep(out var danger),
            Panel("Busted", Readout().Rich().Large().Keep(out var lives), Readout().Large().Keep(out var wait)).Hidden().Keep(out var death),
            Panel("Players").Wide(360).Keep(out var players),
            Panel("Result", Readout().Large().Keep(out var result)).Hidden().Keep(out var final),
            Layer("Pause").Hidden().Keep(out var pause),
            banner,
            Shape(Color.Black).Filling().Keep(out var curtain));

        var pain = new zt_PlayerUI { DamageAlpha = flash, DeathUI = death, LivesText = lives, RespawnCountText = wait };
        var hub = new zt_UIManager
        {
            WorldCanvas = tags, MainCanvas = canvas, BlackBackground = curtain, PauseMenuUI = pause, StartMessage = banner,
            GhostLayer = spectator, PlayerUI = pain, PlayerList = players, LogUIPrefab = FeedRow, LogWindowPanel = feed.Transform,
            TimeText = clock, TimeUI = scoreboard, FinalText = result, FinalUI = final, policeScores = police, gangScores = gang,
            Upgrade = boost, WeaponUpgrade = cooldown, WeaponUpgradeImage = cooldown, currentBullets = loaded, reloadBullets = spare,
            minimap = minimap, sniperCrosshair = scope,
        };
        Root = new SceneObject("Interface", hub, pain, canvas, tags);
        PursuitTimer = pursuit.Object.Add(new Game.Timer { timeText = countdown });
        (DangerLabel, PlayerRows) = (danger, players.Transform);
    }

    public SceneObject Root { get; }
    public Game.Timer PursuitTimer { get; }
    public SceneObject DangerLabel { get; }
    public Transform PlayerRows { get; }

    static Pane Banner(Picture icon, Team team)
    {
        var banner = Row(Icon(icon), Readout($"{team}").Large());
        banner.Object.Tag = team.Tag();
        return banner;
    }
}
