namespace Tagrun.Assets;

/// <summary>How a side is told from the other all over the HUD.</summary>
/// <param name="Id">The start of the ids of its texts.</param>
sealed record SideLook(Team Team, Color Color, Picture Icon, string Id)
{
    public static readonly SideLook Police = new(Team.Police, Palette.Police, Icons.Shield, "hud.police");
    public static readonly SideLook Gang = new(Team.Gang, Palette.Gang, Icons.Skull, "hud.gang");
    public static readonly SideLook[] Both = [Police, Gang];

    /// <summary>Light enough for letters on a dark panel.</summary>
    public Color TextColor => Color.Blend(Color, Color.White, 0.3f);

    /// <summary>The side's icon on a tile of its colour.</summary>
    public ImageView Badge(float size) =>
        Widgets.Shape(Color, size * 0.28f).Sized(size, size).Holding(Widgets.Icon(Icon, size * 0.64f));
}
