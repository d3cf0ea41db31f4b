namespace Plucky.Game;

/// <summary>Shows the server's announcement picture, among the pop-ups on entering the lobby.</summary>
public sealed class Panel_FaceImage : UIPanel
{
    public static Panel_FaceImage? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// Opens on the picture, with the headline of the bulletin it belongs to: the picture alone tells a player nothing
    /// of what the news is.
    /// </summary>
    public void ShowNews(Sprite picture, string? headline)
    {
        Show.Child<Image>("Back/Image").Sprite = picture;
        var plate = Show.Child("Back/Headline");
        plate.SetActive(!string.IsNullOrWhiteSpace(headline));
        plate.Child<Label>("Text").Text = headline ?? "";
        PanelOpen(true);
    }

    public void Btn_Back()
    {
        PanelOpen(false);
        Scenes.Find<UIHitFace>()?.HitFaceNext();
        SoundManager.Instance.PlayUI(Object, DataSound.Ui.button, isLoop: false);
    }

    protected override void OnCreate() => Instance = this;
}
