namespace Tagrun.Game;

/// <summary>What a pick-up holds.</summary>
public enum PickUpObjectType
{
    Canister,
    SpeedBooster,
    RepairKit,
    Bomb,
    Ammo,
}
