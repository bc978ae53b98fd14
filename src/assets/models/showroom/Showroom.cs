namespace Tagrun.Assets;

/// <summary>The lit workshop behind the menus, with the places where a car, a character, a gun and a box are shown.</summary>
public sealed class Showroom
{
    public const float FieldOfView = 34f;

    public static readonly Vector3 CameraPosition = new(0f, 1.6f, 8.2f), CameraTarget = new(0f, 1.02f, 0f);

    static readonly Mesh Room = MeshBuilder.Model("showroom", mesh =>
    {
        ShowroomHall.Model(mesh);
        ShowroomStage.Model(mesh);
    });

    static readonly Mesh Furniture = MeshBuilder.Model("showroom furniture", ShowroomFurniture.Model);

    public Showroom()
    {
        // The room casts no shadow, so that the sun can stand in for the lamps over the stage.
        var room = new SceneObject("Room", new MeshView { Mesh = Room, CastsShadow = false },
            new BoxCollider { Centre = new(0, ShowroomStage.Height - 0.5f, 0), Size = new(8f, 1f, 8f) });
        Root = new SceneObject("Showroom", room, new SceneObject("Furniture", new MeshView { Mesh = Furniture }), KeyLight(),
            SideLight(Palette.Police, x: 5.5f), SideLight(Palette.Gang, x: -5.5f),
            CarPlace.Object, CharacterPlace.Object, GunPlace.Object, LootBoxPlace.Object);
    }

    public SceneObject Root { get; }

    /// <summary>The middle of the turntable, turned so that the camera sees a car's nose and its driver's side.</summary>
    public Transform CarPlace { get; } = Place("CarPlace", new(0.25f, ShowroomStage.Height, 0f), yaw: 48f);

    public Transform CharacterPlace { get; } = Place("CharacterPlace", new(-1.8f, ShowroomStage.Height, 1.5f), yaw: 18f);

    /// <summary>Above a plinth that is just out of the lobby's view, on its right.</summary>
    public Transform GunPlace { get; } =
        Place("GunPlace", ShowroomStage.PlinthTop(side: -1f) + new Vector3(0, 0.3f, 0), yaw: 90f);

    /// <summary>On a plinth that is just out of the lobby's view, on its left.</summary>
    public Transform LootBoxPlace { get; } = Place("LootBoxPlace", ShowroomStage.PlinthTop(side: 1f), yaw: -20f);

    /// <summary>A camera in the lobby's pose.</summary>
    public static SceneObject LobbyCamera() => new("Camera", new Camera { FieldOfView = FieldOfView })
    {
        Position = CameraPosition,
        Rotation = Quaternion.Facing(CameraTarget - CameraPosition),
    };

    static Transform Place(string name, Vector3 position, float yaw) =>
        new SceneObject(name) { Position = position, Euler = new(0, yaw, 0) }.Transform;

    static SceneObject KeyLight()
    {
        var lamp = new Light { Kind = LightKind.Sun, Color = Color.Hex(0xFFF3E2), Intensity = 1f };
        var air = new Atmosphere
        {
            Sun = lamp,
            SkyTint = Color.Hex(0xAEBBD6),
            FogColor = Color.Hex(0x28324A),
            FogDensity = 0.012f,
            CloudCover = 0f,
            AmbientIntensity = 0.85f,
            BounceTint = Color.Hex(0x98A2BC),
        };
        return new SceneObject("KeyLight", lamp, air) { Euler = new(52f, 200f, 0f) };
    }

    static SceneObject SideLight(Color color, float x) =>
        new("SideLight", new Light { Color = color, Intensity = 2.2f, Range = 11f, IsExact = true })
        {
            Position = new(x, 2.6f, -4.5f),
        };
}
