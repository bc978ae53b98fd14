/*
 * Builds the roof bar from one static mesh holding the housing and both unlit lenses, and lays a
 * separate glowing lens over each. Every instance shares the meshes but owns its Red and Blue
 * flares, whose objects carry the lit lens, a light and the flare, so activating one object
 * switches all three.
 */
namespace Tagrun.Assets;

/// <summary>A police light bar. <see cref="Red"/> and <see cref="Blue"/> start inactive and flash by being activated.</summary>
public sealed class LightBarModel
{
    const float LensOffset = 0.33f, LensHeight = 0.085f;

    /// <summary>
    /// Must stay above LitRed and LitBlue: static initialisers run in textual order, and LitLens
    /// reads these colours as it is called.
    /// </summary>
    static readonly Color RedLight = Color.Hex(0xFF2A2A), BlueLight = Color.Hex(0x2A6BFF);

    static readonly Mesh Bar = MeshBuilder.Model("light bar", mesh =>
    {
        mesh.Box(new(0, 0.04f, 0), new(1.08f, 0.025f, 0.22f), Palette.Plastic);
        mesh.Mirrored(() => mesh.Box(new(0.44f, 0, 0), new(0.07f, 0.07f, 0.18f), Palette.Plastic));
        mesh.BevelBox(new(0, LensHeight - 0.004f, 0), new(0.24f, 0.068f, 0.22f), 0.015f, Palette.Chrome);
        Lens(mesh, new(-LensOffset, LensHeight, 0), 1f, new Coat(RedLight.Shaded(0.8f), new Finish(Gloss: 0.7f, Glow: 0.3f)));
        Lens(mesh, new(LensOffset, LensHeight, 0), 1f, new Coat(BlueLight.Shaded(0.9f), new Finish(Gloss: 0.7f, Glow: 0.3f)));
    });

    static readonly Mesh LitRed = LitLens(RedLight), LitBlue = LitLens(BlueLight);

    /// <summary>
    /// Red and Blue are already set here, because property initialisers run before the
    /// constructor's body.
    /// </summary>
    public LightBarModel() => Root = new SceneObject("LightBar", new MeshView { Mesh = Bar }, Red.Object, Blue.Object);

    public SceneObject Root { get; }
    public Flare Red { get; } = Flash("Red", LitRed, RedLight, -LensOffset);
    public Flare Blue { get; } = Flash("Blue", LitBlue, BlueLight, LensOffset);

    static void Lens(MeshBuilder mesh, Vector3 centre, float size, Coat coat) =>
        mesh.BevelBox(centre, new Vector3(0.42f, 0.08f, 0.24f) * size, 0.026f, coat);

    /// <summary>
    /// Modelled 1.05 times the size of the unlit lens on the same centre, so it encloses that lens
    /// instead of sharing its surfaces.
    /// </summary>
    static Mesh LitLens(Color light) =>
        MeshBuilder.Model("lit lens", mesh => Lens(mesh, Vector3.Zero, 1.05f,
            Coat.Glowing(Color.Blend(light, Color.White, 0.45f))));

    static Flare Flash(string name, Mesh lens, Color light, float x) =>
        new SceneObject(name, new MeshView { Mesh = lens, CastsShadow = false },
            new Light { Color = light, Intensity = 1.2f, Range = 8f })
        {
            Position = new(x, LensHeight, 0),
            Active = false,
        }.Add(new Flare { Color = light, Size = 1.8f });
}
