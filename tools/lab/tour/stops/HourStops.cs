namespace Tagrun.Lab;

/// <summary>A street through the hours of a day, as a driver sees it, and the city from the air.</summary>
static class HourStops
{
    [TourStop("hours")]
    static void Hours(Tour tour)
    {
        (string, float)[] hours =
            [("noon", 75f), ("afternoon", 38f), ("sunrise", 172f), ("evening", 12f), ("dusk", -1f), ("night", -30f)];
        foreach (var (hour, elevation) in hours)
        {
            var drive = new BenchDrive(Downtown.Layout);
            var sun = Daylight.At(elevation);
            tour.Open([Downtown.Layout.Scenery.Build(), sun, .. drive.Objects(withLamps: sun.Get<Atmosphere>().Night > 0f)]);
            drive.MoveTo(0.3f);
            tour.Shoot(hour);
            tour.Look(from: new(-230f, 70f, -260f), at: new(0f, 20f, 0f));
            tour.Shoot($"{hour}-aerial");
        }
    }
}
