/*
 * Builds a knife, grenades and explosives from bare components and puts them into play on a
 * shooting range. Registered adds a weapon to the shared catalogue under WeaponId; Carry does that
 * and hands it to Ann, after which QuickUse works it. ArmedPeer has another player draw what is
 * already registered, so Registered or Carry must come first. Crate and DamageTo then tell what
 * harm was done.
 */
using Gunforge.Weapons;
using static Tagrun.Assets.Tests.ShootingRange;

namespace Tagrun.Assets.Tests;

/// <summary>Gear that the game does not ship, for a <see cref="ShootingRange"/>.</summary>
static class Armoury
{
    /// <summary>
    /// Clear of the ids 0 to 4 that the catalogue holds. As there is one id for all, a test should
    /// register one weapon at a time.
    /// </summary>
    public const int WeaponId = 9;

    /// <summary>
    /// Read from the camera at each use, so it follows Ann when she moves or turns.
    /// </summary>
    public static Vector3 Eye => Hub.playerCameraTransform.Position;

    public static AudioClip Clip(string name) => new(name, seconds: 1f, _ => { });

    public static Gf_ModernMeleeScript Knife() => new()
    {
        firstPersonPrefab = Model(view => new Gf_MeleeRenderer { allWeaponRenderers = [view] }),
        thirdPersonPrefab = Model(view => new Gf_ThirdPersonMeleeRenderer { allWeaponRenderers = [view] }),
    };

    public static Gf_ModernGrenadeScript Grenade(Template? thrown) => new()
    {
        firstPersonPrefab = Model(view => new Gf_GrenadeRenderer { allWeaponRenderers = [view] }),
        thirdPersonPrefab = Model(view => new Gf_ThirdPersonGrenadeRenderer { allWeaponRenderers = [view] }),
        grenadePrefab = thrown,
    };

    /// <summary>
    /// The charge is given the audio source and emitter so that it can refer to the ones on its own
    /// object. Layers are set afterwards, the same for all charges: harm reaches hit boxes and
    /// debris, and things on the default layer give cover.
    /// </summary>
    public static Template Explosive(Func<AudioSource, ParticleEmitter, Detonation> charge) => new("Explosive", () =>
    {
        var (source, system) = (new AudioSource(), Emitter());
        var detonation = charge(source, system);
        detonation.layers = LayerMask.Of(Layers.HitBox, Layers.Debris);
        detonation.linecastLayers = LayerMask.Of(Layers.Default);
        return new SceneObject("Explosive", source, system, detonation);
    });

    public static Template Blast(float force = 0f) => Explosive((source, system) => new Gf_Explosion
    {
        source = source, system = system, clips = [Clip("Bang")], ragdollForce = force, shakeAmount = 0.5f, shakeDuration = 1f,
    });

    /// <summary>
    /// Doesn't play by itself when enabled, so an emitter found playing was started by the code
    /// under test.
    /// </summary>
    public static ParticleEmitter Emitter() => new() { Look = new(), Burst = 5, Seconds = 0.1f, PlaysWhenEnabled = false };

    public static T Registered<T>(T weapon) where T : Gf_WeaponBase
    {
        weapon.id = WeaponId;
        WeaponCatalogue.Shared.weapons = [.. WeaponCatalogue.Shared.weapons, weapon];
        return weapon;
    }

    extension(ShootingRange range)
    {
        /// <summary>Gives Ann a weapon in place of her sidearm, with the first slot's button for its quick use.</summary>
        public T Carry<T>(Gf_WeaponBase weapon)
        {
            // Replace takes an id, so the weapon has to be in the catalogue by then; Registered
            // runs first, as part of the argument.
            WeaponLoadout.Replace(Arms, WeaponLoadout.Sidearm, Registered(weapon).id, []);
            ((Gf_ModernWeaponManager)Hub.weaponManager!).slotConfiguration[0] =
                new() { enableEquipping = false, enableQuickUse = true, quickUseIterationKey = -1 };
            range.Stage.Run(seconds: 1f);
            // The cast throws if T isn't the type of runtime data that this weapon keeps.
            return (T)Arms[WeaponLoadout.Sidearm].runtimeData!;
        }

        public void QuickUse(float holdSeconds = 0.05f)
        {
            // Waits for the use to finish, then settles the service so that the messages it sent
            // have reached the peers before a test counts them.
            range.Press(ref Input.weaponSlotUses[0], forSeconds: holdSeconds);
            range.Stage.RunUntil(() => !Arms.QuickUse.quickUseInProgress);
            range.Match.Service.Settle();
        }

        /// <summary>Another player, who has drawn the registered weapon.</summary>
        public (ScriptedPeer Peer, Gf_PlayerBehaviour Hub) ArmedPeer()
        {
            var (peer, copy) = range.Target(Team.Gang);
            // The peer sends this for its own view, since a call for somebody else's would be
            // refused.
            peer.Call(copy.CorvaneView.Id, CombatCalls.ReplaceWeapon, new[] { 0, 0 }, WeaponId, 0, 0, Array.Empty<int>());
            range.Stage.Run(seconds: 1f);
            return (peer, copy.components.behaviour);
        }

        public Crate Crate(Vector3 at, params SceneItem[] more) => range.Stage.Spawn(
            new SceneObject("Crate", [new BoxCollider { Size = new(1f, 1f, 0.1f) }, new Crate(), .. more]) { Position = at })
            .Get<Crate>();
    }

    /// <summary>
    /// One entry for each damage call the peer received, with the amount, which is the first
    /// argument. A blast that strikes several hit boxes therefore gives several entries.
    /// </summary>
    public static List<float> DamageTo(ScriptedPeer peer) =>
        peer.Calls(StringConstants.RPC.ApplyDamageNetwork).ConvertAll(call => call.Arguments[0].As<float>());

    static Template Model(Func<MeshView, Component> renderer) => new("Model", () =>
    {
        var view = new MeshView();
        return new SceneObject("Model", view, renderer(view));
    });
}

/// <summary>Something that keeps count of the harm done to it.</summary>
sealed class Crate : Component, IGfDamageable
{
    public List<float> Damage { get; } = [];

    public bool LocalDamage(
        float dmg, int gunID, Vector3 shotPos, Vector3 forward, float force, Vector3 hitPos, bool shotBot, int shotId)
    {
        Damage.Add(dmg);
        return true;
    }
}
