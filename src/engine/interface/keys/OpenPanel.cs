namespace Tagrun.Engine.Interface;

/// <summary>
/// Marks a window or dialog. While it shows, the mouse is free, and keys reach only the controls of the newest one.
/// </summary>
public sealed class OpenPanel : Widget
{
    static readonly List<OpenPanel> Open = [];

    public static OpenPanel? Front => Open.Count > 0 ? Open[^1] : null;

    protected override void OnEnabled() => Open.Add(this);

    protected override void OnDisabled() => Open.Remove(this);
}
