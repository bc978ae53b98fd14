namespace Tagrun.Game;

/// <summary>One character that a player can be. Its side is the tag of its object. Characters cost nothing.</summary>
public sealed class zt_PlayerModel : Component, ISelectableItem<int>
{
    public string ModelName = "Model Name";
    public required Animator m_Animator;
    public Picture? Preview;
    public int id;
    public GarageWeapons[] weapons = [];

    public int ID => id;
    public string Name => ModelName;
    public Picture? Sprite => Preview;
    public Team Team => Enum.Parse<Team>(Object.Tag);
    public LockType LockType => LockType.NONE;
    public bool Locked => false;

    public void Unlock() { }
}
