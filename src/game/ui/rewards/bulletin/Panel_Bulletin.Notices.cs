/*
 * Runs the notice tab of the board. The first GetGameBulletin builds a row per bulletin, and each
 * call then selects a row through NoticeChance, which writes the text beside the list. Row and
 * text are matched by their index in list_notice, and noticeInt keeps the choice when the player
 * changes tabs.
 */
namespace Plucky.Game;

public sealed partial class Panel_Bulletin
{
    private readonly List<NoticeInfo> list_notice = [];
    /// <summary>
    /// A flag of its own, since an empty list would not tell "no notices" from "not asked yet".
    /// </summary>
    private bool noticeIsGet;
    private int noticeInt;

    private SceneObject obj_panelNotice => rect_back.Child("BackIn/Panel_Notice");
    private UILayoutDrag drag_noticeList => obj_panelNotice.Child<UILayoutDrag>("List");
    private SceneObject obj_noticeOne => field ??= drag_noticeList.Object.Child("Move/Title");
    private UIDragOne drag_noticeInfo => obj_panelNotice.Child<UIDragOne>("Info");
    private Label txt_noticeInfo => obj_panelNotice.Child<Label>("Info/Text");
    private SceneObject obj_noticeInfoNo => obj_panelNotice.Child("Info/No");
    private IEnumerable<Toggle> NoticeToggles => list_notice.Select(row => row.rect_list.Object.Require<Toggle>());

    public void GetGameBulletin()
    {
        if (!noticeIsGet)
            BuildNotices();
        noticeIsGet = true;
        // Notices are read without waiting, so this also takes down a loading sign that the
        // activity tab may have left on.
        ShowLoading(false);
        obj_noticeInfoNo.SetActive(list_notice.Count == 0);
        // With no notices nothing can be selected, and only the "No" part is shown.
        if (list_notice.Count > 0)
            NoticeChance(noticeInt < list_notice.Count ? noticeInt : 0);
    }

    public void NoticeChance(int index)
    {
        noticeInt = index;
        SwitchOn(NoticeToggles, index);

        // A bulletin's text begins with its title.
        var notice = list_notice[index];
        // Cuts the title off the text and puts it back in a larger size: a title of 4 characters
        // drops the first 4 of info. A text shorter than its title would make the slice throw.
        txt_noticeInfo.Text = $"<size=45>{notice.title}</size>{notice.info[notice.title.Length..]}";
        drag_noticeInfo.ResetDrag();
    }

    public void Tg_Notice(bool isOn) => FollowPress(NoticeToggles, noticeInt, NoticeChance);

    private void BuildNotices()
    {
        foreach (var (title, createTime, info) in selection.pManager.System.GetGameBulletin())
        {
            var row = CreateRow(obj_noticeOne, title, createTime);
            row.Object.SetActive(true);
            list_notice.Add(new NoticeInfo(row, title, createTime, info));
        }
        drag_noticeList.Init(list_notice.Count, -1, obj_noticeOne.Require<UiRect>().Height);
    }

    private readonly record struct NoticeInfo(UiRect rect_list, string title, string createTime, string info);
}
