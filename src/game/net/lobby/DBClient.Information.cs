using System.Net.Http.Headers;
using System.Text;
using static Plucky.Game.DBMsgType;

namespace Plucky.Game;

// Scores, leaderboards, bulletins, the server's clock, match records and one-way reports.
public sealed partial class DBClient
{
    /// <summary>The kind of <see cref="GetTime"/> that is answered in the device's time zone.</summary>
    private const byte LocalTimeKind = 0;

    private readonly StoredSlot<(Net_PlayerData?, string)> uploadScore = new(
        UploadScoreReq,
        UploadScoreRes,
        reply => (BaseInfo.Read<Net_PlayerData>(reply.Rest()), Ok),
        (null, TimedOut)
    );
    private readonly StoredSlot<string> ranking = StoredText(GetRankingReq, GetRankingRes);
    private readonly HeldSlot<Announcement[]?> annArray = new(
        ReadAnnouncementReq,
        ReadAnnouncementRes,
        (reply, _) => Announcement.DeserializeArray(reply.Rest())
    );
    private readonly StoredSlot<List<LiveStreamingInfo>?> liveStreams = new(
        GetLiveStreamingLinkReq,
        GetLiveStreamingLinkRes,
        reply => reply.Entries(1, entry => BaseInfo.Read<LiveStreamingInfo>(entry.SizedBytes())),
        null
    );
    private readonly HandledSlot<DateTime> getTime = new(GetUTCReq, GetUTCRes, ReadTime, DateTime.MinValue);
    private readonly HandledSlot<List<PlayerSettlement>?> gameRecord = new(
        GetRoomStateReq,
        GetRoomStateRes,
        ReadGameRecord,
        null
    );

    public void UploadScore(Net_PlayerData pd, Action<Net_PlayerData?, string> callback) =>
        Ask(uploadScore, pd.Serialize(), callback);

    /// <param name="rankingType">0 for the chickens' board, 1 for the hunters'.</param>
    public void GetRanking(byte rankingType, Action<string> callback) => Ask(ranking, [rankingType], callback);

    public void ReadAnn(Action<Announcement[]?> callback) => Ask(annArray, Nudge, callback);

    public void GetLiveStreamingAddress(Action<List<LiveStreamingInfo>?> callback) => Ask(liveStreams, Nudge, callback);

    public void GetTime(byte utc, Action<DateTime> callback) => Ask(getTime, [utc], callback);

    /// <param name="callback">Gets an empty list while the match still runs, and null when there is no record.</param>
    public void GetGameRecord(string serverip, int roomid, uint timestamp, Action<List<PlayerSettlement>?> callback) =>
        Ask(gameRecord, Payload.Int32(roomid).UInt32(timestamp).Text(serverip), callback);

    public void SendExceptionData(string exDat) => SendData(SendExcetionDataReq, Payload.Text(exDat));

    /// <param name="flag">A bit for each reason of the report.</param>
    public void ReportPlayerAction(int playerID, int flag) =>
        SendData(SendAccusation, Payload.Int32(playerID).Int32(flag));

    /// <summary>Posts JSON and returns the response's body. Blocks, and lets transport errors through.</summary>
    public static string PostJsoinToWebServer(string webUrl, string json)
    {
        using var http = new HttpClient(new HttpClientHandler { UseDefaultCredentials = true });
        using var request = new HttpRequestMessage(HttpMethod.Post, webUrl);
        request.Content = new StringContent(json, new MediaTypeHeaderValue("application/json"));
        using var response = http.Send(request).EnsureSuccessStatusCode();
        using var body = new StreamReader(response.Content.ReadAsStream(), Encoding.UTF8);
        return body.ReadToEnd();
    }

    private static DateTime ReadTime(PayloadReader reply)
    {
        var (kind, date) = (reply.Byte(), reply.Date());
        var offset = kind == LocalTimeKind ? Time.UtcOffset : TimeSpan.Zero;
        return new DateTime(Math.Clamp(date.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks));
    }

    private static List<PlayerSettlement>? ReadGameRecord(PayloadReader reply)
    {
        var text = reply.Text();
        Log.Info(text);
        return GameRecordText.Read(text);
    }
}
