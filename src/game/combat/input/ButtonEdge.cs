namespace Gunforge;

/// <summary>Tells the moment of a press from the holding that follows it.</summary>
public static class ButtonEdge
{
    /// <param name="wasHeld">The state at the last look, which this brings up to date.</param>
    public static bool WasPressed(bool isHeld, ref bool wasHeld)
    {
        var wasPressed = isHeld && !wasHeld;
        wasHeld = isHeld;
        return wasPressed;
    }
}
