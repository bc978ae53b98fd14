namespace Tagrun.Game;

/// <summary>A thumb that another object may show and hide.</summary>
public abstract class DependedInteractiveThumb : InteractiveThumb
{
    public DependableInteractiveObject? dependedObject { get; init; }

    protected override void OnCreate()
    {
        base.OnCreate();
        dependedObject?.AttachDependedThumb(this);
    }
}
