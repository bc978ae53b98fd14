namespace Tagrun.Assets;

/// <summary>
/// Says where a widget goes and how large it is. Each call returns its widget, so that calls chain inside a screen.
/// </summary>
public static class Placement
{
    extension<T>(T widget) where T : SceneItem
    {
        /// <summary>
        /// Pins the widget to a corner, an edge or the middle of its parent, this far inwards (or right and up).
        /// </summary>
        public T At(Vector2 anchor, float x, float y)
        {
            var pane = widget.Get<Pane>();
            pane.AnchorMin = pane.AnchorMax = pane.Pivot = anchor;
            pane.Offset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            pane.Floats = true;
            return widget;
        }

        /// <summary>Pins the widget, with the standard margin from the edges that it touches.</summary>
        public T At(Vector2 anchor) =>
            widget.At(anchor, anchor.X is 0 or 1 ? Theme.Margin : 0, anchor.Y is 0 or 1 ? Theme.Margin : 0);

        /// <summary>Covers the parent, less a margin.</summary>
        public T Filling(float margin = 0) => widget.Spanning(Anchor.BottomLeft, Anchor.TopRight, margin);

        /// <summary>Covers the part of the parent between two anchors, less a margin.</summary>
        public T Spanning(Vector2 from, Vector2 to, float margin = 0)
        {
            var pane = widget.Get<Pane>();
            (pane.AnchorMin, pane.AnchorMax, pane.Pivot, pane.Offset) = (from, to, Anchor.Centre, Vector2.Zero);
            (pane.Size, pane.FitsWidth, pane.FitsHeight, pane.Floats) = (new Vector2(-2 * margin), false, false, true);
            return widget;
        }

        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width) =>
            widget.Having<T, Pane>(pane => (pane.Size, pane.FitsWidth) = (pane.Size with { X = width }, false));

        public T Tall(float height) =>
            widget.Having<T, Pane>(pane => (pane.Size, pane.FitsHeight) = (pane.Size with { Y = height }, false));

        /// <summary>At least this wide, and wider if the content needs it.</summary>
        public T AtLeast(float width) =>
            widget.Having<T, Pane>(pane => (pane.Size, pane.FitsWidth) = (pane.Size with { X = width }, true));

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public T Growing(float share = 1) => widget.Having<T, Pane>(pane => pane.Grow = share);

        public T Padded(float sides, float topAndBottom) =>
            widget.Having<T, PaneLayout>(layout => layout.Padding = new Vector2(sides, topAndBottom));

        public T Spaced(float gap) => widget.Having<T, PaneLayout>(layout => layout.Gap = gap);

        /// <summary>
        /// Aligns a text, or the children of a row or column. A column then leaves its children their own widths.
        /// </summary>
        public T Aligned(Vector2 alignment)
        {
            widget.Find<TextView>()?.Alignment = alignment;
            widget.Find<PaneLayout>()?.Alignment = alignment;
            widget.Find<ColumnLayout>()?.StretchesChildren = false;
            return widget;
        }

        public T Named(string name) => widget.Having<T, Pane>(pane => pane.Object.Name = name);

        public T Hidden() => widget.Having<T, Pane>(pane => pane.Object.Active = false);

        /// <summary>Adds components and children.</summary>
        public T Holding(params IEnumerable<SceneItem?> content) => widget.Having<T, Pane>(pane => pane.Object.With(content));

        /// <summary>Hands out a reference in the middle of a screen's description.</summary>
        public T Keep(out T kept) => kept = widget;
    }

    static T Having<T, TPart>(this T widget, Action<TPart> change) where T : SceneItem where TPart : class
    {
        change(widget.Get<TPart>());
        return widget;
    }
}
