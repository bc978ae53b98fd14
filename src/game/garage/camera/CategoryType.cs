namespace Tagrun.Game;

/// <summary>What the player is looking at in the garage: a page of the tuning screen, or another exhibit.</summary>
public enum CategoryType
{
    Default,
    Chasis,
    ChasisColor,
    Wheels,
    WheelsColor,
    Clirrens,
    Camber,
    GlassColor,
    Doors,
    Number,
    Improvments,
    Character,
    Gun,
    Lootbox,
}
