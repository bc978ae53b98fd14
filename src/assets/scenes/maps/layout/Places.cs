namespace Tagrun.Assets;

/// <summary>What a piece of ground inside a block is covered with.</summary>
public enum GroundCover
{
    Paving,
    Asphalt,
    Concrete,
    Grass,

    /// <summary>Under a building.</summary>
    Built,

    /// <summary>A garden behind buildings, which nobody can reach.</summary>
    Courtyard,
}

/// <summary>A piece of level ground at the height of the pavement.</summary>
public readonly record struct Lot(Plot Plot, GroundCover Cover);

/// <summary>A structure where it stands.</summary>
public readonly record struct Placed(Structure Structure, Spot Spot)
{
    public IEnumerable<Solid> Solids
    {
        get
        {
            var spot = Spot;
            return Structure.Solids.Select(solid => new Solid(spot.ToWorld(solid.Centre), solid.Size, spot.Yaw + solid.Yaw));
        }
    }
}

/// <summary>
/// Where a player appears, and their car a few steps straight ahead. Both stand on the ground and face the same way.
/// </summary>
public readonly record struct SpawnPlace(Spot Person, Spot Car);

/// <summary>A gas station: the bay between its pumps, where a car is filled, and the foot of each pump.</summary>
public sealed record GasStationPlace(Spot Bay, IReadOnlyList<Spot> Pumps)
{
    public static readonly Vector3 BaySize = new(7, 4, 10);
}

/// <summary>A wedge to jump from. It rises from its foot along the way that the foot faces.</summary>
public readonly record struct Ramp(Spot Foot)
{
    public const float Width = 6, Length = 9, Height = 1.9f;

    public Plot Footprint => Plot.Between(Foot.ToWorld(new(-Width / 2, 0, 0)), Foot.ToWorld(new(Width / 2, 0, Length)));
}

/// <summary>Something that a map's picture points out.</summary>
public readonly record struct PointOfInterest(InterestKind Kind, Vector3 Position);

public enum InterestKind { Police, Gang, Gas, Garage }
