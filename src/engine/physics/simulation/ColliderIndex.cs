using Jitter2;

namespace Tagrun.Engine.Physics;

/// <summary>
/// Finds the colliders near a place. Solid scenery stands in the solver's tree. Everything else lies on one shelf a layer,
/// which is brought up to date only when it is searched, so hit boxes that nobody asks for cost nothing.
/// </summary>
sealed class ColliderIndex(World world)
{
    readonly LayerShelf[] solids = NewShelves();
    readonly LayerShelf[] triggers = NewShelves();
    readonly List<Collider> unfiled = [];
    readonly Scenery scenery = new(world);
    int usedLayers;
    int lastSerial;

    public Scenery Scenery
    {
        get
        {
            File();
            return scenery;
        }
    }

    public int NextSerial() => ++lastSerial;

    public LayerShelf Shelf(int layer, bool ofTriggers) => (ofTriggers ? triggers : solids)[layer];

    // Filing waits until somebody searches, because a collider is often enabled before its body or its place is settled.
    public void Refile(Collider collider)
    {
        if (collider.Filing.IsQueued) return;
        collider.Filing.IsQueued = true;
        unfiled.Add(collider);
    }

    public void Remove(Collider collider)
    {
        ref var filing = ref collider.Filing;
        filing.Shelf?.Remove(collider);
        filing.Body?.Solver.Remove(collider);
        (filing.Shelf, filing.Body) = (null, null);
    }

    public void File()
    {
        foreach (var collider in unfiled)
        {
            collider.Filing.IsQueued = false;
            Remove(collider);
            if (collider.Serial != 0) Add(collider);
        }
        unfiled.Clear();
        scenery.FollowMoves();
    }

    /// <summary>Adds the pieces that may lie within a box: scenery and all that can move.</summary>
    public void Gather(in Bounds bounds, int layers, bool withTriggers, List<IPiece> found)
    {
        Scenery.Gather(bounds, layers, found);
        GatherMovable(bounds, layers, withTriggers, found);
    }

    public void GatherMovable(in Bounds bounds, int layers, bool withTriggers, List<IPiece> found)
    {
        for (var left = layers & usedLayers; left != 0; left &= left - 1)
        {
            var layer = BitOperations.TrailingZeroCount(left);
            solids[layer].Gather(bounds, found);
            if (withTriggers) triggers[layer].Gather(bounds, found);
        }
    }

    void Add(Collider collider)
    {
        ref var filing = ref collider.Filing;
        filing.Layer = collider.Layer;
        filing.Body = collider.Body is { Enabled: true } body ? body : null;
        filing.IsMobile = filing.Body is not null || collider.Object.FindInParents<CharacterController>() is not null;

        if (collider.IsScenery)
        {
            filing.Shelf = scenery;
        }
        else
        {
            filing.Shelf = Shelf(filing.Layer, collider.IsTrigger);
            usedLayers |= 1 << filing.Layer;
        }

        filing.Shelf.Add(collider);
        if (!collider.IsTrigger) filing.Body?.Solver.Add(collider);
    }

    static LayerShelf[] NewShelves() => [.. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new LayerShelf())];
}
