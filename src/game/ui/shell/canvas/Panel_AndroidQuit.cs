namespace Plucky.Game;

/// <summary>Asks whether to quit the game.</summary>
public sealed class Panel_AndroidQuit : UIPanel
{
    public const string TemplatePath = "Prefabs/UI/PanelAndroidQuit";

    public void Init(SceneObject tf_parent)
    {
        UIControl.FitInto(Object.Require<UiRect>(), tf_parent);
        PanelOpen(false);
    }

    public void Btn_Quit() => App.Quit();
}
