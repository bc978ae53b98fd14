namespace Tagrun.Engine.Graphics;

/// <summary>
/// A promise that nothing can be seen through or under some boxes, so that what lies behind them need not be drawn.
/// </summary>
public sealed class Occluders : Component
{
    static readonly List<Occluders> Running = [];

    public static IReadOnlyList<Occluders> All => Running;

    /// <summary>In world space. Each stands on the ground, so only its plan and its top count.</summary>
    public required Bounds[] Boxes { get; init; }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
