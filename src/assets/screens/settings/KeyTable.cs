/*
 * Lays out the key help as two sections side by side, on foot and driving, with a card for the
 * general keys under them. Build calls Section for each card, and every entry ends in the last
 * Line overload, which sets the caption on the left and the keys on the right.
 */
using static Tagrun.Assets.KeyBindings;
using static Tagrun.Assets.Widgets;

namespace Tagrun.Assets;

/// <summary>Which key does what, read from the bindings themselves.</summary>
static class KeyTable
{
    /// <summary>
    /// Both sections hold nine lines, so the lines take 9 × 26 = 234 in each. A line added to one
    /// section alone makes the two uneven.
    /// </summary>
    const float LineHeight = 26;

    public static Pane Build() =>
        Column(
            EvenRow(
                Section(Icons.Person, "keys.on-foot",
                    Line("keys.move", Forward, KeyBindings.Left, Backward, Right),
                    Line("keys.look", Icon(Icons.Mouse, 20)),
                    Line("keys.aim", Aim),
                    Line("keys.jump", Jump),
                    Line("keys.reload", Reload),
                    Line("keys.weapons", Gun, Sidearm),
                    Line("keys.view", View),
                    Line("keys.use", Interact),
                    Line("keys.get-in", GetIn)),
                Section(Icons.Steering, "keys.driving",
                    Line("keys.drive", Forward, KeyBindings.Left, Backward, Right),
                    Line("keys.handbrake", Handbrake),
                    Line("keys.boosts", Boosts),
                    Line("keys.horn", KeyBindings.Horn),
                    Line("keys.lights", Lights),
                    Line("keys.siren", KeyBindings.Siren),
                    Line("keys.indicators", IndicateLeft, IndicateRight),
                    Line("keys.camera", KeyBindings.Camera),
                    Line("keys.get-out", GetOut))),
            Card(Line("keys.map", Map), Line("keys.pause", KeyBadge(Key.Escape)), Line("keys.pointer", KeyBadge(Key.Alt)))
                .Spaced(4));

    static Pane Section(Picture icon, string titleId, params Pane[] lines) =>
        Card([Row(Icon(icon).Tinted(Palette.Money), Label(titleId).Bold()).Aligned(Anchor.Left).Tall(32), .. lines]).Spaced(4);

    /// <summary>
    /// Shows one badge for each binding, in the order given, and takes the main key of each: Gun
    /// and Sidearm make two badges. The table is filled when it is built, so it shows the keys as
    /// they are at that moment.
    /// </summary>
    static Pane Line(string textId, params KeyBinding[] keys) =>
        Line(textId, Row(keys.Select(key => KeyBadge(key.Main))).Spaced(4));

    /// <summary>
    /// Takes whatever is not a KeyBinding, such as the mouse icon, or the badges for Escape and
    /// Alt, which are written out here and do not follow the bindings.
    /// </summary>
    static Pane Line(string textId, SceneItem keys) => Row(Caption(textId).Aligned(Anchor.Left).Growing(), keys).Tall(LineHeight);
}
