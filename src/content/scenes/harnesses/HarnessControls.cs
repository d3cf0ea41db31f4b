namespace Plucky.Content;

/// <summary>
/// The title of a developer scene, a row of buttons for its harness's operations and a line of status, drawn over its
/// widgets.
/// </summary>
internal sealed class HarnessControls : Component
{
    public const float Margin = 40;
    public const float Top = 30;

    /// <summary>Where the widgets under the buttons may begin, from the top.</summary>
    public const float ContentTop = 240;

    private const float TitleSize = 40;
    private const float ButtonHeight = 64;

    private static readonly Color TitleColor = Palette.Gold;
    private static readonly Color NoteColor = Palette.Cream;

    /// <summary>Room on the left, top or right for a view that draws at fixed places of its own.</summary>
    public float Left = Margin;
    public float TopEdge = Top;

    public string Title = "";
    public string Note = "";
    public List<(string Label, Action Press)> Buttons = [];

    /// <summary>A line that changes, such as the selected member.</summary>
    public Func<string>? Status;

    /// <summary>While this holds, say while a full-screen panel is open, the strip steps aside.</summary>
    public Func<bool>? HiddenWhile;

    protected override void OnUpdate()
    {
        if (HiddenWhile?.Invoke() == true)
            return;
        Overlay.BeginArea(new Rect(Left, TopEdge, Canvas.Width - Left - Margin, ContentTop - Top));
        Overlay.FontSize = TitleSize;
        Overlay.TextColor = TitleColor;
        Overlay.Label(Title);
        Overlay.FontSize = Overlay.DefaultFontSize;
        Overlay.TextColor = NoteColor;
        Overlay.BeginRow();
        foreach (var (label, press) in Buttons)
        {
            if (Overlay.Button(label, height: ButtonHeight))
                press();
        }
        Overlay.End();
        var line = string.Join("    ", new[] { Note, Status?.Invoke() ?? "" }.Where(text => text.Length > 0));
        if (line.Length > 0)
            Overlay.Label(line);
        Overlay.TextColor = Color.White;
        Overlay.EndArea();
    }
}
