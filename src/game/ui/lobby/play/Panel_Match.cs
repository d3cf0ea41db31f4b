/*
 * Draws the stages of matchmaking: the search, a found match to accept, the offer of a new match
 * and the wait for the start. SetShow stores the state and the timer, lets ShowParts choose boxes
 * and buttons, sets the texts and opens the panel. OnUpdate then moves matchTime while the panel
 * is open, and ShowTime writes it out. Button handlers pass the player's decision to UIMatch.
 * matchString is a prefix in some states and a format in others, so it must be changed together
 * with matchState.
 */
using static Plucky.Game.UIMatch;

namespace Plucky.Game;

/// <summary>Shows a search, the found match to accept, and the wait for its start. <see cref="UIMatch"/> decides.</summary>
public sealed partial class Panel_Match : UIPanel
{
    private const float WithdrawDelaySeconds = 1;

    private static readonly Vector2 TitleInBox = new(0, 130);
    private static readonly Vector2 TitleAlone = new(0, 100);

    private MatchState matchState;
    private bool isTimeAdd = true;
    private float matchTime;

    /// <summary>What goes before the timer, or the format that it fills.</summary>
    private string matchString = "";

    /// <summary>Lines of the lobby's text sheet.</summary>
    private enum Line
    {
        Searching = 22,
        Leaving = 23,
        Found = 24,
        WaitingForOthers = 26,
        SearchingAgain = 27,
        StartingIn = 29,
        NewMatch = 41,
    }

    public SceneObject obj_btnOk1 => obj_back1.Child("Btn_MatchMyOk");

    private static UIMatch Match => UISelection.Instance.UI_Match;

    /// <summary>The box with a message.</summary>
    private SceneObject obj_back => field ??= Show.Child("Back");

    /// <summary>The box with the players' slots.</summary>
    private SceneObject obj_back1 => field ??= Show.Child("Back1");
    private Label txt_title => field ??= obj_back.Child<Label>("Title");
    private Label txt_info => field ??= obj_back.Child<Label>("Title/Info");
    private Label txt_title1 => field ??= obj_back1.Child<Label>("TitleBack/Title");
    private SceneObject obj_btnNotOk => obj_back.Child("Btn_NotOk");

    /// <param name="addTime">Whether the timer rises from <paramref name="timeNow"/> or falls.</param>
    public void SetShow(MatchState state, bool addTime, float timeNow)
    {
        // Once characters are being chosen, only the game state may show; any other closes the
        // panel and leaves the stored state and timer untouched.
        if (state != MatchState.game && Match.matchStep == MatchStep.charSelect)
        {
            PanelOpen(false);
            return;
        }

        (matchState, isTimeAdd, matchTime) = (state, addTime, timeNow);
        // Reads matchState, so it has to follow the assignment above. It also cancels a withdraw
        // delay left from an earlier call.
        ShowParts();
        switch (state)
        {
            case MatchState.match or MatchState.reMatch:
                matchString = Text(state == MatchState.match ? Line.Searching : Line.SearchingAgain);
                ShowUnknownPlayers();
                break;
            case MatchState.matchOk:
                matchString = Text(Line.Found);
                break;
            // The message goes into the title and the format is a bare "{0}", so the line below
            // shows the number alone: 12.7 gives "12".
            case MatchState.rereMatchOk:
                Log.Error("rerematch");
                (txt_title.Text, matchString) = (Text(Line.NewMatch), "{0}");
                break;
            case MatchState.game:
                ShowStartWait();
                // Judged once, on entering the state, from the time just stored; the button is not
                // withdrawn later as the time runs down.
                if (MayWithdraw())
                    StartRoutine(BtnNotOkDelay());
                break;
        }

        // Calls the base version because the override here is silent. A first search,
        // MatchState.match, makes no sound.
        if (state is MatchState.reMatch or MatchState.matchOk or MatchState.rereMatchOk or MatchState.game)
            base.Sound();
        ShowTime();
        PanelOpen(true);
    }

    public void SetMatchMyOk() => txt_title.Text = Text(Line.WaitingForOthers);

    /// <summary>
    /// The wait for the start, once the player is ready: for the others with the selection's time left, or, once they
    /// are all ready too, for the start alone, which then comes within seconds, not when that time runs out.
    /// </summary>
    public void ShowStartWait()
    {
        // In the other states matchString belongs to the search or the offer, and changing it here
        // would spoil their timer text.
        if (matchState != MatchState.game)
            return;
        (txt_title.Text, matchString) = Match.EveryoneReady
            ? (
                TextLocaliza.GetLocalizaText("string_match_allReady"),
                TextLocaliza.GetLocalizaText("string_match_startingSoon")
            )
            : (Text(Line.WaitingForOthers), Text(Line.StartingIn));
        ShowTime();
    }

    public void Btn_MatchOk()
    {
        Match.MyMatchOk();
        // Hidden at once so that the match cannot be accepted twice; ShowParts brings it back for
        // the next matchOk.
        obj_btnOk1.SetActive(false);
        Click();
        LeaveQueue();
    }

    public void Btn_MatchNotOk()
    {
        Match.MyAllNotOk();
        PanelOpen(false);
    }

    /// <summary>
    /// Declining the offer of a new match returns to the selection, while in the other states this
    /// button gives up the search. Both ways end by leaving the queue.
    /// </summary>
    public void Btn_Back()
    {
        if (matchState == MatchState.rereMatchOk)
            Match.Net_BackToSelection();
        else
        {
            GiveUpSearch();
            Click();
        }
        LeaveQueue();
    }

    public override void OnOpen() => BringToFront();

    /// <summary>Only some states are announced by a sound.</summary>
    public override void Sound() { }

    protected override void OnUpdate()
    {
        if (!IsOpen)
            return;
        // A falling timer stops at 0; a rising one has no upper limit.
        matchTime = isTimeAdd ? matchTime + Time.Delta : Math.Max(0, matchTime - Time.Delta);
        ShowTime();
    }

    /// <summary>
    /// The enum's numbers are used directly as indexes into the selection group, so they must
    /// follow the text sheet and not be renumbered.
    /// </summary>
    private static string Text(Line line) => DataLang.Instance.GetLangOne(LangGroup.selection, (int)line);

    private static void LeaveQueue() => UISelection.Instance.pManager.System.SetInRoom(false);

    private static void GiveUpSearch()
    {
        // A search that is not a net match is ended directly by Net_MatchKickMe; a net match is
        // ended by whoever listens to Net_OnMyQuitMatch.
        if (!Match.isNetMatch)
        {
            Match.Net_MatchKickMe("", isBack: true);
            return;
        }

        // Shown first, since the link's answer closes it, and may come at once.
        Panel_NetError.Instance?.Net_ShowError(Text(Line.Leaving));
        Match.Net_OnMyQuitMatch?.Invoke();
    }

    private void ShowParts()
    {
        var isOffer = matchState == MatchState.rereMatchOk;
        var isStart = matchState == MatchState.game;
        obj_back.SetActive(isOffer || isStart);
        // Only the box's own picture is switched off during the start wait, so its title and timer
        // stay visible without a frame, and the title moves to TitleAlone.
        obj_back.Require<Image>().Enabled = !isStart;
        obj_back.Child("Btn_Back").SetActive(isOffer);
        obj_back.Child("Btn_MatchOk").SetActive(isOffer);
        txt_title.Rect.AnchoredPosition = isStart ? TitleAlone : TitleInBox;
        // The button is hidden and its pending delay stopped together; otherwise a delay begun in
        // one state could reveal the button in the next.
        obj_btnNotOk.SetActive(false);
        StopRoutine(nameof(BtnNotOkDelay));

        obj_back1.SetActive(matchState is MatchState.match or MatchState.reMatch or MatchState.matchOk);
        // Only a first search can be cancelled here; a repeated one shows the same slots without
        // this button.
        obj_back1.Child("Btn_Cancel").SetActive(matchState == MatchState.match);
        obj_btnOk1.SetActive(matchState == MatchState.matchOk);
    }

    /// <summary>
    /// The offer and the start wait fill a format in the message box, while the others put the
    /// seconds after the text in the slots box, as in "text (59)". The cast drops the fraction, so
    /// 59.9 shows as 59.
    /// </summary>
    private void ShowTime()
    {
        if (matchState is MatchState.rereMatchOk or MatchState.game)
            txt_info.Text = string.Format(matchString, (int)matchTime);
        else
            txt_title1.Text = $"{matchString} ({(int)matchTime})";
    }

    /// <summary>
    /// Withdrawing needs more than LastCallSeconds left, no test character set and a match that is
    /// not guided; at exactly LastCallSeconds it is already refused.
    /// </summary>
    private bool MayWithdraw() =>
        matchTime > LastCallSeconds && GManager.Instance.testCharType == TestCharType.no && !Match.IsGuidedMatch;

    private Routine BtnNotOkDelay()
    {
        yield return Wait.Seconds(WithdrawDelaySeconds);
        obj_btnNotOk.SetActive(true);
    }

    private void Click() => SoundManager.Instance.PlayUI(Object, DataSound.Ui.button);
}
