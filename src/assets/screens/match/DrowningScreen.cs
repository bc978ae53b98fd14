/*
 * Builds in its constructor the murk with its breath bar and the drowned dialog as two panels on
 * separate canvases under one root, and hands the murk, the bar's fill and the seconds to a
 * DrowningUI beside them.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>Murky water over the view with the breath that is left, and the way out once there is none.</summary>
public sealed class DrowningScreen
{
    static readonly Color Shallows = Color.Hex(0x1F86A6, 0.62f), Depths = Color.Hex(0x06263A, 0.9f);
    static readonly Color Bubbles = Color.Hex(0x8FE3FF);

    public DrowningScreen()
    {
        var murk = Photo(new PixelPicture("Murk", 2, 64, uv => Color.Blend(Shallows, Depths, uv.Y)), 0, 0).Filling();
        // The gradient is 2 by 64 pixels, so with its aspect kept it would stay a narrow strip and
        // not cover the screen.
        murk.KeepsAspect = false;
        var breath = Pill(
            Icon(Icons.Water).Tinted(Bubbles), Label("water.breath").Bold(), Bar(out var fill, Bubbles, 200, 10),
            Readout().Bold().Wide(36).Keep(out var seconds)).Spaced(Theme.WideGap).At(Anchor.Bottom, 0, 160);
        var underWater = Layer("Under water", murk, breath).AsPanel();
        underWater.showClip = underWater.hideClip = null;

        // Made without a click action, so whoever holds the screen has to bind one through GiveUp.
        GiveUp = MainButton("water.give-up", click: null);
        Drowned = Dialog("Drowned", Heading(Icons.Water, "water.drowned"), Prose("water.drowned.text"), GiveUp);
        Root = new SceneObject("Drowning",
            new DrowningUI { ui = underWater, drowningImage = fill, timerText = seconds },
            ScreenCanvas("Murk", CanvasOrder.Controls - 1, underWater),
            ScreenCanvas("Drowned", CanvasOrder.Menus - 1, Drowned));
    }

    public SceneObject Root { get; }
    public GUIGroup Drowned { get; }
    public PushButton GiveUp { get; }
}
