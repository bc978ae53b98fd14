namespace Tagrun.Assets;

/// <summary>Zones that the rules need: the two sides' bases, gas stations and the garage.</summary>
public static class ServiceZones
{
    // The bays of a base lie in front of a street that leads straight away from it, so that driving on from a bay follows
    // that street. Two stand abreast, one over each half of the street's road, and a third behind them on its centre line.
    // A place counts as taken while anybody is within ten metres, and that must not be the neighbour or their car: abreast,
    // just over nine metres apart is enough; the third stands back far enough to clear the two people in front of it.
    const float BayFromStreetCentre = 4.6f;
    const float RearBayBehind = 19.5f;
    const float PersonFromStreet = 11f;
    const float LampFromStreetCentre = 14.5f, LampFromFront = 1.5f;
    static readonly (float Across, float Back)[] Bays = [(-BayFromStreetCentre, 0), (BayFromStreetCentre, 0), (0, RearBayBehind)];
    const float KeepClearDepth = 5f;

    // Straight ahead, so that walking on reaches the boot: some five and a half metres of open ground to the bumper of the
    // longest car, a little more to that of the shortest.
    static readonly Vector3 CarFromPerson = new(0, 0, 7.8f);

    // On the forecourt beside the pumps, clear of the store and the cars rolling through to them, and off the site's edge.
    const float ForecourtCarFromSide = 3.5f, ForecourtCarZ = -1f;

    static readonly Prop PoliceFlag = Flags.Pole(Palette.Police), GangFlag = Flags.Pole(Palette.Gang);

    public static void PoliceStation(Site site)
    {
        Base(site, site.City.PoliceSpawns, Palette.Police);
        site.Mark(InterestKind.Police);
        site.Put(new PoliceHeadquarters(site.Width), 0, (PoliceHeadquarters.Depth - site.Depth) / 2);

        var door = PoliceHeadquarters.Depth - site.Depth / 2;
        foreach (var side in (int[])[-1, 1])
        {
            site.Put(PoliceFlag, side * 9.5f, door + 1);
            site.Put(StreetFurniture.Planter, side * 5.5f, door + 1.2f);
            site.Put(ParkedCars.Patrol, side * 16, door + 1.6f, 90);
            site.Put(ParkedCars.Patrol, side * 24, door + 1.6f, 90);
        }
    }

    public static void Hideout(Site site)
    {
        Base(site, site.City.GangSpawns, Palette.Gang);
        site.Mark(InterestKind.Gang);
        site.Put(new GangHideout(site.Width), 0, (GangHideout.Depth - site.Depth) / 2);

        var door = GangHideout.Depth - site.Depth / 2;
        site.Put(GangFlag, -11.5f, door + 0.6f);
        site.Put(new ContainerStack(rows: 1, tallest: 1, seed: 3), 8 - site.Width / 2, door + 1.5f, 90);
        site.Put(YardProps.Crates, 13, door + 0.4f);
        site.Put(ParkedCars.All[3], 19, door + 2, 70);
        foreach (var x in (float[])[-6.5f, 6.5f]) site.Put(YardProps.Barrels, x, door + 0.8f);
        site.Put(YardProps.Tyres, site.Width / 2 - 4, door + 0.3f);
    }

    /// <summary>Cars roll through between the pumps parallel to the street; the shop stands at the back.</summary>
    public static void GasStation(Site site) => GasStation(site, signSide: 1);

    static void GasStation(Site site, int signSide)
    {
        site.Cover(GroundCover.Concrete);
        site.OpenToStreets();
        site.Mark(InterestKind.Gas);

        var bay = site.At(0, site.Depth / 2 - 11, 90);
        Spot[] pumps = [bay.Moved(-FuelProps.IslandOffset, 0, 0, 90), bay.Moved(FuelProps.IslandOffset, 0, 0, -90)];
        site.City.GasStations.Add(new GasStationPlace(bay, pumps));
        site.City.Put(FuelProps.Canopy, bay);
        foreach (var pump in pumps) site.City.Put(FuelProps.Pump, pump);

        site.Put(FuelProps.Store, 0, (FuelProps.ShopDepth - site.Depth) / 2);
        foreach (var side in (int[])[-1, 1])
        {
            site.Put(Trees.InPlanter, side * (site.Width / 2 - 3), 3 - site.Depth / 2);
            site.Put(site.Chance.Pick(ParkedCars.All), side * 13.5f, 4 - site.Depth / 2);
        }

        var sign = site.At(signSide * (site.Width / 2 - 2), site.Depth / 2 - 1.5f, 90);
        site.City.Put(FuelProps.SignPole, sign);
        site.City.TurningSigns.Add(sign.Moved(0, FuelProps.SignPoleHeight, 0));
    }

    /// <summary>
    /// A gas station where a gang car waits at the edge of the forecourt. It lies across the city from the hideout, so a gang
    /// player who has just been busted there starts again out of the police's reach.
    /// </summary>
    public static void GasStationWithGangCar(Site site) => GasStationWithCar(site, site.City.GangOutposts, Palette.Gang);

    /// <summary>A gas station where a police car waits at the edge of the forecourt, for one more police player.</summary>
    public static void GasStationWithPoliceCar(Site site) => GasStationWithCar(site, site.City.PoliceOutposts, Palette.Police);

    static void GasStationWithCar(Site site, List<SpawnPlace> places, Color colour)
    {
        // The car stands over the road of the street that leads away, kept on the forecourt, and the sign on the other side.
        var street = site.StreetsAhead().DefaultIfEmpty(float.NaN).First();
        if (float.IsNaN(street)) throw new InvalidOperationException($"The gas station at {site.Plot} has no street ahead.");

        var x = Math.Clamp(street, ForecourtCarFromSide - site.Width / 2, site.Width / 2 - ForecourtCarFromSide);
        GasStation(site, signSide: x > 0 ? -1 : 1);
        AddBay(site, places, colour, x, ForecourtCarZ - CarFromPerson.Z);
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
        site.Paint(mesh =>
        {
            using var _ = mesh.At(new(0, 0, z + Workshop.Depth / 2 + KeepClearDepth / 2 + 0.3f));
            GroundPaint.KeepClear(mesh, Workshop.DoorWidth + 1.4f, KeepClearDepth);
        });
    }

    static void Base(Site site, List<SpawnPlace> spawns, Color colour)
    {
        site.Cover(GroundCover.Asphalt);
        site.OpenToStreets();

        var streets = site.StreetsAhead().ToList();
        if (streets.Count == 0) throw new InvalidOperationException($"The base at {site.Plot} has no street ahead.");

        var z = site.Depth / 2 - PersonFromStreet;
        foreach (var street in streets)
        {
            foreach (var (x, back) in Bays) AddBay(site, spawns, colour, street + x, z - back);

            // A lamp on each side lights the bays from the front of the lot, clear of the way out and of the people.
            foreach (var side in (int[])[-1, 1])
                site.Put(StreetLamps.Twin, street + side * LampFromStreetCentre, site.Depth / 2 - LampFromFront, 90);
        }
    }

    static void AddBay(Site site, List<SpawnPlace> spawns, Color colour, float x, float z)
    {
        var person = site.At(x, z);
        spawns.Add(new SpawnPlace(person, person with { Position = person.ToWorld(CarFromPerson) }));
        site.Part(x, z + CarFromPerson.Z, 4, 7).Paint(mesh => GroundPaint.SpawnBay(mesh, colour));
    }
}
