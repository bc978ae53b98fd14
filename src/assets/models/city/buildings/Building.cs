namespace Tagrun.Assets;

/// <summary>Who gets to see a wall, which decides how much it is dressed.</summary>
public enum Prospect { Courtyard, Yard, Street }

/// <summary>What one wall of a building looks out on.</summary>
/// <param name="HiddenUpTo">The height of the neighbour that stands against it, or 0.</param>
public readonly record struct Outlook(Prospect Prospect, float HiddenUpTo);

/// <summary>A building that fills its plot, and so may share walls with its neighbours.</summary>
public abstract class Building : Structure
{
    protected const float GroundFloor = 4.6f;

    protected Building(float width, float depth, float height)
    {
        (Width, Depth, Height) = (width, depth, height);
        Solids = [Solid.Standing(width, height, depth)];
    }

    public float Width { get; }
    public float Depth { get; }

    /// <summary>Up to here the building fills its whole plot.</summary>
    public float Height { get; }

    /// <summary>One for each wall, in the order of <see cref="Compass"/>, with north for the front.</summary>
    public Outlook[] Outlooks { get; } = new Outlook[4];

    public float WallLength(Compass side) => side.IsNorthSouth ? Width : Depth;
}
