namespace Tagrun.Game;

/// <summary>A boost that was bought in the shop and acts in a match.</summary>
public interface IUpgrade
{
    bool IsConsumable { get; }

    /// <summary>How many are in stock.</summary>
    int Amount { get; }

    bool IsActive { get; }

    /// <summary>The local player, anew at each spawn.</summary>
    HumanPlayer? Player { get; set; }
}
