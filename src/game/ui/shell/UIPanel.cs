namespace Plucky.Game;

/// <summary>The base of pop-up panels: content under the child "Show", over the backdrop "Back".</summary>
public class UIPanel : Component
{
    private SceneObject? show;
    private SceneObject? back;

    public SceneObject Show => show ??= Object.Child("Show");

    public SceneObject Back => back ??= Object.Child("Back");

    public bool IsOpen { get; private set; }

    /// <summary>The hooks run once the children have changed, and again when the panel already was in that state.</summary>
    public void PanelOpen(bool open)
    {
        Show.SetActive(open);
        Back.SetActive(open);
        IsOpen = open;
        if (!open)
        {
            OnClose();
            return;
        }

        if (Show.Get<ClipPlayer>() is { } showAni)
        {
            showAni.Stop();
            showAni.Play();
        }
        OnOpen();
        Sound();
    }

    public void Btn_PanelClose() => PanelOpen(false);

    public virtual void Init() { }

    public virtual void OnOpen() { }

    public virtual void OnClose() { }

    public virtual void Sound() => SoundManager.Instance.PlayUI(Object, DataSound.Ui.panelOpen, isLoop: false);

    /// <summary>Draws the panel over its siblings.</summary>
    protected void BringToFront() => Object.SiblingIndex = int.MaxValue;
}
