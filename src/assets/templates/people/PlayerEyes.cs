namespace Tagrun.Assets;

/// <summary>A player's two cameras, under a chain of pivots so that landings, hits and reloads can each nod the view.</summary>
public sealed class PlayerEyes
{
    public PlayerEyes()
    {
        // The hands are drawn last and apart, so that they never poke into a wall.
        var handsCamera = new Camera
        {
            Depth = 1.5f, Layers = LayerMask.Of(Layers.FirstPerson), Clearing = Clearing.DepthOnly, Near = 0.02f, Far = 10f,
        };
        var lenses = new Gf_DualCameraSyncer { mainCamera = Camera, weaponCamera = handsCamera, lerpFovCopy = [35f, 55f, 65f] };
        WeaponJolt = new SceneObject("Weapon jolt", Weapons);
        Eye = new SceneObject("Eye",
            new SceneObject("Camera", Camera, lenses, new LayerCullableCamera()),
            new SceneObject("Hands camera", handsCamera), WeaponJolt);
        Sway = new SceneObject("Sway", Eye);
        Jolt = new SceneObject("Jolt", Sway);
        Root = new SceneObject("Landing dip", Jolt);
    }

    public SceneObject Root { get; }
    public SceneObject Jolt { get; }
    public SceneObject Sway { get; }
    public SceneObject Eye { get; }
    public SceneObject WeaponJolt { get; }

    /// <summary>The first-person guns go here.</summary>
    public SceneObject Weapons { get; } = new("Weapons");

    public Camera Camera { get; } = new() { Depth = 1, Near = 0.1f, Layers = LayerMask.AllBut(Layers.FirstPerson) };
}
