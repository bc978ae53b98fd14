namespace Tagrun.Assets;

/// <summary>How it feels to be on foot, and the parts of a player's object that make it so.</summary>
public static class OnFoot
{
    static readonly LayerMask Solid = LayerMask.Of(Layers.Default, Layers.Car, Layers.Traffic);

    /// <summary>A run, and a quick jump of a little over a metre: enough for a bench or a bonnet.</summary>
    static readonly Gf_Movement_OnFoot Movement = new()
    {
        walkSpeed = 5.6f, sprintSpeed = 5.6f, crouchSpeed = 2.5f,
        jumpSpeed = 6.7f, gravityMultiplier = 2f, airControlEnabled = true,

        // This becomes the speed with which a fall from a ledge begins, so it is kept small.
        defaultYmove = -0.2f,
        standHeight = PlayerTemplate.Height, camPosStand = new(0f, PlayerTemplate.EyeHeight, 0f),
        jumpAnimations = [ArmedGraph.JumpTrigger],
        jumpSound = [new() { clips = [Sounds.Steps.Jump] }], jumpLandSound = [new() { clips = [Sounds.Steps.Land] }],
        footstepsWalkTime = 0.33f, footstepsWalkVolume = 0.7f,
        fallDownAmount = 3f, fallDownMinOffset = -1f, fallDownMaxoffset = 1f, fallDownTime = 0.12f, fallDownReturnSpeed = 7f,
    };

    static readonly Gf_BasicMouseLook Look = new()
    {
        // Bullets leave along the camera's line, so it can stand far enough aside for the body not to hide the target.
        cameraThirdPersonPosition = new(0.65f, 0.2f, -3.2f),
        clippingAvoidmentMask = Solid, clippingAvoidmentRadius = 0.19f, bodyHidingDistance = 0.7f,

        // The crosshair stays in the middle, where the auto-fire looks and the bullets go.
        enableWorldPositionCrosshair = false,
    };

    public static void AddTo(SceneObject player, SceneObject head, PlayerEyes eyes)
    {
        var hub = player.Add(new Gf_PlayerBehaviour
        {
            player = player.Get<HumanPlayer>(), cc = player.Get<CharacterController>(),
            inputManager = AutoFire(), movement = Movement, looking = Look,
            mouseLookObject = head.Transform, camera = eyes.Camera, playerCameraTransform = eyes.Eye.Transform,
            playerCameraFallDownTransform = eyes.Root.Transform, playerCameraHitReactionsTransform = eyes.Jolt.Transform,
            playerCameraAnimationTransform = eyes.Sway.Transform,
            weaponsGo = eyes.Weapons.Transform, weaponsHitReactions = eyes.WeaponJolt.Transform,
            footstepSource = Sound(player, "Steps", Sounds.Steps.Concrete[0]), movementSoundSource = Sound(player, "Jumps"),
            AllAnimatorAnimationSets = PlayerBodies.AnimationSets,
        });
        player.With(new FPSController { FPSCamera = eyes.Camera, FPSmain = head.Transform }, new FPSInputController { pb = hub });
        var seating = player.Get<zt_PlayerCar>();
        seating.PlayerScripts.Add(player.Get<FPSInputController>());
        seating.LocalWeaponObjects = eyes.Weapons;
        eyes.Eye.Layer = Layers.Volume;
        eyes.Eye.With(new SphereCollider { Radius = 0.1f, IsTrigger = true }, new Gf_CameraTrigger { pb = hub });
    }

    static TGRInputManager AutoFire() =>
        new() { shootLayers = Armament.Targets, distance = 60f, period = 0.1f };

    static AudioSource Sound(SceneObject player, string name, AudioClip? clip = null) =>
        player.Add(new SceneObject(name))
            .Add(new AudioSource { Clip = clip, Group = GlobalAudioSystemConfig.FX_GROUP, MinDistance = 3f, MaxDistance = 30f });
}
