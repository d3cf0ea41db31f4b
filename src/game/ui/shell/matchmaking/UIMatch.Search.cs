/*
 * Carries the player from a chosen side to an accepted match. CheakNet starts the search on the
 * server or among bots, and RunSearchClock, driven by OnUpdate, falls back to bots when the time
 * is up. Either way the answer arrives in Net_MatchIsOK, which opens the acceptance phase.
 * Handlers check matchStep or matchState first, so an answer that comes in the wrong phase changes
 * nothing. Abandon is the common way out and resets all of this state.
 */
namespace Plucky.Game;

// Searching for a match, and accepting it.
public sealed partial class UIMatch
{
    private const int NeverGiveUp = -1;
    private const float GiveUpSpreadSeconds = 5;
    private const float ShortestBotSearchSeconds = 3;
    private const float LongestBotSearchSeconds = 10;
    private const float AcceptSeconds = 30;

    /// <summary>So far back that the search clock cannot run out a second time.</summary>
    private const float SpentSearchTime = -10000;

    private float matchTime;

    /// <summary>After this many seconds the search gives way to bots.</summary>
    private float netMatchTimeMax;
    /// <summary>
    /// Cleared by each formed match and set by MyMatchOk. It decides whether a failed acceptance
    /// sends the player on to bots or out of the match.
    /// </summary>
    private bool myMatchOkBool;

    private bool IsSearching => matchState is MatchState.match or MatchState.reMatch;

    public void StartUseLM()
    {
        PlaySound(DataSound.Ui.toLm);
        CheakNet((int)CharGroupType.lm);
    }

    public void StartUseCK()
    {
        PlaySound(DataSound.Ui.toCk);
        CheakNet((int)CharGroupType.ck);
    }

    /// <summary>Starts a search as one side, on the match server or among the bots.</summary>
    public void CheakNet(int gType)
    {
        var me = StartRecord(gType, Profile.GetPlayerAvatar());
        // Tested before reachability, so the guided match also starts without a network. Its limit
        // of 0 seconds runs out on the first frame of the search clock.
        if (IsGuidedMatch)
            SearchAmongBots(me, seconds: 0);
        else if (App.Reachability == Reachability.None)
        {
            // Returns at once, since the lines below would set the searching state again over the
            // reset that Abandon has just done.
            Abandon("网络连接失败!");
            return;
        }
        else if (Profile.System.CheakStarLevelCanNet())
            SearchOnServer(me);
        else
            SearchAmongBots(me, Rng.Range(ShortestBotSearchSeconds, LongestBotSearchSeconds));

        (matchState, matchStep, matchTime) = (MatchState.match, MatchStep.match, 0);
        Profile.System.SetInRoom(true);
        Dialog.SetShow(matchState, addTime: true, 0);
        selection.panelGameMode.MakeWayForSearch();
    }

    /// <summary>A match is found. A re-run against bots replaces a formed match, however far that had come.</summary>
    public void Net_MatchIsOK(List<PlayerInfo>? players, int myNetId, bool isReRe)
    {
        // A first match counts only during a search. A re-run also counts during acceptance or
        // character selection, but not in the wait step, where ResetMatchData has already dropped
        // the match.
        if (!IsSearching && !(isReRe && matchStep != MatchStep.wait))
            return;

        // Null keeps the line-up and the dialog's players as they are.
        if (players != null)
        {
            SetPlayers(players, myNetId);
            Dialog.InitPlayers(list_player);
        }
        App.Vibrate();
        (matchState, matchStep) = (isReRe ? MatchState.rereMatchOk : MatchState.matchOk, MatchStep.match);
        Dialog.SetShow(matchState, addTime: false, AcceptSeconds);
        Analytics_Orvel.Instance.Analytics_OnQuickMatchSuccess();
        myMatchOkBool = false;
    }

    public void Net_PlayerMatchOk(int netId) => Dialog.ShowPlayerMatchOk(netId);

    public void MyMatchOk()
    {
        Dialog.SetMatchMyOk();
        Net_OnMyMatchOk?.Invoke();
        myMatchOkBool = true;
    }

    /// <summary>Someone did not accept in time.</summary>
    public void Net_MatchAnyPlayerNoOk()
    {
        Log.Error("Match any no ok!");
        if (matchStep != MatchStep.match)
            return;

        // A room goes back to searching with its clock at 0. Otherwise a player who had accepted
        // goes on against bots, and one who had not is removed, with isBack false so that the
        // penalty can apply.
        if (Game.roomType == GameRoomType.room)
        {
            (matchState, matchTime) = (MatchState.reMatch, 0);
            Dialog.SetShow(matchState, addTime: true, 0);
        }
        else if (myMatchOkBool)
            AcceptBotsInstead();
        else
        {
            Net_MatchKickMe("超过最大确认时间", isBack: false);
            Net_OnMyQuitMatch?.Invoke();
        }
    }

    /// <summary>Ends the search. A player who kept the others waiting, rather than leaving, is penalised.</summary>
    public void Net_MatchKickMe(string info, bool isBack)
    {
        // Once character selection has begun the step is no longer match, so a late kick has no
        // effect.
        if (IsGuidedMatch || matchStep != MatchStep.match)
            return;

        if (!isBack && Profile.System.CheakInRoom())
        {
            Profile.System.SetStarLevelToNum(0);
            Profile.System.RoomLockUpdate();
        }
        Abandon(info);
    }

    public void Net_SetToLocalGame(CharGroupType gType)
    {
        // The start is announced before the bots are run, so listeners have the player's record by
        // then.
        Net_OnStartMatch?.Invoke(StartRecord((int)gType, avatar: 0));
        AcceptBotsInstead();
    }

    private PlayerInfo StartRecord(int side, int avatar) =>
        new()
        {
            avatar = avatar,
            playerName = Profile.GetPlayerName(),
            group = side,
        };

    private void SearchOnServer(PlayerInfo me)
    {
        float matchTMServer = Profile.System.GetLocalMatchDelay();
        Net_OnStartMatch?.Invoke(me);
        // With a server delay of 20 the limit falls between 20 and 25 seconds. NeverGiveUp is
        // passed on unchanged, because adding the spread would turn it into a real limit.
        netMatchTimeMax =
            matchTMServer == NeverGiveUp ? NeverGiveUp : Rng.Range(matchTMServer, matchTMServer + GiveUpSpreadSeconds);
        isNetMatch = true;
    }

    private void SearchAmongBots(PlayerInfo me, float seconds)
    {
        LocalMatch.Instance!.Match_OnStartMatch(me);
        (netMatchTimeMax, isNetMatch) = (seconds, false);
    }

    private void RunSearchClock()
    {
        // Skips the count altogether, so the search lasts until an answer or Abandon ends it.
        if (netMatchTimeMax == NeverGiveUp)
            return;
        matchTime += Time.Delta;
        if (matchTime < netMatchTimeMax)
            return;
        Net_RunLocalMatch?.Invoke();
        // The state stays at searching until Net_MatchIsOK is called, so this method still runs
        // each frame. Without the jump back the event would be raised again on every one of them.
        matchTime = SpentSearchTime;
    }

    private void AcceptBotsInstead()
    {
        netCtrl?.LevelGameEnd();
        Net_RunLocalMatch?.Invoke();
        // Comes after the bot run, because a match formed during that call clears myMatchOkBool
        // and redraws the dialog.
        MyMatchOk();
    }

    private void Abandon(string reason)
    {
        ResetMatchData();
        Dialog.PanelOpen(false);
        selection.ModuleChance(selection.UI_PlayerMain, showCoin: true);
        Panel_Delay.Instance?.ShowDelayResult(reason);
        if (Panel_NetError.Instance is { IsOpen: true } error)
            error.Net_CloseError();
        selection.panelGameMode.PanelOpen(false);
    }
}
