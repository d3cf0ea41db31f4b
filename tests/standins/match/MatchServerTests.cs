/*
 * Runs whole matches against the match server on a fake clock: queueing, accepting, choosing,
 * playing, settling and reconnecting. Queue, Choose and Play build on each other, each bringing
 * players one stage further, and Choose and Play leave the room id and the start data in fields
 * for the test. Time moves only through Pass, which also keeps everyone in the online list alive.
 * Taking a player off that list is therefore how a test makes it fall silent, and it also keeps
 * Disconnect from closing it.
 */
using Plucky.Content;
using static Plucky.Game.FMsgType;

namespace Plucky.StandIns.Tests;

public sealed class MatchServerTests : ServersOnAClock
{
    private readonly List<BarePlayer> online = [];
    private int roomId;
    private GameStartInfo start = null!;

    [Fact]
    public void OnlyAPlayerWhoIsSignedInIsBelievedAndANewConnectionEndsOnlyASilentOne()
    {
        // This id belongs to a real account, but no session has signed in to it.
        using var stranger = new BarePlayer(servers.Address, servers.AddPlayer("never signed in"));
        Assert.True(stranger.IsCutOff());

        var first = Join();
        Assert.Equal(first.Pid, Assert.Single(first.Heard(ServerAsk)).Int32());
        using (var claimant = new BarePlayer(servers.Address, first.Pid))
            Assert.True(claimant.IsCutOff());
        // The failed claim must not have disturbed the first connection, so no second greeting may
        // have reached it.
        Assert.Empty(first.Heard(ServerAsk));

        // A link that has gone quiet may be a broken one that its player has given up.
        online.Remove(first);
        // Being off the list, the first connection sends no sign of life for these six seconds,
        // and the server then lets a newcomer replace it.
        Pass(seconds: 6);
        // Disconnect no longer reaches this connection, so the test disposes it itself.
        using var gone = first;
        var second = Rejoin(first);
        Assert.True(first.IsCutOff());

        Pass(seconds: 2.5f);
        Assert.Equal(2, second.Heard(KeepALiveRes).Length);
        second.Say(SelectionReconnectReq, new PayloadWriter().Int32(123));
        Assert.Single(second.Heard(GameRoomClosed));
    }

    [Fact]
    public void AFullMatchFormsAtOnceASmallOneInTimeAndALonePlayerGetsNone()
    {
        // One hunter and four chickens make a full match, so the fifth chicken, last to queue, is
        // left over.
        var chickens = Enumerable.Range(0, 5).Select(_ => Queue(Chicken)).ToArray();
        var hunter = Queue(Hunter);
        Pass(0.1f);
        Assert.Equal([1, 1, 1, 1, 0], chickens.Select(chicken => chicken.Heard(ClientConfirmRes).Length));

        var (second, lone) = (Queue(Hunter), Queue(Hunter));
        // A small match forms after about 20 seconds: nothing has come at 19, and at 21 the second
        // hunter has been paired with the leftover chicken.
        Pass(19);
        Assert.Empty(second.Heard(ClientConfirmRes));
        Pass(2);
        var found = Assert.Single(chickens[4].Heard(ClientConfirmRes));
        // Skips the room id, which comes before the list of players.
        found.Int32();
        // Each entry's MatchRequest is read only to move the reader on to the next player; the id
        // alone is compared.
        Assert.Equal(
            [second.Pid, chickens[4].Pid],
            found.Counted(player => (Id: player.Int32(), MatchRequest.Read(player)).Id)
        );

        // One acceptance out of five isn't enough, so the match times out. The lone hunter has
        // waited 31 seconds by the end and still has no match.
        hunter.Say(IAmConfirm);
        Pass(10);
        Assert.Single(hunter.Heard(ConfirmTimeOut));
        Assert.Empty(lone.Heard(ClientConfirmRes));
    }

    [Fact]
    public void ReadinessCanBeTakenBackAndALeaverCallsTheMatchOff()
    {
        // A repeated FinalConfirmReq takes readiness back, so the hunter's two messages give 1 and
        // 0, and the chicken's one gives the last 1.
        var (hunter, chicken) = Choose();
        hunter.Say(FinalConfirmReq);
        hunter.Say(FinalConfirmReq);
        chicken.Say(FinalConfirmReq);
        Assert.Equal([1, 0, 1], chicken.Heard(FinalConfirmRes).Select(ready => (int)PlayerValue.Read(ready).Value));

        Pass(5);
        chicken.Say(QuitMatchReq);
        Pass(0.1f);
        Assert.Equal((0, 1), (hunter.Heard(GameStart).Length, hunter.Heard(GameCancel).Length));
    }

    [Fact]
    public void NobodyActsForAnotherPlayerOrSideOrThroughAWall()
    {
        var (hunter, chicken) = Play();
        // The players stand 1.5 in front of and behind a wall that blocks sight, with the swing
        // aimed along its forward axis, from hunter to chicken. The first swing hits nobody. Once
        // the chicken has moved to -0.8, on the hunter's side and 0.7 away, the same swing hits.
        // The chicken's own swing gets no answer at all.
        var wall = Levels.At(start.SceneId % 4).Walls.First(wall => wall.BlocksSight).Footprint;
        var swing = new SwingRequest(0, wall.Forward.OnGround()).ToBytes();
        hunter.Stand(wall.At(0, -1.5f).OnGround());
        chicken.Stand(wall.At(0, 1.5f).OnGround());
        hunter.Say(OrvelAttackReq, swing);
        chicken.Say(OrvelAttackReq, swing);
        chicken.Stand(wall.At(0, -0.8f).OnGround());
        hunter.Say(OrvelAttackReq, swing);
        Assert.Equal(
            [new(hunter.Pid, 0, 0), new(hunter.Pid, chicken.Pid, 1)],
            chicken.Heard(OrvelAttackRes).Select(PlayerHurtInfo.Read)
        );

        // The hunter's request is ignored, and the chicken's is answered with the chicken's own id
        // although it named the hunter.
        hunter.Say(GetInTheBoxReq, new PlayerTarget(chicken.Pid, 3).ToBytes());
        chicken.Say(GetInTheBoxReq, new PlayerTarget(hunter.Pid, 4).ToBytes());
        Assert.Equal([new(chicken.Pid, 4)], hunter.Heard(GetInTheBoxRes).Select(PlayerTarget.Read));

        chicken.Say(OpenGearReq, [0]);
        // Standing in an exit's zone isn't enough to escape here, even when the chicken names
        // itself.
        chicken.Stand(Levels.At(start.SceneId % 4).Exits[0].Zone.Position);
        chicken.Say(EscapeReq, new PayloadWriter().Int32(chicken.Pid));
        chicken.Say(AFKReq);
        Assert.All([OpenGearRes, EscapeRes, AFKRes], refused => Assert.Empty(chicken.Heard(refused)));
    }

    [Fact]
    public void NewsWaitsForALevelToLoad()
    {
        var (hunter, chicken) = Play(areLoaded: false);
        hunter.Say(DestoryBlockReq, new PayloadWriter().Int32(1));
        Assert.Empty(chicken.Heard(DestoryBlockRes));
        // A player's first move report tells the server that its level has loaded. The news was
        // held back until then, not lost.
        chicken.Stand(Vector3.Zero);
        Assert.Single(chicken.Heard(DestoryBlockRes));
    }

    [Fact]
    public void AHunterWhoStaysAwayLosesAndCanStillLearnThat()
    {
        var (hunter, chicken) = Play();
        var coins = servers.Balance(chicken.Pid, CurrencyId.Coin);
        // Its connection stays open, as one does when a cable is pulled.
        online.Remove(hunter);
        // At 75 seconds the hunter counts as offline but the match is still open; ten more settle
        // it, with the chicken as the only one escaped.
        Pass(75);
        Assert.Equal((1, 0), (chicken.Heard(PlayerOffline).Length, chicken.Heard(GameSettle).Length));
        Pass(10);
        Assert.Equal(
            chicken.Pid,
            Assert.Single(GameSettlement.Read(Assert.Single(chicken.Heard(GameSettle))).Escaped).NetID
        );

        hunter = Rejoin(hunter);
        hunter.Say(SelectionReconnectReq, new PayloadWriter().Int32(roomId));
        Assert.Single(hunter.Heard(GameRoomClosed));
        // The room is closed by now, yet reconnecting to it and asking for data still brings the
        // result.
        hunter.Say(ReconnectReq, new PayloadWriter().Int32(roomId).Int32(hunter.Pid));
        hunter.Say(DataRequestReq, []);
        Assert.Single(hunter.Heard(GameSettle));
        // The chicken's reward adds up to 50 coins on top of the balance read before the hunter
        // fell silent.
        Assert.Equal(coins + 25 + 10 + 15, servers.Balance(chicken.Pid, CurrencyId.Coin));
    }

    /// <summary>Disposing the servers fails the test if they have logged an error.</summary>
    [Fact]
    public void RandomAndCutOffMessagesStopNoMatch()
    {
        // The fixed seed repeats the same messages on each run, so a failure can be reproduced.
        var random = new Random(15);
        // These types could take a player out of the match or into another one, which would spoil
        // the clock check at the end.
        FMsgType[] leaving = [ClientMatchReq, QuitMatchReq, CreateCustomRoomReq, JoinCustomRoomReq];
        var types = Enum.GetValues<FMsgType>().Except(leaving).ToArray();
        for (short match = 0; match < 7; match++)
        {
            // Seven matches cover chickens 0 to 6 while the hunters wrap around after 3, so match
            // 5 pairs hunter 1 with chicken 5.
            var (hunter, chicken) = Play(hunterId: (short)(match % 4), chickenId: match);
            for (var round = 0; round < 30; round++)
            {
                foreach (var type in types)
                    (random.Next(2) == 0 ? hunter : chicken).Send(type, Nonsense(random));
                Pass(0.2f);
            }

            foreach (var player in new[] { hunter, chicken })
            {
                // Throws away answers to the random requests, so that the one asked for next is
                // the only one left to count.
                player.Heard(GetTimeTickRes);
                player.Say(GetTimeTickReq);
                // Thirty rounds of 0.2 seconds make 6000 ms, so a match that had stopped or
                // restarted would fall outside this range.
                Assert.InRange(Assert.Single(player.Heard(GetTimeTickRes)).UInt32(), 6000u, 6200u);
                // Has to leave the list before the next match, or Pass would go on speaking
                // through a closed connection.
                online.Remove(player);
                player.Dispose();
            }
        }
    }

    /// <summary>Mostly small numbers, so that a message gets past its first check.</summary>
    private static byte[] Nonsense(Random random)
    {
        var words = Enumerable
            .Range(0, 6)
            .Select(_ => random.Next(4) == 0 ? (int)random.NextInt64() : random.Next(-1, 15));
        // Six words make 24 bytes, and the cut keeps 0 to 24 of them, so a message may be empty or
        // end in the middle of a number.
        return new PayloadWriter().Each(words, (to, word) => to.Int32(word)).ToArray()[..random.Next(25)];
    }

    /// <summary>Moves the clock on a tick at a time, while everyone who is online shows signs of life.</summary>
    private void Pass(float seconds)
    {
        // A tick is 50 ms, so 0.1 seconds makes 2 ticks and 6 seconds 120. Signs of life go out at
        // ticks 0, 100 and so on, which is every five seconds, and start anew with each call.
        for (var tick = 0; tick < MathF.Round(seconds * 20); tick++)
        {
            if (tick % 100 == 0)
                online.ForEach(player => player.Say(TellServerIAlive));
            clock.Advance(TimeSpan.FromMilliseconds(50));
        }
    }

    private protected override void Disconnect() => online.ForEach(player => player.Dispose());

    private BarePlayer Join()
    {
        online.Add(Newcomer());
        return online[^1];
    }

    private BarePlayer Rejoin(BarePlayer player)
    {
        // The old connection is left open, but gets no more signs of life from Pass.
        online.Remove(player);
        online.Add(new BarePlayer(servers.Address, player.Pid));
        return online[^1];
    }

    private BarePlayer Queue(byte side, short charId = 0)
    {
        var player = Join();
        player.Say(ClientMatchReq, new MatchRequest(side, charId, "", 0).Write(new PayloadWriter()));
        return player;
    }

    private (BarePlayer Hunter, BarePlayer Chicken) Choose(short hunterId = 0, short chickenId = 0)
    {
        var (hunter, chicken) = (Queue(Hunter, hunterId), Queue(Chicken, chickenId));
        // Just over the 20 seconds after which a match forms without being full.
        Pass(20.1f);
        // Reading the message here uses it up, so tests find the room id in the field instead.
        roomId = Assert.Single(hunter.Heard(ClientConfirmRes)).Int32();
        hunter.Say(IAmConfirm);
        chicken.Say(IAmConfirm);
        Pass(0.1f);
        return (hunter, chicken);
    }

    private (BarePlayer Hunter, BarePlayer Chicken) Play(short hunterId = 0, short chickenId = 0, bool areLoaded = true)
    {
        var (hunter, chicken) = Choose(hunterId, chickenId);
        hunter.Say(FinalConfirmReq);
        chicken.Say(FinalConfirmReq);
        Pass(1.1f);
        start = GameStartInfo.Read(Assert.Single(hunter.Heard(GameStart)));
        Assert.Equal((2, 4, 7), (start.Players.Length, start.Bombs.Length, start.Gears.Length));
        if (areLoaded)
        {
            // Sends each player's first move report, which counts as having loaded; a test that
            // needs the time before that passes false for areLoaded.
            hunter.Stand(start.Players[0].Position);
            chicken.Stand(start.Players[1].Position);
        }
        return (hunter, chicken);
    }
}
