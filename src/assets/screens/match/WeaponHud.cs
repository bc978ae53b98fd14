using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>
/// What the gun in hand puts on the screen. It goes under the on-foot controls, and so hides with them in a car.
/// </summary>
public sealed class WeaponHud
{
    const float BarLength = 11f, BarWidth = 4.5f, BarGap = 1.5f;

    /// <summary>The side of the scope's picture, and of the black around it, which has to cover any window.</summary>
    const float LensSize = 680f, Surround = 2000f;

    static readonly Color Rim = Color.Hex(0x05070B);

    public WeaponHud()
    {
        var (left, right) = (CrosshairBar(Vector2.UnitX), CrosshairBar(-Vector2.UnitX));
        var (up, down) = (CrosshairBar(Vector2.UnitY), CrosshairBar(-Vector2.UnitY));
        var centre = Box("Crosshair", 0, 0, left, right, up, down);
        Crosshair = centre.Object.Add(new Crosshair
        {
            crosshairRoot = centre, crosshairMoveRoot = centre,
            crosshairLeft = left, crosshairRight = right, crosshairUp = up, crosshairDown = down,
        });

        Loaded = Readout().Large().Named("Loaded").Wide(44);
        Reserve = Readout().Quiet().Named("Reserve").AtLeast(36);
        Loaded.Alignment = Anchor.Right;
        var ammunition =
            Pill(Icon(Icons.Ammo).Tinted(Palette.Money), Loaded, Shape(Color.White.WithAlpha(0.25f)).Sized(2, 24), Reserve);

        Scope = Layer("Scope", Lens()).Hidden();
        Root = Layer("Weapon", Scope, centre, ammunition.Named("Ammunition").At(Anchor.Bottom));
    }

    public Pane Root { get; }
    public Crosshair Crosshair { get; }
    public TextView Loaded { get; }
    public TextView Reserve { get; }
    public SceneObject Scope { get; }

    /// <summary>A bar that reaches outward from where it is put, with a dark edge to show against the sky.</summary>
    static ImageView CrosshairBar(Vector2 outward)
    {
        var size = outward.X != 0f ? new Vector2(BarLength, BarWidth) : new Vector2(BarWidth, BarLength);
        var bar = Shape(Color.White, BarWidth / 2f).Sized(size.X, size.Y).Outlined(Rim.WithAlpha(0.85f), 1.1f);
        bar.Pane.Pivot = Anchor.Centre - outward * (0.5f + BarGap / BarLength);
        bar.Enabled = false;
        return bar;
    }

    static IEnumerable<SceneItem> Lens()
    {
        yield return Photo(Artwork.Svg("match/scope"), LensSize, LensSize);
        foreach (var side in new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY })
        {
            var black = Shape(Rim).Sized(Surround, Surround);
            black.Pane.Offset = side * ((LensSize + Surround) / 2f - 4f);
            yield return black;
        }
    }
}
