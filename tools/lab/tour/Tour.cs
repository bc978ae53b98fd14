namespace Tagrun.Lab;

/// <summary>What a stop works with: it sets a scene in this process's engine, lets time pass and takes pictures.</summary>
sealed class Tour : IDisposable
{
    // A window takes a few frames to come round to a new size.
    const int SettlingFrames = 3;
    const float AboveEveryCamera = 1000f;

    readonly GameWindow window;
    readonly DirectoryInfo folder;
    readonly int quality;
    Stage? stage;
    Camera? camera;

    public Tour(GameWindow window, DirectoryInfo folder, string name, int quality)
    {
        (this.window, this.folder, Name, this.quality) = (window, folder, name, quality);
        FrameLoop.Drawing += ParticleEmitter.SimulateAll;
    }

    public string Name { get; }

    /// <summary>A fresh engine with the game's content registered. A stop that brings its own engine leaves this alone.</summary>
    public Stage Stage
    {
        get
        {
            if (stage is not null) return stage;

            stage = new Stage();
            Content.Register();
            return stage;
        }
    }

    /// <summary>Starts a scene made of these objects. <see cref="Daylight.At"/> gives it a sun and a sky.</summary>
    public void Open(params IEnumerable<SceneObject> objects)
    {
        _ = Stage;
        Scenes.Open(Name, objects);
    }

    /// <summary>Places a camera of the tour's own, which draws in place of the scene's.</summary>
    public Camera Look(Vector3 from, Vector3 at, float fieldOfView = 50f)
    {
        if (!camera.IsAlive()) Scenes.Spawn(new SceneObject("TourCamera", camera = new Camera { Depth = AboveEveryCamera }));
        camera!.Transform.Position = from;
        camera.Transform.LookAt(at);
        camera.FieldOfView = fieldOfView;
        camera.Near = Math.Clamp(from.Y / 20f, 0.05f, 3f);
        return camera;
    }

    public void Run(float seconds) => Stage.Run(seconds);

    /// <summary>Changes the size of the screen. The interface follows with the next frame that is run.</summary>
    public void Resize(int width, int height) => Screen.Resize(width, height);

    /// <summary>Saves the engine as it stands, as STOP.png or as STOP-VARIANT.png.</summary>
    public void Shoot(string? variant = null)
    {
        Quality.Level = quality;
        if (quality == Quality.High) Quality.Shadows = ShadowMode.Soft;

        window.MatchSizes();
        for (var frame = 0; frame < SettlingFrames || window.Renderer.HasPicturesWaiting; frame++)
        {
            window.Draw();
            window.Present();
        }

        var name = variant is null ? Name : $"{Name}-{variant}";
        var path = Path.Combine(folder.FullName, $"{name}.png");
        window.Draw();
        window.SavePicture(path);
        window.Present();
        Console.WriteLine($"{name}: {path} ({DrawCounts.Triangles} triangles, {DrawCounts.Calls} draws)");
    }

    public void Dispose()
    {
        FrameLoop.Drawing -= ParticleEmitter.SimulateAll;
        stage?.Dispose();
    }
}
