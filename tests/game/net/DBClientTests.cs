/*
 * Drives the account client against a scripted server and checks the bytes it sends and what its
 * callbacks are told by good, late, repeated, random or missing replies. A test makes a
 * PuppetServer inside Sandbox.Run, asks through its Client, reads what went out with Hears and
 * answers with Says. Time passes when the test moves the box's clock, so a time-out can be pinned
 * to the millisecond.
 */
using static System.Convert;
using static Plucky.Game.DBMsgType;

namespace Plucky.Game.Tests;

public class DBClientTests
{
    /// <summary>
    /// Integers go out little-endian: 500 is 0x01F4 and becomes F4010000. The layout does not
    /// always follow the arguments: the sign-up puts a length byte before each string and its flag
    /// last, the friend request sends bare letters, and GetLoginAward sends its last argument
    /// first. A quest is a 16-bit and a 32-bit number, so 300 and -1 become 2C01 FFFFFFFF.
    /// </summary>
    [Fact]
    public void RequestsAreTheBytesThatTheServerExpects() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            var db = server.Client;
            (Action Ask, DBMsgType Type, string Hex)[] requests =
            [
                (() => db.CheckVersionMatch(_ => { }), CheckVersionReq, "14000000"),
                (() => db.WechatSignUp("ab", "xyz", "", false, _ => { }), WeixinLoginReq, "0261620378797A0000"),
                (() => db.AddCoin(500, _ => { }), AddCoinReq, "F4010000"),
                (() => db.ChangedCharSkin(2, 1, 3, _ => { }), ChangedSkinReq, "020001000300"),
                (() => db.Lot(201, (_, _) => { }, 3, [2, 0]), LotteryReq, "C903000200"),
                (() => db.ConvertItemToRuby([101, 1002], (_, _) => { }), ItemConvertToRubyReq, "65000000EA030000"),
                (() => db.OpenBoxByToken([2, 0], 100, _ => { }), OpenBoxByTokenReq, "640000000200"),
                (() => db.GetGameRecord("a", 12, 5, _ => { }), GetRoomStateReq, "0C0000000500000061"),
                (() => db.ReadMailBody(7, true, (_, _) => { }), ReadEmailBodyReq, "0700000001"),
                (() => db.GetLoginAward(3, (_, _, _) => { }, 1), GetLoginAwardReq, "0103000000"),
                (
                    () => db.UpdateDailyQuestProcess([new(5, 3), new(300, -1)], _ => { }),
                    UpdateDailyQuestProcessReq,
                    "0500030000002C01FFFFFFFF"
                ),
                (() => db.FriendRequestByName("ab", _ => { }), FriendRequestByNameReq, "6162"),
            ];
            foreach (var (ask, type, hex) in requests)
            {
                ask();
                Assert.Equal(hex, server.Hears(type));
            }

            // The table's sign-up was made at time 0. The next is refused at 4.9 s and taken at
            // 5.0 s, so a refused try does not start the wait anew.
            box.Clock.Advance(TimeSpan.FromSeconds(4.9));
            Assert.False(db.WechatSignUp("a", "b", "c", true, _ => { }));
            box.Clock.Advance(TimeSpan.FromSeconds(0.1));
            Assert.True(db.WechatSignUp("a", "b", "c", true, _ => { }));
        });

    /// <summary>
    /// Goes to the edge of each limit and one millisecond further: nothing is told at 2999 ms, only
    /// CheckFriOL at 3000, still only that at 14999, and the whole table at 15000. The dictionary
    /// is filled by the callbacks as time passes, so the same variable is read again each time.
    /// </summary>
    [Fact]
    public void ASilentServerGivesEachRequestItsTimeOutValueAndThenLosesTheLink() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            var db = server.Client;
            var losses = 0;
            db.OnDisConnect += () => losses++;
            var told = EveryRequest.Make(db);

            Pass(box, 2999);
            Assert.Empty(told);
            Pass(box, 1);
            Assert.Equal(["CheckFriOL"], told.Keys);
            Pass(box, 11999);
            Assert.Equal((1, 0), (told.Count, losses));
            Assert.NotEmpty(server.Hears(KeepAliveReq));

            Pass(box, 1);
            Assert.Equal(EveryRequest.TimeOutValues, told);
            Pass(box, 60_000);
            Assert.Equal((1, false, -1), (losses, db.GetClient().IsConnected, db.GetMyInfo().NetID));

            db.Reconnect();
            Assert.Equal("01", server.Hears(ClientAnswer));
        });

    /// <summary>
    /// Both requests time out with -1 before their replies come. The late 9 for the coins is
    /// dropped, while the late 3 for the guide still reaches its callback. The second SignUp's
    /// callback replaces the first's, and the single reply runs it twice.
    /// </summary>
    [Fact]
    public void ALateReplyReachesOnlyAHandledRequestAndASecondRequestTakesTheSlot() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            var told = new List<string>();
            server.Client.AddCoin(1, total => told.Add($"coins {total}"));
            server.Client.GetTutorialProgress(bits => told.Add($"guide {bits}"));
            Pass(box, 10_000);
            server.Says(KeepAliveRes, "");
            Pass(box, 5000);
            server.Says(AddCoinRes, [9, 0, 0, 0]);
            server.Says(GetTutorialProgressRes, [3, 0, 0, 0]);

            server.Client.SignUp(new UserInfo(), answer => told.Add($"first {answer}"));
            server.Client.SignUp(new UserInfo(), answer => told.Add($"second {answer}"));
            server.Says(SignUpRes, "ok");
            Assert.Equal(["coins -1", "guide -1", "guide 3", "second ok", "second ok"], told);
        });

    /// <summary>
    /// The seed is fixed, so a failure comes back with the same bytes. Payloads grow by round, from
    /// none in round 0 to at most 43 bytes in round 11.
    /// </summary>
    [Fact]
    public void RandomRepliesNeverBreakTheClient() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            var random = new Random(1);
            for (var round = 0; round < 12; round++)
            {
                EveryRequest.Make(server.Client);
                for (var type = KeepAliveReq; type <= GetRoomStateRes + 2; type++)
                {
                    // Small numbers make believable lengths and counts, which get further into a reader.
                    var payload = Enumerable
                        .Range(0, random.Next(4 * round))
                        .Select(_ => (byte)(random.Next(3) == 0 ? random.Next(256) : random.Next(2)));
                    server.Says(type, [.. payload]);
                }
            }

            var total = 0;
            server.Client.AddCoin(1, coins => total = coins);
            server.Says(AddCoinRes, FromHexString("10270000"));
            Assert.Equal(10000, total);
        });

    [Fact]
    public void RepliesThatOnceMisledTheCallerAreReadSoundly() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            var db = server.Client;

            // The picture comes in three numbered pieces, here in the order 2, 0, 1. Pieces with
            // id 6 belong to another picture and are passed over, and the repeated piece 0 does
            // not overwrite AA with 00.
            FirstPage? page = null;
            db.ReadFirstPage(new FirstPage { PicID = 7 }, answer => page = answer);
            foreach (
                var (id, index, bytes) in new[]
                {
                    (7, 2, "CC"),
                    (6, 0, "66"),
                    (7, 0, "AA"),
                    (7, 0, "00"),
                    (6, 1, "66"),
                    (7, 1, "BB"),
                }
            )
                server.Says(
                    ReadFirstPageRes,
                    new PayloadWriter().Int32(id).Int32(3).Int32(index).Bytes(FromHexString(bytes))
                );
            Assert.Equal("AABBCC", ToHexString(page!.PicData!));

            // An empty reply is told as null and NotFinish as an empty list. In the last reply
            // only the middle line is a player. His name holds the separator itself, so it is what
            // remains between four numbers in front and two behind, the last being the score.
            var records = new List<string>();
            db.GetGameRecord(
                "a",
                1,
                0,
                players =>
                    records.Add(
                        players is null
                            ? "none"
                            : string.Concat(players.Select(player => $"{player.PlayerName} {player.Score}"))
                    )
            );
            foreach (var text in new[] { "", "NotFinish", "a:b\r\n1:0_0_1_2.5_Al_f_30_12\r\nbroken\n" })
                server.Says(GetRoomStateRes, text);
            Assert.Equal(["none", "", "Al_f 12"], records);

            // Kind 0 is shifted to local time, 10:00 plus 5:30 making 15:30, and kind 1 is left as
            // sent.
            box.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("half", TimeSpan.FromHours(5.5), null, null));
            var times = new List<string>();
            db.GetTime(0, time => times.Add($"{time:HH:mm}"));
            foreach (var kind in new byte[] { 0, 1 })
                server.Says(GetUTCRes, new PayloadWriter().Byte(kind).Date(new DateTime(2026, 1, 1, 10, 0, 0)));
            Assert.Equal(["15:30", "10:00"], times);

            // The stray FF after a whole id is ignored. The third request gets no reply, so after
            // three seconds it is told the last list known, not an empty one.
            var online = new List<string>();
            foreach (var ids in new[] { "0100000002000000", "02000000FF", null })
            {
                db.CheckFriOL(list => online.Add(string.Join(',', list)));
                if (ids is not null)
                    server.Says(FriendOnlineListRes, FromHexString(ids));
            }
            Pass(box, 3000);
            Assert.Equal(["1,2", "2", "2"], online);
        });

    /// <summary>
    /// The clock must move before the step, or the step would see the old time and find no time-out
    /// due.
    /// </summary>
    private static void Pass(Sandbox box, int milliseconds)
    {
        box.Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        GameLoop.Step();
    }
}
