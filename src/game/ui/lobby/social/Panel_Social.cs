/*
 * Switches between the friends, requests and strangers tabs, runs the user search and passes the
 * number of requests to the lobby. Searches and recommendations both end in ShowPlayers, which
 * fills the strangers tab and brings it forward. The request count comes from one load in OnCreate
 * and then from the model's event, both through ShowRequestCount.
 */
namespace Plucky.Game;

/// <summary>Friends, requests and strangers, the search for a name, and the badge that says requests are waiting.</summary>
public sealed class Panel_Social : UIPanel
{
    public const int frdPanelID = 0;
    public const int frdReqPanelID = 1;
    public const int strangerPanelID = 2;

    private const int SearchSpacingMilliseconds = 2000;

    public Panel_FrdReq freReqPanel = null!;
    public Panel_Friend friendPanel = null!;
    public Panel_Stranger strangerPanel = null!;
    public InputField inputField = null!;
    public Label searchRsltText = null!;
    public SceneObject[] switchBtns = [];
    public SceneObject frdRetHintGO = null!;

    /// <summary>
    /// Keeps the first successful recommendations. GetRecommand reuses them while gotRecommand is
    /// true, without asking the server again.
    /// </summary>
    private readonly List<PD_FriendInfo.FriendInfo> recommandList = [];
    private PD_FriendReq pdFrdReq = null!;
    private string lastInput = "";
    /// <summary>
    /// Is -1 until a tab is chosen, so OnOpen selects the strangers only the first time.
    /// </summary>
    private int focusPanelID = -1;
    private bool gotRecommand;
    private long lastSearchMilliseconds;

    public int frdReqCount { get; private set; }

    public override void OnOpen()
    {
        if (focusPanelID < 0)
            Btn_OnSwitchLabel(strangerPanelID);
    }

    public void Btn_OnSwitchLabel(int panelID)
    {
        Log.Info($"OnSwitchPanel:{panelID} @ {this}");
        // Tapping the current tab does nothing, which also lets ShowPlayers and Btn_SearchFriend
        // ask for the strangers tab freely.
        if (panelID == focusPanelID)
            return;

        foreach (var (id, tab) in switchBtns.Index())
            SetSwitchBtn(tab, id == panelID);
        ShowSearch(panelID == strangerPanelID);
        if (panelID == strangerPanelID)
            OpenStrangerPanel();
        else if (panelID == frdReqPanelID)
            OpenFrdReqPanel();
        else if (panelID == frdPanelID)
            OpenFrdInfoPanel();
        focusPanelID = panelID;
    }

    public void OpenFrdInfoPanel() => ShowOnly(friendPanel);

    public void OpenFrdReqPanel() => ShowOnly(freReqPanel);

    public void OpenStrangerPanel() => ShowOnly(strangerPanel);

    /// <summary>Searches for what has been typed; with nothing typed, asks for fresh recommendations.</summary>
    public void Btn_SearchFriend()
    {
        // After a search at 5000 ms, a tap at 6999 is ignored and one at 7000 passes. OnCreate
        // sets the stamp too, so the first two seconds of the panel's life allow no search.
        if (Time.Milliseconds - lastSearchMilliseconds < SearchSpacingMilliseconds)
            return;

        // Stamped before the cases split, so an empty field and a forbidden word use up the
        // interval just as a real search does.
        lastSearchMilliseconds = Time.Milliseconds;
        if (inputField.Text == "")
        {
            Btn_OnSwitchLabel(strangerPanelID);
            searchRsltText.Object.SetActive(false);
            strangerPanel.LoadRecommandFrd();
        }
        else if (inputField.Text.hasForbidWord(out _))
        {
            Panel_Delay.Instance?.ShowDelayResult("搜索失败!");
            inputField.Text = "";
        }
        else
            SerachUserName(inputField.Text);
    }

    public void OnInputFieldEndEditor()
    {
        // Leaving the field without changing its text must not repeat the search.
        if (inputField.Text == lastInput)
            return;

        Btn_SearchFriend();
        // Read after the search, which empties the field on a forbidden word. The stored text is
        // then "", so typing the same word again counts as a change.
        lastInput = inputField.Text;
    }

    public void SerachUserName(string userName) => PD_FriendInfo.Instance.SearchUser(userName, ShowPlayers);

    public void GetRecommand()
    {
        if (gotRecommand)
        {
            ShowPlayers(recommandList, DBClient.Ok);
            return;
        }

        PD_FriendInfo.Instance.GetRecommandFrd(
            (data, error) =>
            {
                // An error leaves the flag false, so the next call asks the server again.
                gotRecommand = error == DBClient.Ok;
                if (gotRecommand)
                    recommandList.AddRange(data);
                ShowPlayers(data, error);
            }
        );
    }

    protected override void OnCreate()
    {
        lastSearchMilliseconds = Time.Milliseconds;
        pdFrdReq = PD_FriendReq.Instance;
        // The event reports only changes, so the starting count has to be loaded once.
        pdFrdReq.LoadFrdReqList((store, _) => ShowRequestCount(store.Count, modify: 0));
        pdFrdReq.frdReqCountModifyEvent += ShowRequestCount;
    }

    protected override void OnDestroy() => pdFrdReq.frdReqCountModifyEvent -= ShowRequestCount;

    private static void SetSwitchBtn(SceneObject switchBtnGO, bool isFocus) =>
        switchBtnGO.Child("blend").SetActive(isFocus);

    /// <summary>
    /// The search field and its button stand over the strangers, whom they find: over the friends or the requests they
    /// read as a filter of those, which they are not.
    /// </summary>
    private void ShowSearch(bool isShown)
    {
        inputField.Object.SetActive(isShown);
        inputField.Object.Parent?.Child("Btn_Search").SetActive(isShown);
    }

    private void ShowOnly(Component shown)
    {
        // The tabs are compared by reference, and exactly the one passed in stays active.
        foreach (var tab in (Component[])[friendPanel, freReqPanel, strangerPanel])
            tab.Object.SetActive(tab == shown);
    }

    private void ShowPlayers(List<PD_FriendInfo.FriendInfo> data, string error)
    {
        searchRsltText.Text = error;
        // A result that IsKnownResult does not accept changes only the text: the rows and the tab
        // stay as they were.
        if (IsDestroyed || !Panel_Stranger.IsKnownResult(error))
            return;

        strangerPanel.SetStrangerItemUI(data);
        // The strangers tab comes forward even if the player has gone to another one while
        // waiting. The result text then stays visible only for an outcome other than Ok.
        Btn_OnSwitchLabel(strangerPanelID);
        searchRsltText.Object.SetActive(error != DBClient.Ok);
    }

    /// <summary>
    /// Takes modify only to match the event's signature; the badge and the stored number depend on
    /// count alone.
    /// </summary>
    private void ShowRequestCount(int count, int modify)
    {
        // The load started in OnCreate may answer after the panel has been destroyed.
        if (IsDestroyed)
            return;

        frdRetHintGO.SetActive(count > 0);
        frdReqCount = count;
        // The lobby's friends button carries the dot; a developer scene shows the panel without it.
        UISelection.Instance.OrNull()?.UI_PlayerMain.SetFrdTintState(count > 0);
    }
}
