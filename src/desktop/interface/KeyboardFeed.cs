using Raylib_cs;

namespace Tagrun.Desktop;

/// <summary>Reports the real keyboard to the engine.</summary>
sealed class KeyboardFeed
{
    static readonly Dictionary<KeyboardKey, Key> Known = MapKeys();

    readonly List<KeyboardKey> held = [], endings = [];

    public void Read()
    {
        // The queue also has the presses that began and ended between two frames.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            if (!Known.TryGetValue(pressed, out var key)) continue;
            if (key is Key.Enter or Key.Escape) endings.Add(pressed);
            else Press(pressed, key);
        }

        for (var index = held.Count - 1; index >= 0; index--)
        {
            if (Raylib.IsKeyPressedRepeat(held[index])) Keys.Repeat(Known[held[index]]);
            if (Raylib.IsKeyDown(held[index])) continue;

            Keys.Release(Known[held[index]]);
            held.RemoveAt(index);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            if (character <= char.MaxValue) Keys.Type([(char)character]);

        // The window hands over keys and characters apart. Enter and Escape end typing, so in a slow frame they must come
        // after the letters typed before them, or those letters are lost.
        foreach (var pressed in endings) Press(pressed, Known[pressed]);
        endings.Clear();
    }

    void Press(KeyboardKey pressed, Key key)
    {
        if (held.Remove(pressed)) Keys.Release(key);
        held.Add(pressed);
        Keys.Press(key);
    }

    static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
            [KeyboardKey.LeftAlt] = Key.Alt,
            [KeyboardKey.RightAlt] = Key.Alt,
        };
        for (var digit = 0; digit <= 9; digit++) keys[KeyboardKey.Zero + digit] = Key.Digit0 + digit;
        foreach (var key in Enum.GetValues<Key>())
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var sameName)) keys[sameName] = key;
        return keys;
    }
}
