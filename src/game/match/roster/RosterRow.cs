using Zo.Tagrun;

namespace Tagrun.Game;

/// <summary>One participant in a <see cref="SideRoster"/>. The row's <see cref="FadeGroup"/> dims those who are out.</summary>
public sealed class RosterRow : Component
{
    const float OutOpacity = 0.45f;

    public required TextView Nickname { get; init; }
    public required TextView Lives { get; init; }
    public required TextView Ping { get; init; }

    /// <summary>Marks the local player's own row.</summary>
    public required SceneObject Highlight { get; init; }

    public void Show(RoomPlayer player)
    {
        Show(player.Nickname, player.GetLives(), player.GetDead(), player.IsLocal);
        Ping.Text = player.Read<int>(zt_RoomController.Ping).ToString();
    }

    public void Show(MockPlayer bot)
    {
        Show(bot.FindInChildren<zt_DrawName>()?.mockName, lives: 0, bot.IsDead, isLocal: false);
        Ping.Text = "–";
    }

    void Show(string? name, int lives, bool isOut, bool isLocal)
    {
        (Nickname.Text, Lives.Text, Highlight.Active) = (name, lives.ToString(), isLocal);
        Get<FadeGroup>().Alpha = isOut ? OutOpacity : 1f;
    }
}
