/*
 * Takes the player from the queue to a match that everyone has confirmed, or back out of it.
 * StartMatch keeps the player's record and connects; after that the server's messages set
 * matchingState, and RunMatchingStep, called each frame while state is Matching, acts on it.
 * Leaving runs beside this: QuitMatch marks checkQuit as Asked, and the AwaitQuit routine closes
 * the link and sends the screen back.
 */
namespace Plucky.Game;

// The queue, and the confirmation of the match that is found.
public sealed partial class FNetworkCtrl
{
    private const long QuitPatienceMs = 5000;

    private readonly List<UIMatch.PlayerInfo> matchingPlayer = [];

    /// <summary>The player, as handed over when matching started.</summary>
    private UIMatch.PlayerInfo recordInfo = new();
    /// <summary>
    /// Decides what a confirm timeout does: a player who had confirmed is queued again, one who had
    /// not is sent back.
    /// </summary>
    private bool iveConfirm;
    private bool quitMatch;
    private QuitState checkQuit;

    /// <summary>The server has called the match off, and the screen has yet to hear of it.</summary>
    private bool cancel;

    private enum QuitState
    {
        None,
        Asked,
        Acknowledged,
    }

    /// <summary>Asks to leave the queue; the screen is sent back with <paramref name="msg"/> once that is settled.</summary>
    public void QuitMatch(string msg)
    {
        (checkQuit, quitMatch) = (QuitState.Asked, true);
        // checkQuit is already Asked here, so an answer can only come after the mark and is not
        // overwritten by it.
        SendData(FMsgType.QuitMatchReq, Signal);
        RestartRoutine(AwaitQuit(msg));
    }

    /// <summary>
    /// Going Idle at once stops the matching steps, while AwaitQuit still closes the link in its
    /// own time.
    /// </summary>
    public void Match_QuitMatch()
    {
        QuitMatch("取消排队");

        // The match that is left may be one against bots, which would otherwise bar every later search.
        (state, playerWithAI) = (LinkState.Idle, false);
    }

    public void Match_RunLocal()
    {
        ConnectionInit(nameof(Match_RunLocal));
        playerWithAI = true;
        GManager.Instance.runType = GameRunType.no;
        LocalMatch.Instance?.RunLocalMatch(isReRe: false);
    }

    private void ListenTo(UIMatch screen)
    {
        // The hooks set with = replace any earlier handler, while those with += add one, so
        // calling this twice for one screen would start each search twice.
        screen.Net_OnStartMatch += StartMatch;
        screen.Net_OnMyQuitMatch = Match_QuitMatch;
        screen.Net_RunLocalMatch = Match_RunLocal;
        screen.Net_OnMyMatchOk += ConfirmMatch;
        screen.Net_OnMyAllOk += (_, _) => SendData(FMsgType.FinalConfirmReq, new PayloadWriter().Int16(myself.CharId));
        screen.Net_OnUpMySkin += SendMySkins;
        screen.Net_OnCTypeChance += SendMyCharacter;
        screen.Net_OnMyPowerClipChance += SendMyPowerClip;
    }

    private void StartMatch(UIMatch.PlayerInfo record)
    {
        // What is left of an earlier search or room list must not end or divert this one.
        StopRoutine(nameof(AwaitQuit));
        StopRoutine(nameof(RetryPublicRooms));
        if (ConnectionInfo.IsReconnected == ConnectMode.ListRooms)
            ConnectionInfo.IsReconnected = ConnectMode.NewGame;

        // Needed beyond this call: a requeue after a confirm timeout connects again without a new
        // record from the screen.
        recordInfo = record;
        MatchConnect();
    }

    private void ConfirmMatch()
    {
        iveConfirm = true;
        SendData(FMsgType.IAmConfirm, Signal);
    }

    /// <summary>
    /// Ends on the server's answer, a lost link or the time limit, all with the same result. Asked
    /// at 10000, it stops at the first check after an answer at 10300, or at 15000 without one. The
    /// frame waited first keeps the disconnect out of the frame of the request.
    /// </summary>
    private Routine AwaitQuit(string msg)
    {
        var quitLastTime = Clock.iclock64();
        yield return Wait.Frame;
        yield return Wait.While(() =>
            checkQuit == QuitState.Asked && client.IsConnected && Clock.iclock64() - quitLastTime < QuitPatienceMs
        );
        client.Disconnect(nameof(QuitMatch));
        UIMatch.Instance?.Net_MatchKickMe(msg, false);
    }

    private void RunMatchingStep()
    {
        switch (matchingState)
        {
            // Only moves on, since OnMatchFound has already told the screen.
            case MatchingState.Found:
                matchingState = MatchingState.Confirming;
                break;
            // Leaving this step at once makes the screen hear of it a single time; Choosing also
            // lets WatchMatch apply skins and power clips.
            case MatchingState.AllConfirmed:
                (GManager.Instance.runType, GManager.Instance.roomType) = (GameRunType.net, GameRoomType.match);
                UIMatch.Instance?.Net_SetMatchOk(matchingPlayer, myself.NetId);
                matchingState = MatchingState.Choosing;
                break;
            case MatchingState.ConfirmTimedOut:
                HandleConfirmTimeOut();
                break;
        }
    }

    private void HandleConfirmTimeOut()
    {
        // The screen may end the link or start a bot match from here, so nothing is read before it has.
        UIMatch.Instance?.Net_MatchAnyPlayerNoOk();
        client.Disconnect(nameof(HandleConfirmTimeOut));
        if (playerWithAI)
            return;

        if (iveConfirm)
        {
            ConnectionInit("Net_MatchAnyPlayerNoOk");
            MatchConnect();
        }
        else
        {
            QuitMatch("超过最大确认时间");
            // QuitMatch leaves state at Matching, so without this the timeout would be handled
            // again on the next frame.
            matchingState = MatchingState.GivenUp;
        }
    }

    [Handles(FMsgType.ClientMatchRes)]
    private void OnQueued() => (state, matchingState) = (LinkState.Matching, MatchingState.Searching);

    [Handles(FMsgType.CheckMatchingPlayerOnlineRes)]
    private void OnProbed() => SendData(FMsgType.TellServerIAlive, Signal);

    [Handles(FMsgType.ClientConfirmRes)]
    private void OnMatchFound(PayloadReader payload)
    {
        // The room id comes before the player list in the payload, so the reads must keep this
        // order.
        myself.RoomId = payload.Int32();
        matchingPlayer.AddRange(payload.Counted(ReadMatchedPlayer));
        matchingState = MatchingState.Found;
        UIMatch.Instance?.Net_MatchIsOK(matchingPlayer, myself.NetId, false);
    }

    private static UIMatch.PlayerInfo ReadMatchedPlayer(PayloadReader payload)
    {
        // Tuple elements are evaluated from left to right, so the net id is read before the
        // request that follows it.
        var (netId, player) = (payload.Int32(), MatchRequest.Read(payload));
        return new UIMatch.PlayerInfo
        {
            netId = netId,
            avatar = player.Avatar,
            playerName = player.Name,
            group = player.Side,
            cType = player.CharId,
        };
    }

    /// <summary>
    /// One player's confirmation only reaches the screen; the match moves on with AllConfirmRes.
    /// </summary>
    [Handles(FMsgType.IAmConfirmRes)]
    private void OnPlayerConfirmed(PayloadReader payload) => UIMatch.Instance?.Net_PlayerMatchOk(payload.Int32());

    [Handles(FMsgType.AllConfirmRes)]
    private void OnAllConfirmed() => matchingState = MatchingState.AllConfirmed;

    [Handles(FMsgType.ConfirmTimeOut)]
    private void OnConfirmTimeOut() => matchingState = MatchingState.ConfirmTimedOut;

    /// <summary>
    /// Releases the wait in AwaitQuit.
    /// </summary>
    [Handles(FMsgType.QuitMatchRes)]
    private void OnQuitAcknowledged() => checkQuit = QuitState.Acknowledged;

    [Handles(FMsgType.PlayerEnterRoom)]
    private void OnEnteredRoom(PayloadReader payload) => (myself.RoomId, state) = (payload.Int32(), LinkState.Matching);

    [Handles(FMsgType.GameCancel)]
    private void OnGameCancel() => cancel = true;
}
