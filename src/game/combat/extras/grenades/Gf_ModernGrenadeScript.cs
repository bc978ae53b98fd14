/*
 * Lets a player carry a stock of grenades and throw them by quick use, both on the owner's client
 * and on the other players' copies. For the owner, SetupFirstPerson makes an Owned record,
 * SupportsQuickUse checks its count, BeginQuickUse shows the pin being pulled, and EndQuickUse
 * creates the networked grenade and spends one. The methods whose names end in Others or
 * RPCReceived take a Copied record and only replay what is seen and heard, mostly through Echo. A
 * handler given the other kind of record leaves everything as it is.
 */
using Copied = Gunforge.Weapons.GrenadeControllerOthersRuntimeData;
using Owned = Gunforge.Weapons.GrenadeControllerRuntimeData;

namespace Gunforge.Weapons;

/// <summary>Whether a grenade is thrown on the side, is selected as a gun is, or both.</summary>
public enum GrenadeMode { QuickUse = 0, IndividualWeapon = 1, Both = 2 }

/// <summary>A hand grenade. Holding its quick-use button pulls the pin, and letting go throws it.</summary>
public sealed class Gf_ModernGrenadeScript : PlainHandheld<Owned, Copied>
{
    const int PullPinAnimation = 0, ThrowAnimation = 1;

    public GrenadeMode grenadeMode = GrenadeMode.Both;
    public int amountOfGrenadesAtStart = 3;
    public float pullPinTime = 0.5f, throwTime = 0.5f, redrawTime = 0.5f;
    public float quickUsePullPinTime = 0.5f, quickUseThrowTime = 0.5f;

    /// <summary>Applied for one physics step, along the axes of the thrower's eye.</summary>
    public Vector3 throwForce, throwTorque;

    /// <summary>What flies: a registered template with a network view and a body.</summary>
    public Template? grenadePrefab;

    /// <summary>
    /// The quick pair goes with quick use, for the owner and the others alike; the plain pair is
    /// played when the two network messages arrive.
    /// </summary>
    public AudioClip? pullPinSound, throwSound, pullPinQuickSound, throwQuickSound;

    /// <summary>How far away, in metres, the others hear it handled.</summary>
    public float thirdPersonRange = 30f;

    /// <summary>
    /// Fades over the same 30 metres as thirdPersonRange, but does not follow it when that is
    /// changed.
    /// </summary>
    public Curve thirdPersonRolloff = Gf_ModernGun.FadingOver(30f);

    /// <summary>Which of a voice's grenade lines go with this one.</summary>
    public int voiceGrenadeSoundID;

    public override object SetupFirstPerson(Gf_PlayerBehaviour pb, int[] attachments) => new Owned(this, pb);

    /// <summary>
    /// Both passes here and in SupportsQuickUse, since each test rules out only the opposite single
    /// mode.
    /// </summary>
    public override bool CanBeSelected(Gf_PlayerBehaviour pb, object? data) =>
        grenadeMode != GrenadeMode.QuickUse && data is Owned { amountOfGrenadesLeft: > 0 };

    /// <summary>
    /// With the default stock of 3, three throws bring the count to 0; from then on this and
    /// CanBeSelected refuse, and both HUD entries become null.
    /// </summary>
    public override bool SupportsQuickUse(Gf_PlayerBehaviour pb, object? data) =>
        grenadeMode != GrenadeMode.IndividualWeapon && data is Owned { amountOfGrenadesLeft: > 0 };

    public override float BeginQuickUse(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not Owned own) return 0f;

        // TakeOut aborts the body's weapon animations, so it has to come before the pin animation
        // is started.
        TakeOut(pb, own);
        own.Perform("Quick PullPin", own.grenadeRenderer.legacyAnimData?.quickPullPin, pullPinQuickSound);
        BodyOf(pb)?.PlayGrenadeAnimation(PullPinAnimation);
        return quickUsePullPinTime;
    }

    public override float EndQuickUse(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not Owned own) return 0f;

        Throw(pb);
        // Spent here and not when the pin is pulled. SupportsQuickUse is what turns down a count
        // of 0, before the throw begins.
        own.amountOfGrenadesLeft--;
        own.Perform("Quick Throw", own.grenadeRenderer.legacyAnimData?.quickThrow, throwQuickSound);
        BodyOf(pb)?.PlayGrenadeAnimation(ThrowAnimation);
        pb.voiceManager?.GrenadeThrown(pb, voiceGrenadeSoundID);
        return quickUseThrowTime;
    }

    public override float BeginQuickUseOthers(Gf_PlayerBehaviour pb, object? data)
    {
        if (data is not Copied copy) return 0f;

        // PoseBody aborts weapon animations, so Echo must follow it. HandToBody left the model
        // hidden, hence the two lines below; EndQuickUseAfterOthers hides it again.
        PoseBody(pb);
        Echo(pb, copy, PullPinAnimation, pullPinQuickSound);
        copy.Held?.visible = true;
        copy.Held?.shadowsOnly = false;
        return quickUsePullPinTime;
    }

    /// <summary>
    /// Makes no grenade: that reaches this client as a network object of its own, created by the
    /// owner in Throw.
    /// </summary>
    public override float EndQuickUseOthers(Gf_PlayerBehaviour pb, object? data)
    {
        Echo(pb, data, ThrowAnimation, throwQuickSound);
        return data is Copied ? quickUseThrowTime : 0f;
    }

    public override void NetworkGrenadePullPinRPCReceived(Gf_PlayerBehaviour pb, object? data) =>
        Echo(pb, data, PullPinAnimation, pullPinSound);

    public override void NetworkGrenadeThrowRPCReceived(Gf_PlayerBehaviour pb, object? data) =>
        Echo(pb, data, ThrowAnimation, throwSound);

    public override void DrawWeaponOthers(Gf_PlayerBehaviour pb, object? data)
    {
        base.DrawWeaponOthers(pb, data);
        if (data is Copied) Sound(BodyOf(pb)?.soundOther, drawSound);
    }

    public override void PutawayWeaponOthers(Gf_PlayerBehaviour pb, object? data)
    {
        base.PutawayWeaponOthers(pb, data);
        if (data is Copied) Sound(BodyOf(pb)?.soundOther, putawaySound);
    }

    public override void AnimateWeapon(Gf_PlayerBehaviour pb, object? data, int id, float speed)
    {
        base.AnimateWeapon(pb, data, id, speed);
        if (data is Owned { IsBusy: false } own) own.grenadeRenderer.KeepIdling(isEmpty: false);
    }

    public override WeaponDisplayData? GetWeaponDisplayData(Gf_PlayerBehaviour pb, object? data) =>
        CanBeSelected(pb, data) ? new(weaponHudPicture, weaponName) : null;

    public override WeaponQuickUseDisplayData? GetWeaponQuickUseDisplayData(Gf_PlayerBehaviour pb, object? data) =>
        data is Owned own && SupportsQuickUse(pb, own) ? new(weaponQuickUsePicture, weaponName, own.amountOfGrenadesLeft) : null;

    public override int GetWeaponType(Gf_PlayerBehaviour pb, object? data) => 3;

    void Throw(Gf_PlayerBehaviour pb)
    {
        if (grenadePrefab is null)
        {
            Log.Error("No Grenade Prefab!");
            return;
        }

        var eye = pb.playerCameraTransform;
        // The last two arguments are the creation data, which Gf_Grenade reads by position: the
        // bot flag at 0, the thrower's number at 1.
        if (NetworkObjects.Create(grenadePrefab.Name, eye.Position, eye.Rotation, pb.isBot, pb.id) is not { } thrown) return;

        // Reaches this client's copy only, as it is not in the creation data. Gf_Grenade asks for
        // damage on the thrower's client alone, so the id is there where damage is dealt.
        thrown.Find<Gf_Grenade>()?.gunId = gameGunID;
        thrown.FindInChildren<Collider>()?.Ignore(pb.cc);
        if (thrown.Find<Body>() is not { } body)
        {
            Log.Error("Thrown Grenade has no rigidbody attached!");
            return;
        }

        // The body is kinematic on every client but the thrower's, so the push is given here.
        // Turning it by the eye makes the same throwForce follow the player's aim, up or down as
        // well as round.
        body.AddForce(eye.ToWorldDirection(throwForce));
        body.AddTorque(eye.ToWorldDirection(throwTorque));
    }

    void Echo(Gf_PlayerBehaviour pb, object? data, int animation, AudioClip? clip)
    {
        if (data is not Copied || BodyOf(pb) is not { } body) return;

        body.PlayGrenadeAnimation(animation);
        Sound(body.soundFire, clip);
    }

    /// <summary>
    /// Sets the source's range and fading before each clip; a missing source or clip means silence.
    /// </summary>
    void Sound(AudioSource? source, AudioClip? clip)
    {
        if (source is not null && clip is not null) GunEcho.Carrying(source, thirdPersonRange, thirdPersonRolloff).Play(clip);
    }
}
