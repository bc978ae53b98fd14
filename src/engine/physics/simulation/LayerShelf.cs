/*
 * Keeps two parallel lists, in which a collider and its box share the slot written in the
 * collider's Filing. NoteMoved only records which slots are stale, and Gather has them measured
 * again before it compares boxes. Add and Remove must keep lists and slots in step.
 */
using System.Runtime.InteropServices;

namespace Tagrun.Engine.Physics;

/// <summary>
/// The movable colliders of one layer. There are a few hundred at most and many move every frame, so running along an array
/// of boxes beats keeping a tree in shape.
/// </summary>
sealed class LayerShelf : IShelf
{
    readonly List<Collider> colliders = [];
    readonly List<Bounds> boxes = [];
    readonly List<int> movedSlots = [];
    bool isShuffled;

    public ReadOnlySpan<Collider> Colliders => CollectionsMarshal.AsSpan(colliders);

    public void Add(Collider collider)
    {
        collider.Filing.Slot = colliders.Count;
        colliders.Add(collider);
        boxes.Add(collider.Form.Bounds);
    }

    public void Remove(Collider collider)
    {
        // The last collider fills the gap: removing slot 1 of 5 moves slot 4 to 1. Slots noted as
        // moved may then point at another collider or past the end, so the next search measures
        // everything.
        var (slot, last) = (collider.Filing.Slot, colliders.Count - 1);
        (colliders[slot], boxes[slot]) = (colliders[last], boxes[last]);
        colliders[slot].Filing.Slot = slot;
        colliders.RemoveAt(last);
        boxes.RemoveAt(last);
        isShuffled |= movedSlots.Count > 0;
    }

    public void NoteMoved(Collider collider)
    {
        // Noting more moves than there are colliders gains nothing over measuring all, so with 3
        // noted for 3 colliders a fourth only sets the flag.
        if (movedSlots.Count < colliders.Count) movedSlots.Add(collider.Filing.Slot);
        else isShuffled = true;
    }

    public void Gather(in Bounds bounds, List<IPiece> found)
    {
        if (movedSlots.Count > 0) Remeasure();

        var all = CollectionsMarshal.AsSpan(boxes);
        for (var slot = 0; slot < all.Length; slot++)
        {
            if (all[slot].Overlaps(bounds)) found.Add(colliders[slot].Piece);
        }
    }

    void Remeasure()
    {
        if (isShuffled)
        {
            for (var slot = 0; slot < colliders.Count; slot++) boxes[slot] = colliders[slot].Form.Bounds;
        }
        else
        {
            foreach (var slot in movedSlots) boxes[slot] = colliders[slot].Form.Bounds;
        }

        movedSlots.Clear();
        isShuffled = false;
    }
}
