/*
 * Turns the input record's summed drags into body heading, head tilt and camera position, once a
 * frame through CalculateLookUpdate. The type of the player's customMouseLookData tells the role:
 * BasicMouseLookRuntimeData belongs to the local player, and BasicMouseLookOthersRuntimeData is
 * filled from the stream. The chosen and the shown view are static, as they concern the local
 * player alone. The weapon manager and the body model hear of a view when the local player starts
 * and when the shown view changes.
 */
namespace Gunforge;

/// <summary>Turns the local player after drags and recoil, and glides the camera between eyes and shoulder.</summary>
public sealed class Gf_BasicMouseLook : Gf_MouseLookBase
{
    const float UnarmedAimInSeconds = 0.5f;

    /// <summary>The share of the old angle that is kept, per second of frame time: more makes the view lag.</summary>
    public float basicSensitivityX = 1f, basicSensitivityY = 1f;

    /// <summary>In degrees above the horizon.</summary>
    public float minY = -85f, maxY = 85f;

    public bool leaningEnabled;
    /// <summary>
    /// Offsets at a full lean. A smaller lean takes its share of them.
    /// </summary>
    public Vector3 leftLeanPos, leftLeanRot, leftLeanWepPos, leftLeanWepRot;
    public Vector3 rightLeanPos, rightLeanRot, rightLeanWepPos, rightLeanWepRot;
    /// <summary>
    /// The first is the share of the walking speed left at a full lean. The last counts full leans
    /// per second, so 2 takes half a second from upright to one side.
    /// </summary>
    public float leaningSpeedMultiplier = 0.7f, leaningRotationSmoothSpeed = 15f, leaningSpeed = 2f;

    /// <summary>Relative to the eye.</summary>
    public Vector3 cameraFirstPersonPosition, cameraThirdPersonPosition;

    /// <summary>
    /// Blend per second, so 4 crosses from eye to shoulder in a quarter of a second. Aiming from
    /// the eye uses the weapon's own time instead.
    /// </summary>
    public float firstThirdPersonChangeSpeed = 4f;

    public bool enableCameraClippingAvoidment = true;
    public LayerMask clippingAvoidmentMask;

    /// <summary>The metres that the camera keeps from a wall which is in its way.</summary>
    public float clippingAvoidmentCorrection = 0.01f;

    /// <summary>The room that the lens needs all round, so that no wall beside it cuts into the picture.</summary>
    public float clippingAvoidmentRadius;

    /// <summary>A camera that a wall pushes nearer to the eye than this would show the inside of the body, which hides.</summary>
    public float bodyHidingDistance;

    public bool enableWorldPositionCrosshair = true;
    public LayerMask worldPositionCrosshairMask;
    public float worldPositionCrosshairMaxDistance = 100f;

    /// <summary>
    /// Clearing the flag makes the next StartLocalPlayer take the view from the player's settings
    /// again, as the statics would otherwise carry over.
    /// </summary>
    static Gf_BasicMouseLook() => Runtime.Stopped += () => wasPerspectiveSetInitially = false;

    /// <summary>The choice of view outlasts a life and a match.</summary>
    public static Perspective desiredPerspective { get; private set; }

    /// <summary>
    /// The view on screen. It differs from the desired one while a glide is under way or while the
    /// weapon holds the camera at the eyes.
    /// </summary>
    public static Perspective currentPerspective { get; private set; }
    public static bool wasPerspectiveSetInitially { get; private set; }

    public override void StartLocalPlayer(Gf_PlayerBehaviour pb)
    {
        if (!wasPerspectiveSetInitially)
        {
            wasPerspectiveSetInitially = true;
            desiredPerspective = currentPerspective = pb.PerspectiveMode switch
            {
                PerspectiveMode.FirstPersonOnly => Perspective.FirstPerson,
                PerspectiveMode.ThirdPersonOnly => Perspective.ThirdPerson,
                _ => pb.DefaultMode,
            };
        }

        // The wanted and the smoothed heading both start at the body's own, or the first frames
        // would swing the view round from 0. The blend likewise starts at its end, so no glide is
        // seen.
        var heading = pb.Transform.LocalEuler.Y;
        pb.input.desiredRotation = new Vector2(heading, 0f);
        pb.customMouseLookData = new BasicMouseLookRuntimeData
        {
            mouseX = heading, firstPersonThirdPersonBlend = currentPerspective == Perspective.ThirdPerson ? 1f : 0f,
        };
        // Told here directly, since GlideToChosenView reports changes only and the view may be the
        // same as in the last life.
        UpdatePerspectiveScripts(pb, currentPerspective);
    }

    public override void CalculateLookUpdate(Gf_PlayerBehaviour pb)
    {
        if (pb.customMouseLookData is not BasicMouseLookRuntimeData data)
            pb.customMouseLookData = data = new BasicMouseLookRuntimeData();

        // The order matters: Turn uses the new lean, PlaceCamera uses the new blend, and the
        // crosshair is projected through the camera where it now stands.
        Lean(pb, data);
        Turn(pb, data);
        GlideToChosenView(pb, data);
        PlaceCamera(pb, data);
        if (enableWorldPositionCrosshair) WorldCrosshair.Place(pb, this, data);
    }

    public override void OnCorvaneSerializeView(Gf_PlayerBehaviour pb, ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            // Elevation first, then lean: the reading half below must keep the same order and
            // types. The angle sent includes the recoil.
            stream.Write((pb.customMouseLookData as BasicMouseLookRuntimeData)?.finalMouseY ?? 0f);
            stream.Write(Leaning(pb));
            return;
        }

        if (pb.customMouseLookData is not BasicMouseLookOthersRuntimeData other)
            pb.customMouseLookData = other = new BasicMouseLookOthersRuntimeData();
        // Received values are held to this instance's own limits, so a remote pose stays within
        // what the local view could show.
        other.mouseY = Scalar.Clamp(stream.Read<float>(), minY, maxY);
        other.leaningState = Scalar.Clamp(stream.Read<float>(), -1f, 1f);
    }

    public override bool ReachedYMax(Gf_PlayerBehaviour pb) =>
        pb.customMouseLookData is BasicMouseLookRuntimeData data
        && (Scalar.Nearly(data.finalMouseY, minY) || Scalar.Nearly(data.finalMouseY, maxY));

    /// <summary>
    /// The static view describes the local player, so anybody else is reported in their default
    /// mode.
    /// </summary>
    public override Perspective GetPerspective(Gf_PlayerBehaviour pb) =>
        pb.customMouseLookData is BasicMouseLookRuntimeData ? currentPerspective : pb.DefaultMode;

    /// <summary>
    /// With a multiplier of 0.7, a half lean to either side gives 0.85.
    /// </summary>
    public override float GetSpeedMultiplier(Gf_PlayerBehaviour pb) =>
        Scalar.Blend(1f, leaningSpeedMultiplier, MathF.Abs(Leaning(pb)));

    public override Vector3 GetCameraOffset(Gf_PlayerBehaviour pb) => LeanShift(pb, leftLeanPos, rightLeanPos);
    public override Vector3 GetWeaponOffset(Gf_PlayerBehaviour pb) => LeanShift(pb, leftLeanWepPos, rightLeanWepPos);
    public override Quaternion GetCameraRotationOffset(Gf_PlayerBehaviour pb) => LeanTilt(pb, leftLeanRot, rightLeanRot);
    public override Quaternion GetWeaponRotationOffset(Gf_PlayerBehaviour pb) => LeanTilt(pb, leftLeanWepRot, rightLeanWepRot);

    /// <summary>
    /// Any record but the local one counts as upright, which makes the offsets zero and the speed
    /// multiplier 1.
    /// </summary>
    static float Leaning(Gf_PlayerBehaviour pb) => (pb.customMouseLookData as BasicMouseLookRuntimeData)?.leaningState ?? 0f;

    static Vector3 LeanShift(Gf_PlayerBehaviour pb, Vector3 left, Vector3 right) =>
        (Leaning(pb) > 0f ? right : left) * MathF.Abs(Leaning(pb));

    /// <summary>
    /// Blends from no turn at all to the full tilt by the size of the lean; the sign only picks the
    /// side.
    /// </summary>
    static Quaternion LeanTilt(Gf_PlayerBehaviour pb, Vector3 left, Vector3 right) =>
        Quaternion.Blend(Quaternion.Identity, Quaternion.FromEuler(Leaning(pb) > 0f ? right : left), MathF.Abs(Leaning(pb)));

    /// <summary>Euler angles read back from 0 to 360, and no recoil turns the view by a right angle.</summary>
    static float SignedRecoil(float degrees) => degrees >= 90f ? degrees - 360f : degrees;

    static void UpdatePerspectiveScripts(Gf_PlayerBehaviour pb, Perspective perspective)
    {
        pb.weaponManager?.FirstThirdPersonChanged(pb, perspective);
        pb.thirdPersonPlayerModel?.FirstThirdPersonChanged(pb, perspective);
    }

    void Lean(Gf_PlayerBehaviour pb, BasicMouseLookRuntimeData data)
    {
        if (!leaningEnabled)
        {
            data.leaningState = 0f;
            return;
        }

        // Running straightens the player up, and left wins when both buttons are held.
        var wanted = pb.movement.IsRunning(pb) ? 0f : pb.input.leanLeft ? -1f : pb.input.leanRight ? 1f : 0f;
        data.leaningState = Scalar.MoveTowards(data.leaningState, wanted, Clock.Delta * leaningSpeed);
    }

    void Turn(Gf_PlayerBehaviour pb, BasicMouseLookRuntimeData data)
    {
        var desired = pb.input.desiredRotation;
        // The wanted angle comes first, so the last argument is the share of the old one that
        // stays: at 1 and a frame of 0.02 s, 2% is kept.
        data.mouseX = Scalar.Blend(desired.X, data.mouseX, basicSensitivityX * Clock.Delta);
        data.mouseY = Scalar.Clamp(Scalar.Blend(desired.Y, data.mouseY, basicSensitivityY * Clock.Delta), minY, maxY);

        // A recoil pitch of 358 reads as -2 and lowers the elevation by 2. The heading takes the
        // opposite sign, so a yaw of 358 adds 2.
        var recoil = pb.recoilApplyRotation.Euler;
        (data.recoilMouseX, data.recoilMouseY) = (-SignedRecoil(recoil.Y), SignedRecoil(recoil.X));
        // Recoil goes into separate final angles and not into the steered ones, so the view comes
        // back once the recoil has faded.
        data.finalMouseX = data.mouseX + data.recoilMouseX;
        data.finalMouseY = Scalar.Clamp(data.mouseY + data.recoilMouseY, minY, maxY);

        data.leaningSmoothState =
            Quaternion.Blend(data.leaningSmoothState, GetCameraRotationOffset(pb), Clock.Delta * leaningRotationSmoothSpeed);
        // Only the heading turns the body, which keeps walking level. Elevation and lean turn the
        // head alone, with the elevation negated because it counts upwards.
        pb.Transform.Rotation = Quaternion.FromYaw(data.finalMouseX);
        pb.mouseLookObject.LocalRotation = Quaternion.FromEuler(new Vector3(-data.finalMouseY, 0f, 0f)) * data.leaningSmoothState;
    }

    void GlideToChosenView(Gf_PlayerBehaviour pb, BasicMouseLookRuntimeData data)
    {
        // Flips the chosen view and not the shown one, so a press while aiming from the eye
        // decides where the camera returns to.
        var other = desiredPerspective == Perspective.FirstPerson ? Perspective.ThirdPerson : Perspective.FirstPerson;
        // Asked before the mode is checked, so that the held state stays current even where
        // switching is not allowed.
        var wantsOther = ButtonEdge.WasPressed(pb.input.thirdPerson, ref data.lastThirdPersonButton);
        if (wantsOther && pb.PerspectiveMode == PerspectiveMode.Both) desiredPerspective = other;

        var weapons = pb.weaponManager;
        var aimsFromTheEye = pb.ThirdPersonAiming == ThirdPersonAiming.GoIntoFirstPerson && weapons?.IsAiming(pb) == true;
        // The floor under the aiming time keeps a time of 0 from dividing by zero; the step then
        // becomes huge and the camera snaps to the eye.
        var (goal, step) = aimsFromTheEye || weapons?.ForceIntoFirstPerson(pb) == true
            ? (0f, Clock.Delta / MathF.Max(weapons?.AimInTime(pb) ?? UnarmedAimInSeconds, float.Epsilon))
            : (desiredPerspective == Perspective.ThirdPerson ? 1f : 0f, Clock.Delta * firstThirdPersonChangeSpeed);
        data.firstPersonThirdPersonBlend = Scalar.MoveTowards(data.firstPersonThirdPersonBlend, goal, step);

        // Any blend above 0 counts as third person, so the body shows from the first step outwards
        // and goes only when the camera is back at the eyes.
        var shown = Scalar.Nearly(data.firstPersonThirdPersonBlend, 0f) ? Perspective.FirstPerson : Perspective.ThirdPerson;
        if (shown != currentPerspective) UpdatePerspectiveScripts(pb, currentPerspective = shown);
        Gf_GameSettings.isThirdPersonActive = shown == Perspective.ThirdPerson;
    }

    void PlaceCamera(Gf_PlayerBehaviour pb, BasicMouseLookRuntimeData data)
    {
        var isBehind = Gf_GameSettings.isThirdPersonActive;
        // A wall moves only the shoulder end of the glide, so the blend below still starts exactly
        // at the eye.
        var shoulder = isBehind && enableCameraClippingAvoidment ? ClearOfWalls(pb, data) : cameraThirdPersonPosition;
        var position = Vector3.Blend(cameraFirstPersonPosition, shoulder, data.firstPersonThirdPersonBlend);
        pb.camera.Transform.LocalPosition = position;
        // Measured after the blend, so the stretch of a glide that lies close to the eye hides the
        // body too, even with no wall near.
        var isCramped = isBehind && Vector3.Distance(position, cameraFirstPersonPosition) < bodyHidingDistance;
        if (isCramped != data.isBodyHidden) HideBody(pb, data.isBodyHidden = isCramped);
        if (!isBehind) return;

        if (isCramped) pb.thirdPersonPlayerModel?.FirstPerson();
        else pb.thirdPersonPlayerModel?.ThirdPerson();
    }

    // The gun in the hidden body's hands would hang alone in front of the lens.
    static void HideBody(Gf_PlayerBehaviour pb, bool hide)
    {
        if (!Gf_GameSettings.isThirdPersonActive || pb.thirdPersonPlayerModel is not { } body) return;

        // Inactive guns are included, so one that is drawn while the body is hidden already has
        // the right setting.
        foreach (var gun in body.FindAllInChildren<Gf_ThirdPersonWeaponRenderer>(includeInactive: true)) gun.shadowsOnly = hide;
    }

    Vector3 ClearOfWalls(Gf_PlayerBehaviour pb, BasicMouseLookRuntimeData data)
    {
        var eye = pb.playerCameraTransform;
        var way = eye.ToWorldPoint(cameraThirdPersonPosition) - eye.Position;
        ref var wall = ref data.perspectiveClippingAvoidmentHit;
        // A swept sphere also finds walls beside the path. With no radius a thin line has to do.
        var isBlocked = clippingAvoidmentRadius > 0f
            ? Probe.SweepSphere(eye.Position, clippingAvoidmentRadius, way.Normalized, way.Length(), clippingAvoidmentMask,
                out wall, triggers: false)
            : Probe.Line(eye.Position, eye.Position + way, clippingAvoidmentMask, out wall, triggers: false);
        if (!isBlocked) return cameraThirdPersonPosition;

        // Stops at the wall and steps off it along its normal: head-on at 1.2 m with 0.01 m of
        // correction, the camera stands at 1.19 m. The result is local to the eye, as the caller
        // blends it with local offsets.
        return eye.ToLocalPoint(eye.Position + way.Normalized * wall.Distance + wall.Normal * clippingAvoidmentCorrection);
    }
}
