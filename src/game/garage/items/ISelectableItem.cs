namespace Tagrun.Game;

/// <summary>Something that the garage lists: a car, a gun, a character or a car's skin.</summary>
public interface ISelectableItem<out T>
{
    T ID { get; }
    string Name { get; }
    Picture? Sprite { get; }

    /// <summary>The side that the item belongs to; Default for both.</summary>
    Team Team { get; }

    LockType LockType { get; }
    bool Locked { get; }

    void Unlock();
}

/// <summary>An item with a price in the game's money.</summary>
public interface IBuyableItem
{
    int Cost { get; }
}
