namespace Tagrun.Assets;

/// <summary>Where a driver of ordinary height sits in a design, on the left, and where the controls fall to hand.</summary>
public sealed class DrivingPosition
{
    public const float SeatRecline = 16f, ColumnPitch = 20f, WheelRadius = 0.175f;

    /// <summary>The dials' scales reach this far to either side of straight up.</summary>
    public const float DialDegrees = 120f;

    public const float InstrumentPitch = 12f;

    /// <summary>The middle of each dial, from <see cref="Instruments"/>.</summary>
    public static readonly Vector3 RevCounter = new(-0.075f, 0, -0.013f), Speedometer = new(0.075f, 0, -0.013f);

    const float HipBelowRoof = 0.91f, HipAheadOfPillar = 0.1f, EyeShareOfScreen = 0.66f;

    public DrivingPosition(CarDesign design)
    {
        var surface = new BodySurface(design);
        var z = design.Pillars[1].FootZ + (design.HasRearSeat ? HipAheadOfPillar : HipAheadOfPillar * 3);
        var belt = surface.At(surface.CowlZ).Belt;

        // A tall van's driver sits by the window line, not up under the roof.
        Hip = new(-0.37f, MathF.Min(design.Pillars[1].HeadY + Cabin.RoofCrown - HipBelowRoof, belt - 0.35f), z);
        DashTop = belt + 0.015f;
        DashZ = MathF.Min(z + 0.66f, surface.CowlZ - 0.12f);
        Eye = new(Hip.X, float.Lerp(DashTop, design.Pillars[0].HeadY, EyeShareOfScreen), z - 0.05f);
    }

    public Vector3 Hip { get; }

    /// <summary>Placed by the windscreen rather than by the head, so that every car shows both road and sky.</summary>
    public Vector3 Eye { get; }

    public Vector3 Instruments => new(Hip.X, DashTop - 0.028f, DashZ - 0.015f);
    public Vector3 SteeringWheel => new(Hip.X, DashTop - 0.04f, DashZ - 0.19f);
    public float DashTop { get; }
    public float DashZ { get; }
}
