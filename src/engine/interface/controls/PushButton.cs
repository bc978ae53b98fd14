namespace Tagrun.Engine.Interface;

/// <summary>A control that does something when it is clicked.</summary>
public sealed class PushButton : Control
{
    public Signal Clicked { get; } = new();

    protected override void OnClicked() => Clicked.Raise();
}
