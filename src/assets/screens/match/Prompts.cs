/*
 * Builds the notices that MatchHud lays into its prompts layer, and the damage flash for a canvas
 * of its own. The public methods return the handle by which others show or fill a notice: a panel,
 * a timer, a fade group or a pane. Pursuit and Danger share PursuitPlate, which starts hidden. A
 * Sting plays when it is enabled, so revealing its notice is what sounds it.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>What the HUD says when something is happening to the player: a spawn, a pursuit, a hit or a bust.</summary>
static class Prompts
{
    const float PursuitTop = 108, BannerTop = 184;

    /// <summary>
    /// White, so that the image's colour tints it. Alpha grows with the distance from the centre,
    /// in shares of the picture: nothing up to 0.32, then (0.5 - 0.32) / 0.46 = 0.39 at the middle
    /// of an edge and 0.84 in a corner, both before smoothing.
    /// </summary>
    static readonly Picture Vignette = new PixelPicture("Vignette", 96, 54,
        uv => Color.White.WithAlpha(Scalar.Smooth(Scalar.Fraction(0.32f, 0.78f, (uv - Anchor.Centre).Length()))));

    public static GUIGroup StartBanner() =>
        Layer("StartMessage", SideLook.Both.Select(Banner)).AsPanel(new GUIGroup { autoShow = true, fadeDuration = 0.25f });

    public static GUIGroup Waiting() =>
        Pill(Spinner(24), Label("hud.waiting").Bold()).Named("Waiting").Padded(Theme.Margin, 12).Spaced(12)
            .At(Anchor.Top, 0, BannerTop).AsPanel();

    /// <summary>The pursuer's countdown.</summary>
    public static Game.Timer Pursuit()
    {
        var time = Readout().Large().AtLeast(76);
        var gauge = Bar(out var fill, Palette.Police, width: 0);
        var plate = PursuitPlate(Icons.Cuffs, Palette.Police, "hud.pursuit", gauge, time);
        var timer = new Game.Timer { timeText = time };
        var fade = new FadeGroup();
        // The meter gets the same FadeGroup and fill that the plate shows. The timer has to be on
        // the plate before it is returned, as MatchHud reaches the plate through the timer's
        // Object.
        plate.Holding(fade, timer, new BustMeter { Plate = fade, Gauge = fill, Tick = Sounds.Match.Countdown });
        return timer;
    }

    /// <summary>The warning to the one who is pursued. The countdown runs on the pursuer's client, so this one has none.</summary>
    public static Pane Danger() => PursuitPlate(Icons.Siren, Palette.Gang, "hud.danger", null, null).Holding(Sting(Sounds.Match.Alert));

    public static FadeGroup DamageFlash()
    {
        // Starts unseen, and lets the pointer through because it covers the whole screen.
        var flash = new FadeGroup { Alpha = 0, BlocksPointer = false };
        Layer("Damage", flash, new ImageView { Picture = Vignette, KeepsAspect = false, Color = Color.Hex(0xD81E12, 0.6f) });
        return flash;
    }

    /// <summary>Low on the screen, where the controls were, as the body lies in the middle.</summary>
    public static Pane Busted(out TextView lives, out TextView seconds) =>
        Pill(Emblem(Icons.Cuffs, Palette.Gang, 88), Readout().Rich().InSize(26).Bold().Aligned(Anchor.Left).Keep(out lives),
                Readout().InSize(64).Bold().Wide(112).Keep(out seconds), Sting(Sounds.Match.Busted))
            .Named("Busted").Rounded(Theme.PanelRadius).Outlined(Palette.Gang.WithAlpha(0.7f))
            .Padded(Theme.Margin, Theme.WideGap).Spaced(Theme.Margin).At(Anchor.Bottom, 0, 32).AsPanel().Pane;

    static Pane Banner(SideLook look)
    {
        var texts = Column(
            Title($"{look.Id}.banner").Tinted(look.TextColor).Aligned(Anchor.Left),
            Label($"{look.Id}.task").Small().Aligned(Anchor.Left)).Spaced(0);
        var banner = Pill(look.Badge(64), texts).Rounded(Theme.PanelRadius).Outlined(look.Color.WithAlpha(0.7f))
            .Padded(Theme.WideGap, 12).Spaced(Theme.WideGap).At(Anchor.Top, 0, BannerTop);
        // The banners of both sides lie in one layer, and this tag marks which team each is for.
        banner.Object.Tag = look.Team.Tag();
        return banner;
    }

    /// <summary>
    /// Danger passes null for gauge and time, so Column and Pill have to go on accepting null
    /// items.
    /// </summary>
    static Pane PursuitPlate(Picture icon, Color color, string textId, ImageView? gauge, TextView? time)
    {
        var lamp = Icon(icon, 36);
        var flashing = new UIBlincker { target = lamp, speed = 4f, gradient = new((0f, Palette.Police), (1f, Palette.Gang)) };
        var progress = Column(Label(textId).Bold(), gauge).Spaced(5).AtLeast(176);
        return Pill(lamp.Holding(flashing), progress, time)
            .Named(textId).Rounded(Theme.WideGap).Outlined(color).Padded(Theme.WideGap, 10).Spaced(12)
            .At(Anchor.Top, 0, PursuitTop).Hidden();
    }

    static AudioSource Sting(AudioClip clip) =>
        new() { Clip = clip, PlaysWhenEnabled = true, SpatialBlend = 0, Group = GlobalAudioSystemConfig.FX_GROUP };
}
