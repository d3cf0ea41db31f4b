namespace Plucky.Game;

/// <summary>Asks whether to quit the game.</summary>
public sealed class Panel_AndroidQuit : UIPanel
{
    public const string TemplatePath = "Prefabs/UI/PanelAndroidQuit";

    /// <summary>
    /// The shade under the question where it comes over another panel: through a panel's plain shade, one of about the
    /// question's size showed its frame and ribbon round the question's own, and the two read as one.
    /// </summary>
    public Color shadeOverPanel = Color.Black;

    private Color? plainShade;

    /// <summary>The question last opened, while it is still up.</summary>
    private static Panel_AndroidQuit? asking;

    /// <summary>Whether the quit question is up now, drawn over every other panel and the toasts.</summary>
    public static bool IsAsking => asking.OrNull() is { IsOpen: true };

    public override void OnOpen()
    {
        asking = this;
        var shade = Back.Require<Image>();
        plainShade ??= shade.Color;
        var overPanel = Scenes
            .FindAll<UIPanel>()
            .Any(panel => panel != this && panel.IsOpen && panel.Object.Find("Back") is { IsShown: true });
        shade.Color = overPanel ? shadeOverPanel : plainShade.Value;
    }

    public void Init(SceneObject tf_parent)
    {
        UIControl.FitInto(Object.Require<UiRect>(), tf_parent);
        PanelOpen(false);
    }

    public void Btn_Quit() => App.Quit();
}
