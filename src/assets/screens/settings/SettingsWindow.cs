/*
 * Builds the settings form and the window around it. Each setting is a component held by its row
 * or its control, so Build wires up no saving or applying itself. The GameSettings that comes back
 * sits on the window's own object, and callers open the window and listen for its closing through
 * it.
 */
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>The device's settings, beside the table of keys. Every change takes effect at once.</summary>
static class SettingsWindow
{
    /// <summary>
    /// The form takes 560 of the 1168, which leaves 608 for the margin, the window's padding and
    /// the table of keys, which grows into the rest.
    /// </summary>
    const float Width = 1168, FormWidth = 560, ControlWidth = 352;

    public static GameSettings Build()
    {
        var form = Column(
            FormRow("settings.language", Dropdown("Language").Wide(ControlWidth).Holding(new LanguageDropDown())),
            Switch("settings.sound", Toggle("Sound").Keep(out var sound).Holding(new AudioSettings { toggle = sound })),
            Divider(),
            FormRow("settings.resolution", Dropdown("Resolution").Wide(ControlWidth)).Holding(new ScreenResolutionSettings()),
            FormRow("settings.quality", Choice("settings.low", "settings.medium", "settings.high"))
                .Holding(new GraphicSettings()),
            Switch("settings.shadows", Toggle("Shadows").Holding(new ShadowSettings())),
            Divider(),
            FormRow("settings.steering", Choice("settings.tilt", "settings.arrows", "settings.wheel"))
                .Holding(new ControlsTypeSettings()),
            FormRow("settings.sensitivity", Slider("Sensitivity").Wide(ControlWidth).Keep(out var sensitivity))
                .Holding(new SentsivitySettings { slider = sensitivity }));

        var window = Window("SettingsWindow", Icons.Settings, "settings.title", Width, close: null,
            Row(form.Spaced(12).Wide(FormWidth), KeyTable.Build().Growing()).Spaced(Theme.Margin).Aligned(Anchor.TopLeft));
        return window.Object.Add(new GameSettings { ui = window });
    }

    /// <summary>
    /// The tabs get no handler here. The caller puts the matching settings component on the row
    /// around them, so a new choice needs such a component too.
    /// </summary>
    static Pane Choice(params string[] textIds) =>
        Tabs([.. textIds.Select(id => Tab(id).Padded(Theme.Gap, 0))]).Wide(ControlWidth);

    /// <summary>A row whose name dims while its switch is off.</summary>
    static Pane Switch(string textId, ToggleButton toggle)
    {
        var row = FormRow(textId, toggle);
        // Finds the row's name by searching its children, inactive ones included. The row must
        // contain a TextView, since the result is used without a null check.
        var label = row.FindInChildren<TextView>(includeInactive: true)!;
        var name = new TextColorSwitcher { text = label, active = Palette.Text, inactive = Palette.QuietText };
        // Bound to what the toggle shows, so the name's colour changes along with the switch.
        toggle.Shown.Bind(name.Change);
        return row.Holding(name);
    }
}
