/*
 * Builds the spectator's canvas around a GhostLayer, which is made first because the name plate
 * and both step buttons refer to it. Drags over the look area go straight to the camera, while the
 * buttons go through the layer.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The spectator's controls: the name of whoever is in view, between the buttons that step to the others.</summary>
static class SpectatorBar
{
    public static GhostLayer Build(GhostCamera camera)
    {
        var layer = new GhostLayer { Camera = camera };
        var plate = Pill(Icon(Icons.Eye, 28).Tinted(Palette.Money),
                Column(Caption("hud.spectating"), Readout().Bold().Keep(out var name)).Spaced(0).AtLeast(150))
            .Padded(Theme.Margin, Theme.Gap).Spaced(12);
        layer.NamePlate = plate.Object.Add(new TargetPlayerButton { playerName = name, layer = layer });

        var bar = Row(
            RoundButton("PreviousPlayer", Icons.ChevronLeft, KeyBindings.Left, layer.PrevPlayer, size: 56),
            plate,
            RoundButton("NextPlayer", Icons.ChevronRight, KeyBindings.Right, layer.NextPlayer, size: 56));
        bar.Spaced(Theme.WideGap).At(Anchor.Bottom, 0, 32);
        // The canvas starts hidden, and the caller gets the layer instead of the canvas, so
        // showing the bar goes through the layer.
        ScreenCanvas("Spectator", CanvasOrder.Controls, layer, LookArea(camera.OnDrag), bar).Hidden();
        return layer;
    }
}
