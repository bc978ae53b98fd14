using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The lists of who is in the match.</summary>
static class Rosters
{
    const float RowHeight = 30;

    /// <summary>A row of the list that is shown over the city when nobody is left to watch.</summary>
    public static readonly Template RoomRow = new("PlayerRow", () =>
        Row(Readout().Small().Bold().Aligned(Anchor.Left).Growing().Keep(out var name), Figure(Icons.Signal, 30, out var ping))
            .Tall(26).Holding(new zt_PlayerList { PlayerName = name, Ping = ping }));

    static readonly Template SideRow = new("RosterRow", () =>
        Row(Shape(Color.White.WithAlpha(0.1f), Theme.Gap).Filling().Keep(out var highlight),
                Readout().Small().Bold().Aligned(Anchor.Left).Growing().Keep(out var name),
                Figure(Icons.HeartFilled, 14, out var lives), Figure(Icons.Signal, 30, out var ping))
            .Padded(Theme.Gap, 0).Tall(RowHeight)
            .Holding(new FadeGroup(), new RosterRow { Nickname = name, Lives = lives, Ping = ping, Highlight = highlight }));

    public static Pane Room(out Pane rows) =>
        Panel("Players",
                Row(Icon(Icons.People).Tinted(Palette.Money), Label("hud.players").Bold(), Spacer()),
                Column().Spaced(0).Keep(out rows))
            .Padded(Theme.WideGap, Theme.WideGap).Spaced(Theme.Gap).Wide(256).At(Anchor.TopLeft);

    /// <summary>Both sides, next to each other.</summary>
    public static Pane Sides() => EvenRow(SideLook.Both.Select(Side)).Aligned(Anchor.Top).Spaced(12);

    static Pane Side(SideLook look)
    {
        // Room for two at the least, so that the cards of a small match are level.
        var rows = Column(new SideRoster { Side = look.Team, Row = SideRow }).Spaced(0);
        rows.Size = new Vector2(0, 2 * RowHeight);
        var heading = Row(look.Badge(28), Label(look.Id).Bold().Tinted(look.TextColor), Spacer());
        return Card(heading, rows).Padded(12, 12).Wide(0);
    }

    static Pane Figure(Picture icon, float width, out TextView figure) =>
        Row(Icon(icon, 14).Tinted(Palette.QuietText), Readout().Small().Quiet().Aligned(Anchor.Left).Wide(width).Keep(out figure))
            .Spaced(4);
}
