namespace Tagrun.Engine.Interface;

/// <summary>The interface's two moments in a frame.</summary>
static class InterfacePass
{
    /// <summary>Before the frame hooks: takes in what the player did and hands it to the controls.</summary>
    public static void ReadInput()
    {
        Keys.Advance();
        Mouse.Advance();
        Fingers.Advance();
        for (var index = 0; index < Canvas.All.Count; index++) Canvas.All[index].FitToScreen();

        // Keys go first, so that the Enter or the click that ends typing is not taken for a shortcut as well.
        KeyRouter.Run();
        TextField.Focused?.TakeKeystrokes();
        PointerRouter.Run();
        MouseLook.Run();
    }

    /// <summary>After the late hooks: brings positions up to date for drawing.</summary>
    public static void Finish() => Layout.Settle();
}
