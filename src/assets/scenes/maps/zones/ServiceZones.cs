namespace Tagrun.Assets;

/// <summary>Zones that the rules need: the two sides' bases, gas stations and the garage.</summary>
public static class ServiceZones
{
    // A place counts as taken while anybody is within ten metres, and that must not be the neighbour or their car.
    const float SpawnSpacing = 15.5f;
    const float PersonFromStreet = 15f;
    static readonly Vector3 CarFromPerson = new(2.6f, 0, 6.2f);

    public static void PoliceStation(Site site)
    {
        Base(site, site.City.PoliceSpawns, Palette.Police);
        site.Mark(InterestKind.Police);
        site.Put(new PoliceHeadquarters(site.Width), 0, (PoliceHeadquarters.Depth - site.Depth) / 2);
    }

    public static void Hideout(Site site)
    {
        Base(site, site.City.GangSpawns, Palette.Gang);
        site.Mark(InterestKind.Gang);
        site.Put(new GangHideout(site.Width), 0, (GangHideout.Depth - site.Depth) / 2);
    }

    /// <summary>Cars roll through between the pumps parallel to the street; the shop stands at the back.</summary>
    public static void GasStation(Site site)
    {
        site.Cover(GroundCover.Concrete);
        site.OpenToStreets();
        site.Mark(InterestKind.Gas);

        var bay = site.At(0, site.Depth / 2 - 11, 90);
        Spot[] pumps = [bay.Moved(-FuelProps.IslandOffset, 0, 0, 90), bay.Moved(FuelProps.IslandOffset, 0, 0, -90)];
        site.City.GasStations.Add(new GasStationPlace(bay, pumps));
        site.City.Put(FuelProps.Canopy, bay);
        foreach (var pump in pumps) site.City.Put(FuelProps.Pump, pump);

        site.Put(FuelProps.Shop, 0, (FuelProps.ShopDepth - site.Depth) / 2);
        var sign = site.At(site.Width / 2 - 2, site.Depth / 2 - 1.5f, 90);
        site.City.Put(FuelProps.SignPole, sign);
        site.City.TurningSigns.Add(sign.Moved(0, FuelProps.SignPoleHeight, 0));
    }

    /// <summary>A workshop to hide a car in, with something worth having inside.</summary>
    public static void Garage(Site site)
    {
        site.Cover(GroundCover.Concrete);
        site.OpenToStreets();
        site.Mark(InterestKind.Garage);

        var z = (Workshop.Depth - site.Depth) / 2;
        site.Put(Workshop.Shell, 0, z);
        site.AddPickUp(0, z);
        site.City.GarageDoors.Add(site.At(-Workshop.DoorWidth / 2, z + Workshop.Depth / 2));
        site.Put(site.Chance.Pick(ParkedCars.All), site.Width / 2 - 2.5f, z + Workshop.Depth / 2 + 4);
        site.Put(YardProps.Tyres, -Workshop.DoorWidth - 1, z + Workshop.Depth / 2 + 1);
    }

    static void Base(Site site, List<SpawnPlace> spawns, Color colour)
    {
        site.Cover(GroundCover.Asphalt);
        site.OpenToStreets();
        foreach (var x in Spread.Evenly(site.Width, SpawnSpacing))
        {
            var z = site.Depth / 2 - PersonFromStreet;
            var person = site.At(x - CarFromPerson.X, z);
            spawns.Add(new SpawnPlace(person, person with { Position = person.ToWorld(CarFromPerson) }));
            site.Part(x, z + CarFromPerson.Z, 4, 7).Paint(mesh => GroundPaint.SpawnBay(mesh, colour));
        }
    }
}
