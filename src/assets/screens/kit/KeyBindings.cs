/*
 * Names the keys that WithKey and MovementKeys attach to match controls, so a change here reaches
 * both the key press and the badge that shows it. Controls on foot and controls at the wheel reuse
 * some keys, so two controls that share a key must not be live at the same time.
 */
namespace Tagrun.Assets;

/// <summary>Which key is a finger on which control.</summary>
public static class KeyBindings
{
    /// <summary>
    /// MovementKeys reads these four as the directions of one stick. Each pairs a letter with an
    /// arrow key.
    /// </summary>
    public static readonly KeyBinding Forward = new(Key.W, Key.Up);
    public static readonly KeyBinding Backward = new(Key.S, Key.Down);
    public static readonly KeyBinding Left = new(Key.A, Key.Left);
    public static readonly KeyBinding Right = new(Key.D, Key.Right);

    public static readonly KeyBinding Aim = new(Key.MouseRight);
    public static readonly KeyBinding Jump = new(Key.Space);
    public static readonly KeyBinding Reload = new(Key.R);
    public static readonly KeyBinding View = new(Key.V);
    public static readonly KeyBinding Gun = new(Key.Digit1);
    public static readonly KeyBinding Sidearm = new(Key.Digit2);
    public static readonly KeyBinding Interact = new(Key.E);
    public static readonly KeyBinding GetIn = new(Key.F);

    /// <summary>
    /// Space is also Jump, just as Digit1 and Digit2 below are also Gun and Sidearm.
    /// </summary>
    public static readonly KeyBinding Handbrake = new(Key.Space);
    public static readonly KeyBinding[] Boosts = [new(Key.Digit1), new(Key.Digit2), new(Key.Digit3)];
    public static readonly KeyBinding Horn = new(Key.H);
    public static readonly KeyBinding Lights = new(Key.L);
    public static readonly KeyBinding Siren = new(Key.G);
    public static readonly KeyBinding Camera = new(Key.C);
    public static readonly KeyBinding IndicateLeft = new(Key.Z);
    public static readonly KeyBinding IndicateRight = new(Key.X);
    /// <summary>
    /// The same key as GetIn, so one key both enters and leaves.
    /// </summary>
    public static readonly KeyBinding GetOut = new(Key.F);

    /// <summary>One for each of the match's tips, in their order on the screen: keys that nothing else on foot uses.</summary>
    public static readonly KeyBinding[] Tips = [new(Key.Digit7), new(Key.Digit8), new(Key.Digit9)];

    public static readonly KeyBinding Map = new(Key.M);
    public static readonly KeyBinding Confirm = new(Key.Enter);
}
