namespace Tagrun.Game;

/// <summary>Fades its text along a gradient as the toggle above it goes on and off.</summary>
public sealed class ToggleText : Component
{
    ToggleButton? toggle;
    TextView text = null!;
    float dot;

    public float fadeSpeed { get; init; } = 10f;
    public Gradient gradient { get; init; } = new();

    protected override void OnCreate() => (toggle, text) = (FindInParents<ToggleButton>(), Get<TextView>());

    protected override void OnFrame()
    {
        dot = Scalar.MoveTowards(dot, toggle is { IsOn: true } ? 1f : 0f, fadeSpeed * Clock.Delta);
        text.Color = gradient.At(dot);
    }
}
