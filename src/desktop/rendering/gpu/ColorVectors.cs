namespace Tagrun.Desktop;

/// <summary>Colours in the forms that shaders take.</summary>
static class ColorVectors
{
    /// <summary>The amount of light that a colour stands for, by the gamma of 2 that the shaders use.</summary>
    public static Vector3 Linear(this Color color) => new(color.R * color.R, color.G * color.G, color.B * color.B);

    /// <summary>Four bytes, x first in memory.</summary>
    public static uint Packed(this Vector4 color)
    {
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
