namespace Tagrun.Assets;

/// <summary>
/// The water of a map, as something to drown in. Nothing else lies that low, so one volume serves for all of it.
/// </summary>
public static class MatchWater
{
    const float AirMetres = 0.5f, SplashSeconds = 2f;

    /// <summary>A car's several colliders go in one after another, and should make one splash.</summary>
    const float SplashGapSeconds = 0.6f;

    static readonly LayerMask People = LayerMask.Of(Layers.Player), Cars = LayerMask.Of(Layers.Car);

    public static SceneObject Build(CityLayout city)
    {
        var screen = new DrowningScreen();
        var controller = new DrowningController { playerLayer = People, carLayer = Cars, drownedUI = screen.Drowned };
        screen.GiveUp.Clicked.Bind(controller.GiveUp);

        var water = Volume(city, DrowningTrigger.Type.UnderWater, CityLayout.SeaBedLevel - 1f, CityLayout.WaterLevel);
        var air = Volume(city, DrowningTrigger.Type.Surface, CityLayout.WaterLevel, CityLayout.WaterLevel + AirMetres);
        var lastSplash = float.NegativeInfinity;
        water.onTriggerEnter += other =>
        {
            var isHeavy = People.Contains(other.Layer) || Cars.Contains(other.Layer);
            if (!isHeavy || Clock.Time < lastSplash + SplashGapSeconds) return;

            lastSplash = Clock.Time;
            Splash(other.Transform.Position with { Y = CityLayout.WaterLevel });
        };
        return new SceneObject("Water", screen.Root, controller, water, air);
    }

    static DrowningTrigger Volume(CityLayout city, DrowningTrigger.Type type, float bottom, float top)
    {
        var map = city.Plan.Bounds;
        var box = new BoxCollider { Size = new(map.Width, top - bottom, map.Depth), IsTrigger = true };
        return new SceneObject($"{type}", box) { Position = map.Centre with { Y = (top + bottom) / 2f }, Layer = Layers.Water }
            .Add(new DrowningTrigger { type = type });
    }

    static void Splash(Vector3 position)
    {
        BlastEffects.Splash.Copy(position, Quaternion.Identity).Destroy(SplashSeconds);
        GlobalAudioSystem.PlayClipAtPoint(Sounds.Impacts.Splash, position, 1f);
    }
}
