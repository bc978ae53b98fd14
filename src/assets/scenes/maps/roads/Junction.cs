namespace Tagrun.Assets;

/// <summary>A place where streets meet: a crossroads, a T or a plain bend.</summary>
public sealed class Junction
{
    public Junction(Vector3 centre, IEnumerable<Street> streets)
    {
        Centre = centre;
        Arms =
        [
            .. from side in CompassRose.All
               let street = streets.FirstOrDefault(street => street.PassesThrough(centre + side.Step))
               where street is not null
               select new JunctionArm(this, side, street.Profile),
        ];
        Box = Plot.Around(centre, 2 * WidestArm(northSouth: true), 2 * WidestArm(northSouth: false));
    }

    public Vector3 Centre { get; }
    public IReadOnlyList<JunctionArm> Arms { get; }

    /// <summary>The asphalt that the streets share.</summary>
    public Plot Box { get; }

    /// <summary>Bends have neither lights nor crossings; every other junction has both on each arm.</summary>
    public bool HasSignals => Arms.Count > 2;

    public JunctionArm? Arm(Compass side) => Arms.FirstOrDefault(arm => arm.Side == side);

    float WidestArm(bool northSouth) => Arms.Where(arm => arm.Side.IsNorthSouth == northSouth).Max(arm => arm.Profile.HalfWidth);
}
