using System.Diagnostics.CodeAnalysis;

namespace Plucky.Engine;

/// <summary>A text that the player types. It has the keys from a press on it until Enter or a press elsewhere.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1f;
    private const char HiddenCharacter = '•';

    private readonly TextEditor editor = new();
    private float lastEditAt;
    private int keysTakenInFrame = -1;

    /// <summary>The last frame whose keys some field took, Enter among them, so that they press nothing else.</summary>
    internal static int KeysTypedInFrame { get; private set; } = -1;

    [Cloned]
    private string text = "";

    public UiEvent<string> Changed { get; set; } = new();

    /// <summary>Raised when the field gives up the keys, for whatever reason.</summary>
    public UiEvent<string> EditEnded { get; set; } = new();

    /// <summary>Raised by Enter, after <see cref="EditEnded"/>.</summary>
    public UiEvent<string> Submitted { get; set; } = new();

    /// <summary>Shows the text. It rests at anchored position zero inside a mask, and slides to keep the caret in view.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, anchored to its top left corner.</summary>
    public UiRect? Caret { get; set; }

    /// <summary>Shown while all the text is selected.</summary>
    public SceneObject? Highlight { get; set; }

    /// <summary>The most characters that can be typed; 0 for any number.</summary>
    public int Limit { get; set; }

    public bool Multiline { get; set; }
    public bool DigitsOnly { get; set; }
    public bool IsPassword { get; set; }
    public bool IsFocused { get; private set; }

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (text == (value ?? ""))
                return;
            text = value ?? "";
            ShowText();
            Changed.Invoke(text);
        }
    }

    public void Focus()
    {
        Pointers.Selected = Object;
        (IsFocused, editor.Caret, editor.IsAllSelected, lastEditAt) = (true, text.Length, false, Time.RealSeconds);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!IsUsable)
            return;

        var wasFocused = IsFocused;
        Focus();
        if (wasFocused && !IsPassword && Label.Rect.TryToLocal(pointer.Position, out var local))
            editor.Caret = text.EnumerateRunes().Take(Label.GapNearest(local)).Sum(rune => rune.Utf16SequenceLength);
    }

    protected override void OnCreate() => ShowText();

    protected override void OnDisable()
    {
        base.OnDisable();
        IsFocused = false;
    }

    protected override void OnUpdate()
    {
        if (IsFocused && (Pointers.Selected != Object || !IsUsable))
            EndEdit();
        TakeKeys();
        ShowCaret();
    }

    /// <summary>
    /// Takes what was typed since the last frame, once a frame. The pointers are routed after this, so letters typed
    /// just before a press elsewhere (such as on the button that sends the text) still reach the text.
    /// </summary>
    internal void TakeKeys()
    {
        if (!IsFocused || keysTakenInFrame == Time.Frame || !IsUsable)
            return;
        keysTakenInFrame = Time.Frame;
        if (Input.TypedText.Length == 0 && Input.KeyStrokes.Count == 0)
            return;
        lastEditAt = Time.RealSeconds;
        KeysTypedInFrame = Time.Frame;
        Text = editor.Apply(text, Limit, Multiline, DigitsOnly);
        if (Multiline || !Input.WasPressed(Key.Enter))
            return;
        EndEdit();
        Submitted.Invoke(text);
    }

    private void EndEdit()
    {
        IsFocused = false;
        EditEnded.Invoke(text);
    }

    private void ShowText()
    {
        Label?.Text = IsPassword ? new string(HiddenCharacter, text.Length) : text;
        Placeholder?.SetActive(text.Length == 0);
    }

    private void ShowCaret()
    {
        Highlight?.SetActive(IsFocused && editor.IsAllSelected);
        Caret?.Object.SetActive(IsFocused && (Time.RealSeconds - lastEditAt) % BlinkSeconds < BlinkSeconds / 2);
        if (!IsFocused)
        {
            Label.Rect.AnchoredPosition = default;
            return;
        }

        var point = Label.GapAt(CharactersBeforeCaret());
        Caret?.AnchoredPosition = point;
        var below = -point.Y + Label.FontSize / 2 - Label.Rect.Height;
        Label.Rect.AnchoredPosition = new Vector2(MathF.Min(0, Label.Rect.Width - point.X), MathF.Max(0, below));
    }

    private int CharactersBeforeCaret()
    {
        var count = 0;
        foreach (var _ in Label.Text.AsSpan(0, Math.Min(editor.Caret, Label.Text.Length)).EnumerateRunes())
            count++;
        return count;
    }
}
