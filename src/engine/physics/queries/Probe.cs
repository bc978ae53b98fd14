/*
 * Runs each query in two stages: the current simulation's collider index gathers candidate pieces
 * by bounds or along the ray, then exact tests pick out the real hits. Casts first pass through
 * Aim, which makes the direction a unit vector so that distances come out in world units. The
 * candidates go into one shared static list that each query empties when it is done, so queries
 * must run one at a time and never inside one another.
 */
namespace Tagrun.Engine.Physics;

/// <summary>
/// Asks what lies along a line or within a shape. Queries see colliders where their transforms are now, find triggers unless
/// told not to, and pass over a collider that they start in. Directions need not be of unit length. Those that find many
/// refill the list that they are given; casts put the nearest first.
/// </summary>
public static class Probe
{
    const float LongestRange = 10_000f;

    static readonly List<IPiece> pieces = [];
    static readonly Comparison<Hit> NearestFirst = (first, second) => first.Distance.CompareTo(second.Distance);

    static ColliderIndex Index => Simulation.Current.Colliders;

    public static bool Ray(Vector3 origin, Vector3 direction, float range, LayerMask layers, out Hit hit, bool triggers = true)
    {
        // Scenery aims its own copies of direction and range, so they still have to be aimed here
        // for the movable colliders.
        var hits = Scenery(origin, direction, range, layers, out hit);
        if (!Aim(ref direction, ref range)) return false;
        // A wall found at 12 cuts a range of 50 down to 12, which shrinks the second search and
        // drops whatever lies behind the wall.
        if (hits) range = hit.Distance;

        Index.GatherMovable(Bounds.Empty.Including(origin).Swept(direction * range), layers.Bits, triggers, pieces);
        foreach (var piece in pieces)
        {
            // The collider's whole form is enough here, as a mesh that is not scenery counts as
            // its box. Range shrinks with each hit, so the last one accepted is the nearest.
            if (!piece.Collider.Form.Raycast(origin, direction, out var distance, out var normal) || distance > range) continue;
            (hits, range, hit) = (true, distance, new Hit(piece.Collider, origin + direction * distance, normal, distance));
        }
        pieces.Clear();
        return hits;
    }

    /// <summary>A ray that sees only solid colliders that nothing carries: the quickest query, for wheels and feet.</summary>
    public static bool Scenery(Vector3 origin, Vector3 direction, float range, LayerMask layers, out Hit hit)
    {
        hit = default;
        return Aim(ref direction, ref range) && Index.Scenery.Raycast(origin, direction, range, layers.Bits, out hit);
    }

    /// <summary>
    /// Two equal points give a direction of no length, which Aim rejects, so the answer is no hit.
    /// </summary>
    public static bool Line(Vector3 from, Vector3 to, LayerMask layers, out Hit hit, bool triggers = true) =>
        Ray(from, to - from, Vector3.Distance(from, to), layers, out hit, triggers);

    public static void RayAll(
        Vector3 origin, Vector3 direction, float range, LayerMask layers, List<Hit> hits, bool triggers = true)
    {
        // Cleared before aiming, so that a query that cannot run leaves an empty list and not the
        // hits of the last one.
        hits.Clear();
        if (!Aim(ref direction, ref range)) return;

        // This search is given no range, so the loop below has to drop the triangles that lie too
        // far along the ray.
        Index.Scenery.GatherAlong(origin, direction, layers.Bits, pieces);
        Index.GatherMovable(Bounds.Empty.Including(origin).Swept(direction * range), layers.Bits, triggers, pieces);
        foreach (var piece in pieces)
        {
            if (piece.LocalRayCast(origin, direction, out var normal, out var distance) && distance <= range)
                KeepNearestOfCollider(hits, new Hit(piece.Collider, origin + direction * distance, normal, distance));
        }
        pieces.Clear();
        hits.Sort(NearestFirst);
    }

    public static bool SweepSphere(
        Vector3 origin, float radius, Vector3 direction, float range, LayerMask layers, out Hit hit, bool triggers = true) =>
        Sweep(RoundedBox.Sphere(origin, radius), direction, range, layers, triggers, null, out hit);

    public static void SweepSphereAll(
        Vector3 origin, float radius, Vector3 direction, float range, LayerMask layers, List<Hit> hits, bool triggers = true) =>
        SweepAll(RoundedBox.Sphere(origin, radius), direction, range, layers, triggers, hits);

    public static void SweepBoxAll(
        Vector3 centre, Vector3 size, Quaternion rotation, Vector3 direction, float range, LayerMask layers, List<Hit> hits,
        bool triggers = true) =>
        SweepAll(RoundedBox.Box(centre, size, rotation), direction, range, layers, triggers, hits);

    public static void OverlapSphere(Vector3 centre, float radius, LayerMask layers, List<Collider> found, bool triggers = true)
    {
        // Overlap only adds to the list, and also looks in it for meshes already found, so it must
        // start empty.
        found.Clear();
        Overlap(RoundedBox.Sphere(centre, radius), layers, triggers, found);
    }

    public static void OverlapBox(
        Vector3 centre, Vector3 size, Quaternion rotation, LayerMask layers, List<Collider> found, bool triggers = true)
    {
        found.Clear();
        Overlap(RoundedBox.Box(centre, size, rotation), layers, triggers, found);
    }

    /// <summary>
    /// Passing no list makes Overlap stop at the first collider that it finds.
    /// </summary>
    public static bool AnyInSphere(Vector3 centre, float radius, LayerMask layers, bool triggers = true) =>
        Overlap(RoundedBox.Sphere(centre, radius), layers, triggers, null);

    /// <summary>
    /// Makes the direction a unit vector and caps the range: (0, 0, 4) with 20,000 becomes (0, 0,
    /// 1) with 10,000. A direction of no length divides into NaN, so callers must give up on false
    /// before they use either value.
    /// </summary>
    static bool Aim(ref Vector3 direction, ref float range)
    {
        var length = direction.Length();
        (direction, range) = (direction / length, MathF.Min(range, LongestRange));
        return length > 0 && range > 0;
    }

    static void SweepAll(in RoundedBox shape, Vector3 direction, float range, LayerMask layers, bool triggers, List<Hit> hits)
    {
        hits.Clear();
        Sweep(shape, direction, range, layers, triggers, hits, out _);
        hits.Sort(NearestFirst);
    }

    static bool Sweep(
        in RoundedBox shape, Vector3 direction, float range, LayerMask layers, bool triggers, List<Hit>? all, out Hit nearest)
    {
        nearest = default;
        if (!Aim(ref direction, ref range)) return false;

        // The box covers the shape's whole path, so it also brings in pieces that the sweep
        // misses; the exact test below sorts them out.
        Index.Gather(shape.Bounds.Swept(direction * range), layers.Bits, triggers, pieces);
        foreach (var piece in pieces)
        {
            // A triangle whose normal points along the motion would be met from behind, where it
            // is not solid.
            if (piece is TrianglePiece triangle && Vector3.Dot(triangle.Normal, direction) > 0) continue;
            if (!Intersection.Sweep(shape, direction, piece, out var hit) || hit.Distance > range) continue;

            if (all is not null) KeepNearestOfCollider(all, hit);
            // A null collider marks that nothing has been met yet, as the default hit has a
            // distance of 0 that no later hit could beat.
            if (nearest.Collider is null || hit.Distance < nearest.Distance) nearest = hit;
        }
        pieces.Clear();
        return nearest.Collider is not null;
    }

    static bool Overlap(in RoundedBox shape, LayerMask layers, bool triggers, List<Collider>? found)
    {
        var overlaps = false;
        Index.Gather(shape.Bounds, layers.Bits, triggers, pieces);
        foreach (var piece in pieces)
        {
            // A mesh can bring many triangles but is to be listed once, and skipping the rest
            // saves their tests. Other colliders come as a single piece and need no such search.
            if (piece is TrianglePiece && found?.Contains(piece.Collider) == true) continue;
            if (!Intersection.Overlaps(shape, piece)) continue;

            overlaps = true;
            // Leaves the loop rather than the method, so that the shared list is still emptied.
            if (found is null) break;
            found.Add(piece.Collider);
        }
        pieces.Clear();
        return overlaps;
    }

    /// <summary>
    /// Keeps one hit for each collider: triangles of one mesh met at 7 and then at 5 leave only the
    /// hit at 5. The order is left to the caller, who sorts afterwards.
    /// </summary>
    static void KeepNearestOfCollider(List<Hit> hits, in Hit hit)
    {
        for (var i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider != hit.Collider) continue;
            if (hit.Distance < hits[i].Distance) hits[i] = hit;
            return;
        }
        hits.Add(hit);
    }
}
