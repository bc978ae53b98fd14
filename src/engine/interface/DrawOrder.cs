/*
 * Walks a canvas depth first and lists each pane before those of its children, so later entries
 * lie in front. Opacity, clip and pointer access pass down by value, so siblings do not affect
 * each other. Raised panes queue until the rest is listed; each Collect reuses the list.
 */
using System.Runtime.InteropServices;

namespace Tagrun.Engine.Interface;

/// <summary>A pane with all that it inherits from those above it.</summary>
readonly record struct DrawEntry(Pane Pane, float Opacity, Clip? Clip, bool TakesPointer)
{
    /// <summary>
    /// Opacities multiply, so 0.5 inside 0.5 gives 0.25, and pointer access once lost stays lost
    /// further down.
    /// </summary>
    public DrawEntry Inside(FadeGroup group) =>
        this with { Opacity = Opacity * group.Alpha, TakesPointer = TakesPointer && group.BlocksPointer };
}

/// <summary>Flattens a canvas into the one order that drawing, pointing and reading the screen share.</summary>
sealed class DrawOrder
{
    readonly List<DrawEntry> entries = [];
    readonly Queue<DrawEntry> raised = new();

    public ReadOnlySpan<DrawEntry> Collect(Transform canvas)
    {
        entries.Clear();
        Visit(canvas, new DrawEntry(null!, Opacity: 1, Clip: null, TakesPointer: true));
        while (raised.TryDequeue(out var entry)) Visit(entry.Pane.Transform, entry with { Clip = null });
        return CollectionsMarshal.AsSpan(entries);
    }

    void Visit(Transform node, DrawEntry entry)
    {
        ClipMask? mask = null;
        foreach (var component in node.Object.Components)
        {
            if (!component.IsRunning) continue;
            if (component is ClipMask found) mask = found;
            else if (component is Control { Interactable: false } control)
                entry = entry with { Opacity = entry.Opacity * control.DisabledOpacity };
            else if (component is FadeGroup group)
                entry = entry.Inside(group);
        }

        if (node.Find<Pane>() is { } pane) entries.Add(entry with { Pane = pane });
        // Clips only what lies below the node; its own pane is already listed without this mask.
        var masked = mask is null ? entry : entry with { Clip = mask.Within(entry.Clip) };

        foreach (var child in node.Children)
        {
            // A canvas inside another takes its own place among the canvases.
            if (!child.Object.IsActiveInScene || child.Find<Canvas>() is not null) continue;

            // A raised pane keeps the opacity and pointer access gathered here, while the mask's
            // Spares child escapes this mask but not the outer ones.
            if (child.Find<Pane>() is { IsRaised: true } popUp) raised.Enqueue(entry with { Pane = popUp });
            else Visit(child, child == mask?.Spares?.Transform ? entry : masked);
        }
    }
}
