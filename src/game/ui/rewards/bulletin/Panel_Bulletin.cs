/*
 * Opens the board, switches between its two tabs and holds the helpers that both share.
 * ShowBulletin opens the panel and calls TypeChance, which shows one tab's page and has it load
 * itself through GetActivity or GetGameBulletin. Toggle presses come in through the Tg_ methods,
 * where FollowPress finds the pressed toggle and passes its index to the tab's own choosing
 * method.
 */
namespace Plucky.Game;

/// <summary>The lobby's bulletin board: a tab of activities and a tab of the server's notices.</summary>
public sealed partial class Panel_Bulletin : UIPanel
{
    private const int ActivityTab = 0;
    private const int NoticeTab = 1;

    private int typeInt;

    public enum ShowMode
    {
        /// <summary>The notices alone, as they greet a player who has just signed in.</summary>
        face,
        normal,
    }

    private static UISelection selection => UISelection.Instance;

    private SceneObject rect_back => Show.Child("Back");
    private SceneObject tf_type => rect_back.Child("ListType/List");
    /// <summary>
    /// The order must match ActivityTab and NoticeTab, which serve as indexes here.
    /// </summary>
    private Toggle[] list_Type => field ??= [tf_type.Child<Toggle>("Type0"), tf_type.Child<Toggle>("Type1")];
    private SceneObject obj_loadList => rect_back.Child("BackIn/LoadingList");
    private SceneObject obj_loadInfo => rect_back.Child("BackIn/LoadingInfo");

    public void ShowBulletin(ShowMode mode)
    {
        PanelOpen(true);
        TypeChance(mode == ShowMode.normal ? ActivityTab : NoticeTab);
        // In face mode the tab strip is hidden, so the player can't switch to the activities.
        tf_type.SetActive(mode == ShowMode.normal);
    }

    public void ShowNewPlayerReward()
    {
        ShowBulletin(ShowMode.normal);
        // Must follow ShowBulletin, which creates the rows before it returns. ActEnd later keeps
        // this choice if the row turns out to be offered.
        ActivityChance((int)ActType.dayLogin7);
    }

    /// <summary>
    /// Loads the tab on each call, even if it is already open; FollowPress is what filters out a
    /// press on the current tab.
    /// </summary>
    public void TypeChance(int index)
    {
        typeInt = index;
        SwitchOn(list_Type, index);
        obj_panelNotice.SetActive(index == NoticeTab);
        obj_panelActivity.SetActive(index == ActivityTab);
        if (index == NoticeTab)
            GetGameBulletin();
        else if (index == ActivityTab)
            GetActivity();
    }

    public void Tg_Type(bool isOn) => FollowPress(list_Type, typeInt, TypeChance);

    public void InitLiveLook(List<PD_System.LiveLookInfo> lookInfo) => panelLiveLook.Init(lookInfo);

    public void Btn_Back()
    {
        Btn_PanelClose();
        // The board may be one of several screens that greet the player, so closing it by this
        // button asks for the next.
        selection.UI_PlayerMain.ui_hitFace.HitFaceNext();
        SoundManager.Instance.PlayUI(Object, DataSound.Ui.button, isLoop: false);
    }

    /// <summary>
    /// Paired with OnClose, which undoes it; both do nothing when there is no UICoin.
    /// </summary>
    public override void OnOpen() => UICoin.Instance?.SetUIUp(false);

    public override void OnClose() => UICoin.Instance?.SetUIUp(true);

    private static void SwitchOn(IEnumerable<Toggle> toggles, int index)
    {
        // Set without notice, so that switching toggles from code does not come back as another
        // press.
        foreach (var (i, toggle) in toggles.Index())
            toggle.SetWithoutNotice(i == index);
    }

    /// <summary>Chooses the toggle that the player has just pressed, unless it is the current one.</summary>
    private static void FollowPress(IEnumerable<Toggle> toggles, int current, Action<int> choose)
    {
        // Gives -1 when the selected object is none of these toggles, and then nothing is chosen.
        var pressed = toggles.ToList().FindIndex(toggle => toggle.Object == Pointers.Selected);
        if (pressed >= 0 && pressed != current)
            choose(pressed);
    }

    /// <summary>
    /// Leaves the dot off and does not set whether the row is active; activity rows are hidden by
    /// their caller and notice rows shown.
    /// </summary>
    private static UiRect CreateRow(SceneObject template, string title, string createTime)
    {
        var row = selection.CreateToChildZero(template);
        row.Object.Child<Label>("Title").Text = title;
        row.Object.Child<Label>("CreateTime").Text = createTime;
        row.Object.Child("Tint").SetActive(false);
        return row;
    }

    private void ShowLoading(bool isLoading)
    {
        obj_loadList.SetActive(isLoading);
        obj_loadInfo.SetActive(isLoading);
    }
}
