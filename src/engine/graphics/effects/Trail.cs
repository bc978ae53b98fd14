namespace Tagrun.Engine.Graphics;

/// <summary>A line that its object leaves behind, starting at the object.</summary>
public sealed class Trail : LineView
{
    readonly Queue<float> times = [];

    /// <summary>How long each stretch of it stays.</summary>
    public float Seconds { get; init; } = 0.2f;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Points.Clear();
        times.Clear();
    }

    protected override void OnLateFrame()
    {
        while (times.TryPeek(out var oldest) && Clock.Time - oldest > Seconds)
        {
            times.Dequeue();
            Points.RemoveAt(Points.Count - 1);
        }

        if (Points.Count > 0 && Points[0] == Transform.Position) return;

        Points.Insert(0, Transform.Position);
        times.Enqueue(Clock.Time);
    }
}
