using Plucky.Game;

namespace Plucky.Desktop;

/// <summary>
/// A small line at the foot of the window, in every scene, saying that the launch plays with a throwaway profile: the
/// terminal says so too, but a player watches the window.
/// </summary>
public sealed class ThrowawayNote : Component
{
    private const int TextRow = 50;
    private const float FontSize = 22f;
    private const float FootMargin = 6f;

    private static readonly Color Back = new(0.06f, 0.04f, 0.1f, 0.6f);
    private static readonly Color Ink = new(1f, 0.93f, 0.7f);

    public static void Show() =>
        new SceneObject(nameof(ThrowawayNote)) { SurvivesSceneChange = true }.Add<ThrowawayNote>();

    /// <summary>The line in the player's language.</summary>
    public static string Text => DataLang.Instance.GetLangOne(LangGroup.publicT, TextRow);

    /// <summary>Where the line is drawn, in canvas units from the top left corner: centred at the window's foot.</summary>
    public static Rect Area(string text)
    {
        Overlay.FontSize = FontSize;
        var size = Overlay.SizeOf(text);
        return new Rect((Canvas.Width - size.X) / 2, Canvas.Height - size.Y - FootMargin, size.X, size.Y);
    }

    protected override void OnUpdate()
    {
        var text = Text;
        var area = Area(text);
        Overlay.Box(area, Back);
        Overlay.FontSize = FontSize;
        Overlay.TextColor = Ink;
        Overlay.Label(area, text);
        Overlay.TextColor = Color.White;
        Overlay.FontSize = Overlay.DefaultFontSize;
    }
}
