/*
 * Fills a scrolling list with received goods and keeps its close button hidden for two seconds.
 * ShowBox stores the title and the nextFace choice, corrects piece ids in the list and starts
 * ShowBoxDelay, which replaces the old rows and later brings the button back. The goods are
 * credited here only when addData is set and the list is not empty. OnClose reads the stored
 * choice, so it follows the latest ShowBox call.
 */
namespace Plucky.Game;

/// <summary>Lists goods that the player has received, under a title.</summary>
public sealed class Panel_ShowBox : UIPanel
{
    /// <summary>How long the list must be looked at before it can be closed.</summary>
    private const float LookSeconds = 2f;

    private readonly List<UiRect> list_clip = [];
    private Label txt_title = null!;
    private SceneObject obj_clip = null!;
    private UILayoutDrag drag_clip = null!;
    private SceneObject obj_close = null!;
    private bool toNextFace = true;

    /// <summary>Null outside the lobby.</summary>
    public static Panel_ShowBox? Instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>
    /// ToBookUnits builds a new list, so the renumbering in the other overload leaves this caller's
    /// list as it was, whereas a list passed straight to that overload is changed in place.
    /// </summary>
    public void ShowBox(List<BoxClipInfo> clip, string title, bool nextFace, bool addData) =>
        ShowBox(clip.ToBookUnits(), title, nextFace, addData);

    /// <param name="nextFace">Closing the list lets the lobby's entry sequence go on.</param>
    /// <param name="addData">Credits the goods to the profile.</param>
    public void ShowBox(List<BoxUse.BoxClipInfo> clip, string title, bool nextFace, bool addData)
    {
        (txt_title.Text, toNextFace) = (title, nextFace);
        // Has to come before the crediting and the filling of rows, because both read the ids from
        // this same list.
        RewardCards.NumberPiecesAsItems(clip);
        RestartRoutine(ShowBoxDelay(clip));
        if (clip.Count == 0)
        {
            PanelOpen(false);
            return;
        }

        if (addData)
            PlayerData.Manager.Instance.LocalDataAdd(clip);
        obj_close.SetActive(false);
        BringToFront();
        PanelOpen(true);
    }

    public override void OnOpen() => UICoin.Instance?.SetBtnAddShow(false);

    public override void OnClose()
    {
        if (toNextFace)
            UISelection.Instance.UI_PlayerMain.ui_hitFace.HitFaceNext();
        UICoin.Instance?.SetBtnAddShow(true);
    }

    protected override void OnCreate()
    {
        Instance = this;
        txt_title = Show.Child<Label>("Back/Back1/Title");
        drag_clip = Show.Child<UILayoutDrag>("List");
        obj_clip = Show.Child("List/Mask/Move/Clip");
        obj_close = Show.Child("Btn_Back");
    }

    private Routine ShowBoxDelay(List<BoxUse.BoxClipInfo> clip)
    {
        RewardCards.Discard(list_clip);
        foreach (var unit in clip)
        {
            var row = UISelection.Instance.CreateToChildZero(obj_clip);
            RewardCards.Fill(row.Object, unit);
            row.Object.SetActive(true);
            list_clip.Add(row);
        }

        drag_clip.Init(clip.Count, -1, -1);
        yield return Wait.Seconds(LookSeconds);

        obj_close.SetActive(true);
    }
}
