namespace Tagrun.Assets;

/// <summary>Darkens what is near the ground: by <paramref name="Strength"/> at its level, fading out over a height.</summary>
public readonly record struct GroundShade(float Height, float Strength = 0.3f, float Level = 0f)
{
    public float BrightnessAt(float y) => 1f - Strength * (1f - Math.Clamp((y - Level) / Height, 0f, 1f));
}
