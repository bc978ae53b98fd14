using System.Diagnostics.CodeAnalysis;

namespace Tagrun.Engine;

/// <summary>An object, its transform or one of its components. Each of them can look up the components around it.</summary>
public abstract class SceneItem
{
    private protected SceneItem() { }

    /// <summary>The object that this item is or belongs to.</summary>
    internal abstract SceneObject Holder { get; }

    internal abstract bool IsDestroyed { get; }

    /// <summary>The component of a type or interface that this object is known to have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Holder} has no {typeof(T).Name}.");

    /// <summary>This object's first component of a type or interface, if it has one.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in Holder.Components)
            if (component is T match) return match;
        return null;
    }

    public List<T> FindAll<T>() where T : class
    {
        var found = new List<T>();
        CollectOwn(found);
        return found;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindInParents<T>() where T : class
    {
        for (var level = Holder.Transform; level is not null; level = level.Parent)
            if (level.Find<T>() is { } match) return match;
        return null;
    }

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;

        foreach (var child in Holder.Transform.Children)
            if ((includeInactive || child.Object.Active) && child.FindInChildren<T>(includeInactive) is { } match) return match;
        return null;
    }

    /// <summary>Every match on this object and below it, depth first.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        CollectOwn(found);
        foreach (var child in Holder.Transform.Children)
            if (includeInactive || child.Object.Active) child.Collect(found, includeInactive);
    }

    void CollectOwn<T>(List<T> found) where T : class
    {
        foreach (var component in Holder.Components)
            if (component is T match) found.Add(match);
    }
}

public static class SceneItemExtensions
{
    /// <summary>Whether a reference is set and not destroyed. A destroyed item stays callable, so only this can tell.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };
}
