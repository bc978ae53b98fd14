namespace Tagrun.Game;

/// <summary>
/// Copies the on-screen controls into the input record, and pulls the trigger for as long as the middle of the screen rests
/// on an enemy. It keeps its state in itself, so it serves one local player at a time.
/// </summary>
public sealed class TGRInputManager : Gf_InputManagerBase
{
    static readonly string[] weaponSlotKeys = [OnFootButtons.Secondary, OnFootButtons.Primary];
    static readonly Vector2 MiddleOfView = new(0.5f);

    public LayerMask shootLayers;

    /// <summary>How far away an enemy draws fire, in metres.</summary>
    public float distance;

    /// <summary>Seconds between scans. The trigger stays as the last scan left it.</summary>
    public float period;

    readonly List<Hit> hits = [];

    FPSInputController? FPSInput;
    float lastScan;

    /// <summary>Whether a collider belongs to a car that an enemy drives. Empty cars carry no side's tag.</summary>
    public static bool CheckCar(Collider other, Gf_PlayerBehaviour pb) =>
        other.Layer == Layers.Car && other.Tag == (pb.Player.team == Team.Police ? Tags.Gang : Tags.Police);

    public void SetRotation(Gf_PlayerBehaviour pb, Vector2 delta) => pb.input.desiredRotation += delta;

    public override void InitializeControls(Gf_PlayerBehaviour pb)
    {
        FPSInput = pb.Player.Get<FPSInputController>();
        pb.input.weaponSlotUses = new bool[weaponSlotKeys.Length];
        lastScan = 0f;
    }

    public override void WriteToPlayerInput(Gf_PlayerBehaviour pb)
    {
        var input = pb.input;
        var stick = FPSInput?.MoveDirection ?? Vector3.Zero;
        (input.hor, input.ver) = (stick.X, stick.Y);
        input.jump = VirtualInput.IsHeld(OnFootButtons.Jump);
        input.thirdPerson = VirtualInput.IsHeld(OnFootButtons.ChangePerspective);
        input.reload = VirtualInput.IsHeld(OnFootButtons.Reload);
        input.rmb = VirtualInput.IsHeld(OnFootButtons.Aim);

        if (input.weaponSlotUses.Length != weaponSlotKeys.Length) input.weaponSlotUses = new bool[weaponSlotKeys.Length];
        for (var slot = 0; slot < weaponSlotKeys.Length; slot++)
            input.weaponSlotUses[slot] = VirtualInput.IsHeld(weaponSlotKeys[slot]);

        if (Clock.Time <= lastScan) return;
        lastScan = Clock.Time + period;
        input.lmb = ScanEnemy(pb);
    }

    bool ScanEnemy(Gf_PlayerBehaviour pb)
    {
        // The ray is taken afresh each time, as the window may have been resized.
        var ray = pb.camera.ViewportRay(MiddleOfView);
        Probe.RayAll(ray.Origin, ray.Direction, distance, shootLayers, hits);
        foreach (var hit in hits)
        {
            // The player's own arms and shoulders cross the view, and must not hold the fire.
            if (!hit.Collider.Transform.IsWithin(pb.Transform)) return IsEnemy(hit.Collider, pb);
        }
        return false;
    }

    static bool IsEnemy(Collider struck, Gf_PlayerBehaviour pb)
    {
        if (struck.Layer == Layers.Default) return false;
        if (struck.Tag != Tags.NonDamage) return CheckCar(struck, pb);
        return struck.FindInParents<HumanPlayer>() is { } person && person.team != pb.Player.team;
    }
}
