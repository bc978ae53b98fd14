/*
 * Puts the upgrades manager and the boost components on one scene object for a match. Build also
 * hands the manager to the match's controller, so the match object must exist and carry that
 * controller before this is called. Two of the boosts are marked consumable, and the cooldown one
 * works on the same bomb spawner that stands among the buttons.
 */
namespace Tagrun.Assets;

/// <summary>What the player's bought boosts do in a round.</summary>
public static class MatchBoosts
{
    const float NitroSeconds = 4f;
    const float GadgetSeconds = 10f, QuickGadgetSeconds = 5f;

    /// <summary>A car's own ram does at most 90, and the gang's cars take 0.7 of each blow.</summary>
    const float RamDamage = 120f, ArmourShare = 0.5f;

    const float IdleOpacity = 0.3f;

    /// <summary>
    /// Lit and idle versions are tinted from one picture: money colour for lit, white at 0.3
    /// opacity for idle.
    /// </summary>
    static readonly Picture Ram = Artwork.Tinted("icons/explosion", Palette.Money), NoRam = Faint("icons/explosion");
    static readonly Picture Armour = Artwork.Tinted("icons/shield", Palette.Money), NoArmour = Faint("icons/shield");
    static readonly Picture Quick = Artwork.Tinted("icons/clock", Palette.Money), NotQuick = Faint("icons/clock");

    public static SceneObject Build(SceneObject match)
    {
        // Kept in a variable because the cooldown upgrade below must point at this very spawner,
        // not at a second one.
        var gadget = new BombSpawner
        {
            bombPrefab = Gadgets.GangBomb, beamPrefab = Gadgets.PoliceBeam, delay = GadgetSeconds,
            icon = Icons.Bomb, iconPolice = Icons.Beam,
        };
        var manager = match.Get<zt_GameController>().upgradesManager = new UpgradesManager();

        // The first three are the driver's buttons, in their order.
        return new SceneObject("Boosts", manager,
            new NitroUsable { icon = Icons.Nitro, delay = NitroSeconds },
            gadget,
            new CanisterUsage { icon = Icons.Canister },
            new CarUpgrade
            {
                isConsumable = true, damageValue = RamDamage, armorValue = ArmourShare,
                damageIcon = Ram, noDamageIcon = NoRam, armorIcon = Armour, noArmorIcon = NoArmour,
            },
            new WeaponCooldownUpgrade
            {
                isConsumable = true, bombSpawner = gadget, timeValue = QuickGadgetSeconds, active = Quick, block = NotQuick,
            });
    }

    static Picture Faint(string path) => Artwork.Tinted(path, Color.White.WithAlpha(IdleOpacity));
}
