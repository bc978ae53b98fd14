/*
 * Builds a panel of development controls and the DebugScreen that their sliders and toggles call.
 * Two buttons show or hide the groups for light and for tools, whose panes are handed to the
 * screen once the layout exists.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The controls that a development build has at the right edge of a match.</summary>
public static class DebugOverlay
{
    const float Width = 300f;
    const float Midnight = -90f, Noon = 90f;

    public static SceneObject Build()
    {
        var screen = new DebugScreen();
        // The screen comes before its canvas because the controls bind to its methods. The two
        // Flip lambdas read renderOptions and utils only when clicked, so those can be assigned
        // after the layout is built.
        screen.ui = ScreenCanvas("Debug overlay", CanvasOrder.Popups,
            Panel("Debug",
                Row(
                    Button("debug.light", () => Flip(screen.renderOptions!)),
                    Button("debug.tools", () => Flip(screen.utils!))),
                Column(
                    FormRow("debug.sun", Slider("Sun angle", screen.SetDayTime, Midnight, Noon, Noon).Wide(Width / 2f)),
                    FormRow("debug.cycle", Toggle("Day cycle", screen.SetDaytimeEnabled, isOn: true))).Keep(out var light),
                FormRow("debug.lines", Toggle("Debug lines", screen.SetLinesShown)).Keep(out var tools))
            .AtLeast(Width).At(Anchor.Right));
        (screen.renderOptions, screen.utils) = (light, tools);
        return new SceneObject("Debug screen", screen, new DebugDrawing(), screen.ui);
    }

    /// <summary>
    /// Switches the whole group, so its children come and go with it.
    /// </summary>
    static void Flip(SceneObject panel) => panel.Active = !panel.Active;
}
