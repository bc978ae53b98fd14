/*
 * Builds small trees of panes for the interface tests, puts them on a canvas and taps them by
 * label or name.
 */
namespace Tagrun.Engine.Tests;

/// <summary>Bare pieces of interface for the tests.</summary>
static class Panes
{
    /// <summary>
    /// In the tests a box at (0, 0) sits in the middle of its parent.
    /// </summary>
    public static SceneObject Box(string name, float x, float y, float width, float height, params SceneItem[] content) =>
        new SceneObject(name, new Pane { Offset = new(x, y), Size = new(width, height) }).With(content);

    public static SceneObject Fitted(string name, params SceneItem[] content) =>
        new SceneObject(name, new Pane { FitsWidth = true, FitsHeight = true }).With(content);

    public static SceneObject Show(this Stage stage, params SceneItem[] content) =>
        stage.Spawn(new SceneObject("Canvas", new Canvas()).With(content));

    /// <summary>
    /// Throws when the control cannot be reached, so a masked one fails the test instead of being
    /// missed quietly. The step afterwards delivers the tap before this returns.
    /// </summary>
    public static void Tap(this Stage stage, string labelOrName)
    {
        Fingers.Tap(ScreenReader.PointOf(labelOrName) ?? throw new InvalidOperationException($"{labelOrName} is out of reach."));
        stage.Step();
    }

    /// <summary>A press area that writes down what it hears.</summary>
    public static PressArea Recorder(List<string> heard) => new()
    {
        Pressed = { _ => heard.Add("down") },
        Released = { _ => heard.Add("up") },
        Clicked = { _ => heard.Add("click") },
    };
}
