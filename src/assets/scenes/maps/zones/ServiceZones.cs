namespace Tagrun.Assets;

/// <summary>Zones that the rules need: the two sides' bases, gas stations and the garage.</summary>
public static class ServiceZones
{
    // A place counts as taken while anybody is within ten metres, and that must not be the neighbour or their car.
    const float SpawnSpacing = 15.5f;
    const float PersonFromStreet = 15f;
    const float KeepClearDepth = 5f;

    // Straight ahead, so that walking on reaches the boot: some four and a half metres of open ground to the bumper of the
    // longest car, a little more to that of the shortest.
    static readonly Vector3 CarFromPerson = new(0, 0, 6.8f);

    // On the forecourt beside the canopy, clear of the store, the sign and the cars rolling through to the pumps.
    const float ForecourtCarFromSide = 9f, ForecourtCarZ = -1f;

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

        site.Put(FuelProps.Store, 0, (FuelProps.ShopDepth - site.Depth) / 2);
        foreach (var side in (int[])[-1, 1])
        {
            site.Put(Trees.InPlanter, side * (site.Width / 2 - 3), 3 - site.Depth / 2);
            site.Put(site.Chance.Pick(ParkedCars.All), side * 13.5f, 4 - site.Depth / 2);
        }

        var sign = site.At(site.Width / 2 - 2, site.Depth / 2 - 1.5f, 90);
        site.City.Put(FuelProps.SignPole, sign);
        site.City.TurningSigns.Add(sign.Moved(0, FuelProps.SignPoleHeight, 0));
    }

    /// <summary>
    /// A gas station where a gang car waits at the edge of the forecourt. It lies across the city from the hideout, so a gang
    /// player who has just been busted there starts again out of the police's reach.
    /// </summary>
    public static void GasStationWithGangCar(Site site)
    {
        GasStation(site);

        var x = site.Width / 2 - ForecourtCarFromSide;
        var person = site.At(x, ForecourtCarZ - CarFromPerson.Z);
        site.City.GangOutposts.Add(new SpawnPlace(person, person with { Position = person.ToWorld(CarFromPerson) }));
        site.Part(x, ForecourtCarZ, 4, 7).Paint(mesh => GroundPaint.SpawnBay(mesh, Palette.Gang));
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

        // A lamp stands between each two places, well back from the way out.
        var pitch = site.Width / Spread.Count(site.Width, SpawnSpacing);
        foreach (var x in Spread.Evenly(site.Width, SpawnSpacing))
        {
            if (x > pitch - site.Width / 2) site.Put(StreetLamps.Twin, x - pitch / 2, site.Depth / 2 - PersonFromStreet, 90);

            var z = site.Depth / 2 - PersonFromStreet;
            var person = site.At(x - CarFromPerson.X, z);
            spawns.Add(new SpawnPlace(person, person with { Position = person.ToWorld(CarFromPerson) }));
            site.Part(x, z + CarFromPerson.Z, 4, 7).Paint(mesh => GroundPaint.SpawnBay(mesh, colour));
        }
    }
}
