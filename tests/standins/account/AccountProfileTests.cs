using static Plucky.Game.DBMsgType;

namespace Plucky.StandIns.Tests;

public class AccountProfileTests
{
    [Fact]
    public void WhatAPlayerEarnedIsThereAfterBothSidesRestart()
    {
        using var data = new TempFolder();
        Sandbox.Run(
            box =>
            {
                var servers = box.StartServers();
                servers.AddPlayer("other", "Rosa");
                var db = box.SignIn("zq1");
                Assert.Equal("zq1", box.Profile(db).PName);
                Assert.Equal("ok", box.Answer<string>(db.CheckVersionMatch));
                Assert.Contains("matchai=11\n", box.Answer<string>(db.ReadSysConfig));
                Assert.Equal(0, box.Answer<int>(db.GetTutorialProgress));

                string Rename(string name) =>
                    box.Answer<string>(done => db.ChangeName(new Net_PlayerData { PName = name }, done));
                Assert.Equal(["rosa is taken", "faild", "ok"], [Rename("rosa"), Rename("a,b"), Rename("小鸡")]);
                Assert.Equal("ok", box.Answer<string>(done => db.UpdatePortrait(3, done)));
                Assert.Equal("ok", box.Answer<string>(done => db.UpdateGender(1, done)));
                Assert.Equal("ok", box.Answer<string>(done => db.UpdateTutorialProgress(5, done)));
                Assert.Equal(40, box.Answer<int>(done => db.AddCoin(40, done)));
                Assert.Equal(-1, box.Answer<int>(done => db.AddCoin(-41, done)));
                Assert.Equal("ok", box.Answer<string>(done => db.AddPlayerExp([50], done)));
                box.Answer<Net_PlayerData?, string>(done =>
                    db.UploadScore(new Net_PlayerData { CurrentCScore = 12, LScore = 999 }, done)
                );

                var mailId = int.Parse(box.Answer<string>(db.ReadEmaillist).Split('`')[0]);
                string Mail(bool collect) =>
                    box.Answer<T_MailBox?, string>(done => db.ReadMailBody(mailId, collect, done)).Item2;
                Assert.Equal(["ok", "ok", "notfound"], [Mail(false), Mail(true), Mail(true)]);
            },
            data
        );

        Sandbox.Run(
            box =>
            {
                var servers = box.StartServers(forOnePlayer: false);
                var db = box.SignIn("zq1");
                var me = box.Profile(db);
                Assert.Equal(
                    ("小鸡", 3, 1, 1040, 100, 12, 0),
                    (me.PName, me.Portrait, me.Gender, me.Coin, me.Ruby, me.CScore, me.LScore)
                );
                Assert.Equal(5, box.Answer<int>(db.GetTutorialProgress));
                Assert.Equal(1, box.Answer<SummonerLevel.UserData?>(db.PlayerLV)!.level);
                Assert.Equal("", box.Answer<string>(db.ReadEmaillist));
                Assert.Equal("2,12,小鸡,3\r\n1,0,Rosa,0\r\n", box.Answer<string>(done => db.GetRanking(0, done)));
                Assert.StartsWith("matchai=-1\ntolocal=30\n", box.Answer<string>(db.ReadSysConfig));

                var bulletin = Assert.Single(box.Answer<Announcement[]?>(db.ReadAnn)!);
                byte[]? Fetch(int id) =>
                    box.Answer<FirstPage>(done => db.ReadFirstPage(new FirstPage { PicID = id }, done)).PicData;
                Assert.Equal(
                    (1280, 1150),
                    (Picture.FromPng(Fetch(bulletin.PicID))!.Width, Picture.FromPng(Fetch(101))!.Width)
                );
                Assert.Null(Fetch(55));
            },
            data
        );
    }

    [Fact]
    public void ADroppedLinkIsNoticedAndComesBack() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var db = box.SignIn();
            var losses = 0;
            db.OnDisConnect += () => losses++;
            box.Answer<int>(done => db.AddRuby(9, done));
            box.RunFor(40);
            Assert.Equal(0, losses);

            servers.Stop();
            box.RunUntil(() => losses == 1, withinSeconds: 16);
            servers.Start();
            db.Reconnect();
            box.RunUntil(() => db.GetMyInfo().NetID >= 0);
            Assert.Equal(
                "ok",
                box.Answer<string>(done => db.SignUp(new UserInfo { Account = "guest", IsRe = true }, done))
            );
            Assert.Equal(9, box.Answer<int>(db.GetRuby));
        });

    [Fact]
    public void TwoPlayersBecomeFriendsAndPart() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var (me, ann) = (servers.AddPlayer("guest", "Me"), servers.AddPlayer("anns device", "Ann"));
            var db = box.SignIn();
            var (friends, requests) = (PD_FriendInfo.Instance, PD_FriendReq.Instance);
            using var anns = new Session(servers.Address);
            anns.SignIn("anns device");
            List<PD_FriendInfo.FriendInfo> Friends() =>
                box.Answer<List<PD_FriendInfo.FriendInfo>>(done =>
                    friends.LoadUserFriendList(0, 99, (list, _) => done(list), true)
                );

            Assert.Equal($"{ann},Ann,0,127.0.0.1,0\r\n", box.Answer<string>(done => db.SearchPlayer("aN", done)));
            Assert.Equal("", box.Answer<string>(done => db.SearchPlayer("device", done)));
            Assert.Equal($"{ann},Ann,0,0\r\n", box.Answer<string>(db.RecommandFirends));
            Assert.Equal("notfound", box.Answer<string>(done => db.AcceptFriReq(ann, done)));

            var waiting = 0;
            requests.frdReqCountModifyEvent += (count, _) => waiting = count;
            Assert.Equal("ok", anns.Ask(FriendRequestByNameReq, new PayloadWriter().Text("Me")).Text());
            box.RunUntil(() => waiting == 1);
            Assert.Equal("ok", box.Answer<string>(done => requests.ApplyFrdReq($"{ann}", done)));
            Assert.True(Assert.Single(Friends()).online);
            Assert.Equal([ann], box.Answer<List<int>>(db.CheckFriOL));
            Assert.Equal("already", box.Answer<string>(done => friends.FriendRequest(ann, done)));

            int? noticed = null;
            friends.friendCountModifyEvent += count => noticed = count;
            anns.Ask(DeleteFriRequestReq, new PayloadWriter().Int32(me));
            box.RunUntil(() => noticed == 0);
            Assert.Empty(Friends());
        });

    [Fact]
    public void AMatchIsPaidOnceAndShownOnlyToItsPlayers() =>
        Sandbox.Run(box =>
        {
            var servers = box.StartServers();
            var db = box.SignIn();
            var pid = box.Profile(db).PID;
            List<PlayerSettlement>? Record(int room) =>
                box.Answer<List<PlayerSettlement>?>(done => db.GetGameRecord("", room, 0, done));
            int Open() => servers.Get(0, static (servers, _) => servers.Account.OpenMatch());
            void Settle(int room, int player) =>
                servers.Get(
                    (room, player),
                    static (servers, match) =>
                    {
                        servers.Account.SettleMatch(
                            match.room,
                            [
                                new PlayerSettlement
                                {
                                    NetID = match.player,
                                    PlayerName = "P",
                                    Coin = 30,
                                    Score = 7,
                                    MVPPoint = 1.5f,
                                },
                            ]
                        );
                        return 0;
                    }
                );

            var (mine, theirs) = (Open(), Open());
            Assert.Empty(Record(mine)!);
            Settle(mine, pid);
            Settle(mine, pid);
            Settle(theirs, pid + 1);

            Assert.Equal(1.5f, Assert.Single(Record(mine)!).MVPPoint);
            Assert.Null(Record(theirs));
            var me = box.Profile(db);
            Assert.Equal((30, 7, 1), (me.Coin, me.LScore, box.Answer<SummonerLevel.UserData?>(db.PlayerLV)!.level));
        });
}
