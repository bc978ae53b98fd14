namespace Tagrun.Game;

/// <summary>Four bars that stand as far from the aimed point as the gun's shots may stray.</summary>
public sealed class Crosshair : Component
{
    public required SceneObject crosshairRoot { get; init; }

    /// <summary>These two are named for the way that they point: the left one stands right of the centre.</summary>
    public required ImageView crosshairLeft, crosshairRight;

    public required ImageView crosshairUp, crosshairDown;
    public required Pane crosshairMoveRoot { get; init; }

    /// <summary>A size of zero hides the bars, except in third person, where there are no sights to take their place.</summary>
    public void DisplayCrosshair(float size)
    {
        var isShown = size > 0f || Gf_GameSettings.isThirdPersonActive;
        Place(crosshairLeft, isShown, new(size, 0f));
        Place(crosshairRight, isShown, new(-size, 0f));
        Place(crosshairUp, isShown, new(0f, size));
        Place(crosshairDown, isShown, new(0f, -size));
    }

    public void MoveCrosshairTo(Vector3 position) => crosshairMoveRoot.Offset = position.XY;

    static void Place(ImageView bar, bool isShown, Vector2 offset)
    {
        bar.Enabled = isShown;
        if (isShown) bar.Pane.Offset = offset;
    }
}
