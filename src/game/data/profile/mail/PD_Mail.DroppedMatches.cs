/*
 * Keeps the matches left early in list_gameRecord and mirrors them to the device's preferences as
 * text, so that a result can still be asked for after a restart. OnInit calls GetLocalGameRecord
 * to fill the list, and AddGameRecord appends to it. Net_GetGameRecordInfo asks the client for a
 * match, has Settle pick out the player's own result and drops the record once the callback has
 * had it. The ip and room id together identify a match throughout.
 */
namespace Plucky.Game;

public sealed partial class PD_Mail
{
    private const string GAMERECORD = "GAMERECORD";
    private const double HoursKept = 48;

    private readonly List<GameRecordInfo> list_gameRecord = [];

    /// <summary>Notes a networked match that the player left before its end.</summary>
    public void AddGameRecord(string ip, int roomId, uint roomTime, GameRoomType roomType)
    {
        // A second call for the same match keeps the first record and its tick. Nothing is written
        // here; the list reaches the preferences on the next removal or in OnDestroy.
        if (IndexOfRecord(ip, roomId) < 0)
            list_gameRecord.Add(
                new GameRecordInfo
                {
                    ip = ip,
                    roomId = roomId,
                    roomTime = roomTime,
                    roomType = roomType,
                    tick = Time.Now.Ticks,
                }
            );
    }

    /// <summary>
    /// This is the live list, not a copy, so removing a record while looping over it would throw.
    /// </summary>
    public List<GameRecordInfo> GetNeedShowGR() => list_gameRecord;

    /// <summary>Fetches a match's result: "ok", or "no" while there is none, in which case the record stays.</summary>
    public void Net_GetGameRecordInfo(string ip, int roomId, uint roomTime, Action<GameRecordInfo, string> callback)
    {
        var bare = new GameRecordInfo { ip = ip, roomId = roomId };
        if (client == null)
        {
            callback(bare, "no");
            return;
        }

        client.GetGameRecord(
            ip,
            roomId,
            roomTime,
            players =>
            {
                // A null answer counts as an empty one, and a match without the player's own pid
                // has no result for them.
                if (Settle(bare, players ?? []) is not { } settled)
                {
                    callback(bare, "no");
                    return;
                }
                pManager.ReloadAfterSettlement();
                callback(settled, "ok");
                // Removed last, so the callback still finds the record in the list.
                RemoveGameRecord(ip, roomId);
            }
        );
    }

    public void RemoveGameRecord(string ip, int roomId)
    {
        if (IndexOfRecord(ip, roomId) is >= 0 and var index)
            list_gameRecord.RemoveAt(index);
        SaveGameRecordToLocal();
    }

    /// <summary>
    /// Gives null for text with fewer than four fields, an unreadable number or an age above 48
    /// hours. Empty preferences split into one empty record, which is dropped the same way.
    /// </summary>
    private static GameRecordInfo? ReadGameRecord(string record) =>
        record.Split(',') is [var ip, var room, var made, var type, ..]
        && (FlatText.Int(room), FlatText.Ticks(made), FlatText.Int(type)) is ({ } roomId, { } tick, { } roomType)
        && FlatText.Since(tick).TotalHours <= HoursKept
            ? new GameRecordInfo
            {
                ip = ip,
                roomId = roomId,
                tick = tick,
                roomType = (GameRoomType)roomType,
            }
            : null;

    private GameRecordInfo? Settle(GameRecordInfo record, List<PlayerSettlement> players)
    {
        const int hunterSide = (int)CharGroupType.lm;
        if (players.Find(player => player.NetID == pManager.GetPlayerPid()) is not { } own)
            return null;

        // The hunter's result decides for both sides: if the hunter lost, hunterWon is false, and
        // for a chicken the side test is false too, so the two match and isWin is 1. With no
        // hunter listed, hunterWon is also false.
        var hunterWon = players.Find(player => player.PlayerType == hunterSide)?.Results == 1;
        return record with
        {
            group = own.PlayerType,
            charType = CharGroup.GetCharType((CharGroupType)own.PlayerType, own.CharID),
            isWin = hunterWon == (own.PlayerType == hunterSide) ? 1 : 0,
            coin = own.Coin,
            score = own.Score,
        };
    }

    private int IndexOfRecord(string ip, int roomId) =>
        list_gameRecord.FindIndex(record => record.ip == ip && record.roomId == roomId);

    private void GetLocalGameRecord()
    {
        list_gameRecord.Clear();
        list_gameRecord.AddRange(
            Preferences.GetString(GAMERECORD).Split('|').Select(ReadGameRecord).OfType<GameRecordInfo>()
        );
        // Writing back at once clears expired and unreadable records from the preferences.
        SaveGameRecordToLocal();
    }

    private void SaveGameRecordToLocal() =>
        Preferences.SetString(
            GAMERECORD,
            string.Join(
                '|',
                list_gameRecord.Select(record => $"{record.ip},{record.roomId},{record.tick},{(int)record.roomType}")
            )
        );
}
