namespace Tagrun.Engine.Interface;

/// <summary>
/// An object's rectangle, y up, anchored in its parent's. The transform stays the truth about where the pivot is, so code may
/// move, turn and scale it freely; the pane shifts it only when its anchor moves.
/// </summary>
public sealed class Pane : Widget
{
    /// <summary>Where the anchors put the pivot in the parent's space, before the offset.</summary>
    Vector2 anchorPoint;
    Vector2 offsetBeforeAttachment;

    public Vector2 AnchorMin { get; set => Relayout(ref field, value); } = Anchor.Centre;
    public Vector2 AnchorMax { get; set => Relayout(ref field, value); } = Anchor.Centre;
    public Vector2 Pivot { get; set => Relayout(ref field, value); } = Anchor.Centre;

    /// <summary>The size beyond the span of the anchors; on an axis that fits its content, the least size.</summary>
    public Vector2 Size { get; set => Relayout(ref field, value); }

    public bool FitsWidth { get; set => Relayout(ref field, value); }
    public bool FitsHeight { get; set => Relayout(ref field, value); }

    /// <summary>This pane's share of the room that the fixed children of a row or column leave.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>Keeps to its anchors even inside a row, column or grid.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>Lies in front of the rest of its canvas and outside all masks, like an open menu.</summary>
    public bool IsRaised { get; set; }

    /// <summary>The pivot's distance from its anchor.</summary>
    public Vector2 Offset
    {
        get => IsAttached ? Transform.LocalPosition.XY - anchorPoint : offsetBeforeAttachment;
        set
        {
            if (IsAttached) Transform.LocalPosition = new Vector3(anchorPoint + value, Transform.LocalPosition.Z);
            else offsetBeforeAttachment = value;
        }
    }

    /// <summary>The rectangle in the pane's own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            Layout.Settle();
            return Area;
        }
    }

    /// <summary>The rectangle of an upright pane in world space, which on a screen canvas is pixels.</summary>
    public Rect WorldBounds => new(ToWorld(Bounds.Min).XY, ToWorld(Area.Max).XY);

    /// <summary>The middle of the pane in pixels; null if it is on no canvas or behind the camera.</summary>
    public Vector2? ScreenCentre => ToScreen(Bounds.Centre);

    internal Rect Area { get; private set; }
    internal bool IsStale { get; set; }

    /// <summary>The parent, if that decides this pane's rectangle.</summary>
    internal Pane? Arranger => !Floats && Transform.Parent?.Find<PaneLayout>() is { } layout ? layout.Pane : null;

    public Vector2? ToScreen(Vector2 local)
    {
        if (FindInParents<Canvas>() is not { } canvas) return null;
        if (!canvas.IsInWorld) return ToWorld(local).XY;
        return canvas.Viewer?.WorldToScreen(ToWorld(local)) is { Z: > 0 } point ? point.XY : null;
    }

    /// <summary>The point of the pane's plane, in its own space, that lies under a pixel.</summary>
    public Vector2? FromScreen(Vector2 pixel) =>
        FindInParents<Canvas>() is { } canvas && HitTest.RayOf(canvas, pixel) is { } ray ? Meet(ray) : null;

    /// <remarks>Uses the x and y axes alone, so a z scale of 0 does no harm.</remarks>
    internal Vector2? Meet(Ray ray)
    {
        ref readonly var world = ref Transform.WorldMatrix;
        Vector3 right = world.X.AsVector3(), up = world.Y.AsVector3(), normal = Vector3.Cross(right, up);
        var distance = Vector3.Dot(world.Translation - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        if (!float.IsFinite(distance) || distance < 0) return null;

        var point = ray.At(distance) - world.Translation;
        return new Vector2(Vector3.Dot(Vector3.Cross(point, up), normal), Vector3.Dot(Vector3.Cross(right, point), normal))
            / normal.LengthSquared();
    }

    internal void Invalidate() => Layout.Invalidate(this);

    internal float WantedWidth() =>
        FitsWidth && Find<IPaneContent>() is { } content ? Math.Max(Size.X, content.WantedWidth()) : Size.X;

    internal float WantedHeight(float width) =>
        FitsHeight && Find<IPaneContent>() is { } content ? Math.Max(Size.Y, content.WantedHeight(width)) : Size.Y;

    internal void ArrangeByAnchors()
    {
        var span = FollowAnchors();
        var width = span.X + WantedWidth();
        Resize(new Vector2(width, span.Y + WantedHeight(width)));
    }

    /// <summary>Takes the rectangle that a layout gives it, in the parent's space.</summary>
    internal void ArrangeAt(Rect place)
    {
        anchorPoint = place.At(Pivot);
        Offset = Vector2.Zero;
        Resize(place.Size);
    }

    internal override void OnAttached()
    {
        if (offsetBeforeAttachment != Vector2.Zero) Offset = offsetBeforeAttachment;
        Transform.ParentChanged += Rejoin;
        Transform.ChildrenChanged += () =>
        {
            if (Find<PaneLayout>() is not null) Invalidate();
        };
        Invalidate();
    }

    protected override void OnEnabled() => Invalidate();

    protected override void OnDisabled() => Arranger?.Invalidate();

    Vector3 ToWorld(Vector2 local) => Transform.ToWorldPoint(new Vector3(local, 0));

    // At once, so that a position set right after the move is not shifted by the next layout.
    void Rejoin()
    {
        if (Arranger is null) FollowAnchors();
        Invalidate();
    }

    /// <returns>The span between the anchors.</returns>
    Vector2 FollowAnchors()
    {
        var parent = Find<Canvas>() is null ? Transform.Parent?.Find<Pane>()?.Area ?? default : default;
        var anchors = new Rect(parent.At(AnchorMin), parent.At(AnchorMax));
        Transform.LocalPosition += new Vector3(anchors.At(Pivot) - anchorPoint, 0);
        anchorPoint = anchors.At(Pivot);
        return anchors.Size;
    }

    void Resize(Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        Area = new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        IsStale = false;

        var layout = Find<PaneLayout>();
        layout?.Arrange(Area);
        foreach (var child in Transform.Children)
            if (child.Object.Active && child.Find<Pane>() is { } pane && (layout is null || pane.Floats)) pane.ArrangeByAnchors();
    }
}
