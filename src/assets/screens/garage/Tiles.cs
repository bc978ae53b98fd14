using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The small upright buttons and marks that the garage's screens share.</summary>
static class Tiles
{
    /// <summary>The face of a tile that is in use: the raised colour, warmed by the gold of its outline.</summary>
    public static readonly Color Chosen = Color.Hex(0x4A4636);

    /// <summary>Light enough for a black gun to stand out against.</summary>
    public static readonly Color Backing = Color.Hex(0x475776);

    /// <summary>A column on a rounded face.</summary>
    public static Pane Upright(string name, Color face, params IEnumerable<SceneItem?> content) =>
        Column(new ImageView { Color = face, CornerRadius = Theme.ControlRadius, BlocksPointer = true })
            .Named(name).Padded(Theme.Gap, Theme.Gap).Spaced(4).Aligned(Anchor.Centre).Holding(content);

    /// <summary>An icon over a word.</summary>
    public static PushButton Labelled(string textId, Picture icon, float iconSize) =>
        Upright(textId, Color.Clear, Icon(icon, iconSize), Label(textId).Small().Bold()).Padded(4, 0).Clickable(null);

    /// <summary>Turns a labelled tile white, like a chosen tab.</summary>
    public static void Light(PushButton tile, bool isLit, Color unlit)
    {
        foreach (var visual in tile.FindAllInChildren<PaneVisual>(includeInactive: true))
            visual.Color = isLit ? Palette.Panel : Palette.Text;
        tile.Tinted(isLit ? Palette.Text : unlit);
    }

    /// <summary>A gold outline for the whole of its parent.</summary>
    public static ImageView Frame() => Shape(Color.Clear, Theme.ControlRadius).Named("Frame").Outlined(Palette.Money).Filling();

    /// <summary>A round mark for the upper right corner of a tile.</summary>
    public static ImageView Badge(Picture icon, Color color, float size = 24) =>
        Disc(color, size).Named("Badge").Holding(Icon(icon, size * 0.66f).Tinted(Theme.Ink))
            .At(Anchor.TopRight, size / 5, size / 5);
}
