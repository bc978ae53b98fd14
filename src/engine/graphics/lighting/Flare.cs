namespace Tagrun.Engine.Graphics;

/// <summary>The halo round a bright lamp. On the sun's object it tints the glare round the sun.</summary>
public sealed class Flare : Visual
{
    public Color Color { get; set; } = Color.White;
    public float Brightness { get; set; } = 1f;

    /// <summary>Metres across.</summary>
    public float Size { get; set; } = 1.5f;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(Size));
}
