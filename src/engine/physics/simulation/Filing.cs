namespace Tagrun.Engine.Physics;

/// <summary>
/// Where the <see cref="ColliderIndex"/> keeps a collider, and what it found out about it when it put it there.
/// </summary>
struct Filing
{
    public IShelf? Shelf;
    public int Slot;
    public int Layer;
    public Body? Body;

    /// <summary>Carried by a body or a character. Two colliders of which neither is mobile never meet.</summary>
    public bool IsMobile;

    public bool IsQueued;
}

/// <summary>A place where colliders are kept for searching.</summary>
interface IShelf
{
    void Add(Collider collider);

    void Remove(Collider collider);

    void NoteMoved(Collider collider);
}
