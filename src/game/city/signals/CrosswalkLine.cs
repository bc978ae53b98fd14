/*
 * Lays a two-way navigation link between two pavements and tells listeners whenever a signal phase
 * sets it open or closed.
 */
using Tagrun.Engine.Navigation;

namespace Tagrun.Game;

/// <summary>A pedestrian crossing: the only way from one pavement to another, and open only in its signal phase.</summary>
public sealed class CrosswalkLine : Component
{
    public event Action<CrosswalkLine, bool>? onStateChanged;

    public required Transform from { get; init; }
    public required Transform to { get; init; }
    public bool AvailableToCross { get; private set; }

    public static CrosswalkLine Create(Transform from, Transform to)
    {
        var line = from.Object.Add(new CrosswalkLine { from = from, to = to });
        line.Initialize();
        return line;
    }

    public void Initialize()
    {
        // Reuses a link that is already there, because Initialize can run more than once for a
        // line, from Create and from OnCreate.
        var link = Find<NavigationLink>() ?? Object.Add(new NavigationLink());
        (link.From, link.To, link.IsTwoWay, link.Area) = (from, to, true, CityLifeSettings.Required.crosswalkArea);
    }

    public void SetAvailableToCross(bool available)
    {
        // Set before the event, so that listeners who read the property find the new value.
        AvailableToCross = available;
        onStateChanged?.Invoke(this, available);
    }

    protected override void OnCreate() => Initialize();
}
