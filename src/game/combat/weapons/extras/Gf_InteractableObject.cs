namespace Gunforge;

/// <summary>Something that a player uses by looking at it and pressing the button that picks weapons up.</summary>
public abstract class Gf_InteractableObject : Component
{
    public abstract void Interact(Gf_PlayerBehaviour who);
}
