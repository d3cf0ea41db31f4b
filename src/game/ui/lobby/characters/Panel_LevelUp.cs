namespace Plucky.Game;

/// <summary>Celebrates a new player level and says what it opens.</summary>
public sealed class Panel_LevelUp : UIPanel
{
    private const int CongratulationText = 16;
    private const float BackLightDelaySeconds = 0.5f;

    /// <summary>From the back light to the moment a tap may close the panel.</summary>
    private const float AdmireSeconds = 1.5f;

    private int level;

    /// <summary>The player tapped before the panel could close; it closes as soon as it may.</summary>
    private bool closeWanted;

    private ClipPlayer ani_an => Show.Child<ClipPlayer>("level_up_an");

    /// <summary>Rays drawn on the canvas, where the panel's shade does not dim them.</summary>
    private SceneObject ps_title => ani_an.Object.Child("level_up_Pivot/Effect_BackLight");
    private Label txt_level => ani_an.Object.Child<Label>("level_up_Pivot/level_up/level_up_text");
    private Label txt_cong => ani_an.Object.Child<Label>("Text_bg/Text_03");
    private Label txt_levelOpen => ani_an.Object.Child<Label>("Text_01");
    private Label txt_nextOpen => ani_an.Object.Child<Label>("Text_02");
    private SceneObject obj_back => ani_an.Object.Child("Text_03");

    public void PanelShow(int levelNum)
    {
        level = levelNum;
        var info = DataBeginer.Instance.GetLevelOpenInfo(levelNum);
        txt_level.Text = levelNum.ToString();
        txt_cong.Text = string.Format(DataLang.Instance.GetLangOne(LangGroup.beginer, CongratulationText), levelNum);
        (txt_levelOpen.Text, txt_nextOpen.Text) = (info.openString, info.nextOpenString);

        ps_title.SetActive(false);
        closeWanted = false;
        AllowClosing(false);
        PanelOpen(true);
        ani_an.Play();
        RestartRoutine(CloseButtonDelay());
    }

    public override void OnOpen() => UISelection.Instance.UI_Coin.SetUIUp(false);

    public override void OnClose()
    {
        Analytics_Orvel.Instance.Analytics_UIPlyaerLvUp(level);
        UISelection.Instance.UI_Coin.SetUIUp(true);
        UISelection.Instance.UI_PlayerMain.ui_hitFace.HitFaceNext();
    }

    private Routine CloseButtonDelay()
    {
        yield return Wait.Seconds(BackLightDelaySeconds);
        ps_title.SetActive(true);
        yield return Wait.Seconds(AdmireSeconds);
        AllowClosing(true);
        if (closeWanted)
            PanelOpen(false);
    }

    protected override void OnCreate() => Back.Require<Button>().ClickedTooSoon.AddListener(() => closeWanted = IsOpen);

    private void AllowClosing(bool allowed)
    {
        Back.Require<Button>().Interactable = allowed;
        obj_back.SetActive(allowed);
    }
}
