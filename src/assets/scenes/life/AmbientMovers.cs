/*
 * Turns the routes and sign poles of a CityLayout into moving scene objects. Helicopter and Launch
 * each lay a Route of points and give it to a WaypointsMoveObject beside a Body without gravity,
 * while a sign only turns on its pole. The city's lists have to be filled before Build reads them.
 */
namespace Tagrun.Assets;

/// <summary>What moves about a map by itself: a helicopter over the roofs, a launch in the bay, the gas stations' signs.</summary>
public static class AmbientMovers
{
    /// <summary>
    /// About three turns a second for the rotor (1100 / 360), and nine seconds a turn for a sign
    /// (360 / 40).
    /// </summary>
    const float RotorDegreesASecond = 1100f, SignDegreesASecond = 40f;

    /// <summary>
    /// An empty BoatRoute leaves null in the launch's place, so a map without boats needs no other
    /// setting.
    /// </summary>
    public static SceneObject Build(CityLayout city) => new("Ambient movers",
    [
        Helicopter(city.HelicopterRoute),
        city.BoatRoute.Count > 0 ? Launch(city.BoatRoute) : null,
        .. city.TurningSigns.Select(TurningSign),
    ]);

    // About 20 m/s.
    static SceneObject Helicopter(List<Vector3> places)
    {
        var route = Route(places);
        var rotor = new SceneObject("Rotor",
            new MeshView { Mesh = AmbientModels.Rotor, CastsShadow = false },
            new Rotator { axis = Vector3.Up, speed = RotorDegreesASecond }) { Position = AmbientModels.RotorHub };

        // The route stands beside the helicopter and not under it, or its points would fly along
        // with the body that follows them.
        return new SceneObject("Flight", route.Object, new SceneObject("Helicopter",
            new MeshView { Mesh = AmbientModels.Helicopter, CastsShadow = false },
            new Body { Mass = 300f, Drag = 1f, UsesGravity = false },
            new WaypointsMoveObject { waypoints = route, speed = 30f, angularSpeed = 0.8f, rotateZ = true },
            Hum(Sounds.City.Helicopter, near: 40f, far: 260f),
            rotor));
    }

    // About 5 m/s.
    static SceneObject Launch(List<Vector3> places)
    {
        var route = Route(places);
        // MoveY is locked to hold the hull at one height.
        return new SceneObject("Cruise", route.Object, new SceneObject("Launch",
            new MeshView { Mesh = AmbientModels.Launch },
            new Body { Mass = 400f, Drag = 1f, UsesGravity = false, Locks = BodyLocks.MoveY },
            new WaypointsMoveObject { waypoints = route, speed = 10f, angularSpeed = 0.7f },
            Hum(Sounds.City.Motor, near: 10f, far: 90f)));
    }

    static SceneObject TurningSign(Spot pole) => new("Turning sign",
        new MeshView { Mesh = AmbientModels.GasSign },
        new EmitRenderer(),
        new Rotator { axis = Vector3.Up, speed = SignDegreesASecond }) { Position = pole.Position, Rotation = pole.Rotation };

    static Waypoints Route(List<Vector3> places) =>
        new SceneObject("Route", [.. places.Select(place => new SceneObject("Point") { Position = place })]).Add(new Waypoints());

    static AudioSource Hum(AudioClip clip, float near, float far) => new()
    {
        Clip = clip, Loops = true, PlaysWhenEnabled = true, Volume = 0.6f, MinDistance = near, MaxDistance = far,
        Group = GlobalAudioSystemConfig.AMBIENT_GROUP,
    };
}
