namespace Tagrun.Game;

/// <summary>Keeps its object only for a player who has chosen a gun besides the sidearm.</summary>
public sealed class GunButton : Component
{
    protected override void OnStart() => Object.Active = GameData.ChosenGun > Weapons.SidearmId;
}
