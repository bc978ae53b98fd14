namespace Tagrun.Game;

/// <summary>Shows the picture in which the player's police character faces their gang character.</summary>
public sealed class BackGroundChanger : Component
{
    /// <summary>The police and the gang model that each picture shows.</summary>
    public static readonly (int Police, int Gang)[] Pairs = [(1, 3), (0, 3), (1, 2), (0, 2)];

    const int FirstPoliceModel = 0, FirstGangModel = 2;

    /// <summary>One for each of <see cref="Pairs"/>.</summary>
    public required Picture[] sprites { get; init; }

    public required ImageView image { get; init; }

    public void SetBackground()
    {
        var police = Math.Max(GameData.PoliceModel, FirstPoliceModel);
        var gang = GameData.GangModel < 0 ? FirstGangModel : GameData.GangModel;
        image.Picture = sprites[Math.Max(0, Array.IndexOf(Pairs, (police, gang)))];
    }

    protected override void OnEnabled() => SetBackground();
}
