namespace Tagrun.Engine.Navigation;

/// <summary>A way between two places that the surface does not join, such as the two sides of a road.</summary>
public sealed class NavigationLink : Component
{
    static readonly List<NavigationLink> running = [];

    public Transform? From { get; set => field = Changed(value); }
    public Transform? To { get; set => field = Changed(value); }
    public bool IsTwoWay { get; set => field = Changed(value); } = true;

    /// <summary>Only agents whose mask holds this area take the link.</summary>
    public int Area { get; set; }

    internal static IReadOnlyList<NavigationLink> Running => running;

    /// <summary>Rises whenever the links change, so that searches know when to look their ends up again.</summary>
    internal static int Revision { get; private set; }

    protected override void OnEnabled() => running.Add(Changed(this));

    protected override void OnDisabled() => running.Remove(Changed(this));

    static T Changed<T>(T value)
    {
        Revision++;
        return value;
    }
}
