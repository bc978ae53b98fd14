/*
 * Makes one scene object per gas station place in the city, posed like its bay, with a trigger
 * volume and a shadowless marker beneath it.
 */
namespace Tagrun.Assets;

/// <summary>The bays between the pumps, where a car that drives through is filled.</summary>
public static class GasStations
{
    public static SceneObject Build(CityLayout city) => new("Gas stations", city.GasStations.Select(Station));

    static SceneObject Station(GasStationPlace place)
    {
        var size = GasStationPlace.BaySize;
        // The centre is raised by half the height so that the box stands on the bay's origin: a
        // height of 3 spans 0 to 3.
        var bay = new SceneObject("Bay",
            new BoxCollider { Size = size, Centre = Vector3.Up * (size.Y / 2), IsTrigger = true },
            new GasStationTrigger(),
            new SceneObject("Marker", new MeshView { Mesh = FuelProps.Marker, CastsShadow = false })) { Layer = Layers.Volume };
        return new SceneObject("Gas station", new GasStation { carLayer = LayerMask.Of(Layers.Car) }, bay)
        {
            Position = place.Bay.Position, Rotation = place.Bay.Rotation,
        };
    }
}
