namespace Tagrun.Assets;

/// <summary>Gives a player's object its guns, and the means to pick up rounds for them.</summary>
public static class Armament
{
    /// <summary>What stops a shot. Walking capsules and trigger volumes do not.</summary>
    public static readonly LayerMask Targets = LayerMask.Of(Layers.Default, Layers.HitBox, Layers.Car, Layers.Traffic);

    static Gf_ModernWeaponManager TwoSlots => new()
    {
        slotConfiguration = [new() { equippingInputID = 0 }, new() { equippingInputID = 1 }],
    };

    public static void AddTo(SceneObject player)
    {
        var hub = player.Get<Gf_PlayerBehaviour>();
        (hub.weaponManager, hub.weaponHitLayers) = (TwoSlots, Targets);
        player.Add(new PlayerPickUpManager
        {
            player = hub.player, onTaken = { () => GlobalAudioSystem.PlayGuiSound(Sounds.Boosts.Ammo) },
        });
    }
}
