namespace Tagrun.Engine.Graphics;

/// <summary>An unlit picture in the world that faces the camera, or lies flat in its object's x-z plane.</summary>
public sealed class Billboard : Visual
{
    /// <summary>A soft round spot when not given.</summary>
    public Picture? Picture { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Metres, before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public bool IsAdditive { get; init; }
    public bool LiesFlat { get; init; }

    public Vector2 WorldSize => Size * Transform.WorldScale.X;

    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(WorldSize.Length()));
}
