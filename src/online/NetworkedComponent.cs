namespace Tagrun.Online;

/// <summary>A component that talks through the network view of its object.</summary>
public abstract class NetworkedComponent : Component
{
    NetworkView? view;

    /// <summary>The view on this object or the nearest above it. It is looked up until found, and then kept.</summary>
    public NetworkView? ViewOrNull => view ??= FindInParents<NetworkView>();

    /// <summary>The view that this object is known to have.</summary>
    public NetworkView View => ViewOrNull ?? throw new InvalidOperationException($"{this} has no network view.");
}
