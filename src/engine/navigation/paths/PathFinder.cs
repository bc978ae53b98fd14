/*
 * Plans in two passes: a search settles which patches to cross, and a trace turns them into
 * corners. Find snaps both ends to patches, refreshes the leaps if the links have changed, and
 * hands the patch that Search returns to Trace. Search takes patches from the queue by estimate,
 * Expand prices the ways out, and Offer records the better ones in visits. Trace follows those
 * records back to the start, so it must run before another search overwrites them.
 */
namespace Tagrun.Engine.Navigation;

/// <summary>An A* search over the patches of one map and the scene's links. It keeps its buffers, so a search allocates nothing.</summary>
sealed class PathFinder(NavigationMap map, float[] areaCosts)
{
    /// <summary>How far from the surface a start, a goal or a link's end may lie.</summary>
    const float ReachMetres = 30f;

    /// <summary>Makes an agent that may also walk the ground under a link prefer to.</summary>
    const float LinkTollMetres = 6f;

    /// <summary>
    /// One slot per patch, found by its Index. A slot counts only while its Search number is the
    /// current one, so raising that number discards old results without clearing the array.
    /// </summary>
    readonly Visit[] visits = new Visit[map.Patches.Length];
    readonly PriorityQueue<Patch, float> open = new();
    readonly Dictionary<Patch, List<Leap>> leaps = [];
    readonly Stack<Patch> trail = [];
    readonly List<(Vector2 Left, Vector2 Right)> gates = [];
    int search;
    int linkRevision = -1;

    public void Find(Vector2 from, Vector2 to, int areaMask, Route route)
    {
        route.Clear();
        if (map.NearestPatch(from, areaMask, ReachMetres) is not { } first) return;

        if (linkRevision != NavigationLink.Revision) LookUpLinks();
        var wanted = map.NearestPatch(to, areaMask, ReachMetres);
        // Without a wanted patch the search runs until the queue is empty. Its result is never
        // null, so the comparison below then marks the route as incomplete.
        var last = Search(first, first.ClosestTo(from), wanted, wanted?.ClosestTo(to) ?? to, areaMask);
        route.IsComplete = last == wanted;
        Trace(last, last.ClosestTo(to), route);
    }

    /// <summary>Returns the wanted patch, or failing that the one that comes nearest to the goal.</summary>
    Patch Search(Patch first, Vector2 start, Patch? wanted, Vector2 goal, int areaMask)
    {
        search++;
        open.Clear();
        Offer(first, new Visit(search, start, 0f, null, null), goal);

        var (nearest, nearestDistance) = (first, float.MaxValue);
        while (open.TryDequeue(out var patch, out _))
        {
            if (patch == wanted) return patch;

            ref var visit = ref visits[patch.Index];
            // Offer queues a patch again for a better way in and leaves the old entry behind, so a
            // closed patch can turn up once more.
            if (visit.IsClosed) continue;
            visit.IsClosed = true;

            var distance = Vector2.DistanceSquared(patch.ClosestTo(goal), goal);
            if (distance < nearestDistance) (nearest, nearestDistance) = (patch, distance);
            // The visit goes by reference, and as it is already closed, no offer made by Expand
            // can overwrite it.
            Expand(patch, visit, goal, areaMask);
        }
        return nearest;
    }

    void Expand(Patch patch, in Visit visit, Vector2 goal, int areaMask)
    {
        var rate = CostOf(patch.Area);
        foreach (var neighbour in patch.Neighbours)
        {
            if (!neighbour.IsIn(areaMask)) continue;
            var entry = BestCrossing(patch.GateTo(neighbour), visit.Entry, goal);
            Offer(neighbour, new Visit(search, entry, visit.Cost + Vector2.Distance(visit.Entry, entry) * rate, patch, null), goal);
        }

        if (!leaps.TryGetValue(patch, out var leapsFromHere)) return;
        foreach (var leap in leapsFromHere)
        {
            if (!leap.Landing.IsIn(areaMask) || (areaMask & (1 << leap.Link.Area)) == 0) continue;
            var cost = Vector2.Distance(visit.Entry, leap.From) * rate + Vector2.Distance(leap.From, leap.To) * CostOf(leap.Link.Area);
            Offer(leap.Landing, new Visit(search, leap.To, visit.Cost + cost + LinkTollMetres, patch, leap), goal);
        }
    }

    void Offer(Patch patch, in Visit offer, Vector2 goal)
    {
        ref var known = ref visits[patch.Index];
        var estimate = offer.Cost + Vector2.Distance(offer.Entry, goal);
        // Two ways may enter a patch at different points, so cost alone cannot rank them: cost 4
        // with 10 metres to go (14) loses to cost 6 with 7 to go (13).
        if (known.Search == search && (known.IsClosed || known.Cost + Vector2.Distance(known.Entry, goal) <= estimate)) return;

        known = offer;
        open.Enqueue(patch, estimate);
    }

    /// <summary>The point of a gate by which the way from here to the goal is shortest.</summary>
    static Vector2 BestCrossing((Vector2 Left, Vector2 Right) gate, Vector2 here, Vector2 goal)
    {
        var along = gate.Right - gate.Left;
        var hereOff = MathF.Abs(Vector2.Cross(along, here - gate.Left));
        var goalOff = MathF.Abs(Vector2.Cross(along, goal - gate.Left));
        // Both distances carry the gate's length as a factor, which cancels out here. For a gate
        // from (0, 0) to (4, 0), here (1, -2) and goal (9, 6) they are 8 and 24, so the aim lies a
        // quarter of the way along, at (3, 0).
        var aim = Vector2.Blend(here, goal, Scalar.Fraction(0f, hereOff + goalOff, hereOff));
        // Blend clamps the factor, so an aim beside the gate is brought to its nearer end.
        return Vector2.Blend(gate.Left, gate.Right, Vector2.Dot(aim - gate.Left, along) / along.LengthSquared());
    }

    void Trace(Patch last, Vector2 end, Route route)
    {
        for (var patch = last; patch is not null; patch = visits[patch.Index].Previous) trail.Push(patch);

        var start = visits[trail.Pop().Index].Entry;
        gates.Clear();
        while (trail.TryPop(out var patch))
        {
            var visit = visits[patch.Index];
            if (visit.Leap is not { } leap)
            {
                gates.Add(visit.Previous!.GateTo(patch));
                continue;
            }

            // A link splits the walk: the string is pulled tight up to the take-off, and a new one
            // starts at the landing with no gates.
            Funnel.Pull(start, gates, leap.From, route.Points);
            route.Points.Add(new RouteCorner(leap.To, leap.Link));
            start = leap.To;
            gates.Clear();
        }
        Funnel.Pull(start, gates, end, route.Points);
    }

    void LookUpLinks()
    {
        linkRevision = NavigationLink.Revision;
        leaps.Clear();
        foreach (var link in NavigationLink.Running)
        {
            if (link is not { From: { } from, To: { } to }) continue;
            AddLeap(link, from.Position.XZ, to.Position.XZ);
            if (link.IsTwoWay) AddLeap(link, to.Position.XZ, from.Position.XZ);
        }
    }

    void AddLeap(NavigationLink link, Vector2 from, Vector2 to)
    {
        // The leaps serve searches with different masks, so none is applied here; Expand checks it
        // for each leap.
        if (map.NearestPatch(from, NavigationSurface.AllAreas, ReachMetres) is not { } takeOff) return;
        if (map.NearestPatch(to, NavigationSurface.AllAreas, ReachMetres) is not { } landing) return;

        leaps.TryAdd(takeOff, []);
        leaps[takeOff].Add(new Leap(link, takeOff.ClosestTo(from), landing.ClosestTo(to), landing));
    }

    float CostOf(int area) => area < areaCosts.Length ? areaCosts[area] : 1f;

    /// <summary>One direction of a link, with its ends on the surface.</summary>
    sealed record Leap(NavigationLink Link, Vector2 From, Vector2 To, Patch Landing);

    /// <summary>The best way into a patch that one search has found.</summary>
    record struct Visit(int Search, Vector2 Entry, float Cost, Patch? Previous, Leap? Leap)
    {
        public bool IsClosed { get; set; }
    }
}
