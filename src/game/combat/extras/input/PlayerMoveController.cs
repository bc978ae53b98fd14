namespace Tagrun.Game;

/// <summary>Flies a body about with two touch pads: the left one moves it, and the right one turns it.</summary>
public sealed class PlayerMoveController : Component
{
    public required SimpleTouchController leftController, rightController;
    public float speedMovements = 5f, speedContinuousLook = 100f, speedProgressiveLook = 3000f;

    /// <summary>The body turns for as long as the right pad is held off centre; otherwise only while the finger moves.</summary>
    public bool continuousRightController = true;

    Vector2 prevRightTouchPos;

    protected override void OnEnabled()
    {
        rightController.Moved.Subscribe(OnRightPadMoved);
        rightController.Released.Subscribe(OnRightPadReleased);
    }

    protected override void OnDisabled()
    {
        rightController.Moved.Unsubscribe(OnRightPadMoved);
        rightController.Released.Unsubscribe(OnRightPadReleased);
    }

    protected override void OnFrame()
    {
        var stick = leftController.StickPosition;
        Transform.Position += (Transform.Forward * stick.Y + Transform.Right * stick.X) * (Clock.Delta * speedMovements);
        if (continuousRightController) Turn(rightController.StickPosition * (Clock.Delta * speedContinuousLook));
    }

    void OnRightPadMoved(Vector2 position)
    {
        if (continuousRightController) return;

        Turn((position - prevRightTouchPos) * (Clock.Delta * speedProgressiveLook));
        prevRightTouchPos = position;
    }

    void OnRightPadReleased() => prevRightTouchPos = Vector2.Zero;

    void Turn(Vector2 degrees)
    {
        var localEulRot = Transform.LocalEuler;
        Transform.LocalEuler = new Vector3(localEulRot.X - degrees.Y, localEulRot.Y + degrees.X, 0f);
    }
}
