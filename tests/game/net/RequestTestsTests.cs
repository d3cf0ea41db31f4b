/*
 * Calls the DBClient methods whose names end in Test and checks what reaches a PuppetServer, or
 * what is logged when no answer comes. Each fact builds its own server, whose constructor returns
 * only once the client has answered the greeting, so requests can be made at once. The server
 * never replies to them, which leaves the requests pending until the clock is moved.
 */
using System.Text;
using static Plucky.Game.DBMsgType;

namespace Plucky.Game.Tests;

public sealed class RequestTestsTests
{
    [Fact]
    public void EachTestSendsItsFixedArguments() =>
        Sandbox.Run(box =>
        {
            // Integers are little-endian: the 32000000 of AddCoinTest is 50, and the 14000000 of
            // AddRubyTest is 20.
            var server = new PuppetServer(box);
            var db = server.Client;
            (Action Test, DBMsgType Type, string Hex)[] tests =
            [
                (db.GetRankingTest, GetRankingReq, "00"),
                (db.GetRankingTest2, GetRankingReq, "01"),
                (db.GetPlayerDataTest, GetPlayerDataReq, Hex(DBClient.TestAccountId)),
                (db.AddCoinTest, AddCoinReq, "32000000"),
                (db.AddRubyTest, UpdateRubyReq, "14000000"),
                (db.ChangedCharSkinTest, ChangedSkinReq, "01000500FF7F"),
                (db.SearchPlayerTest, SearchPlayersReq, Hex(DBClient.TestSearchText)),
                (db.MyFriendRequestListTest, GetFriendRequestListReq, "0000000014000000"),
                (db.AcceptFriReqTest, AcceptFriendRequestReq, "2B000000"),
                (db.CheckDailiBoxTest, CheckDailyBoxReq, "00"),
                (db.CreateTreasureTest, CreateTreasureReq, ""),
                (db.OpenBoxByDTTest, OpenBoxByDTReq, "0000"),
                (db.OpenBoxByTokenTest, OpenBoxByTokenReq, "640000000000"),
                (db.TruboBoxTest, TruboBoxReq, "00"),
                (db.UpdateItemTest, UpdateItemReq, "020000000A000000"),
                (db.LoadItemTest, LoadItemReq, "02000000"),
                (db.UpdateTutorialProgressTest, GetTutorialProgressReq, "01"),
            ];
            // Each call is heard before the next is made, because Hears discards frames of other
            // types while it searches.
            foreach (var (test, type, hex) in tests)
            {
                test();
                Assert.Equal(hex, server.Hears(type));
            }

            db.UploadScoreTest();
            // The text requests are compared only in part, so fields outside the quoted fragment
            // may change without failing here.
            Assert.Contains("PName=zqscores\nCurrentCScore=50\n", Text(server.Hears(UploadScoreReq)));
            db.AddSkinTest();
            Assert.Contains("PID=47\nCharID=0\nSkinType=3\nSkinIndex=4\n", Text(server.Hears(AddSkinReq)));
            db.GetCharAdvDataTest();
            Assert.StartsWith("PId=1\nCharID=-1\n", Text(server.Hears(GetCharAdvDataReq)));
        });

    [Fact]
    public void TestsWithoutARequestAndASignUpWithoutAnAccountSendNothing() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            var db = server.Client;
            // Taken after the greeting, which has already sent a batch; only growth from here on
            // counts.
            var (batches, lines) = (db.BatchesSent, box.Logged.Length);
            db.SignUPTest();
            db.DeleteFriTest();
            db.LotTest();
            // Gives anything queued a frame in which to go out, without moving the clock.
            GameLoop.Step(0);
            Assert.Equal((batches, lines), (db.BatchesSent, box.Logged.Length));
        });

    [Fact]
    public void UnansweredTestsLogWhatCameInsteadOfARecord() =>
        Sandbox.Run(box =>
        {
            var db = new PuppetServer(box).Client;
            db.OpenBoxByTokenTest();
            db.GetPlayerDataTest();
            db.CreateTreasureTest();
            db.AddCoinTest();
            // All four requests are still open, so one jump of 15 s lets them run out together in
            // the next frame.
            box.Clock.Advance(TimeSpan.FromMilliseconds(15_000));
            GameLoop.Step();
            string[] told = ["OpenBoxByToken return value is NULL", DBClient.NoRecord, "0,-1", "-1"];
            // Messages must match whole, so the line "0,-1" cannot stand in for "-1"; their order
            // is not checked.
            Assert.All(told, line => Assert.Contains(box.Logged, entry => entry.Message == line));
        });

    private static string Hex(string text) => Convert.ToHexString(Encoding.UTF8.GetBytes(text));

    private static string Text(string hex) => Encoding.UTF8.GetString(Convert.FromHexString(hex));
}
