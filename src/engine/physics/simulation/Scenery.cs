using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Tagrun.Engine.Physics;

/// <summary>
/// The solid colliders that nothing carries. Each is a static body at the origin, with its shape in world space.
/// </summary>
sealed class Scenery : IShelf
{
    // The grippier side sets the friction of a contact, so this leaves it to the body.
    const float Friction = 0;

    readonly World world;
    readonly Dictionary<Collider, RigidBody> bodies = [];
    readonly List<Collider> moved = [];
    readonly DynamicTree.RayCastFilterPre isOnRayLayers;
    int rayLayers;

    public Scenery(World world)
    {
        this.world = world;
        isOnRayLayers = proxy => IsScenery(proxy, rayLayers);
    }

    public void Add(Collider collider)
    {
        var body = bodies[collider] = world.CreateRigidBody();
        (body.MotionType, body.Friction, body.Tag) = (MotionType.Static, Friction, collider);

        // Measuring the piece also arms the collider's notice of its next move.
        var piece = collider.Piece;
        if (collider is MeshCollider mesh) body.AddShapes(mesh.Triangulate(), MassInertiaUpdateMode.Preserve);
        else body.AddShape(piece, MassInertiaUpdateMode.Preserve);
    }

    public void Remove(Collider collider)
    {
        if (bodies.Remove(collider, out var body)) world.Remove(body);
    }

    public void NoteMoved(Collider collider) => moved.Add(collider);

    public void FollowMoves()
    {
        foreach (var collider in moved)
        {
            if (!bodies.TryGetValue(collider, out var body)) continue;

            if (collider is MeshCollider)
            {
                Remove(collider);
                Add(collider);
                continue;
            }

            // Taking the shape off ends its contacts, which would otherwise hold things up where it used to be.
            foreach (var resting in body.Connections) resting.SetActivationState(true);
            body.RemoveShape(collider.Piece, MassInertiaUpdateMode.Preserve);
            body.AddShape(collider.Piece, MassInertiaUpdateMode.Preserve);
        }
        moved.Clear();
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float range, int layers, out Hit hit)
    {
        rayLayers = layers;
        var hits = world.DynamicTree.RayCast(
            origin, direction, range, isOnRayLayers, null, out var proxy, out var normal, out var distance);
        hit = hits ? new Hit(((IPiece)proxy!).Collider, origin + direction * distance, normal, distance) : default;
        return hits;
    }

    public void Gather(in Bounds bounds, int layers, List<IPiece> found)
    {
        var sink = new Sink(layers, found);
        world.DynamicTree.Query(ref sink, new JBoundingBox(bounds.Min, bounds.Max));
    }

    public void GatherAlong(Vector3 origin, Vector3 direction, int layers, List<IPiece> found)
    {
        var sink = new Sink(layers, found);
        world.DynamicTree.Query(ref sink, origin, direction);
    }

    static bool IsScenery(IDynamicTreeProxy proxy, int layers)
    {
        ref var filing = ref ((IPiece)proxy).Collider.Filing;
        return filing.Shelf is Scenery && (layers & (1 << filing.Layer)) != 0;
    }

    readonly struct Sink(int layers, List<IPiece> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            if (IsScenery(proxy, layers)) found.Add((IPiece)proxy);
        }
    }
}
