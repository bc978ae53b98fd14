namespace Tagrun.Engine.Interface;

/// <summary>A control that picks a number by dragging from left to right.</summary>
public sealed class SliderBar : Control, IDragListener
{
    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>The pane whose width is the range; the slider's own when not set.</summary>
    public Pane? Track { get; set; }

    public ImageView? FillImage { get; set; }

    /// <summary>A child of the track, anchored at the value.</summary>
    public Pane? Handle { get; set; }

    /// <summary>Held within the range. Setting it raises <see cref="Changed"/> at once, if it is a change.</summary>
    public float Value
    {
        get => Allowed(value);
        set
        {
            var before = Value;
            SetQuietly(value);
            if (Value != before) Changed.Raise(Value);
        }
    }

    /// <summary>The value as a share of the range, from 0 to 1.</summary>
    public float Share
    {
        get => Scalar.Fraction(Min, Max, Value);
        set => Value = Scalar.Blend(Min, Max, value);
    }

    public Signal<float> Changed { get; } = new();

    /// <summary>Shows a value without telling the listeners.</summary>
    public void SetQuietly(float newValue)
    {
        if (!float.IsNaN(newValue)) value = Allowed(newValue);

        var share = Scalar.Fraction(Min, Max, Value);
        FillImage?.Fill = share;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
    }

    void IDragListener.OnDrag(Pointer pointer)
    {
        if (IsPressed) OnPressed(pointer);
    }

    protected override void OnEnabled() => SetQuietly(value);

    protected override void OnPressed(Pointer pointer)
    {
        var track = Track ?? Pane;
        Value = Scalar.Blend(Min, Max, track.Bounds.ShareOf(pointer.PointIn(track)).X);
    }

    float Allowed(float wanted) => Scalar.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, Min, Max);
}
