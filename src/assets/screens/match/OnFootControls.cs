/*
 * Builds the touch controls around one FPSCanvas, which receives what the look area, the joystick
 * and the buttons report, and is returned as the caller's handle. Build makes that object first,
 * since Joystick and Buttons bind straight to its handlers. Key bindings are given to the same
 * buttons, so a key and a thumb end in the same calls.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The controls of a player on foot: a joystick under the left thumb, and buttons under the right.</summary>
public static class OnFootControls
{
    /// <summary>
    /// With a range of 44 and a stick 48 across, the stick's edge reaches 44 + 24 = 68 from the
    /// centre, 4 beyond the rim of the 128 wide base.
    /// </summary>
    const float StickRange = 44f, BaseSize = 128f, SmallButton = 56f, JumpButton = 88f;

    /// <param name="readouts">Whatever is to show and hide with the controls, behind them: crosshair, ammunition, scope.</param>
    public static FPSCanvas Build(params SceneItem[] readouts)
    {
        var controls = new FPSCanvas();
        var look = LookArea(controls.OnDrag);
        look.Limit = controls.FitMouseDrag;
        // Listed from back to front: the look area comes before the joystick and the buttons, so
        // that a thumb on one of those does not turn the view instead.
        ScreenCanvas("OnFoot", CanvasOrder.Controls, [controls, look, .. readouts, Joystick(controls), Buttons(controls)]);
        return controls;
    }

    static Pane Joystick(FPSCanvas controls)
    {
        var rim = Disc(Theme.Glass, BaseSize).Named("Base").Outlined(Color.White.WithAlpha(0.3f), 1.5f).Holding(
            KeyBadge(KeyBindings.Forward.Main).At(Anchor.Top, 0, 8),
            KeyBadge(KeyBindings.Left.Main).At(Anchor.Left, 8, 0),
            KeyBadge(KeyBindings.Backward.Main).At(Anchor.Bottom, 0, 8),
            KeyBadge(KeyBindings.Right.Main).At(Anchor.Right, 8, 0));
        var stick = Disc(Palette.Text, 48).Named("Stick");
        rim.Pane.Offset = stick.Pane.Offset = new(-48f, -48f);
        return Box("Joystick", 288, 288, rim, stick, MovementKeys(rim.Pane, StickRange), new VirtualJoistickV2
        {
            JoystickBase = rim.Pane, Stick = stick.Pane, MovementRange = StickRange, onMove = { controls.OnMove },
        }).At(Anchor.BottomLeft, 0, 0);
    }

    /// <summary>
    /// Bottom alignment gives the stacks one base line: two are 56 + 24 + 56 = 136 high, the one
    /// with Jump is 56 + 24 + 88 = 168. With the margin of 32 the highest button ends at 200, under
    /// the 216 where MatchHints begins.
    /// </summary>
    static Pane Buttons(FPSCanvas to) =>
        Row(
            Stack(
                Small("Gun", Icons.Gun, KeyBindings.Gun, to.OnPointerDownPrimary, to.OnPointerUpPrimary),
                Small("Reload", Icons.Reload, KeyBindings.Reload, to.OnPointerDownReload, to.OnPointerUpReload)),
            Stack(
                Small("Sidearm", Icons.Pistol, KeyBindings.Sidearm, to.OnPointerDownSecondary, to.OnPointerUpSecondary),
                Small("Aim", Icons.Aim, KeyBindings.Aim, to.OnPointerDownAiming, to.OnPointerUpAiming)),
            Stack(
                Small("View", Icons.Eye, KeyBindings.View, to.OnPointerDownViewButton, to.OnPointerUpViewButton),
                HoldButton("Jump", Icons.Jump, KeyBindings.Jump,
                    to.OnPointerDownJumpButton, to.OnPointerUpJumpButton, JumpButton)))
            .Named("Buttons").Spaced(16).Aligned(Anchor.Bottom).At(Anchor.BottomRight, 32, 32);

    static Pane Stack(PushButton upper, PushButton lower) => Column(upper, lower).Spaced(24).Aligned(Anchor.Bottom);

    static PushButton Small(string name, Picture icon, KeyBinding key, Action press, Action release) =>
        HoldButton(name, icon, key, press, release, SmallButton);
}
