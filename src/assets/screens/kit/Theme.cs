namespace Tagrun.Assets;

/// <summary>The measures and colours that all screens share. Lengths are interface units on a grid of 8.</summary>
public static class Theme
{
    public const float SmallText = 15, BodyText = 20, LargeText = 32;
    public const float Gap = 8, WideGap = 16, Margin = 24;
    public const float ControlHeight = 48, IconSize = 24, RoundControlSize = 64;
    public const float ControlRadius = 12, PanelRadius = 20;

    public static readonly Color Panel = Palette.Panel.WithAlpha(0.88f);

    /// <summary>For dialogs, whose text must not compete with what lies behind.</summary>
    public static readonly Color SolidPanel = Palette.Panel.WithAlpha(0.98f);

    /// <summary>For what floats over the city.</summary>
    public static readonly Color Glass = Palette.Panel.WithAlpha(0.72f);

    public static readonly Color Control = Color.Hex(0x2E3A52);

    /// <summary>The hollow of a field, a bar or a slider.</summary>
    public static readonly Color Well = Color.Hex(0x090C14, 0.7f);

    public static readonly Color Hairline = Color.White.WithAlpha(0.09f);
    public static readonly Color Veil = Color.Hex(0x070A10, 0.66f);

    /// <summary>Text and icons on a bright face.</summary>
    public static readonly Color Ink = Color.Hex(0x1C1708);
}

/// <summary>The order of the screen canvases, from the back to the front.</summary>
public static class CanvasOrder
{
    public const int Controls = 0, Interactions = 10, Hud = 20, Menus = 30, Dialogs = 40, Popups = 50, Curtain = 60;
}
