namespace Tagrun.Game;

/// <summary>Takes ammunition for a player on foot, if they have a gun to put it in.</summary>
public sealed class PlayerPickUpManager : Component, IPickUp
{
    public required HumanPlayer player { get; init; }

    public Signal onTaken { get; } = new();

    public void PickUp(PickUpObjectType type, int amount, Action<bool>? callback)
    {
        var accepts = type == PickUpObjectType.Ammo && player.IsLocal && GameData.ChosenGun > Weapons.SidearmId;
        if (accepts)
        {
            player.components.behaviour.OnAmmoPickUp(amount);
            onTaken.Raise();
        }
        callback?.Invoke(accepts);
    }
}
