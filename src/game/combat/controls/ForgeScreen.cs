namespace Gunforge;

/// <summary>The cursor lock, as the combat code asks for it.</summary>
public static class ForgeScreen
{
    /// <summary>A locked cursor is hidden, and its motion turns the view.</summary>
    public static bool lockCursor
    {
        get => Screen.IsCursorCaptured;
        set => Screen.IsCursorCaptured = value;
    }
}
