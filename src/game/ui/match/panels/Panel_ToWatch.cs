namespace Plucky.Game;

/// <summary>After the own death or escape: the choice between watching the others and leaving.</summary>
public sealed class Panel_ToWatch : UIPanel
{
    private UILevel ui_level = null!;
    private Label txt_title = null!;
    private Label txt_info = null!;
    private Label txt_question = null!;
    private Label txt_inputInfo = null!;
    private SceneObject obj_btnBack = null!;
    private G_LevelEvent.EventType endType;

    /// <summary>Seconds until the player may leave.</summary>
    private float timeOut;

    public void PanelShow(G_LevelEvent.EventType type)
    {
        endType = type;
        var hasEscaped = type == G_LevelEvent.EventType.goOut;
        txt_title.Text = (hasEscaped ? MatchText.YouEscaped : MatchText.YouDied).Read();
        // Against bots the match ends with her leaving, so she is told so before she gives up on her friends.
        txt_question.Text = ui_level.levelCon.isLocalMode ? "string_watch_question_bots" : "string_watch_question";
        ShowWait(hasEscaped ? UIInput.EscapedWaitSeconds : 0);
        PanelOpen(true);
    }

    public void Btn_Back()
    {
        PanelOpen(false);
        ui_level.uiInput.Btn_Quit();
    }

    public void Btn_ToWatch()
    {
        PanelOpen(false);
        ui_level.SetConBtnState(
            endType == G_LevelEvent.EventType.goOut ? UIInput.GameState.ckOut : UIInput.GameState.dead
        );
    }

    protected override void OnCreate()
    {
        ui_level = UILevel.Instance!;
        (txt_title, txt_info) = (Show.Child<Label>("Title"), Show.Child<Label>("Info"));
        txt_question = Show.Child<Label>("Question");
        txt_inputInfo = ui_level.Object.Child<Label>("Input/Dead/Info");
        obj_btnBack = Show.Child("Btn/Btn_Back");
    }

    protected override void OnUpdate()
    {
        if (timeOut > 0)
            ShowWait(timeOut - Time.Delta);
    }

    private void ShowWait(float seconds)
    {
        timeOut = seconds;
        txt_info.Text = txt_inputInfo.Text = seconds > 0 ? $"{(int)seconds} 秒后可直接结算" : "";
        obj_btnBack.SetActive(seconds <= 0);
    }
}
