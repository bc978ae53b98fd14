namespace Tagrun.Engine.Graphics;

/// <summary>An unlit ribbon with soft edges through points of the world, turned towards the camera.</summary>
public class LineView : Visual
{
    public List<Vector3> Points { get; init; } = [];
    public float Width { get; set; } = 0.05f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool IsAdditive { get; init; }

    public override Bounds Bounds
    {
        get
        {
            if (Points.Count == 0) return base.Bounds;

            var box = Bounds.Empty;
            foreach (var point in Points) box = box.Including(point);
            return box.Padded(Width);
        }
    }
}
