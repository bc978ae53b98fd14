namespace Tagrun.Game;

/// <summary>An interactive object with buttons that come and go with its state, such as those behind a door.</summary>
public abstract class DependableInteractiveObject : InteractiveObject
{
    public List<DependedInteractiveThumb> dependedObjects { get; } = [];

    public virtual void AttachDependedThumb(DependedInteractiveThumb thumb)
    {
        if (!dependedObjects.Contains(thumb)) dependedObjects.Add(thumb);
    }

    public virtual bool DetachDependedThumb(DependedInteractiveThumb thumb) => dependedObjects.Remove(thumb);
}
