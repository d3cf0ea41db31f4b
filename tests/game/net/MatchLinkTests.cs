/*
 * Drives an FNetworkCtrl inside a Sandbox against a PuppetMatchServer and checks the payloads it
 * sends, its state and the ConnectionInfo it leaves behind. StartLink builds the server and the
 * link and runs the first frame; Queue goes on through greeting and match request until the search
 * is acknowledged. A connection has to be taken with Greets or Accepts before Says, which writes
 * to the connection accepted last. Hears drops messages of other types while the clock stands
 * still, so only explicit running or advancing uses up the time limits under test.
 */
using System.Reflection;
using System.Text;
using static Plucky.Game.FMsgType;

namespace Plucky.Game.Tests;

public class MatchLinkTests
{
    private const string NextScene = "next";

    /// <summary>
    /// Numbers travel little-endian: the 07000000 in modes 1 and 3 is PuppetMatchServer.NetId, and
    /// the 05000000 in mode 2 is the room stored below.
    /// </summary>
    [Theory]
    [InlineData(0, 36, "000000000000000000")]
    [InlineData(1, 75, "0000000007000000")]
    [InlineData(2, 177, "05000000")]
    [InlineData(3, 234, "07000000")]
    public void TheGreetingIsAnsweredByTheConnectMode(int mode, int request, string payload) =>
        Sandbox.Run(box =>
        {
            // The room is stored only after StartLink has run a frame, because a room stored
            // earlier makes the link connect by itself.
            var server = StartLink(box);
            (ConnectionInfo.IsReconnected, ConnectionInfo.LastGameRoomID) = ((ConnectMode)mode, 5);
            server.Link.MatchConnect();
            server.Greets();
            Assert.Equal(payload, server.Hears((FMsgType)request));
        });

    [Fact]
    public void ForgettingTheLastGameKeepsOnlyItsPort() =>
        Sandbox.Run(_ =>
        {
            Assert.Equal(
                (0, ConnectMode.NewGame, -1),
                (ConnectionInfo.LastGameRoomID, ConnectionInfo.IsReconnected, ConnectionInfo.NetGameEntrance)
            );
            (ConnectionInfo.LastGamerServer, ConnectionInfo.LastGamerPort, ConnectionInfo.LastGameRoomID) = (
                "10.0.0.2",
                20127,
                8
            );
            (ConnectionInfo.IsReconnected, ConnectionInfo.NetGameEntrance) = (
                ConnectMode.Resume,
                ConnectionInfo.ThroughRoom
            );

            // Init writes -1 for the room, whereas the untouched value above is 0, so the two
            // states stay distinguishable.
            ConnectionInfo.Init("a test");
            var stored = (ConnectionInfo.LastGameRoomID, ConnectionInfo.IsReconnected, ConnectionInfo.NetGameEntrance);
            Assert.Equal((-1, ConnectMode.NewGame, -1), stored);
            Assert.Equal(("127.0.0.1", 20127), (ConnectionInfo.LastGamerServer, ConnectionInfo.LastGamerPort));
        });

    [Fact]
    public void AStoredRoomIsResumedAsSoonAsTheLinkStarts() =>
        Sandbox.Run(box =>
        {
            // Stored before StartLink and with no MatchConnect call, so Greets would time out if
            // the link did not connect by itself.
            ConnectionInfo.LastGameRoomID = 9;
            var server = StartLink(box);
            server.Greets();
            Assert.Equal("09000000", server.Hears(SelectionReconnectReq));
        });

    [Fact]
    public void ASilentServerIsTriedFourTimesAndLaterOnlyOnce() =>
        Sandbox.Run(box =>
        {
            var server = StartLink(box);
            // The log count is cumulative: four attempts in the first round and one in the second
            // make 5.
            foreach (var attemptsSoFar in new[] { 4, 5 })
            {
                // Giving up is recognised by the room turning to -1, so each round needs a stored
                // room first, or RunUntil would be satisfied at once.
                ConnectionInfo.LastGameRoomID = 3;
                server.Link.MatchConnect();
                box.RunUntil(() => ConnectionInfo.LastGameRoomID == -1, withinSeconds: 600);
                Assert.Equal(attemptsSoFar, box.Logged.Count(line => line.Message == "ConnectionInit:MatchConnect"));
            }
        });

    [Fact]
    public void TheStartOfAGameIsRecordedAndLoadsTheLevel() =>
        Sandbox.Run(box =>
        {
            var server = Queue(box);
            var link = server.Link;
            // The room number comes from this message, not from the GameStart payload, so it has
            // to be sent first.
            server.Says(PlayerEnterRoom, [42, 0, 0, 0]);
            server.Says(
                GameStart,
                Convert.FromHexString(
                    "02"
                        + "090000000000803F00000040"
                        + "07000000000040400000A0C0" // two players
                        + "06000000"
                        + "D2040000" // the scene and the stamp
                        + "01"
                        + "03000000003C00C0" // a bomb
                        + "01"
                        + "004200000044" // a gear
                )
            );

            // The payload lists player 9 first and player 7 second. The link was greeted as 7, so
            // it takes index 1 and the floats 3 and -5, while player 9 goes into OtherPlayers.
            // Bomb and gear coordinates are two-byte halves: 003C is 1 and 00C0 is -2.
            Assert.Equal((1, new Vector3(3, 0, -5), 2), (link.playerIndex, link.Myself.Position, link.mapIdx));
            Assert.Equal((42, new Vector3(1, 0, 2)), (link.OtherPlayers[9].RoomId, link.OtherPlayers[9].Position));
            Assert.Equal((new Vector3(1, 0, -2), new Vector3(3, 0, 4)), (link.Bombs[3].Pos, link.Gears.Single()));
            var record = PlayerData.LastData.Instance.net_grInfo;
            Assert.Equal((42, 42, 1234u), (ConnectionInfo.LastGameRoomID, record.roomId, record.t));

            // Hearing the request before the clock moves makes the round trip 101 ms. Half of it,
            // with the fraction dropped, is 50, so 20 ms after the answer the server time is 5000
            // + 50 + 20 = 5070.
            server.Hears(GetTimeTickReq);
            box.Clock.Advance(TimeSpan.FromMilliseconds(101));
            server.Says(GetTimeTickRes, new PayloadWriter().UInt32(5000));
            box.Clock.Advance(TimeSpan.FromMilliseconds(20));
            Assert.Equal(5070u, link.ServerTime);

            box.RunUntil(() => Scenes.Current == NextScene);
            Assert.Equal((true, LinkState.Loading), (link.Exists(), link.State));
        });

    [Fact]
    public void AMessageThatFailsIsReportedAndCostsOnlyItself() =>
        Sandbox.Run(box =>
        {
            // The account server comes first because its constructor replaces the whole
            // ServerAddress, while the match server changes only the port in it.
            var accounts = new PuppetServer(box);
            var server = Queue(box, accounts.Client);
            // Both messages are dispatched in the same frame, so the room number 42 shows that the
            // second survived the failure of the first. The report names the point reached: offset
            // 4 of 5 bytes.
            server.Says((ChangeCharIdRes, [1, 0, 0, 0, 9]), (PlayerEnterRoom, [42, 0, 0, 0]));

            Assert.Equal(42, server.Link.Myself.RoomId);
            var report = Encoding.UTF8.GetString(Convert.FromHexString(accounts.Hears(DBMsgType.SendExcetionDataReq)));
            Assert.StartsWith("MsgType:44,", report);
            Assert.EndsWith(",offset:4,len:5", report);
        });

    [Fact]
    public void HalfAFrameOfTheOldConnectionDoesNotSpoilTheNext() =>
        Sandbox.Run(box =>
        {
            var server = Queue(box);
            // Were these 100 bytes kept for the next connection, the greeting would be swallowed
            // as the rest of the old frame, and Greets would wait in vain for its dispatch.
            server.BreaksOffInMidFrame();
            server.Link.MatchConnect();
            server.Greets();
            Assert.Equal(PuppetMatchServer.NetId, server.Link.Myself.NetId);
        });

    [Fact]
    public void ACancellationThatCameAfterLeavingDoesNotCallOffTheNextMatch() =>
        Sandbox.Run(box =>
        {
            var server = Queue(box);
            server.Link.Match_QuitMatch();
            server.Says((GameCancel, []), (QuitMatchRes, []));
            box.Step(2);
            // The flag is still set here, which is what makes the check after MatchConnect
            // meaningful: connecting has to clear it.
            Assert.True((bool)Field("cancel").GetValue(server.Link)!);

            server.Link.MatchConnect();
            Assert.False((bool)Field("cancel").GetValue(server.Link)!);
        });

    [Fact]
    public void SilenceEndsTheSearch() =>
        Sandbox.Run(box =>
        {
            var server = Queue(box);
            // The limit runs from the last answer. After 5.6 s in all the search still lives,
            // since only 2.8 s have passed since the reply; at 3.1 s it ends.
            box.RunFor(2.8f);
            Assert.Equal("01", server.Hears(KeepALiveReq));
            server.Says(KeepALiveRes);
            box.RunFor(2.8f);
            Assert.Equal(LinkState.Matching, server.Link.State);
            box.RunFor(0.3f);
            Assert.Equal((LinkState.Idle, false), (server.Link.State, server.Link.GetClient().IsConnected));
        });

    [Fact]
    public void EachOutageOfAGameHasItsOwnTwentyAttempts() =>
        Sandbox.Run(box =>
        {
            var server = Queue(box);
            // Set directly, so that the outage rules for a running game apply without playing
            // through a game start.
            Field("state").SetValue(server.Link, LinkState.InGame);

            Outage(attempts: 15);
            server.Says(ServerAsk, new PayloadWriter().Int32(PuppetMatchServer.NetId));
            Assert.Equal("0000000007000000", server.Hears(ReconnectReq));
            box.Step();

            // If the 15 earlier attempts still counted, the link would give up during this outage;
            // 20 more succeed only because the greeting in between restarted the count.
            Outage(attempts: 20);
            Assert.Equal(LinkState.InGame, server.Link.State);
            box.RunFor(5.1f);
            Assert.Equal(LinkState.Idle, server.Link.State);

            void Outage(int attempts)
            {
                for (var i = 0; i < attempts; i++)
                {
                    // A new attempt shows as a different client object. Each one is accepted so
                    // that the later Says speaks on the newest connection, not on a dead one.
                    var broken = server.Link.GetClient();
                    box.RunUntil(() => server.Link.GetClient() != broken, withinSeconds: i == 0 ? 3.1f : 5.1f);
                    server.Accepts();
                }
            }
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void QuittingWaitsForTheServerButNotForEver(bool isAcknowledged) =>
        Sandbox.Run(box =>
        {
            var server = Queue(box);
            server.Link.Match_QuitMatch();
            Assert.Equal("01", server.Hears(QuitMatchReq));
            // Hears used no game time, so the wait stands at 4.5 s here and at 5.1 s after the
            // unacknowledged branch, by which time the link must have closed.
            box.RunFor(4.5f);
            Assert.True(server.Link.GetClient().IsConnected);

            if (isAcknowledged)
                server.Says(QuitMatchRes);
            else
                box.RunFor(0.6f);
            Assert.False(server.Link.GetClient().IsConnected);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AConfirmationTimeOutSearchesAgainOnlyForWhoeverConfirmed(bool hasConfirmed) =>
        Sandbox.Run(box =>
        {
            var server = Queue(box);
            server.Says(ClientConfirmRes, new PayloadWriter().Int32(42).Int32(0));
            if (hasConfirmed)
            {
                typeof(FNetworkCtrl)
                    .GetMethod("ConfirmMatch", BindingFlags.Instance | BindingFlags.NonPublic)!
                    .Invoke(server.Link, null);
                Assert.Equal("01", server.Hears(IAmConfirm));
            }

            // Kept before the time-out, because a link that searches again replaces its client and
            // GetClient would then return the new one.
            var found = server.Link.GetClient();
            server.Says(ConfirmTimeOut);
            box.Step();
            Assert.False(found.IsConnected);
            if (hasConfirmed)
            {
                server.Greets();
                // Queue already consumed the first match request, so this one can only come from a
                // new search.
                server.Hears(ClientMatchReq);
            }
            else
            {
                Assert.Equal(MatchingState.GivenUp, Field("matchingState").GetValue(server.Link));
                Assert.Same(found, server.Link.GetClient());
            }
        });

    /// <summary>
    /// The bytes are zero, so length alone decides: a payload too short for an entry gives an empty
    /// list instead of an exception.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(11, 0)]
    [InlineData(16, 2)]
    public void OnlyWholeSkinEntriesAreRead(int payloadLength, int skins) =>
        Assert.Equal(skins, PlayerChangedSkinsInGame.Read(new PayloadReader(new byte[payloadLength])).Skinlist.Count);

    /// <summary>
    /// Looks fields up by name, so renaming one in FNetworkCtrl breaks these tests at run time, not
    /// at compile time.
    /// </summary>
    private static FieldInfo Field(string name) =>
        typeof(FNetworkCtrl).GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!;

    /// <summary>
    /// The order matters: the server publishes its port before the link exists, and assigning Link
    /// subscribes the counter that Says waits on. An account client made earlier has to be given
    /// the port by hand.
    /// </summary>
    private static PuppetMatchServer StartLink(Sandbox box, DBClient? accounts = null)
    {
        var server = new PuppetMatchServer(box);
        accounts?.GamePort = server.Port;
        Scenes.Register(NextScene, () => { });
        server.Link = new SceneObject("Link").Add(new FNetworkCtrl { GameSceneName = NextScene });
        box.Step();
        return server;
    }

    /// <summary>
    /// Leaves the link in LinkState.Matching with NetId 7, and everything up to its match request
    /// already taken from the heard queue.
    /// </summary>
    private static PuppetMatchServer Queue(Sandbox box, DBClient? accounts = null)
    {
        var server = StartLink(box, accounts);
        server.Link.MatchConnect();
        server.Greets();
        server.Hears(ClientMatchReq);
        server.Says(ClientMatchRes);
        return server;
    }
}
