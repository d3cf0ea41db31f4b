/*
 * Checks the profile in server mode. Most tests create a ScriptedServer first, send a request, and
 * then supply the reply or let the wait run out, so the order of request and reply is in the
 * test's hands. The last test starts real servers in the sandbox and signs in, to cover loading
 * and reconnecting over a true connection. Results are gathered in lists, so a callback that is
 * missing, repeated or out of order shows up as a difference.
 */
namespace Plucky.Game.Tests;

public class ServerProfileTests
{
    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    /// <summary>
    /// The names are picked to occur inside the answers: k in ok, time in timeout, Peep in the
    /// duplicate message. Searching the answer for the name would take a failure for success.
    /// </summary>
    [Theory]
    [InlineData("k", "ok", PlayerData.Manager.NameChanged)]
    [InlineData("time", "timeout", PlayerData.Manager.NameFailed)]
    [InlineData("Peep", "Duplicate entry 'Peep'", PlayerData.Manager.NameTaken)]
    [InlineData("Peep", "faild", PlayerData.Manager.NameFailed)]
    public void The_answer_to_a_rename_is_not_mistaken_for_the_name(string name, string answer, int expected) =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            var result = -1;
            Profile.Net_SetPlayerName(name, code => result = code);
            server.Reply(DBMsgType.ChangeNameRes, answer);

            // The new name is taken over for "ok" alone; after any other answer here the name
            // stays empty.
            Assert.Equal((expected, answer == "ok" ? name : ""), (result, Profile.GetPlayerName()));
        });

    [Fact]
    public void A_silent_server_fails_every_load_and_changes_nothing() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            var answers = new List<bool>();
            var bulletinsDone = false;
            // Requests that do not answer with a bool are turned into one: the source "no" and the
            // avatar -1 mean failure.
            Profile.Net_GetPlayerData((record, source) => answers.Add(source != "no"));
            Profile.Skin.Net_LoadSkin(answers.Add);
            Profile.Item.Net_LoadItem(answers.Add);
            Profile.CharLevel.Net_GetCharLevel(answers.Add);
            Profile.System.Net_GetSystemInfo(answers.Add);
            Profile.Net_SetCoinAdd(5, answers.Add);
            Profile.Net_SetScoreAdd(5, 0, answers.Add);
            Profile.Net_SetPlayerAvatar(2, avatar => answers.Add(avatar != -1));
            Profile.PowerClip.Net_UpPowerClip(0, answers.Add);
            Profile.System.Net_GetGameBulletin(() => bulletinsDone = true);
            server.TimeOut();

            // Nine requests, nine times false. The length matters as much as the values, since it
            // shows that each callback ran exactly once.
            Assert.Equal(new bool[9], answers);
            Assert.True(bulletinsDone);
            // A failed load must not write starting values over the player's records, so none of
            // these keys may exist.
            Assert.DoesNotContain(["PLAYER_DATA", "SKIN", "POWERCLIP"], Preferences.HasKey);
        });

    [Fact]
    public void The_item_list_and_the_settings_are_read_up_to_the_last_line_feed() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            Profile.Item.Net_LoadItem(Assert.True);
            // Rows are id, pieces, level, while POWERCLIP stores id, level, pieces: 0,4,2 becomes
            // 0,2,4. A missing level counts as 0, and 101 is the piece of character 1. The last
            // row has no line feed and may be cut off, so 6004 is not taken.
            server.Reply(DBMsgType.LoadItemListRes, "0,4,2\n1,3\nbroken\n101,6\n6003,2\n6004,1");
            Profile.System.Net_GetSystemInfo(Assert.True);
            // serverstate has no value and tolocal has no line feed, so neither is applied; 1 and
            // 5 below are the values in force without them.
            server.Reply(DBMsgType.ReadSysConfigRes, "matchai=3\ngameendad=2.5\nserverstate\nother=1\ntolocal=-1");

            Assert.StartsWith("0,2,4|1,0,3|2,0,0", Preferences.GetString("POWERCLIP"));
            Assert.StartsWith("0,0|1,6|", Preferences.GetString("CHARCLIP"));
            Assert.Equal("6003,2", Preferences.GetString("SKINCLIP"));
            var system = Profile.System;
            Assert.Equal(
                (false, 2.5f, 1, 5),
                (
                    system.CheakStarLevelCanNet(),
                    system.GetGameEndAd(),
                    system.GetServerState(),
                    system.GetLocalMatchDelay()
                )
            );
        });

    [Fact]
    public void A_leaderboard_is_cached_for_thirty_seconds_and_a_time_out_is_no_board() =>
        Sandbox.Run(box =>
        {
            var server = new ScriptedServer(box);
            var boards = PD_LeaderBoard.Instance;
            var answers = new List<string>();
            // Leaves the cache in use and steps on, so an answer from the cache arrives before the
            // test continues.
            void Ask()
            {
                boards.GetLeaderBoardKer(
                    LeaderBoard.Hunters,
                    (board, text) => answers.Add($"{text} {board.Count}"),
                    forceLoad: false
                );
                box.Step(3);
            }

            Ask();
            // Rows are id, score, name and avatar, and the avatar may be missing. The blank row,
            // the zero score and the row without a line end are dropped, which leaves two. The row
            // with id 0 is taken as the player's own, at rank 2.
            server.Reply(DBMsgType.GetRankingRes, "7,90,Peep,2\r\n\r\n0,40,Me\r\n8,0,Idle\r\n9,5,Late");
            Ask();
            box.Clock.Advance(TimeSpan.FromSeconds(30));
            Ask();
            // The cache has run out, so the third request goes to the server. Its failure is told
            // as "timeout", and the two rows loaded before are still handed over.
            server.TimeOut();

            Assert.Equal(["ok 2", "cache 2", "timeout 2"], answers);
            Assert.Equal(
                (2, 2),
                (boards.myScore[LeaderBoard.Hunters].rank, boards.leaderBoardArray[LeaderBoard.Hunters][0].avata)
            );
        });

    [Fact]
    public void The_profile_loads_from_the_real_server_and_callers_share_one_reconnect() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var account = "zq" + App.DeviceId;
            // Granted before signing in, so the loads below can find it: character 7, foot skin 4
            // and two pieces of clip 0.
            servers.Grant(servers.AddPlayer(account), new(1, 7, 0), new(2, 1, 4), new(3, 0, 2));
            box.SignIn(account);

            // The second value names the source; "net" proves that the data came from the server
            // and not from local records.
            Assert.Equal("net", box.Answer<Net_PlayerData?, string>(Profile.Net_GetPlayerData).Item2);
            foreach (
                var load in (Action<Action<bool>>[])
                    [
                        Profile.Skin.Net_LoadSkin,
                        Profile.Skin.Net_SkinUseAll,
                        Profile.Item.Net_LoadItem,
                        Profile.CharLevel.Net_GetCharLevel,
                    ]
            )
                Assert.True(box.Answer(load));
            Assert.True(
                Profile.Skin.CheakIsHaveSkin(SkinType.foot, 4) && Profile.Skin.CheakIsHaveSkinDefault(CharType.shooter)
            );
            Assert.Equal(2, Profile.PowerClip.GetPowerClipInfo(0).number);

            var heard = new List<string>();
            PlayerData.Manager.Net_OnRelink += isOk => heard.Add($"event {isOk}");
            Profile.Net_Relink(isOk => heard.Add($"fresh {isOk}"));
            Profile.Net_Relink(isOk => heard.Add($"first {isOk}"), mustRelink: true);
            Profile.Net_Relink(isOk => heard.Add($"second {isOk}"), mustRelink: true);
            box.RunUntil(() => heard.Count >= 4);
            // The first call finds the link working and answers without an event. The two forced
            // calls then share one reconnect: a single event, followed by both callbacks in the
            // order they were made.
            Assert.Equal(["fresh True", "event True", "first True", "second True"], heard);

            // With the servers gone, a forced reconnect has to answer false and not leave its
            // caller waiting.
            servers.Stop();
            Assert.False(box.Answer<bool>(done => Profile.Net_Relink(done, mustRelink: true)));
        });
}
