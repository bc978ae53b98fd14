namespace Tagrun.Game;

/// <summary>Glass that several lamps shine through, such as a tail light that is also the brake light.</summary>
public sealed class VDM_LightEmission : Component
{
    EmissiveRenderer? glass;
    Color emissionColor;

    public sealed record LightConfig(VDM_LightBase sharedLight, Gradient color);

    public int material { get; init; }

    /// <summary>Writes to the material as it is, for all that wear it.</summary>
    public bool shared { get; init; } = true;

    public string colorName { get; init; } = EmissiveRenderer.GlowColor;
    public List<LightConfig> lightConfigs { get; init; } = [];

    protected override void OnCreate()
    {
        glass = new EmissiveRenderer { renderer = Get<MeshView>(), material = material, colorName = colorName };
        if (!shared) glass.TakeOwnMaterial();
    }

    protected override void OnFrame()
    {
        var targetColor = Color.Black;
        foreach (var (lamp, colors) in lightConfigs)
        {
            var share = colors.At(lamp.LightIntencity);
            targetColor = new Color(targetColor.R + share.R, targetColor.G + share.G, targetColor.B + share.B);
        }
        if (targetColor == emissionColor) return;

        emissionColor = targetColor;
        glass?.Paint(targetColor);
    }
}
