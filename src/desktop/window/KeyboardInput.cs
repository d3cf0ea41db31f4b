/*
 * Turns Raylib's key states and queues into the engine's key and text events. Read expects the
 * window's events to have been polled just before; it lets go of held keys first, then passes new
 * presses to Press, then sends typed text. Press and Release share the list of held keys, which
 * pairs each key's down with a later up.
 */
using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Hands the window's keys and typed text to the engine.</summary>
internal sealed class KeyboardInput(GameWindow window)
{
    private static readonly Dictionary<KeyboardKey, Key> Keys = MapKeys();

    private readonly List<KeyboardKey> held = [];

    public void Read()
    {
        // Releases go first, so a key that was tapped between two frames still counts as held for one.
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(held[i]))
                Release(held[i]);
            else if (Raylib.IsKeyPressedRepeat(held[i]))
                Input.PushKey(Keys[held[i]], isDown: true);
        }
        // Both queues give 0 once they are empty, which ends these loops.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
            Press(key);
        // A code point above U+FFFF becomes a surrogate pair, so one character can push a string
        // of length two.
        while (Raylib.GetCharPressed() is > 0 and var codePoint)
            Input.PushText(char.ConvertFromUtf32(codePoint));
    }

    private static Dictionary<KeyboardKey, Key> MapKeys()
    {
        var keys = new Dictionary<KeyboardKey, Key>
        {
            [KeyboardKey.KpEnter] = Key.Enter,
            [KeyboardKey.LeftShift] = Key.Shift,
            [KeyboardKey.RightShift] = Key.Shift,
            [KeyboardKey.LeftControl] = Key.Control,
            [KeyboardKey.RightControl] = Key.Control,
        };
        if (OperatingSystem.IsMacOS())
            keys[KeyboardKey.LeftSuper] = keys[KeyboardKey.RightSuper] = Key.Control;
        // Keys with the same name in both enums map to each other; a name Raylib lacks is skipped.
        foreach (var key in Enum.GetValues<Key>())
        {
            if (Enum.TryParse<KeyboardKey>(key.ToString(), out var namesake))
                keys[namesake] = key;
        }
        return keys;
    }

    private void Press(KeyboardKey key)
    {
        if (key == KeyboardKey.F11)
            window.ToggleFullScreen();
        if (!Keys.TryGetValue(key, out var known))
            return;
        // A key let go and pressed again between two reads still looks held, so its up is sent
        // before the new down, and it is never listed twice.
        Release(key);
        held.Add(key);
        Input.PushKey(known, isDown: true);
    }

    private void Release(KeyboardKey key)
    {
        if (held.Remove(key))
            Input.PushKey(Keys[key], isDown: false);
    }
}
