/*
 * Stacks the side's heading over a row of health and lives, hangs two boost slots beside the card,
 * and exposes the parts whose state others change.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>Under the minimap: the side and its goal, health and lives, and the boosts that need no button.</summary>
sealed class StatusCard
{
    const float SlotSize = 35;

    public StatusCard(SideVariants side)
    {
        var health = Row(Icon(Icons.Health, 16).Tinted(Palette.QuietText), Bar(out var fill, Palette.Good, width: 0).Growing(),
            Icon(Icons.HeartFilled, 16).Tinted(Palette.Gang), Lives).Spaced(6);
        // Headings for both sides are built, and SideVariants ties each to its team. The width
        // follows the minimap, which MatchHud puts above in the same column.
        var card = Column([Plate(), .. SideLook.Both.Select(look => side.For(look.Team, Heading(look))), health])
            .Padded(10, Theme.Gap).Spaced(4).Wide(Minimap.Diameter);

        (Health, GadgetSlot) = (fill, Slot(GadgetBoost).Hidden());
        // The offset of -35 - 6 = -41 puts the 35 wide slots outside the card's right edge, with a
        // gap of 6.
        Root = card.Named("Status").Holding(Column(Slot(Boost), GadgetSlot).Spaced(4).At(Anchor.TopRight, -SlotSize - 6, 0));
    }

    public Pane Root { get; }
    public ImageView Health { get; }
    public TextView Lives { get; } = Readout("0").Small().Bold().AtLeast(12);
    public ImageView Boost { get; } = Icon(Icons.Repair, 22);
    public ImageView GadgetBoost { get; } = Icon(Icons.Bomb, 22);
    public SceneObject GadgetSlot { get; }

    static ImageView Plate() => new() { Color = Theme.Panel, CornerRadius = 12, BorderColor = Theme.Hairline, BorderWidth = 1 };

    static Pane Slot(ImageView icon) => Box("Slot", SlotSize, SlotSize, Plate(), icon);

    static Pane Heading(SideLook look)
    {
        var name = Label(look.Id).InSize(17).Bold().Aligned(Anchor.Left);
        var goal = Label($"{look.Id}.goal").InSize(13).Quiet().Aligned(Anchor.Left);
        // No width of its own, then growing: the texts take what the badge leaves and do not widen
        // the card.
        return Row(look.Badge(34), Column(name, goal).Spaced(-2).Wide(0).Growing());
    }
}
