namespace Tagrun.Desktop;

/// <summary>The square beam of sunlight that one shadow map covers.</summary>
readonly record struct ShadowArea(Vector3 Centre, Vector3 ToSun, float Radius, int Texels)
{
    // Towers this far towards the sun still throw their shadows in.
    const float SunwardMetres = 350f;

    public float TexelMetres => 2f * Radius / Texels;

    public Matrix4x4 WorldToMap =>
        Matrix4x4.CreateTranslation(-Centre) * Turn
        * Matrix4x4.CreateOrthographicLeftHanded(2f * Radius, 2f * Radius, -SunwardMetres - Radius, 3f * Radius);

    /// <summary>To picture coordinates and depth, all from 0 to 1.</summary>
    public Matrix4x4 WorldToLookup =>
        WorldToMap * Matrix4x4.CreateScale(0.5f, 0.5f, 1f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0f);

    // Light never falls level, but it does fall straight down, so north serves as up.
    Matrix4x4 Turn => Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -ToSun, Vector3.UnitZ);

    /// <summary>Shifts this area to lie a whole number of texels from an earlier one, so that edges do not crawl.</summary>
    public ShadowArea AlignedWith(in ShadowArea earlier)
    {
        var texels = Vector3.Round(Vector3.Transform(Centre - earlier.Centre, Turn) / TexelMetres);
        return this with { Centre = earlier.Centre + Vector3.Transform(texels * TexelMetres, Matrix4x4.Transpose(Turn)) };
    }
}
