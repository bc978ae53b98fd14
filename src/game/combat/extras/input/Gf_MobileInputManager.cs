/*
 * Turns touches and on-screen buttons into a player's input record. InitializeControls must run
 * first, because it creates the MobileInputData without which WriteToPlayerInput does nothing.
 * Each write first settles which finger is which thumb, then works out walking, looking and
 * buttons from that, and scans for enemies at intervals.
 */
namespace Gunforge;

/// <summary>The weapon-slot buttons that count as held at one stop of the "Switch" button.</summary>
public sealed record MobileWeaponSelectStates(bool[] boolsToSet);

public sealed class MobileInputData : DefaultInputData
{
    /// <summary>
    /// Stands for no finger; Walk and Look then find no touch and use zero.
    /// </summary>
    public const int NoTouch = -1;

    public int lookTouch = NoTouch, moveTouch = NoTouch;

    /// <summary>Where the moving thumb came down, in pixels, and how far it has gone since, in full deflections.</summary>
    public Vector2 moveStart, moveDelta;

    /// <summary>
    /// Index into weaponSelectStates; it starts at 0, the entry InitializeControls applies.
    /// </summary>
    public int currentWeaponActive;
}

/// <summary>Controls with no joystick: a thumb on the left half of the screen walks, and one on the right looks.</summary>
public sealed class Gf_MobileInputManager : SpottingInputManager
{
    const float PixelsPerDeflection = 50f, SprintDeflections = 3f, StickRatePerSecond = 7f;
    const float PixelsPerDegree = 3f, AimedPixelsPerDegree = 6f;

    public required MobileWeaponSelectStates[] weaponSelectStates;

    public override void InitializeControls(Gf_PlayerBehaviour pb)
    {
        pb.inputManagerData = new MobileInputData();
        // Half sizes: by default 30, 30 and 50 / 2 = 25. The scan centres the box 25 ahead of the
        // eye and doubles it, so it reaches from 0 to 50.
        spottingBoxSize = new Vector3(spottingBoxExtents, spottingMaxDistance / 2f);
        pb.input.weaponSlotUses = weaponSelectStates[0].boolsToSet;
    }

    public override void WriteToPlayerInput(Gf_PlayerBehaviour pb)
    {
        if (pb.inputManagerData is not MobileInputData data) return;

        AssignThumbs(data);
        Walk(pb.input, data);
        Look(pb, data);
        ReadButtons(pb.input, data);
        // Between scans the list of seen enemies stays as it was, up to scanFrequency seconds old.
        if (Clock.Time < data.lastScan + scanFrequency) return;

        data.lastScan = Clock.Time;
        ScanForEnemies(pb, data);
    }

    static void AssignThumbs(MobileInputData data)
    {
        // Lifted fingers are forgotten before new ones are taken. A new finger replaces the one
        // already on its half; on a screen 1000 wide, 499 walks and 500 looks.
        if (Fingers.Find(data.moveTouch) is null) data.moveTouch = MobileInputData.NoTouch;
        if (Fingers.Find(data.lookTouch) is null) data.lookTouch = MobileInputData.NoTouch;
        foreach (var touch in Fingers.Down)
        {
            if (!touch.IsNew) continue;
            if (touch.Position.X < Screen.Width / 2f) (data.moveTouch, data.moveStart) = (touch.Finger, touch.Position);
            else data.lookTouch = touch.Finger;
        }
    }

    static void Walk(Gf_PlayerInput input, MobileInputData data)
    {
        // With no thumb down the whole expression is null and becomes zero, so hor and ver ease
        // back to rest.
        data.moveDelta = (Fingers.Find(data.moveTouch)?.Position - data.moveStart) / PixelsPerDeflection ?? Vector2.Zero;
        var wanted = Vector2.Clamp(data.moveDelta, -Vector2.One, Vector2.One);
        input.hor = Scalar.Blend(input.hor, wanted.X, Clock.Delta * StickRatePerSecond);
        input.ver = Scalar.Blend(input.ver, wanted.Y, Clock.Delta * StickRatePerSecond);
        // Uses the unclamped distance: walking is full at 50 pixels, sprinting starts beyond 150.
        input.sprint = data.moveDelta.Y > SprintDeflections;
    }

    static void Look(Gf_PlayerBehaviour pb, MobileInputData data)
    {
        var pixels = Fingers.Find(data.lookTouch)?.Motion ?? Vector2.Zero;
        // A 30-pixel swipe turns 10 degrees, or 5 when aiming. Motion is already a distance, so
        // frame time is left out.
        var degrees = pixels / (pb.weaponManager?.IsAiming(pb) == true ? AimedPixelsPerDegree : PixelsPerDegree);
        (pb.input.mouseX, pb.input.mouseY) = (degrees.X, degrees.Y);
    }

    void ReadButtons(Gf_PlayerInput input, MobileInputData data)
    {
        input.crouch = VirtualInput.IsHeld("Crouch");
        input.jump = VirtualInput.IsHeld(OnFootButtons.Jump);
        input.dropWeapon = VirtualInput.IsHeld("Use");
        input.lmb = VirtualInput.IsHeld("Fire");
        input.rmb = VirtualInput.IsHeld(OnFootButtons.Aim);
        input.reload = VirtualInput.IsHeld(OnFootButtons.Reload);
        if (!VirtualInput.WasPressed("Switch")) return;

        // Wraps round: with three entries the stops go 0, 1, 2, 0. The chosen slots stay held
        // until the next press.
        data.currentWeaponActive = (data.currentWeaponActive + 1) % weaponSelectStates.Length;
        input.weaponSlotUses = weaponSelectStates[data.currentWeaponActive].boolsToSet;
    }
}
