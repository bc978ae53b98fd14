namespace Tagrun.Game;

/// <summary>A skin: the material of a car's body, for one side.</summary>
public sealed class MaterialConfig : BaseConfig, ISelectableItem<int>
{
    public required Material material;

    /// <summary>The car's paint colour tints it.</summary>
    public bool colorable;

    public Team team;

    /// <summary>The car that it belongs to, set by the selector that lists it.</summary>
    public string CarID { get; set; } = "";

    public int ID => index;
    public string Name => "";
    public Picture? Sprite => icon;
    public Team Team => team;
    public LockType LockType => primaryLock;
    public bool Locked => lockedAlways || GameData.GetInt(StoredKeys.SkinUnlocked(CarID, index), -1) < 0;

    /// <summary>Does nothing: a skin is unlocked through its car's <see cref="TuningController"/>.</summary>
    public void Unlock()
    {
    }
}
