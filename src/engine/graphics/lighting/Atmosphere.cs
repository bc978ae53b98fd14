namespace Tagrun.Engine.Graphics;

/// <summary>
/// A scene's sky, fog and ambient light. The sun's height brings out the stars and the lit windows; once it has set,
/// its light comes from the moon opposite.
/// </summary>
public sealed class Atmosphere : Component
{
    const float DuskBeginsAtHeight = 0.2f;
    const float DuskEndsAtHeight = -0.05f;

    public static Atmosphere? Current { get; private set; }

    public Light? Sun { get; set; }

    /// <summary>The colour of the sky straight overhead.</summary>
    public Color SkyTint { get; set; } = new(0.22f, 0.47f, 0.86f);

    /// <summary>How far up the sky the colour of the horizon reaches, from 0 to 1.</summary>
    public float SkyThickness { get; set; } = 0.87f;

    public float CloudCover { get; set; } = 0.5f;

    /// <summary>The colour of the distance and of the horizon.</summary>
    public Color FogColor { get; set; } = new(0.76f, 0.85f, 0.93f);

    /// <summary>One over the metres at which fog has swallowed about half of a colour.</summary>
    public float FogDensity { get; set; } = 0.0015f;

    public Color AmbientColor { get; set; } = Color.White;
    public float AmbientIntensity { get; set; } = 1f;

    /// <summary>The light that comes back up from the ground, as a tint of the ambient light.</summary>
    public Color BounceTint { get; set; } = new(0.86f, 0.76f, 0.64f);

    /// <summary>How strongly glossy surfaces mirror the sky.</summary>
    public float ReflectionIntensity { get; set; } = 1f;

    /// <summary>0 by day and 1 after dark.</summary>
    public float Night => Sun is null
        ? 0f
        : Math.Clamp((DuskBeginsAtHeight + Sun.Transform.Forward.Y) / (DuskBeginsAtHeight - DuskEndsAtHeight), 0f, 1f);

    protected override void OnCreate() => Current = this;

    protected override void OnEnabled() => Current = this;

    protected override void OnDisabled()
    {
        if (Current == this) Current = null;
    }
}
