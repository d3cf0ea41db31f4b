/*
 * Turns a picked control into one gesture on the sandbox, with its kind, size and text drawn from
 * the dice passed in. Use tries typing first, then wheel, drag and tap. FlipKey works the keyboard
 * and remembers in a set which keys are down between calls; typing empties that set first, so no
 * flipped key stays down while text goes in.
 */
namespace Plucky.Harness;

/// <summary>The monkey's gestures: what it does to a control once it has picked one, and to the keyboard.</summary>
internal sealed class Paws(Sandbox box, Random dice)
{
    private const double DoubleTapShare = 0.1;
    private const double DragShare = 0.1;
    private const double WheelShare = 0.3;
    private const float LongestDrag = 600;
    private const int LongestDragFrames = 12;
    private const int MostNotches = 8;

    /// <summary>The keys that do something. F1 is left out: it writes a picture, which takes a window.</summary>
    private static readonly Key[] Keys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Left,
        Key.Down,
        Key.Right,
        Key.Space,
        Key.J,
        Key.K,
        Key.L,
        Key.Q,
        Key.M,
        Key.X,
        Key.F,
        Key.F2,
        Key.Enter,
        Key.Tab,
        Key.Backspace,
        Key.Escape,
        Key.RightMouseButton,
    ];

    /// <summary>
    /// Chinese here must be made of Proofreader.TypedChinese, which the proofreader strips before
    /// it checks; other Chinese, or a text like {0}, would be noted as the game's own mistake.
    /// </summary>
    private static readonly string[] Texts =
    [
        "",
        " ",
        "Pip",
        "Nugget",
        "Waffles",
        "1",
        "2",
        "1234",
        "-1",
        "99999999999999999999",
        "a:b|c,d;e=f",
        "'\"\\%",
        "<color=red>",
        "</size>",
        "{",
        "🐔🐔",
        new(Proofreader.TypedChinese, 3),
        new('W', 200),
    ];

    private readonly HashSet<Key> held = [];

    public void Use(SceneObject control)
    {
        // A wheel control that misses its 0.3 draw falls through to a drag or a tap.
        if (control.Get<InputField>() != null)
            TypeInto(control);
        else if (control.Components.Any(part => part is IPointerWheel) && dice.NextDouble() < WheelShare)
            box.Wheel(control, dice.Next(-MostNotches, MostNotches + 1));
        else if (control.Components.Any(part => part is IPointerDrag) || dice.NextDouble() < DragShare)
            Drag(control);
        else
            Tap(control);
    }

    /// <summary>Presses a key and keeps it down, or lets go of it if it was down.</summary>
    public Key FlipKey()
    {
        var key = Keys[dice.Next(Keys.Length)];
        // Add gives true for a key that was up. For a held key it gives false, Remove gives true
        // and its negation false, so the set and the pushed state change together.
        Input.PushKey(key, isDown: held.Add(key) || !held.Remove(key));
        box.Step();
        return key;
    }

    public void LetGoOfKeys()
    {
        foreach (var key in held)
            Input.PushKey(key, isDown: false);
        held.Clear();
    }

    private void Tap(SceneObject control)
    {
        var finger = box.Hold(control);
        finger.Lift();
        if (dice.NextDouble() < DoubleTapShare)
            box.TapAt(finger.Position);
    }

    private void Drag(SceneObject control)
    {
        // Each axis is drawn apart: 0.75 becomes 0.5, so 300 units. Next leaves out its upper
        // bound, so MoveBy gets 1 to 11.
        var way = new Vector2(dice.NextSingle() * 2 - 1, dice.NextSingle() * 2 - 1) * LongestDrag;
        box.Hold(control).MoveBy(way, dice.Next(1, LongestDragFrames)).Lift();
    }

    private void TypeInto(SceneObject field)
    {
        LetGoOfKeys();
        box.Type(field, Texts[dice.Next(Texts.Length)]);
    }
}
