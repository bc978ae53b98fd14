using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>Shown during quick play: a police radar sweeping between the two sides.</summary>
static class SearchingWindow
{
    const float RadarSize = 160, SweepDegreesPerSecond = 200;

    /// <summary>The sweep is a fan of faint wedges that share a leading edge, so that it fades towards its tail.</summary>
    const int SweepWedges = 12;

    const float WedgeShare = 0.022f;

    public static Pane Build() =>
        Modal("SearchingWindow",
            Panel("Panel",
                Row(Emblem(Icons.Shield, Palette.Police, 72), Radar(), Emblem(Icons.Skull, Palette.Gang, 72))
                    .Spaced(40).Aligned(Anchor.Centre).Padded(0, Theme.Gap),
                Title("lobby.searching.title"),
                Prose("lobby.searching.text")).Tinted(Theme.SolidPanel).Wide(520));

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

    static Pane Sweep() =>
        Box("Sweep", RadarSize, RadarSize, Enumerable.Range(1, SweepWedges).Select(Wedge))
            .Holding(new Spin { DegreesPerSecond = SweepDegreesPerSecond });

    static ImageView Wedge(int steps)
    {
        var wedge = Ring(Palette.Money.WithAlpha(0.06f), RadarSize - 4, lineWidth: 0);
        wedge.Fill = steps * WedgeShare;
        wedge.Transform.LocalEuler = new Vector3(0, 0, 360 * wedge.Fill);
        return wedge;
    }
}
