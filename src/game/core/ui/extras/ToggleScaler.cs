/*
 * Moves a fraction towards 1 or 0 by the toggle's state, and blends the two scales by it.
 */
namespace Tagrun.Game;

/// <summary>Enlarges a toggle while it is on.</summary>
public sealed class ToggleScaler : Component
{
    ToggleButton toggle = null!;
    float dot;

    public float defaultScale { get; init; } = 1f;
    public float selectedScale { get; init; } = 1.1f;
    public float fadeSpeed { get; init; } = 1f;

    protected override void OnCreate() => toggle = Get<ToggleButton>();

    protected override void OnLateFrame()
    {
        // At a fadeSpeed of 4 the full change takes a quarter of a second; a toggle flipped midway
        // turns back from the scale reached.
        dot = Scalar.MoveTowards(dot, toggle.IsOn ? 1f : 0f, fadeSpeed * Clock.Delta);
        Transform.LocalScale = new Vector3(Scalar.Blend(defaultScale, selectedScale, dot));
    }
}
