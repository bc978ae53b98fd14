namespace Tagrun.Game;

/// <summary>The on-foot controls: the joystick and drags go to the current player, the buttons to the virtual input.</summary>
public sealed class FPSCanvas : Component
{
    const float TapDownSeconds = 0.1f, TapUpSeconds = 0.4f;

    /// <summary>The local player's end of the controls. None before the first spawn, and once that player is gone.</summary>
    public FPSInputController? FpsInput
    {
        get => field.IsAlive() ? field : null;
        set;
    }

    public void OnDrag(Pointer pointer) => FpsInput?.OnDrag(pointer);

    /// <summary>What is to be played of a drag by the captured mouse.</summary>
    public Vector2 FitMouseDrag(Vector2 drag) => FpsInput?.FitMouseDrag(drag) ?? drag;

    public void OnMove(Vector3 direction) => FpsInput?.OnMove(direction);

    public void OnPointerDownJumpButton() => VirtualInput.Press(OnFootButtons.Jump);
    public void OnPointerUpJumpButton() => VirtualInput.Release(OnFootButtons.Jump);
    public void OnPointerDownViewButton() => VirtualInput.Press(OnFootButtons.ChangePerspective);
    public void OnPointerUpViewButton() => VirtualInput.Release(OnFootButtons.ChangePerspective);
    public void OnPointerDownAiming() => VirtualInput.Press(OnFootButtons.Aim);
    public void OnPointerUpAiming() => VirtualInput.Release(OnFootButtons.Aim);
    public void OnPointerDownReload() => VirtualInput.Press(OnFootButtons.Reload);
    public void OnPointerUpReload() => VirtualInput.Release(OnFootButtons.Reload);
    public void OnPointerDownPrimary() => PrimaryDown();
    public void OnPointerUpPrimary() => PrimaryUp();
    public void OnPointerDownSecondary() => SecondaryDown();
    public void OnPointerUpSecondary() => SecondaryUp();

    /// <summary>Taps the gun's button on the player's behalf.</summary>
    public void SetPrimary() => Tap(PrimaryDown, PrimaryUp);

    /// <summary>Taps the sidearm's button on the player's behalf.</summary>
    public void SetSecondary() => Tap(SecondaryDown, SecondaryUp);

    static void PrimaryDown() => VirtualInput.Press(OnFootButtons.Primary);
    static void PrimaryUp() => VirtualInput.Release(OnFootButtons.Primary);
    static void SecondaryDown() => VirtualInput.Press(OnFootButtons.Secondary);
    static void SecondaryUp() => VirtualInput.Release(OnFootButtons.Secondary);

    // A tap that the end of the round cuts short would hold its button into the next one.
    protected override void OnDestroyed()
    {
        PrimaryUp();
        SecondaryUp();
    }

    void Tap(Action down, Action up)
    {
        CallLater(TapDownSeconds, down);
        CallLater(TapUpSeconds, up);
    }
}
