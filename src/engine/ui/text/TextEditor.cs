using System.Text;

namespace Plucky.Engine;

/// <summary>Applies a frame's typing to a text at a caret, never splitting a character in two.</summary>
internal sealed class TextEditor
{
    /// <summary>An index into the text.</summary>
    public int Caret { get; set; }

    /// <summary>After Ctrl+A, the next edit replaces everything.</summary>
    public bool IsAllSelected { get; set; }

    /// <param name="limit">The most characters there may be; 0 for any number.</param>
    public string Apply(string text, int limit, bool multiline, bool digitsOnly = false)
    {
        Caret = Math.Min(Caret, text.Length);
        // Typing and keys go in the order they came: Backspace or Ctrl+A and then a letter, in one frame, clear the
        // text and keep the letter.
        var typing = Input.TypedText;
        var inserted = 0;
        for (var i = 0; i < Input.KeyStrokes.Count; i++)
        {
            var before = Math.Clamp(Input.TextBeforeStrokes[i], inserted, typing.Length);
            Insert(typing[inserted..before]);
            inserted = before;
            var key = Input.KeyStrokes[i];
            if (key == Key.V && Input.IsHeld(Key.Control))
                Insert(Input.ReadClipboard());
            else if (key == Key.A && Input.IsHeld(Key.Control))
                IsAllSelected = true;
            else if (key == Key.Enter && multiline)
                Insert("\n");
            else if (key is Key.Backspace or Key.Delete)
                text = Erase(text, backwards: key == Key.Backspace);
            else if (key is Key.Left or Key.Right or Key.Home or Key.End)
                (Caret, IsAllSelected) = (Step(text, key), false);
        }
        Insert(typing[inserted..]);
        return text;

        void Insert(string typed)
        {
            if (typed.Length == 0)
                return;
            if (IsAllSelected)
                text = Erase(text, backwards: true);

            var room = limit > 0 ? limit - text.EnumerateRunes().Count() : int.MaxValue;
            var accepted = string.Concat(typed.EnumerateRunes().Where(IsWelcome).Take(room));
            text = text.Insert(Caret, accepted);
            Caret += accepted.Length;
        }

        bool IsWelcome(Rune rune) =>
            digitsOnly ? rune.Value is >= '0' and <= '9' : !Rune.IsControl(rune) || (multiline && rune.Value == '\n');
    }

    private string Erase(string text, bool backwards)
    {
        var (from, to) =
            IsAllSelected ? (0, text.Length)
            : backwards ? (Step(text, Key.Left), Caret)
            : (Caret, Step(text, Key.Right));
        (Caret, IsAllSelected) = (from, false);
        return text.Remove(from, to - from);
    }

    private int Step(string text, Key key) =>
        key switch
        {
            Key.Left when Caret > 0 => Caret - (Caret > 1 && char.IsSurrogatePair(text, Caret - 2) ? 2 : 1),
            Key.Right when Caret < text.Length => Caret + (char.IsSurrogatePair(text, Caret) ? 2 : 1),
            Key.Home => 0,
            Key.End => text.Length,
            _ => Caret,
        };
}
