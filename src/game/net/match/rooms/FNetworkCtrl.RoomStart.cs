/*
 * Carries a custom room into character choice by recording server messages first and acting on
 * them later. The methods marked Handles store what arrived in fields, and HandleLastCheck,
 * HandleCusStartMatch and CusFinishMatch consume those fields and reset them, so one announcement
 * is acted on once. A full room goes through the line-up in HandleLastCheck, a searching room
 * through CusFinishMatch. Both end in BeginRoomMatch, which needs matchingPlayer to be filled
 * beforehand.
 */
namespace Plucky.Game;

// From a room to the choice of character: at once when it is full, or after a search for the missing side.
public sealed partial class FNetworkCtrl
{
    /// <summary>The final sides by member id, until they are applied.</summary>
    private OrderedDictionary<int, byte>? CusRoomLastCheckList;
    private bool isStartRefused;

    /// <summary>The server has started the room's search, and the room has yet to hear of it.</summary>
    private bool cusStartMatchFlag;
    /// <summary>
    /// Holds the latest outcome until CusFinishMatch takes it; an outcome that arrives before then
    /// replaces it.
    /// </summary>
    private SearchResult cusMatchFinish;

    /// <summary>The server's error message carries one of these.</summary>
    private enum SearchResult
    {
        /// <summary>
        /// The numbers are part of the protocol, because OnRoomSearchFailed casts the received
        /// int32 straight to this enum: -2 becomes Error. A number without a name here matches no
        /// case in CusFinishMatch.
        /// </summary>
        Error = -2,
        PlayerLeft = -1,
        None = 0,
        Filled = 1,
    }

    private void HandleLastCheck(CustomRoom room)
    {
        if (isStartRefused)
            room.OnGameBegin("有玩家没准备好");
        isStartRefused = false;
        if (CusRoomLastCheckList is not { } sides)
            return;

        // Cleared before the loop, so the line-up is applied once and the next message starts a
        // new dictionary.
        CusRoomLastCheckList = null;
        foreach (var (memID, side) in sides)
        {
            room.OnPlayerChangedTeam(memID, side);
            var name = room.AllPlayers.GetValueOrDefault(memID)?.name ?? "";
            matchingPlayer.Add(
                new UIMatch.PlayerInfo
                {
                    netId = memID,
                    playerName = name,
                    group = side,
                }
            );
        }
        BeginRoomMatch();
        room.OnGameBegin(CustomRoom.Ok);
    }

    private void HandleCusStartMatch(CustomRoom room)
    {
        if (cusStartMatchFlag)
            room.OnBeginMatch();
        cusStartMatchFlag = false;
    }

    private void CusFinishMatch()
    {
        (var result, cusMatchFinish) = (cusMatchFinish, SearchResult.None);
        switch (result)
        {
            case SearchResult.Filled:
                BeginRoomMatch();
                break;
            case SearchResult.PlayerLeft:
                LeaveRoom("cusMatchFinish == -1", "有玩家退出队列，请稍后重试。");
                break;
            case SearchResult.Error:
                LeaveRoom("cusMatchFinish == -2", "匹配错误，请稍后重试。");
                break;
        }
    }

    private void BeginRoomMatch()
    {
        (matchingState, customState) = (MatchingState.Choosing, CustomState.Started);
        // The player's own side is looked up in the list, so matchingPlayer must already hold an
        // entry for myself.NetId.
        myself.PlayerType = (byte)matchingPlayer.Find(player => player.netId == myself.NetId).group;
        (GManager.Instance.runType, GManager.Instance.roomType) = (GameRunType.net, GameRoomType.room);
        UIMatch.Instance?.Net_SetMatchOk(matchingPlayer, myself.NetId);
    }

    [Handles(FMsgType.CusRoomBeginRes)]
    private void OnRoomBegins(PayloadReader payload)
    {
        // Entries are five bytes, so 10 bytes give two members. Add throws on a repeated member
        // id, also across messages that come before HandleLastCheck takes the sides.
        foreach (
            var entry in payload.Entries(
                CusRmPlayerChangeTypeInfo.LineUpEntrySize,
                CusRmPlayerChangeTypeInfo.ReadLineUpEntry
            )
        )
            (CusRoomLastCheckList ??= []).Add(entry.NetID, entry.PlayerType);
    }

    [Handles(FMsgType.CusRoomNotReady)]
    private void OnRoomNotReady() => isStartRefused = true;

    [Handles(FMsgType.CusMatchingRes)]
    private void OnRoomSearching() => cusStartMatchFlag = true;

    [Handles(FMsgType.CusMatchingPlayerMatchRes)]
    private void OnRoomFilled(PayloadReader payload)
    {
        myself.RoomId = payload.Int32();
        matchingPlayer.AddRange(
            payload.Counted(entry => new UIMatch.PlayerInfo
            {
                netId = entry.Int32(),
                group = entry.Byte(),
                cType = entry.Int16(),
                playerName = entry.SizedText(),
            })
        );
        // Set last: a truncated payload throws above, and the match is then not reported as
        // filled.
        cusMatchFinish = SearchResult.Filled;
    }

    [Handles(FMsgType.PlayerQuitCusMatchingRes)]
    private void OnRoomSearchLeft() => cusMatchFinish = SearchResult.PlayerLeft;

    [Handles(FMsgType.MatchError)]
    private void OnRoomSearchFailed(PayloadReader payload) => cusMatchFinish = (SearchResult)payload.Int32();
}
