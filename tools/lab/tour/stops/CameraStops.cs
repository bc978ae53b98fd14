/*
 * Sets up one scene that exercises several kinds of camera and picture at once, and saves it at
 * two screen sizes. Lamp and Poster only build objects for it.
 */
namespace Tagrun.Lab;

/// <summary>A test card for cameras: portraits, a live picture, an overlay camera and exact lamps with no sun.</summary>
static class CameraStops
{
    const int OverlayLayer = 30;

    [TourStop("cameras")]
    static void Cameras(Tour tour)
    {
        // Serves twice: the Watcher camera draws into it and the last poster shows it, which is
        // what makes that poster live.
        var monitor = new CameraPicture("Monitor", 192, 128);
        var face = new ModelPicture("Face", () => People.Showroom(Cast.Officer).Root)
        {
            Yaw = 20f, Pitch = 3f, Framed = Bounds.Around(new(0f, 1.6f, 0f), new(0.4f, 0.55f, 0.2f)),
        };
        var air = new Atmosphere { AmbientIntensity = 0.3f, SkyTint = Palette.Panel, FogColor = Palette.Raised };

        tour.Open(new SceneObject("Air", air), LightingStops.Ground(), People.Showroom(Cast.Bruiser).Root,
            Lamp(new(-2f, 3f, 2.5f), Color.Hex(0xFFF0D8)), Lamp(new(2.5f, 2f, -1.5f), Palette.Police),
            new SceneObject("Watcher", new Camera { Target = monitor }) { Position = new(0f, 1.2f, -2.5f) },
            Poster(2.8f, face),
            Poster(1.3f, new ModelPicture("Figure", () => People.Showroom(Cast.Hoodlum, Guns.Rifle).Root)),
            Poster(-1.3f, new ModelPicture("Gun", () => GunModels.Held(Guns.Rifle).Root) { Yaw = 80f }),
            Poster(-2.8f, monitor));
        var main = tour.Look(from: new(0f, 1.4f, 4.5f), at: new(0f, 1.1f, 0f));
        // The two cameras split the layers between them: this one skips layer 30 and the next,
        // with the complement, sees nothing else. The rifle is therefore drawn by the second
        // camera alone, which clears only depth and so keeps the picture beneath.
        main.Layers = LayerMask.AllBut(OverlayLayer);
        main.Object.With(
            new Camera { Depth = main.Depth + 1f, Clearing = Clearing.DepthOnly, Layers = ~main.Layers, Near = 0.02f },
            GunModels.InHands(Guns.Rifle, OverlayLayer).Root);
        tour.Run(seconds: 1f);
        tour.Shoot();

        // No time is run after this, so both pictures show the same moment.
        tour.Resize(2560, 1080);
        tour.Shoot("wide");
    }

    static SceneObject Lamp(Vector3 position, Color color) =>
        new("Lamp", new Light { Color = color, Intensity = 2f, IsExact = true }) { Position = position };

    static SceneObject Poster(float x, Picture picture) =>
        new("Poster", new Billboard { Picture = picture, Size = new(1.5f, 1f) }) { Position = new(x, 2f, 0f) };
}
