namespace Plucky.Engine;

/// <summary>Raw input. The host pushes events between frames, and the next frame sees them all at once.</summary>
public static class Input
{
    private static readonly HashSet<Key> Held = [];
    private static Batch current = new();
    private static Batch next = new();

    /// <summary>This frame's pointer events, in order.</summary>
    public static IReadOnlyList<PointerInput> Pointers => current.Pointers;

    /// <summary>This frame's key presses in order, with the repeats of a key that is held down.</summary>
    public static IReadOnlyList<Key> KeyStrokes => current.Strokes;

    public static string TypedText => current.Text;

    /// <summary>For each of this frame's key strokes, how much of its typed text came before it.</summary>
    public static IReadOnlyList<int> TextBeforeStrokes => current.TextBefore;

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public static float Wheel => current.Wheel;

    public static Vector2 MousePosition { get; private set; }

    public static bool IsMouseHeld { get; private set; }

    /// <summary>Set by the host; gives the text to paste.</summary>
    public static Func<string> ReadClipboard { get; set; } = () => "";

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => current.Pressed.Contains(key);

    public static bool WasReleased(Key key) => current.Released.Contains(key);

    public static void PushPointer(int id, PointerPhase phase, Vector2 position) =>
        next.Pointers.Add(new PointerInput(id, phase, position));

    public static void PushWheel(float notches) => next.Wheel += notches;

    public static void PushText(string text) => next.Text += text;

    /// <summary>Pushing a held key down again is a repeat: a stroke, but not a press.</summary>
    public static void PushKey(Key key, bool isDown)
    {
        if (isDown)
        {
            next.Strokes.Add(key);
            next.TextBefore.Add(next.Text.Length);
        }
        if (isDown ? Held.Add(key) : Held.Remove(key))
            (isDown ? next.Pressed : next.Released).Add(key);
    }

    internal static void ReleaseAllKeys()
    {
        next.Released.AddRange(Held);
        Held.Clear();
    }

    internal static void BeginFrame()
    {
        (current, next) = (next, current);
        next.Clear();
        foreach (var pointer in current.Pointers)
        {
            if (pointer.Id != PointerInput.MouseId)
                continue;

            MousePosition = pointer.Position;
            IsMouseHeld = pointer.Phase == PointerPhase.Down || (IsMouseHeld && pointer.Phase == PointerPhase.Move);
        }
    }

    private sealed class Batch
    {
        public List<PointerInput> Pointers { get; } = [];
        public List<Key> Strokes { get; } = [];
        public List<int> TextBefore { get; } = [];
        public List<Key> Pressed { get; } = [];
        public List<Key> Released { get; } = [];
        public string Text { get; set; } = "";
        public float Wheel { get; set; }

        public void Clear()
        {
            Pointers.Clear();
            Strokes.Clear();
            TextBefore.Clear();
            Pressed.Clear();
            Released.Clear();
            (Text, Wheel) = ("", 0f);
        }
    }
}
