/*
 * Builds a set of picture pages with one dot each and lets the player turn them by button or drag.
 * PanelShow rebuilds everything for the given side. The buttons move drag_page alone; OnUpdate
 * notices its new number and has SetPageChance update dots and buttons, so drags and clicks take
 * the same path.
 */
namespace Plucky.Game;

/// <summary>The how-to-play pages of a side. They can be closed once the last has been seen.</summary>
public sealed class Panel_NewPlay : UIPanel
{
    private const float DragSpeed = 4;

    // Numbered pictures.
    private static readonly int[] np_lm = [26, 29];
    private static readonly int[] np_ck = [26, 27, 28];

    private readonly List<UiRect> list_page = [];
    private readonly List<SceneObject> list_pTint = [];
    private UIDragSkinBody drag_page = null!;
    private SceneObject obj_page = null!;
    private SceneObject obj_pTint = null!;
    private SceneObject obj_btnBack = null!;
    private SceneObject obj_btnLeft = null!;
    private SceneObject obj_btnRight = null!;
    /// <summary>
    /// The page last drawn by SetPageChance, which OnUpdate compares with drag_page.numNow.
    /// </summary>
    private int npNow;
    private bool isEnd;
    private CharType character = CharType.no;

    private int npCount => list_page.Count;

    /// <param name="gType">A <see cref="CharGroupType"/>.</param>
    /// <param name="playing">The character the pages are shown to: the hunters' tricks are told as his own.</param>
    public void PanelShow(int gType, CharType playing = CharType.no)
    {
        // Has to be set before the pages are added, since AddPage hands it to each caption.
        character = playing;
        FindParts();
        RemovePages();
        // Any gType other than lm gets the chicken pages.
        Array.ForEach(gType == (int)CharGroupType.lm ? np_lm : np_ck, AddPage);
        drag_page.Init(list_page, DragSpeed);
        isEnd = false;
        // Called directly because OnUpdate reacts to a changed number, and a reopened panel may
        // start on the number it already had.
        SetPageChance(drag_page.numNow);
        PanelOpen(true);
    }

    public void Btn_Last() => TurnTo(npNow - 1);

    public void Btn_Next() => TurnTo(npNow + 1);

    protected override void OnUpdate()
    {
        if (IsOpen && drag_page.numNow != npNow)
            SetPageChance(drag_page.numNow);
    }

    private void FindParts()
    {
        var board = Show.Child("Back");
        drag_page = board.Child<UIDragSkinBody>("List");
        obj_page = board.Child("List/Move/Obj");
        obj_pTint = board.Child("ListPage/Move/Obj");
        obj_btnBack = board.Child("Btn_Back");
        obj_btnLeft = board.Child("Btn_Left");
        obj_btnRight = board.Child("Btn_Right");
        obj_page.SetActive(false);
        obj_pTint.SetActive(false);
    }

    private void RemovePages()
    {
        list_page.ForEach(page => page.Object.Destroy());
        // The list holds the lights inside the dots, so the parent is destroyed to remove the
        // whole dot.
        list_pTint.ForEach(light => light.Parent!.Destroy());
        list_page.Clear();
        list_pTint.Clear();
    }

    private void AddPage(int picture)
    {
        var page = UILevel.CreateToChildZero(obj_page);
        // The template was switched off in FindParts, so its copy is switched on here.
        page.Object.SetActive(true);
        page.Object.Require<CaptionedPicture>().Show(picture, character);
        list_page.Add(page);

        var dot = UILevel.CreateToChildZero(obj_pTint).Object;
        dot.SetActive(true);
        list_pTint.Add(dot.Child("Light"));
    }

    private void TurnTo(int page)
    {
        // Keeps the target within the pages: on page 0, Btn_Last asks for -1 and gets 0.
        // Math.Clamp throws if there are no pages, so each side needs at least one picture.
        if (IsOpen)
            drag_page.SetToNum(Math.Clamp(page, 0, npCount - 1));
    }

    private void SetPageChance(int index)
    {
        npNow = Math.Clamp(index, 0, npCount - 1);
        foreach (var (page, light) in list_pTint.Index())
            light.SetActive(page == npNow);

        var isLast = npNow == npCount - 1;
        // Once true it stays true until the next PanelShow: with three pages, going from page 2
        // back to 1 brings the right button back and keeps the Back button.
        isEnd |= isLast;
        obj_btnLeft.SetActive(npNow > 0);
        obj_btnRight.SetActive(!isLast);
        obj_btnBack.SetActive(isEnd);
        // Enter turns the page until "Let's go!" is offered, and from then on goes.
        obj_btnRight.Child("Key").SetActive(!isEnd);
        obj_btnRight.Get<KeyButton>()?.Enabled = !isEnd;
    }
}
