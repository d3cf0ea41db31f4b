namespace Plucky.Game;

/// <summary>The notice of being kicked or cut off for good, with the way back to the lobby.</summary>
public sealed class Panel_ToLate : UIPanel
{
    private const int Kicked = 0;

    private static readonly string[] titleString = ["你长时间消极游戏，已被踢出", "与服务器失去连接，多次重连失败"];

    private Label txt_title = null!;
    private Label txt_time = null!;
    private int? unLinkType;
    private bool isLeaving;

    /// <summary>Seconds until a kicked player is sent to the lobby.</summary>
    private float showTime = 8;

    /// <param name="type">0 when kicked for idling, 1 when the connection is lost.</param>
    public void PanelShow(int type)
    {
        unLinkType = type;
        (txt_title.Text, txt_time.Text) = (titleString[type], "");
        Object.MoveToFront();
        PanelOpen(true);
    }

    public void Btn_Back()
    {
        if (isLeaving)
            return;
        isLeaving = true;
        var level = G_LevelControl.Instance!;
        level.gameState = G_LevelControl.GameState.over;
        level.ClientClose();
        Scenes.Load(SceneNames.EnteringLobby);
    }

    protected override void OnCreate() =>
        (txt_title, txt_time) = (Show.Child<Label>("Title"), Show.Child<Label>("Info"));

    protected override void OnUpdate()
    {
        if (unLinkType != Kicked || isLeaving)
            return;
        showTime -= Time.Delta;
        txt_time.Text = $"{HudText.WholeSeconds(showTime)} 秒后自动退出本局游戏";
        if (showTime <= 0)
            Btn_Back();
    }
}
