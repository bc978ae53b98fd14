/*
 * Builds a plate of police score, clock and gang score with the round beneath it, and exposes the
 * texts and the clock's box for others to write to and switch.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The two scores with the clock between them. The local player's side wears a tag.</summary>
sealed class Scoreboard
{
    const float Height = 48;

    /// <summary>The clock writes its caption in a size of its own, which this makes readable.</summary>
    const float ClockScale = 1.3f;

    public Scoreboard(SideVariants side)
    {
        Time.Transform.LocalScale = new Vector3(ClockScale);
        Clock = Box("Clock", 96, Height, Time);
        var plate = Pill(Score(SideLook.Police, Police, side), Clock, Score(SideLook.Gang, Gang, side))
            .Rounded(Theme.WideGap).Padded(5, 5).Spaced(4);
        Root = Column(plate, Pill(Round).Padded(10, 1))
            .Named("Scoreboard").Aligned(Anchor.Top).Spaced(3).At(Anchor.Top, 0, Theme.WideGap);
    }

    public Pane Root { get; }
    public Pane Clock { get; }
    public TextView Time { get; } = Readout("–:––").Bold().Rich();
    public TextView Round { get; } = Readout().InSize(12).Bold();
    public TextView Police { get; } = Readout("0").Large().AtLeast(40);
    public TextView Gang { get; } = Readout("0").Large().AtLeast(40);

    static Pane Score(SideLook look, TextView points, SideVariants side)
    {
        // First in the row, as it is the background behind the icon and the points.
        var face = new ImageView { Color = look.Color, EndTint = new(0.78f, 0.78f, 0.84f), CornerRadius = Theme.ControlRadius };
        // Offsets count inward from the anchor, so -14 hangs the tag below the lower edge. Both
        // sides get one, and SideVariants ties it to its team.
        var you = Row(new ImageView { Color = Palette.Text, CornerRadius = ImageView.Round, Shadow = 3 },
            Label("hud.you").InSize(12).Bold().Tinted(Palette.Panel)).Padded(Theme.Gap, 1).At(Anchor.Bottom, 0, -14);
        // Mirrored, so that the points stand next to the clock on both sides: icon, points, clock,
        // points, icon.
        SceneItem[] content = look == SideLook.Police ? [Icon(look.Icon, 28), points] : [points, Icon(look.Icon, 28)];
        return Row([face, .. content, side.For(look.Team, you)]).Padded(12, 0).Spaced(4).Tall(Height);
    }
}
