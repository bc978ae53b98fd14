/*
 * Builds the modal window for the wait during quick play: a banner with a pair of characters, two
 * coloured glows, and a turning radar over them. The pair pictures are described once in a static
 * array and given to a BackGroundChanger, which sits on the very view whose picture it changes.
 * The radar is drawn from discs, rings and thin lines, and only its sweep moves.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>Shown during quick play: a police radar sweeping between the player's two characters.</summary>
static class SearchingWindow
{
    /// <summary>
    /// At 200 degrees a second the sweep goes round once in 1.8 seconds.
    /// </summary>
    const float RadarSize = 160, SweepDegreesPerSecond = 200;

    /// <summary>The sweep is a fan of faint wedges that share a leading edge, so that it fades towards its tail.</summary>
    const int SweepWedges = 12;

    /// <summary>
    /// The part of a full circle that each wedge adds to the one before: 0.022 is 7.92 degrees, so
    /// twelve steps make a fan of about 95 degrees.
    /// </summary>
    const float WedgeShare = 0.022f;

    const int BannerWidth = 560, BannerHeight = 216;

    /// <summary>
    /// One picture per entry of Pairs, in the same order, so an index into one fits the other.
    /// </summary>
    static readonly Picture[] Rivals = [.. BackGroundChanger.Pairs.Select(RivalsPicture)];

    public static Pane Build() =>
        Modal("SearchingWindow",
            Panel("Panel",
                FaceOff(),
                Title("lobby.searching.title"),
                Prose("lobby.searching.text")).Tinted(Theme.SolidPanel).Wide(BannerWidth + 2 * Theme.Margin));

    static ImageView FaceOff()
    {
        // The view starts without a picture and is passed to the component that it holds, which
        // supplies one from Rivals.
        var rivals = Photo(null, BannerWidth, BannerHeight);
        return Shape(Theme.Well, Theme.ControlRadius).Tall(BannerHeight).Masked(Theme.ControlRadius).Holding(
            Glow(Palette.Police, 520).At(Anchor.Left, -40, -40),
            Glow(Palette.Gang, 520).At(Anchor.Right, -40, -40),
            rivals.Holding(new BackGroundChanger { sprites = Rivals, image = rivals }),
            Radar());
    }

    /// <summary>
    /// The scene is given as a function, not built here. The picture is twice the banner's size
    /// each way, 1120 by 432, which keeps the banner's proportions.
    /// </summary>
    static Picture RivalsPicture((int Police, int Gang) pair) =>
        new ModelPicture($"rivals {pair}",
            () => new SceneObject("Rivals", Rival(pair.Police, side: 1f), Rival(pair.Gang, side: -1f)))
        {
            Width = 2 * BannerWidth, Height = 2 * BannerHeight, Yaw = 0f, Pitch = 0f,
            Framed = new Bounds(new(-0.9f, 1.15f, 0f), new(0.9f, 1.88f, 0f)),
        };

    /// <summary>
    /// The sign of side mirrors the pose: 1 stands at x 0.7 with a yaw of -25 degrees, -1 at x -0.7
    /// with a yaw of 25.
    /// </summary>
    static SceneObject Rival(int model, float side)
    {
        var figure = People.Showroom(Cast.Players[model]).Root;
        figure.Transform.SetLocalPose(new(0.7f * side, 0f, 0f), Quaternion.FromYaw(-25f * side));
        return figure;
    }

    /// <summary>
    /// The rings stand at two thirds and one third of the diameter, and the cross lines stop 2
    /// units short of the rim at each end.
    /// </summary>
    static ImageView Radar() =>
        Disc(Theme.Well, RadarSize).Named("Radar").Outlined(Palette.Money.WithAlpha(0.5f)).Holding(
            Ring(Theme.Control, RadarSize * 2 / 3, lineWidth: 1.5f),
            Ring(Theme.Control, RadarSize / 3, lineWidth: 1.5f),
            Shape(Theme.Control).Sized(RadarSize - 4, 1.5f),
            Shape(Theme.Control).Sized(1.5f, RadarSize - 4),
            Sweep(),
            Disc(Palette.Police, 10).At(Anchor.Centre, -38, 22),
            Disc(Palette.Gang, 10).At(Anchor.Centre, 30, -34),
            Disc(Palette.Money, 8));

    /// <summary>
    /// Counting starts at 1, since a wedge of zero steps would have no fill. The spin is on the
    /// box, so the wedges turn as one.
    /// </summary>
    static Pane Sweep() =>
        Box("Sweep", RadarSize, RadarSize, Enumerable.Range(1, SweepWedges).Select(Wedge))
            .Holding(new Spin { DegreesPerSecond = SweepDegreesPerSecond });

    /// <summary>
    /// Wedge 1 fills 0.022 of the circle and wedge 12 fills 0.264. All twelve overlap at the shared
    /// edge, where their faint colours add up; only the longest reaches the tail.
    /// </summary>
    static ImageView Wedge(int steps)
    {
        var wedge = Ring(Palette.Money.WithAlpha(0.06f), RadarSize - 4, lineWidth: 0);
        wedge.Fill = steps * WedgeShare;
        // Turned by its own angle, so that wedges of different lengths line up at one edge instead
        // of at their starts.
        wedge.Transform.LocalEuler = new Vector3(0, 0, 360 * wedge.Fill);
        return wedge;
    }
}
