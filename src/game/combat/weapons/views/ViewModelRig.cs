namespace Gunforge.Weapons;

/// <summary>
/// The chain of objects between a player's camera and one weapon in their hands. Each link has one motion of its own: the
/// bob of walking, the lift to the eye, the lag and tilt, and the dip on landing.
/// </summary>
public sealed class ViewModelRig
{
    const int Standing = 0, Walking = 1, Sprinting = 2;
    const float CameraReturnSpeed = 5f, RestFadeSeconds = 0.3f, StepFadeSeconds = 0.2f;

    readonly HandheldWeapon weapon;
    readonly Gf_PlayerBehaviour pb;
    readonly Animator? genericAnimator;
    readonly Transform weaponDelayTransform, weaponFallTransform;

    int lastWeaponAnimationID;
    bool startedRunAnimation;

    public ViewModelRig(HandheldWeapon weapon, Gf_PlayerBehaviour pb)
    {
        (this.weapon, this.pb) = (weapon, pb);
        Root = Link("Weapon root", pb.weaponsGo).Object;
        var generic = weapon.genericGunAnimatorControllerPrefab?.Copy(Root.Transform) ?? Root;
        genericAnimator = generic.Find<Animator>();
        genericAnimator?.Play("Idle");
        aimingTransform = Link("Weapon aiming", generic.Transform);
        weaponDelayTransform = Link("Weapon delay", aimingTransform);
        weaponFallTransform = Link("Weapon fall", weaponDelayTransform);

        var prefab = weapon.firstPersonPrefab ?? throw new InvalidOperationException($"{weapon.Name} has no first-person model.");
        Model = prefab.Copy(weaponFallTransform).Get<ViewModelRenderer>();
    }

    public SceneObject Root { get; }
    public ViewModelRenderer Model { get; }
    public Transform aimingTransform { get; }

    /// <summary>When the weapon was last carried in its sprinting pose.</summary>
    public float lastRun { get; private set; } = float.NegativeInfinity;

    /// <summary>A source for sounds that only the owner hears, from no direction.</summary>
    public static AudioSource OwnSound() => new() { SpatialBlend = 0f, Group = GlobalAudioSystemConfig.FX_GROUP };

    public AudioSource AddSound(string name) => Link(name, Root.Transform).Object.Add(OwnSound());

    /// <summary>Puts the model back where it is held at rest, for a fresh start.</summary>
    public void Straighten()
    {
        Model.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        ForgetRunning();
    }

    /// <summary>Another clip has taken over from the running one.</summary>
    public void ForgetRunning() => startedRunAnimation = false;

    public void Land(bool isHard)
    {
        var kick = new Vector3(weapon.fallDownAmount, Dice.Range(weapon.fallDownMinOffset, weapon.fallDownMaxoffset), 0f);
        if (!isHard) kick /= new Vector3(3f, 2f, 1f);
        Gf_WeaponRoutineRunner.Run(Gf_WeaponRoutineRunner.Kick(weaponFallTransform, kick, weapon.fallDownTime));
    }

    /// <param name="id">0 at rest, 1 walking, 2 sprinting.</param>
    public void Animate(int id, float speed, in Grip grip)
    {
        var eye = pb.playerCameraAnimationTransform;
        eye.LocalRotation = Model.CameraTurn ?? Eased(eye.LocalRotation, Quaternion.Identity, CameraReturnSpeed);
        Lag(grip);
        weaponFallTransform.LocalRotation =
            Eased(weaponFallTransform.LocalRotation, Quaternion.Identity, weapon.fallDownReturnSpeed);

        var isCarried = id == Sprinting && grip.IsReady && !grip.IsBusy;
        Carry(isCarried);
        if (grip.IsReady) Model.KeepIdling(grip.IsEmpty);
        genericAnimator?.Set("speed", id == Standing ? 1f : speed);
        Bob(grip.IsSteadied ? Standing : id, isCarried || grip.RunsUnready);

        if (weapon.useGenericRunAnim || isCarried == startedRunAnimation) return;
        startedRunAnimation = isCarried;
        Model.ShowRunning(isCarried, grip.IsEmpty);
    }

    static Transform Link(string name, Transform parent) => Scenes.Spawn(new SceneObject(name), parent).Transform;

    static Quaternion Eased(Quaternion from, Quaternion to, float rate) => Quaternion.Blend(from, to, Clock.Delta * rate);

    static void Ease(Transform link, Vector3 position, float moveRate, Quaternion rotation, float turnRate) => link.SetLocalPose(
        Vector3.Blend(link.LocalPosition, position, Clock.Delta * moveRate), Eased(link.LocalRotation, rotation, turnRate));

    void Lag(in Grip grip)
    {
        var (weaponDelayCurrentX, weaponDelayCurrentY) = ForgeScreen.lockCursor
            ? (Sway(pb.input.mouseX), pb.looking.ReachedYMax(pb) ? 0f : Sway(pb.input.mouseY))
            : (0f, 0f);
        var weaponDelayCur = new Vector3(weaponDelayCurrentX, weaponDelayCurrentY, 0f);
        if (grip.IsAiming) weaponDelayCur *= weapon.weaponDelayAimingMultiplier;

        var roll = weapon.weaponTiltEnabled && !grip.IsLevelled
            ? -pb.movement.GetMovementDirection(pb).X * weapon.weaponTiltIntensity
            : 0f;
        Ease(weaponDelayTransform, weaponDelayCur, weapon.weaponDelaySmooth,
            Quaternion.FromEuler(new Vector3(0f, 0f, roll)), weapon.weaponTiltReturnSpeed);
    }

    /// <summary>The gun lags behind a turn of the look, within a limit.</summary>
    float Sway(float look) => Math.Clamp(-look * weapon.weaponDelayBaseAmount * Clock.Delta,
        -weapon.weaponDelayMaxAmount, weapon.weaponDelayMaxAmount);

    void Carry(bool isCarried)
    {
        if (!isCarried)
        {
            Ease(Model.Transform, Vector3.Zero, 2f * Model.runSmooth, Quaternion.Identity, 2f * Model.runSmooth);
            return;
        }

        Ease(Model.Transform, Model.runPos, Model.runSmooth, Quaternion.FromEuler(Model.runRot), Model.runSmooth);
        lastRun = Clock.Time;
    }

    void Bob(int id, bool mayRun)
    {
        if (id == lastWeaponAnimationID) return;

        lastWeaponAnimationID = id;
        if (id == Standing) genericAnimator?.FadeTo("Idle", RestFadeSeconds);
        else if (id == Walking) genericAnimator?.FadeTo(weapon.useGenericWalkAnim ? "Walk" : "Idle", StepFadeSeconds);
        else if (mayRun) genericAnimator?.FadeTo(weapon.useGenericRunAnim ? "Run" : "Idle", StepFadeSeconds);
    }

    /// <summary>How the weapon is being held in this frame.</summary>
    /// <param name="IsBusy">The hands are at work on it, as in a reload.</param>
    /// <param name="IsSteadied">It does not bob with the steps.</param>
    /// <param name="IsLevelled">It does not tilt.</param>
    /// <param name="RunsUnready">It bobs with a sprint even when it is not carried in the sprinting pose.</param>
    public readonly record struct Grip(
        bool IsReady, bool IsBusy = false, bool IsEmpty = false, bool IsAiming = false, bool IsSteadied = false,
        bool IsLevelled = false, bool RunsUnready = false);
}
