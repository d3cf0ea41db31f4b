namespace Plucky.Engine;

/// <summary>
/// Immediate-mode controls for developer panels, drawn over every canvas. Call them from <c>OnUpdate</c> on each
/// frame that they should show. Places are in canvas units from the top left corner.
/// </summary>
public static partial class Overlay
{
    public const float DefaultFontSize = 26f;

    private const float TextMargin = 10f;
    private const float FieldWidth = 320f;
    private const float SmallestFontSize = 12f;

    private static readonly Color ButtonColor = new(0.29f, 0.24f, 0.45f, 0.95f);
    private static readonly Color FieldColor = new(0.06f, 0.04f, 0.1f, 0.8f);
    private static readonly Color FocusedFieldColor = new(0.1f, 0.2f, 0.4f, 0.95f);
    private static readonly List<Widget> Widgets = [];
    private static readonly TextBlock Block = new();

    /// <summary>The size of the texts that follow in this frame.</summary>
    public static float FontSize { get; set; } = DefaultFontSize;

    /// <summary>The colour of the texts that follow in this frame.</summary>
    public static Color TextColor { get; set; } = Color.White;

    public static void Label(string? text, float width = 0, float height = 0) =>
        Label(Reserve(text, width, height), text);

    public static void Label(Rect area, string? text) => Add(area, text);

    /// <summary>The size that a label fits its text in, at this frame's font size.</summary>
    public static Vector2 SizeOf(string text) => SizeOf(text, Canvas.Width);

    /// <summary>
    /// The size that a label fits its text in when its lines may be no wider than this, broken where a label breaks
    /// them, at this frame's font size.
    /// </summary>
    public static Vector2 SizeOf(string text, float lineWidth)
    {
        Block.Set(text, new TextFormat(FontSize, Wrap: true), new Vector2(lineWidth, 0));
        return Block.Extent + new Vector2(TextMargin * 2, TextMargin);
    }

    /// <summary>The lines that a label breaks its text into when they may be no wider than this.</summary>
    public static List<string> LinesOf(string text, float lineWidth)
    {
        Block.Set(text, new TextFormat(FontSize, Wrap: true), new Vector2(lineWidth, 0));
        return Block.LineTexts();
    }

    /// <summary>Whether it was tapped in this frame. A width or height of 0 fits the text.</summary>
    public static bool Button(string text, float width = 0, float height = 0) =>
        Button(Reserve(text, width, height), text);

    public static bool Button(Rect area, string text) =>
        WasTapped(Add(area, text, ButtonColor, Alignment.Centre, takesPointer: true));

    /// <summary>The text with this frame's typing applied.</summary>
    public static string TextField(string? text, float width = FieldWidth, float height = 0) =>
        TextField(Reserve(text, width, height), text);

    public static string TextField(Rect area, string? text)
    {
        text ??= "";
        var hasFocus = focusedField == fieldsSeen;
        if (hasFocus)
            text = Editor.Apply(text, limit: 0, multiline: false);

        var back = hasFocus ? FocusedFieldColor : FieldColor;
        if (WasTapped(Add(area, hasFocus ? text.Insert(Editor.Caret, "|") : text, back, takesPointer: true)))
            (focusedField, Editor.Caret) = (fieldsSeen, text.Length);
        fieldsSeen++;
        return text;
    }

    /// <summary>A picture, or a plain colour without one.</summary>
    public static void Box(Rect area, Color color, Sprite? sprite = null) => Add(area, null, color, sprite: sprite);

    /// <summary>Fills the whole screen with a colour, and keeps taps from what lies under it.</summary>
    public static void Cover(Color color) =>
        Add(new Rect(0, 0, Canvas.Width, Canvas.Height), null, color, takesPointer: true);

    /// <summary>The middle of the control that shows a text, in pointer coordinates; null when none is showing.</summary>
    public static Vector2? Locate(string text) =>
        Widgets.FindIndex(widget => widget.Text == text) is >= 0 and var index ? Widgets[index].Area.Centre : null;

    internal static void Paint(DrawList list)
    {
        foreach (var widget in Widgets)
        {
            var surface = Surface.Root.ClippedTo(widget.Open);
            var area = widget.Area;
            if (widget.Back.A > 0)
                list.AddQuads(surface, QuadMesh.Begin(widget.Back).Whole(area).Vertices, widget.Sprite, area.Size);
            if (string.IsNullOrEmpty(widget.Text))
                continue;

            Block.Set(widget.Text, widget.Format, area.Size - new Vector2(TextMargin * 2, TextMargin));
            var corner = new Vector2(area.Min.X + TextMargin, area.Max.Y - TextMargin / 2);
            var isLight = widget.Ink.R + widget.Ink.G + widget.Ink.B > 1;
            list.AddText(surface, Block, corner, new TextInk(widget.Ink, Color.Black, Outline: isLight ? 2 : 0));
        }
    }

    private static Widget Add(
        Rect area,
        string? text,
        Color back = default,
        Alignment alignment = Alignment.TopLeft,
        bool takesPointer = false,
        Sprite? sprite = null
    )
    {
        var format = new TextFormat(FontSize, alignment, Wrap: true, SmallestSize: takesPointer ? SmallestFontSize : 0);
        var widget = new Widget(Flip(area), Flip(Current.Open), text, format, TextColor, back, sprite, takesPointer);
        Widgets.Add(widget);
        Pointers.Listen();
        return widget;
    }

    private static Rect Flip(Rect area) => new(area.X, Canvas.Height - area.Y - area.Height, area.Width, area.Height);

    /// <param name="Area">In pointer coordinates, like <paramref name="Open"/>, the part that a scroll area leaves.</param>
    private readonly record struct Widget(
        Rect Area,
        Rect Open,
        string? Text,
        TextFormat Format,
        Color Ink,
        Color Back,
        Sprite? Sprite,
        bool TakesPointer
    )
    {
        public bool Contains(Vector2 point) => Area.Contains(point) && Open.Contains(point);
    }
}
