/*
 * Serves information that mostly leaves the player's profile untouched: settings, time, rankings,
 * bulletins, pictures and match results, along with reports that go to the log. Routes marked
 * Anyone pass that access level on registration; the others rely on the default. Short answers are
 * written where the route is registered, and longer ones have a method below that reads the
 * payload and builds the reply.
 */
using static Plucky.Game.DBMsgType;
using static Plucky.StandIns.Routes.Access;

namespace Plucky.StandIns;

/// <summary>Settings, the clock, leaderboards, bulletins, pictures, match records and reports.</summary>
internal static class InformationRequests
{
    private const int BoardLength = 100;
    private const byte HuntersBoard = 1;
    private const int PicturePieceSize = 16384;
    private const int LoggedReportLength = 300;

    /// <summary>
    /// settings is called for each request that needs it, so a changed value is served without
    /// registering the routes again.
    /// </summary>
    public static void AddTo(Routes routes, Func<ServerSettings> settings)
    {
        routes.Text(
            CheckVersionReq,
            r => r.Payload.Int32() == settings().Version ? Answers.Ok : $"{settings().Version}",
            Anyone
        );
        routes.Text(ReadSysConfigReq, _ => settings().ToText(), Anyone);
        // The byte that the client sent is returned ahead of the time.
        routes.Bytes(GetUTCReq, r => new PayloadWriter().Byte(r.Payload.Byte()).Date(Time.UtcNow), Anyone);
        routes.Bytes(ReadAnnouncementReq, Bulletins, Anyone);
        routes.Add(ReadFirstPageReq, SendPicture, Anyone);
        routes.Text(GetRankingReq, Leaderboard);
        routes.Text(GetRoomStateReq, MatchRecord);

        // There are no streams to link to, and no account may publish bulletins.
        routes.Bytes(GetLiveStreamingLinkReq, _ => [], Anyone);
        routes.Text(UpdateAnnoucementReq, _ => Answers.Failed);

        routes.Add(
            SendAccusation,
            r =>
            {
                // MayReport is asked before the payload is read. The reported player's number
                // comes first, then the reason's; no reply is sent.
                if (r.MayReport())
                    Log.Info($"Player {r.Me.Pid} reports player {r.Payload.Int32()} for {r.Payload.Int32()}.");
            }
        );
        routes.Add(
            SendExcetionDataReq,
            r =>
            {
                if (r.MayReport())
                    Log.Info($"Player {r.Me.Pid}'s game failed: {OneLine(r.Payload.Text())}");
            }
        );
    }

    private static byte[] Bulletins(Request r)
    {
        var bulletins = r.Store.Bulletins.All();
        return new PayloadWriter()
            .Int32(bulletins.Count)
            .Each(bulletins, (to, bulletin) => to.Bytes(bulletin.Serialize()));
    }

    private static void SendPicture(Request r)
    {
        var id = r.Payload.Int32();
        // An unknown id gets the single NoPicture reply instead of pieces.
        if (Posters.Find(id) is not { } picture)
        {
            r.Reply(DBClient.NoPicture);
            return;
        }

        var pieces = picture.Chunk(PicturePieceSize).ToList();
        // Each piece carries the id, the number of pieces and its index from 0, so the client can
        // put the picture together. 40000 bytes go out as 16384, 16384 and 7232.
        foreach (var (index, piece) in pieces.Index())
            r.Reply(new PayloadWriter().Int32(id).Int32(pieces.Count).Int32(index).Bytes(piece));
    }

    /// <summary>Rows without a score are sent too: the client stops at the first, but takes an empty text for no answer.</summary>
    private static string Leaderboard(Request r)
    {
        // Bytes other than HuntersBoard select the chickens' board. The flag picks both the
        // ranking and the score shown, which must match.
        var asHunter = r.Payload.Byte() == HuntersBoard;
        return string.Concat(r.Store.Players.Best(asHunter, BoardLength).Select(Row));

        string Row(Player player) =>
            $"{player.Pid},{(asHunter ? player.HunterScore : player.ChickenScore)},{player.PublicName},{player.Portrait}\r\n";
    }

    /// <summary>Room numbers are never used twice, so the time stamp and address that follow are not needed.</summary>
    private static string MatchRecord(Request r)
    {
        var room = r.Payload.Int32();
        // The order of the arms matters: a room without results counts as unfinished, a player who
        // took part gets the record, and others get an empty text.
        return r.Store.Matches.Results(room) switch
        {
            [] => GameRecordText.NotFinished,
            { } results when results.Exists(result => result.NetID == r.Me.Pid) => GameRecordText.Write(
                $"room:{room}",
                results
            ),
            _ => "",
        };
    }

    /// <summary>
    /// Control characters become spaces, so a text with line breaks stays on one line of the log.
    /// Cutting comes first, so at most 300 characters are looked at.
    /// </summary>
    private static string OneLine(string text) =>
        string.Concat(text.Take(LoggedReportLength).Select(letter => char.IsControl(letter) ? ' ' : letter));
}
