using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>
/// The driver's instruments in one low strip: the gear in a ring of revs, the speed, and the car's health and fuel.
/// </summary>
public sealed class DrivingGauges
{
    const float DialSize = 56, BarWidth = 112;

    /// <summary>The share of the highest engine speed at which the ring turns red.</summary>
    const float RedLine = 0.88f;

    static readonly (float Start, float Sweep) DialArc = (-135, 270);

    readonly ImageView revs = Arc(Palette.Money);

    public DrivingGauges()
    {
        Root = Pill(
                Box("Dial", DialSize, DialSize, Arc(Color.White.WithAlpha(0.16f)), revs, Gear.At(Anchor.Centre)),
                Row(Speed.Wide(84).Aligned(Anchor.Right), Caption("driving.kmh")).Spaced(4),
                Column(
                    Gauge(Icons.Repair, out var health),
                    Gauge(Icons.Fuel, out var fuel),
                    Row(Spacer(), Odometer, Caption("driving.km").InSize(11)).Spaced(4)).Spaced(2))
            .Named("Gauges").Spaced(Theme.WideGap).Padded(Theme.WideGap, Theme.Gap).Rounded(Theme.PanelRadius);
        (Health, Fuel) = (health, fuel);
    }

    public Pane Root { get; }
    public TextView Speed { get; } = Readout("000").InSize(42).Bold();
    public TextView Gear { get; } = Readout("N").InSize(24).Bold();
    public TextView Odometer { get; } = Readout().InSize(11).Quiet();
    public ImageView Health { get; }
    public ImageView Fuel { get; }

    public void ShowRevs(float share) => (revs.Fill, revs.Color) = (share, share > RedLine ? Palette.Gang : Palette.Money);

    static ImageView Arc(Color color)
    {
        var ring = Ring(color, DialSize, 5);
        ring.Arc = DialArc;
        return ring;
    }

    static Pane Gauge(Picture icon, out ImageView fill) => Row(Icon(icon, 18), Bar(out fill, Palette.Good, BarWidth));
}
