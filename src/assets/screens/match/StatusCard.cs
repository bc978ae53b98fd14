using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>Under the minimap: the player's side and its goal, their health and lives, and the boosts that work unasked.</summary>
sealed class StatusCard
{
    public StatusCard(SideVariants side)
    {
        var health = Row(Icon(Icons.Health, 16).Tinted(Palette.QuietText), Bar(out var fill, Palette.Good, width: 0).Growing(),
            Icon(Icons.HeartFilled, 16).Tinted(Palette.Gang), Lives).Spaced(6);
        var card = Column([Plate(), .. SideLook.Both.Select(look => side.For(look.Team, Heading(look))), health])
            .Padded(10, Theme.Gap).Spaced(4).Wide(Minimap.Diameter);

        Health = fill;
        Root = card.Named("Status")
            .Holding(Column(Plate(), Boost, GadgetBoost).Padded(6, 6).Spaced(8).At(Anchor.TopRight, -42, 0));
    }

    public Pane Root { get; }
    public ImageView Health { get; }
    public TextView Lives { get; } = Readout("0").Small().Bold().AtLeast(12);
    public ImageView Boost { get; } = Icon(Icons.Repair, 26);
    public ImageView GadgetBoost { get; } = Icon(Icons.Bomb, 26).Hidden();

    static ImageView Plate() => new() { Color = Theme.Panel, CornerRadius = 14, BorderColor = Theme.Hairline, BorderWidth = 1 };

    static Pane Heading(SideLook look) => Row(look.Badge(34),
        Column(Label(look.Id).InSize(17).Bold().Aligned(Anchor.Left), Label($"{look.Id}.goal").InSize(13).Quiet().Aligned(Anchor.Left))
            .Spaced(-2).Growing());
}
