/*
 * Splits the collider into points at the start and gives each an equal share of the lift on the
 * fully sunken body. Every physics step then applies that share at the point's world position,
 * scaled by depth and less a drag. The water is flat, at the one height given through
 * SetWaterHeight. With a NetworkView, only the client that owns it applies forces.
 */
namespace Tagrun.Game;

/// <summary>Makes a body float, by lifting a few points spread through it as far as each is under water.</summary>
public sealed class Buoyancy : Component, IDebugDrawn
{
    public const float DAMPFER = 0.1f, WATER_DENSITY = 1000f;

    /// <summary>Kilograms a cubic metre.</summary>
    public float density = 500f;

    public int slicesPerAxis = 2;
    public bool isConcave;
    public int voxelsLimit = 16;

    readonly List<(Vector3 Point, Vector3 Force)> forces = [];

    Body body = null!;
    NetworkView? view;
    List<Vector3> voxels = [];
    Vector3 localArchimedesForce;
    float voxelHalfHeight, waterHeight;

    /// <summary>Only a mesh can tell which of the points inside its bounds lie inside the body itself.</summary>
    bool isMeshCollider;

    public void SetWaterHeight(float height) => waterHeight = height;

    public float GetWaterLevel(float x, float z) => waterHeight;

    /// <summary>Each lift of the last step, as the acceleration that it gives.</summary>
    public void DrawDebugLines()
    {
        foreach (var (point, force) in forces) DebugLines.Ray(point, force / body.Mass, Color.White);
    }

    protected override void OnStart()
    {
        view = Find<NetworkView>();
        var shape = Object.FindInChildren<Collider>()
            ?? Supply(new MeshCollider { Mesh = Find<MeshView>()?.Mesh }, "had no collider. A mesh collider has been added.");
        body = Find<Body>() ?? Supply(new Body(), "had no rigid body. One has been added.");

        // Collider bounds follow the world axes, so a tilted body would measure too large. It is
        // measured unturned at the origin, then put back.
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        Measure(shape);
        Transform.SetPose(position, rotation);

        // Mass 100 at density 500 displaces 200 kilograms; under gravity of 9.81 that is 1962
        // newtons, or about 245 for each of 8 points. Max avoids dividing by zero when no point
        // was kept.
        var displacedMass = WATER_DENSITY * body.Mass / density;
        localArchimedesForce = Vector3.Up * (displacedMass * MathF.Abs(PhysicsWorld.Gravity.Y) / Math.Max(1, voxels.Count));
    }

    protected override void OnPhysicsStep()
    {
        // Cleared before the ownership check, so that no old lines are drawn once another client
        // owns the body.
        forces.Clear();
        if (view is { IsMine: false }) return;

        foreach (var voxel in voxels)
        {
            var point = Transform.ToWorldPoint(voxel);
            var depth = GetWaterLevel(point.X, point.Z) - point.Y;
            if (depth <= -voxelHalfHeight) continue;

            // With a half height of 0.25, depths of -0.25, 0 and 0.25 give 0, 0.5 and 1. The root
            // below then makes the lift at 0.5 about 0.71 of the full share.
            var sunk = Scalar.Clamp01(depth / (2f * voxelHalfHeight) + 0.5f);
            var force = MathF.Sqrt(sunk) * localArchimedesForce - body.VelocityAt(point) * DAMPFER * body.Mass;
            body.AddForceAt(force, point);
            forces.Add((point, force));
        }
    }

    T Supply<T>(T missing, string complaint) where T : Component
    {
        Log.Warning($"[Buoyancy] Object \"{Object.Name}\" {complaint}");
        return Object.Add(missing);
    }

    void Measure(Collider shape)
    {
        var bounds = shape.Bounds;
        voxelHalfHeight = MathF.Min(bounds.Size.X, MathF.Min(bounds.Size.Y, bounds.Size.Z)) / (2 * slicesPerAxis);
        body.CentreOfMass = Transform.ToLocalPoint(bounds.Center);

        var cells = Voxels.Slice(bounds, slicesPerAxis);
        var hull = (shape as MeshCollider)?.Mesh;
        isMeshCollider = hull is not null;
        if (isConcave && isMeshCollider)
            cells = cells.Where(cell => Voxels.IsInside(hull!.Data, shape.Transform.ToLocalPoint(cell)));
        voxels = Voxels.Weld([.. cells.Select(Transform.ToLocalPoint)], voxelsLimit);
    }
}
