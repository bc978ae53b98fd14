namespace Tagrun.Assets;

/// <summary>All that sets one player's car apart from the others: its shape, its drive, its looks and its price.</summary>
public sealed class CarRecipe
{
    /// <summary>Stored in profiles and sent between clients: never change one.</summary>
    public required string Id { get; init; }

    public required string Name { get; init; }
    public required CarDesign Design { get; init; }
    public required Handling Handling { get; init; }
    public required EngineSound Voice { get; init; }
    public required string Engine { get; init; }
    public required int Horsepower { get; init; }

    /// <summary>The suspension's whole travel, in metres.</summary>
    public float Travel { get; init; } = 0.28f;

    /// <summary>The colour of its tinted gang livery.</summary>
    public required Color Paint { get; init; }

    public required RimStyle Rim { get; init; }
    public required Color RimColor { get; init; }
    public required string Plate { get; init; }

    /// <summary>0 for a car that everybody has.</summary>
    public int Price { get; init; }

    /// <summary>The side whose bot drives it, if any.</summary>
    public Team BotTeam { get; init; }
}
