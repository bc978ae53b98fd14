using System.Diagnostics.CodeAnalysis;

namespace Tagrun.Engine.Interface;

/// <summary>A control for typing one line.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 1;

    int caretIndex;
    float lastEditTime;

    /// <summary>The field that the keyboard types into, if any.</summary>
    public static TextField? Focused { get; private set; }

    public required TextView Display { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public TextView? Placeholder { get; init; }

    /// <summary>A child of the display.</summary>
    public ImageView? Caret { get; init; }

    public int MaxLength { get; set; } = 64;

    /// <summary>For a window that is there to be typed into.</summary>
    public bool TakesFocusWhenShown { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> at once, if it is a change.</summary>
    [AllowNull]
    public string Text
    {
        get => Display.Text;
        set
        {
            value ??= "";
            if (value.Length > MaxLength) value = value[..MaxLength];
            if (value == Text) return;

            caretIndex = Math.Clamp(caretIndex + value.Length - Text.Length, 0, value.Length);
            Display.Text = value;
            Placeholder?.Enabled = value.Length == 0;
            Changed.Raise(value);
        }
    }

    public Signal<string> Changed { get; } = new();

    public void Focus()
    {
        if (!Object.IsActiveInScene || Focused == this) return;

        Focused?.EndEditing();
        (Focused, caretIndex, lastEditTime) = (this, Text.Length, Clock.RealTime);
    }

    public void EndEditing()
    {
        if (Focused == this) DropFocus();
    }

    internal void TakeKeystrokes()
    {
        if (Keys.Strokes.Count > 0) Log.Guard(ApplyKeystrokes);
        if (Focused != this || Caret is null) return;

        Caret.Enabled = (Clock.RealTime - lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        Caret.Transform.LocalPosition = Caret.Transform.LocalPosition with { X = Display.PenAt(caretIndex) };
    }

    protected override void OnPressed(Pointer pointer)
    {
        var wasFocused = Focused == this;
        Focus();
        if (!wasFocused) return;

        var x = pointer.PointIn(Display.Pane).X;
        caretIndex = Enumerable.Range(0, Text.Length + 1).MinBy(index => Math.Abs(Display.PenAt(index) - x));
    }

    protected override void OnEnabled()
    {
        Caret?.Enabled = Focused == this;
        if (TakesFocusWhenShown) Focus();
    }

    protected override void OnDisabled() => DropFocus();

    void DropFocus()
    {
        if (Focused == this) Focused = null;
        Caret?.Enabled = false;
    }

    void ApplyKeystrokes()
    {
        lastEditTime = Clock.RealTime;
        foreach (var stroke in Keys.Strokes)
            if (Focused == this) Apply(stroke);
    }

    void Apply(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None when Text.Length < MaxLength
                && !char.IsControl(stroke.Character) && !char.IsSurrogate(stroke.Character):
                Text = Text.Insert(caretIndex, stroke.Character.ToString());
                break;
            case Key.Backspace when Keys.IsHeld(Key.Control): Text = Text[caretIndex..]; break;
            case Key.Backspace when caretIndex > 0: Text = Text.Remove(caretIndex - 1, 1); break;
            case Key.Delete when caretIndex < Text.Length: Text = Text.Remove(caretIndex++, 1); break;
            case Key.Left: caretIndex = Math.Max(0, caretIndex - 1); break;
            case Key.Right: caretIndex = Math.Min(Text.Length, caretIndex + 1); break;
            case Key.Home: caretIndex = 0; break;
            case Key.End: caretIndex = Text.Length; break;
            case Key.Enter or Key.Escape: EndEditing(); break;
        }
    }
}
