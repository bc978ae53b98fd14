namespace Tagrun.Engine.Interface;

/// <summary>Picks a colour by its hue on a slider and by its saturation and value on a field.</summary>
public sealed class ColorPicker : Widget
{
    float saturation, value = 1;

    public required SliderBar Hue { get; init; }

    /// <summary>Painted in the pure hue, under veils that whiten it to the left and blacken it downwards.</summary>
    public required ImageView Field { get; init; }

    /// <summary>A child of the field, anchored at the chosen colour.</summary>
    public required ImageView Marker { get; init; }

    /// <summary>Setting it raises <see cref="Changed"/> at once, if it is a change.</summary>
    public Color Color
    {
        get;
        set
        {
            if (field == value) return;

            // Greys have no hue, and black no saturation, so those stay where the player left them.
            if (value != Picked)
            {
                var hsv = value.ToHsv();
                if (hsv.Saturation > 0) Hue.SetQuietly(hsv.Hue);
                (saturation, this.value) = (hsv.Value > 0 ? hsv.Saturation : saturation, hsv.Value);
            }
            field = value;
            Show();
            Changed.Raise(value);
        }
    } = Color.White;

    public Signal<Color> Changed { get; } = new();

    Color Picked => Color.FromHsv(Hue.Value, saturation, value);

    protected override void OnCreate()
    {
        Hue.Changed.Bind(_ => Pick());
        Field.Object.With(new PressArea { Pressed = { PickOnField } }, new DragArea { Dragged = { PickOnField } });
        Show();
    }

    void PickOnField(Pointer pointer)
    {
        var share = Field.Pane.Bounds.ShareOf(pointer.PointIn(Field.Pane));
        (saturation, value) = (share.X, share.Y);
        Pick();
    }

    void Pick()
    {
        Color = Picked;
        Show();
    }

    void Show()
    {
        Field.Color = Color.FromHsv(Hue.Value, 1, 1);
        Marker.Color = Picked;
        Marker.Pane.AnchorMin = Marker.Pane.AnchorMax = new Vector2(saturation, value);
    }
}
