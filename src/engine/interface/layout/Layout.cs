namespace Tagrun.Engine.Interface;

/// <summary>Works out rectangles, and only those of the branches in which something has changed.</summary>
public static class Layout
{
    static readonly List<Pane> Stale = [];
    static bool isSettling;

    static Layout() => Runtime.Stopped += Stale.Clear;

    /// <summary>Brings every pane up to date now, which otherwise happens before drawing.</summary>
    public static void Settle()
    {
        if (Stale.Count == 0 || isSettling) return;

        isSettling = true;
        try
        {
            // Trees are built from the leaves up, so going backwards meets a root first and settles its branch in one go.
            while (Stale is [.., var pane])
            {
                Stale.RemoveAt(Stale.Count - 1);
                if (pane.IsStale && pane.IsAlive()) Outermost(pane).ArrangeByAnchors();
                pane.IsStale = false;
            }
        }
        finally
        {
            isSettling = false;
        }
    }

    internal static void Invalidate(Pane pane)
    {
        if (pane.IsStale) return;
        pane.IsStale = true;
        Stale.Add(pane);
    }

    static Pane Outermost(Pane pane) => pane.Arranger is { } parent ? Outermost(parent) : pane;
}
