namespace Plucky.Game;

/// <summary>Shows the server's announcement picture, among the pop-ups on entering the lobby.</summary>
public sealed class Panel_FaceImage : UIPanel
{
    public static Panel_FaceImage? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void Btn_Back()
    {
        PanelOpen(false);
        Scenes.Find<UIHitFace>()?.HitFaceNext();
        SoundManager.Instance.PlayUI(Object, DataSound.Ui.button, isLoop: false);
    }

    protected override void OnCreate() => Instance = this;
}
