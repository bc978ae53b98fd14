namespace Tagrun.Lab;

/// <summary>One street through the hours of a day, as a driver sees it.</summary>
static class HourStops
{
    [TourStop("hours")]
    static void Hours(Tour tour)
    {
        (string, float)[] hours =
            [("noon", 75f), ("afternoon", 38f), ("morning", 150f), ("evening", 12f), ("dusk", -1f), ("night", -30f)];
        foreach (var (hour, elevation) in hours)
        {
            var drive = new BenchDrive(Downtown.Layout);
            var sun = Daylight.At(elevation);
            tour.Open([Downtown.Layout.Scenery.Build(), sun, .. drive.Objects(withLamps: sun.Get<Atmosphere>().Night > 0f)]);
            drive.MoveTo(0.3f);
            tour.Shoot(hour);
        }
    }
}
