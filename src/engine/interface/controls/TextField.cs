using System.Diagnostics.CodeAnalysis;

namespace Tagrun.Engine.Interface;

/// <summary>A control for typing one line.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 1;

    int caretIndex;
    float lastEditTime;
    bool isAllSelected;

    /// <summary>The field that the keyboard types into, if any.</summary>
    public static TextField? Focused { get; private set; }

    public required TextView Display { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public TextView? Placeholder { get; init; }

    /// <summary>A child of the display.</summary>
    public ImageView? Caret { get; init; }

    public int MaxLength { get; set; } = 64;

    /// <summary>Marks the text while all of it is selected; a child of the display.</summary>
    public ImageView? Selection { get; init; }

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

    /// <summary>Selects what the field holds, so that a suggestion gives way to the first character typed.</summary>
    public void SelectAll() => isAllSelected = Text.Length > 0;

    public void EndEditing()
    {
        if (Focused == this) DropFocus();
    }

    internal void TakeKeystrokes()
    {
        if (Keys.Strokes.Count > 0) Log.Guard(ApplyKeystrokes);
        MarkSelection();
        if (Focused != this || Caret is null) return;

        Caret.Enabled = (Clock.RealTime - lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        Caret.Transform.LocalPosition = Caret.Transform.LocalPosition with { X = Display.PenAt(caretIndex) };
    }

    protected override void OnPressed(Pointer pointer)
    {
        var wasFocused = Focused == this;
        Focus();
        if (!wasFocused) return;

        isAllSelected = false;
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

        // Still a suggestion when the player comes back to it.
        Selection?.Enabled = false;
    }

    void MarkSelection()
    {
        if (Selection is null) return;

        Selection.Enabled = isAllSelected && Focused == this;
        if (!Selection.Enabled) return;

        var (start, end) = (Display.PenAt(0), Display.PenAt(Text.Length));
        Selection.Pane.Size = Selection.Pane.Size with { X = end - start };
        Selection.Transform.LocalPosition = Selection.Transform.LocalPosition with { X = (start + end) / 2 };
    }

    void ApplyKeystrokes()
    {
        lastEditTime = Clock.RealTime;
        foreach (var stroke in Keys.Strokes)
            if (Focused == this) Apply(stroke);
    }

    void Apply(Keystroke stroke)
    {
        if (isAllSelected && !ApplyToSelection(stroke)) return;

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

    /// <summary>Whether the stroke still has its ordinary effect once the selection has had its say.</summary>
    bool ApplyToSelection(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None when !char.IsControl(stroke.Character) && !char.IsSurrogate(stroke.Character): Text = ""; break;
            case Key.Backspace or Key.Delete: Text = ""; break;
            case Key.Left or Key.Home: caretIndex = 0; break;
            case Key.Right or Key.End or Key.Enter or Key.Escape: break;

            // Shift and the like, which come before a capital letter, keep it selected.
            default: return false;
        }

        isAllSelected = false;
        return stroke.Key is Key.None or Key.Enter or Key.Escape;
    }
}
