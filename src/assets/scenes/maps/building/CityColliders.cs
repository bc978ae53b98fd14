namespace Tagrun.Assets;

/// <summary>The solid world of a map: one mesh for all the ground, and a box for everything that stands on it.</summary>
public static class CityColliders
{
    public static SceneObject Build(CityLayout city) => new("Colliders",
    [
        new SceneObject("Ground", new MeshCollider { Mesh = MeshBuilder.Model("ground", mesh => DrawGround(mesh, city.Ground)) }),
        .. city.Solids.Select(solid =>
            new SceneObject("Solid", new BoxCollider { Size = solid.Size })
                { Position = solid.Centre, Euler = new(0, solid.Yaw, 0) }),
    ]);

    static void DrawGround(MeshBuilder mesh, IReadOnlyList<Vector3> corners)
    {
        for (var i = 0; i < corners.Count; i += 3) mesh.Triangle(corners[i], corners[i + 1], corners[i + 2], Color.White);
    }
}
