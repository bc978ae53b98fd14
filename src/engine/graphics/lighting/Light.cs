namespace Tagrun.Engine.Graphics;

/// <summary>
/// The sun, which shines along its object's forward direction, or a lamp. Lamps are cheap: they paint a pool onto the
/// street, which also lights whatever stands in it.
/// </summary>
public sealed class Light : Visual
{
    public LightKind Kind { get; init; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>Metres at which a lamp's light has faded to nothing.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>Degrees from one side of a spot's cone to the other.</summary>
    public float ConeAngle { get; set; } = 60f;

    /// <summary>Shades each surface by where the lamp stands, at any height. Only the nearest few lamps can.</summary>
    public bool IsExact { get; init; }

    /// <summary>Only the sun does.</summary>
    public bool CastsShadows { get; set; } = true;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(2f * Range));
}

public enum LightKind
{
    Point,
    Spot,
    Sun,
}
