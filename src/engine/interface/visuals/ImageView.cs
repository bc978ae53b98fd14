namespace Tagrun.Engine.Interface;

public enum FillDirection { None, LeftToRight, RightToLeft, BottomToTop, Clockwise }

/// <summary>A rounded rectangle or a picture, whole or partly filled.</summary>
public sealed class ImageView : PaneVisual
{
    /// <summary>The corner radius that makes a circle or a pill of any size.</summary>
    public const float Round = 100_000;

    const float ShadowOpacity = 0.4f, ShadowDrop = 0.35f;

    /// <summary>Tinted by the colour. With none, the image is a plain shape.</summary>
    public Picture? Picture { get; set; }

    public bool KeepsAspect { get; set; } = true;
    public float CornerRadius { get; set; }

    /// <summary>Above 0, the shape is a ring or frame of this width.</summary>
    public float LineWidth { get; set; }

    public float BorderWidth { get; set; }
    public Color BorderColor { get; set; }

    /// <summary>The reach of a soft shadow under the shape.</summary>
    public float Shadow { get; set; }

    /// <summary>Fades the edge, which turns a circle into a glow.</summary>
    public float Blur { get; set; }

    /// <summary>Multiplies the colour towards the bottom, or towards the right when <see cref="FadesSideways"/>.</summary>
    public Color EndTint { get; set; } = Color.White;

    public bool FadesSideways { get; set; }
    public FillDirection FillDirection { get; set; }
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>Where a clockwise fill starts and how far it goes when full, in degrees from the top.</summary>
    public (float Start, float Sweep) Arc { get; set; } = (0, 360);

    /// <summary>
    /// Lighter above 0 and darker below: a control's hover and press, kept apart from the colour that rules set.
    /// </summary>
    internal float Highlight { get; set; }

    protected internal override void Paint(IPainter painter)
    {
        if (FillDirection != FillDirection.None && Fill <= 0) return;

        var area = Picture is not null && KeepsAspect ? Fitted(Pane.Area, painter.AspectOf(Picture)) : Pane.Area;
        var color = Highlighted(Color);
        var patch = Filled(new Patch(area, color) { CornerRadius = CornerRadius, Picture = Picture });

        if (Shadow > 0 && Picture is null)
        {
            var shade = Color.Black.WithAlpha(ShadowOpacity * Color.A);
            var below = patch.Area.Moved(new Vector2(0, -Shadow * ShadowDrop));
            painter.Draw(patch with { Area = below, Color = shade, Blur = Shadow });
        }

        var body = patch with { LineWidth = LineWidth, Blur = Blur, EndColor = color * EndTint, FadesSideways = FadesSideways };
        if (color.A > 0) painter.Draw(body);
        if (BorderWidth > 0) painter.Draw(patch with { Picture = null, Color = BorderColor, LineWidth = BorderWidth });
    }

    static Rect Fitted(Rect area, float aspect) =>
        Rect.Around(area.Centre, Vector2.Min(area.Size, new Vector2(area.Height * aspect, area.Width / aspect)));

    // A clear face takes on a veil, so that bare icons and list rows answer the pointer too.
    Color Highlighted(Color color)
    {
        if (Highlight == 0) return color;
        return color.A == 0
            ? Color.White.WithAlpha(Math.Abs(Highlight) * 0.7f)
            : Color.Blend(color, Highlight > 0 ? Color.White : Color.Black, Math.Abs(Highlight));
    }

    Patch Filled(Patch patch)
    {
        if (FillDirection == FillDirection.None) return patch;
        if (FillDirection == FillDirection.Clockwise) return patch with { Slice = (Arc.Start, Arc.Sweep * Fill) };

        var area = patch.Area;
        var part = FillDirection switch
        {
            FillDirection.LeftToRight => area with { Max = area.At(new Vector2(Fill, 1)) },
            FillDirection.RightToLeft => area with { Min = area.At(new Vector2(1 - Fill, 0)) },
            _ => area with { Max = area.At(new Vector2(1, Fill)) },
        };

        // A slim bar keeps its round end; anything else is cut off, like a level in a glass.
        var isBar = Picture is null && FillDirection != FillDirection.BottomToTop && area.Width > 2 * area.Height;
        return isBar ? patch with { Area = part } : patch with { Crop = part };
    }
}
