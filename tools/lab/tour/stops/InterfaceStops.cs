/*
 * Takes pictures of the start-up screens and of a sheet of widgets. The start-up stops go through
 * Launch, which loads the first scene; Loading also taps Accept and runs on until the preloader is
 * current. The widget sheet is instead opened straight from panes built by Form, IconSheet and
 * MatchControls, and Form hands its drop-down back so that the stop can tap it once it is on
 * screen.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Lab;

/// <summary>The screens that lead to the lobby, and a sheet of every widget.</summary>
static class InterfaceStops
{
    [TourStop("privacy")]
    static void Privacy(Tour tour)
    {
        Launch(tour);
        ShootAtEverySize(tour);
    }

    [TourStop("loading")]
    static void Loading(Tour tour)
    {
        AcceptAndWaitFor(tour, SceneNames.Preloader);
        tour.Stage.Step(7);
        tour.Shoot();
    }

    [TourStop("widgets")]
    static void WidgetSheet(Tour tour)
    {
        var sign = WorldSheet("Sign", Vector2.Zero, 0.01f, Pill(Icon(Icons.Pin), Readout("In the world").Bold()));
        sign.Transform.SetLocalPose(new Vector3(2.4f, 0.3f, 0), Quaternion.FromYaw(25));
        tour.Open(Daylight.At(30), sign, ScreenCanvas("Sheet", CanvasOrder.Hud,
            Form(out var language).At(Anchor.TopLeft), IconSheet().At(Anchor.TopRight), MatchControls().At(Anchor.BottomLeft)));
        tour.Look(new Vector3(0, 2, -6), new Vector3(0, 2, 0));
        tour.Run(0.1f);
        tour.Shoot();

        // ScreenCentre can be null, and Value would then throw, so the tap waits until the sheet
        // has been opened and run.
        Fingers.Tap(language.Pane.ScreenCentre!.Value);
        tour.Run(0.1f);
        tour.Shoot("menu");
    }

    static void Launch(Tour tour)
    {
        var stage = tour.Stage;
        Scenes.Load(SceneNames.StartUpIndex);
        stage.Run(0.5f);
    }

    static void AcceptAndWaitFor(Tour tour, string scene)
    {
        Launch(tour);
        // Fails at once if Accept is not on screen, so Launch must leave the privacy screen up.
        Fingers.Tap(ScreenReader.PointOf("Accept")!.Value);
        tour.Stage.RunUntil(() => Scenes.CurrentName == scene);
    }

    static void ShootAtEverySize(Tour tour)
    {
        // The first picture is at the size the tour already has; the last resize stays in force
        // afterwards.
        tour.Shoot();
        foreach (var (width, height) in new[] { (960, 540), (2560, 1080) })
        {
            tour.Resize(width, height);
            tour.Stage.Step();
            tour.Shoot($"{width}x{height}");
        }
    }

    static Pane Form(out DropDown language)
    {
        language = Dropdown("Language");
        language.SetOptions(new("English"), new("Deutsch"), new("Русский"));
        var (disabled, picker) = (IconButton("Locked", Icons.Lock, null), ColorField("Paint", height: 88));
        (disabled.Interactable, picker.Color) = (false, Palette.Police);

        return Panel("Form",
            Heading(Icons.Settings, "privacy.title", CloseButton(null)),
            Tabs(Tab("privacy.accept", icon: Icons.Shield, accent: Palette.Police), Tab("privacy.quit", icon: Icons.Skull)),
            FormRow("privacy.never", language),
            Row(Field("Name", "loading.title").Growing(), Toggle("On", isOn: true), Toggle("Off"), Spinner())
                .Spaced(Theme.WideGap),
            Row(
                picker,
                Card(PriceTag(out _, "5000"), Readout("<color=red>Rich</color> <size=15>текст</size>").Rich(),
                    Slider("Volume", value: 0.6f).AtLeast(0)).Growing()).Spaced(Theme.WideGap),
            Row(disabled, Button("privacy.quit", null).Growing(), MainButton("privacy.accept", null, Icons.Play).Growing()))
            .Wide(560);
    }

    /// <summary>
    /// Reads the icons by reflection, so a new one joins the sheet without a change here. Each
    /// public property of Icons must be static and hold a Picture: the null target or the cast
    /// would throw otherwise.
    /// </summary>
    static Pane IconSheet() => Panel("Icons",
        Grid(13, typeof(Icons).GetProperties().Select(icon => Icon((Picture)icon.GetValue(null)!, 32))).Spaced(Theme.WideGap));

    static Pane MatchControls()
    {
        // The toggle is on and the ring and the bar stop at 0.7, so the sheet shows them partly
        // filled rather than in an end state.
        var (lights, cooldown) = (RoundToggle("Lights", Icons.Lights, KeyBindings.Lights, null), Ring(Palette.Money, 64));
        (lights.IsOn, cooldown.Fill) = (true, 0.7f);
        var health = Bar(out var fill, Palette.Good, 120);
        fill.Fill = 0.7f;

        return Row(
            Box("Round", 96, 96, Shape(Palette.Water).Sized(200, 200), Photo(Artwork.Logo, 240, 60)).Masked(ImageView.Round),
            RoundButton("Jump", Icons.Jump, KeyBindings.Jump, null, size: 80),
            RoundButton("Aim", Icons.Aim, KeyBindings.Aim, null),
            RoundButton("Nitro", Icons.Nitro, null, null).Holding(cooldown).WithKey(KeyBindings.Boosts[0]),
            lights,
            Pill(Icon(Icons.Heart), health),
            Readout("2:45").Large().Shadowed()).Spaced(Theme.WideGap);
    }
}
