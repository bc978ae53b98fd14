/*
 * Defines the rim styles and wraps each in a template and a garage option. Styles, Config and the
 * option indices share one order, by which CarTuning picks a default wheel and TemplateOf finds a
 * prefab. Whoever builds a rim scales it to the car, as CarModel does with the design's wheel
 * radius.
 */
namespace Tagrun.Assets;

/// <summary>The wheels that every car can wear. Each template is a whole wheel of radius 1.</summary>
public static class Rims
{
    const float DistantFromMetres = 24f;

    public static readonly RimStyle Turbine = new("turbine", Spokes: 10, HubWidth: 0.09f, LipWidth: 0.1f);
    public static readonly RimStyle Star = new("star", Spokes: 5, HubWidth: 0.3f, LipWidth: 0.15f, Radius: 0.66f);
    public static readonly RimStyle Rally = new("rally", Spokes: 6, HubWidth: 0.17f, LipWidth: 0.2f, Radius: 0.74f);
    public static readonly RimStyle Blade = new("blade", Spokes: 7, HubWidth: 0.15f, LipWidth: 0.07f, Radius: 0.8f);
    public static readonly RimStyle Trail =
        new("trail", Spokes: 6, HubWidth: 0.12f, LipWidth: 0.36f, Radius: 0.56f, Knobbly: true);

    /// <summary>
    /// The order of these static fields matters: the styles come first, then this array, then
    /// Config, which reads it.
    /// </summary>
    public static readonly RimStyle[] Styles = [Turbine, Star, Rally, Blade, Trail];

    public static readonly WheelsConfig Config = new() { wheels = [.. Styles.Select(Option)] };

    /// <summary>
    /// A style missing from Styles gives an index of -1, and the lookup throws.
    /// </summary>
    public static Template TemplateOf(RimStyle style) => Config.wheels[Array.IndexOf(Styles, style)].prefab!;

    static PrefabConfig Option(RimStyle style, int index)
    {
        // Fetched outside the callback, so that the rims built from one template share a mesh.
        // They are drawn up to 89 metres, slightly past the 85 at which the car's body shows its
        // own wheels.
        var mesh = WheelMeshes.Of(style);
        var template = new Template($"Rim_{style.Name}", () => new SceneObject("Rim", new CarWheelRenderer(), new MeshView
        {
            Mesh = mesh,
            DetailLevels = [new(DistantFromMetres, WheelMeshes.Distant)],
            DrawDistance = CarMeshes.WheelDrawMetres,
            CastsShadow = false,
        }));

        return new()
        {
            category = TuningConfig.ID_WHEEL,
            index = index,
            name = style.Name,
            prefab = template,
            icon = new ModelPicture($"{style.Name} rim", template.Build) { Width = 192, Height = 192, Yaw = 72f, Pitch = 5f },
        };
    }
}
