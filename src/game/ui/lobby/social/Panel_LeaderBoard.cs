/*
 * Shows one leaderboard page at a time, with a separate row for the player's own score.
 * Btn_SwitchLeaderBoard records the chosen category in peekLeaderBoard and Load asks
 * PD_LeaderBoard for it, hiding the pages meanwhile. LoadedLeaderBoard fills the page and reveals
 * it if its category is still the chosen one. The player's own rows follow myScoreModifyEvent
 * instead. The category number indexes the tabs, pages and row templates alike, so those arrays
 * must share one order.
 */
namespace Plucky.Game;

/// <summary>The best chickens and the best hunters, and where the player stands among them.</summary>
public sealed class Panel_LeaderBoard : UIPanel
{
    private const float DimTabAlpha = 0.4f;

    public Sprite[] rankIcons = [];
    public SceneObject[] lableGOArray = [];
    public SceneObject loadingGO = null!;
    public SceneObject[] boardGO = [];
    public Template[] boardItem = [];
    public SceneObject[] myScoreGO = [];
    public SceneObject refreshBtnGO = null!;

    private PD_LeaderBoard boards = null!;
    /// <summary>
    /// Stays at -1 until a tab is chosen. OnOpen therefore picks the chickens the first time only,
    /// and later openings keep the last tab.
    /// </summary>
    private int peekLeaderBoard = -1;

    public delegate void LeaderBoardPanelEvent(UIPanel panel);

    public event LeaderBoardPanelEvent? closeEvent;

    public override void OnOpen()
    {
        if (peekLeaderBoard < 0)
            Btn_SwitchLeaderBoard(LeaderBoard.Chickens);
        UICoin.Instance?.SetUIUp(false);
    }

    public override void OnClose()
    {
        closeEvent?.Invoke(this);
        UICoin.Instance?.SetUIUp(true);
    }

    public void Btn_Back() => Btn_PanelClose();

    public void Btn_SwitchLeaderBoard(int value)
    {
        if (value == peekLeaderBoard)
            return;

        peekLeaderBoard = value;
        foreach (var (category, tab) in lableGOArray.Index())
        {
            var caption = tab.Child<Label>("content");
            caption.Color = caption.Color.WithAlpha(category == value ? 1 : DimTabAlpha);
            tab.Child("blend").SetActive(category == value);
        }

        Load(isForced: false);
    }

    public void Btn_Refresh() => Load(isForced: true);

    protected override void OnCreate()
    {
        boards = PD_LeaderBoard.Instance;
        boards.myScoreModifyEvent += Instance_myScoreModifyEvent;
    }

    protected override void OnDestroy() => boards.myScoreModifyEvent -= Instance_myScoreModifyEvent;

    private static void ShowPlayer(SceneObject row, LeaderBoardItem item, int avatar)
    {
        row.Child<Label>("Avata/Name").Text = item.name;
        row.Child<Image>("Avata").Sprite = Avatars.IconOf(avatar);
        row.Child<Label>("Score").Text = item.score.ToString();
    }

    private void Load(bool isForced)
    {
        // A null category hides the pages, shows the loading sign and disables refresh until an
        // answer for the chosen tab arrives.
        ShowPage(category: null);
        boards.GetLeaderBoardKer(peekLeaderBoard, LoadedLeaderBoard, isForced);
    }

    private void LoadedLeaderBoard(LeaderBoard leaderBoard, string ret)
    {
        // The answer may come after the panel is gone, when its objects can no longer be touched.
        if (IsDestroyed)
            return;

        Log.Info(leaderBoard);
        if (ret == DBClient.Ok)
            SetBoardUIContent(leaderBoard);
        // If the player has moved to another tab meanwhile, the rows are still filled but the page
        // stays hidden, and loading goes on for the new tab. A failed load also ends the loading
        // state, and the page shows the rows it had.
        if (leaderBoard.category == peekLeaderBoard)
            ShowPage(leaderBoard.category);
    }

    private void ShowPage(int? category)
    {
        foreach (var (index, page) in boardGO.Index())
            page.SetActive(index == category);
        loadingGO.SetActive(category is null);
        refreshBtnGO.Require<Button>().Interactable = category is not null;
    }

    private void SetBoardUIContent(LeaderBoard leaderBoard)
    {
        var rows = boardGO[leaderBoard.category].Child("ContentMask/itemParent");
        // Rows are added when short but not destroyed when there are too many. With 10 rows and 7
        // entries, none is created and places 7 to 9 are hidden by the loop below.
        for (var place = rows.Children.Count; place < leaderBoard.Count; place++)
            boardItem[leaderBoard.category].Instantiate(rows).Name = $"item_{place}";

        foreach (var (place, row) in rows.Children.Index())
        {
            row.SetActive(place < leaderBoard.Count);
            if (row.IsActive)
                ShowRow(row, leaderBoard[place]);
        }

        rows.GetInParents<UILayoutDrag>()!.Init(leaderBoard.Count + 1, -3, -1);
    }

    private void ShowRow(SceneObject row, LeaderBoardItem item)
    {
        ShowPlayer(row, item, item.avata);
        var medal = row.Child<Image>("Back/Icon");
        // Ranks count from zero. With three icons, rank 2 gets the third and shows "3", while rank
        // 3 gets null, so its medal is hidden and it shows "4".
        medal.Sprite = rankIcons.ElementAtOrDefault(item.rank);
        medal.Object.SetActive(medal.Sprite is not null);
        row.Child<Label>("Back/Rank").Text = $"{item.rank + 1}";
    }

    private void Instance_myScoreModifyEvent(PD_LeaderBoard lb, int lbType)
    {
        var (row, item) = (myScoreGO[lbType], lb.myScore[lbType]);
        ShowPlayer(row, item, PlayerData.Manager.Instance.GetPlayerAvatar());
        // A negative rank means the player has no place: the number is blank and the RankNo object
        // shows instead. Rank 0 shows "1".
        row.Child<Label>("RankRect/Rank").Text = item.rank < 0 ? "" : $"{item.rank + 1}";
        row.Child("RankRect/RankNo").SetActive(item.rank < 0);
    }
}
