namespace Tagrun.Game;

/// <summary>
/// Holds the face of a thumb's widget inside the clear middle of the screen while its point is off to one side. A point
/// behind the camera still shows nothing.
/// </summary>
public sealed class KeptInView : Widget
{
    /// <summary>As shares of the screen.</summary>
    public required Rect Region { get; init; }

    // After the canvas has placed the widget.
    protected override int HookOrder => 1;

    protected override void OnLateFrame()
    {
        if (Transform.Parent is not { Position: var point }) return;

        var inView = Vector2.Clamp(point.XY, Region.Min * Screen.Size, Region.Max * Screen.Size);
        Transform.Position = point.Z < 0f ? point : new Vector3(inView, point.Z);
    }
}
