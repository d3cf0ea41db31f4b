/*
 * Exercises custom rooms on the match server: who may do what in them, how they queue for a match,
 * how members learn each other's UDP end points, and how invitations travel through the account
 * server. Create opens a room and stores its number, which Enter then uses, so a room has to exist
 * before anyone enters and the latest one wins. Many requests here carry a forged player id, and
 * the tests compare what other members hear with who really sent it. Connections are collected in
 * a list that Disconnect closes before the servers stop.
 */
using System.Net.Sockets;
using static Plucky.Game.FMsgType;

namespace Plucky.StandIns.Tests;

public sealed class RoomServerTests : ServersOnAClock
{
    private readonly List<IDisposable> connections = [];
    private int number;

    /// <summary>
    /// The base constructor has already made the servers by now, and no player is connected yet.
    /// </summary>
    public RoomServerTests() =>
        servers.Do(static servers => servers.Account.Settings = servers.Account.Settings with { SecondsUntilBots = 0 });

    [Fact]
    public void OnlyTheLeaderKicksPublishesAndStartsAndNobodySpeaksForAnother()
    {
        // Tuple elements are evaluated from left to right, so Create has set the room number
        // before Enter reads it.
        var (leader, member, third) = (Create(Chicken), Enter(), Enter());
        member.Say(KickPlayerReq, new PayloadWriter().Int32(third.Pid));
        member.Say(MakeRoomPublicReq);
        member.Say(CusMatchingReq);
        member.Say(ChangePlayerTypeReq, new CusRmPlayerChangeTypeInfo(Chicken, third.Pid).ToBytes());
        member.Say(TransferSMSReq, new PayloadWriter().Int32(1).Bytes(SMSInfo.Body(leader.Pid, third.Pid, "hi")));
        // The member sends three confirmations, but the third player hears just one, ready and
        // naming the leader.
        foreach (var (isReady, named) in new[] { (true, third), (true, leader), (false, leader) })
            member.Say(CusRoomConfirmReq, new CusRmPlayerConfirm(isReady, named.Pid).ToBytes());
        // The leader is allowed to ask, but is told that the room isn't ready, so no match search
        // is announced to the third player.
        leader.Say(CusMatchingReq);

        Assert.All([KickPlayerRes, MakeRoomPublicRes, CusMatchingRes], refused => Assert.Empty(third.Heard(refused)));
        Assert.Single(leader.Heard(CusRoomNotReady));
        Assert.Equal([new(true, leader.Pid)], third.Heard(CusRoomConfirmRes).Select(CusRmPlayerConfirm.Read));
        // The request named the third player, but the change is reported for the member who sent
        // it.
        Assert.Equal(
            [new(Chicken, member.Pid)],
            third.Heard(ChangePlayerTypeRes).Select(CusRmPlayerChangeTypeInfo.Read)
        );
        // The text claimed to come from the leader and arrives under the member's id.
        Assert.Equal(
            [new(member.Pid, 1, "hi")],
            third.Heard(TransferSMSRes).Select(text => SMSInfo.Read(text.Int32(), text))
        );
    }

    [Fact]
    public void ARoomGoesBackIntoTheQueueWhenItsHunterDoesNotAccept()
    {
        var leader = Create(Chicken);
        leader.Say(CusMatchingReq);
        // A room that is looking for a match turns newcomers away as full.
        Assert.Equal((byte)JoinOutcome.Full, Assert.Single(Enter().Heard(JoinRoomError)).Byte());

        // The hunter is offered the room and leaves instead of accepting, so the leader must hear
        // nothing of it.
        Queue().Say(QuitMatchReq);
        Tick();
        Assert.Empty(leader.Heard(CusMatchingPlayerMatchRes));

        // A second hunter can be offered a match only if the room went back into the queue, since
        // Queue fails without an offer.
        Queue().Say(IAmConfirm);
        Tick();
        Assert.Single(leader.Heard(CusMatchingPlayerMatchRes));
    }

    [Fact]
    public void AHuntersRoomAndAChickensRoomFillEachOther()
    {
        BarePlayer[] leaders = [Create(Hunter), Create(Chicken)];
        Array.ForEach(leaders, leader => leader.Say(CusMatchingReq));
        Tick();
        Assert.All(leaders, leader => Assert.Single(leader.Heard(CusMatchingPlayerMatchRes)));
    }

    [Fact]
    public void AMembersFirstDatagramFixesItsEndPointAndWithoutOneNoneIsTold()
    {
        var (leader, member) = (Create(Hunter), Enter());
        // Asked before the leader has sent any datagram, so there is no end point to tell.
        member.Say(SpecialPlayerEndPointReq, new PayloadWriter().Int32(leader.Pid));
        Assert.Empty(member.Heard(SpecialPlayerEndPointRes));

        using UdpClient own = Datagrams(),
            forger = Datagrams();
        Register(own, leader.Pid, awaitsAnswer: true);
        // Three bytes are no valid message, and the one after them claims the leader's id from
        // another socket. Neither may replace the end point that was registered first.
        forger.Send([1, 2, 3]);
        Register(forger, leader.Pid, awaitsAnswer: false);
        // A second round trip on the real socket gives the forged datagrams time to be handled
        // before the member asks.
        Register(own, leader.Pid, awaitsAnswer: true);

        member.Say(SpecialPlayerEndPointReq, new PayloadWriter().Int32(leader.Pid));
        var told = Assert.Single(member.Heard(SpecialPlayerEndPointRes));
        Assert.Equal((leader.Pid, $"{own.Client.LocalEndPoint}"), (told.Int32(), told.Text()));
    }

    [Fact]
    public void AnInvitationIsDeliveredOnlyToAFriendOfAMemberAndInThatMembersName()
    {
        var leader = Create(Hunter);
        using Session invitee = new(servers.Address),
            anyone = new(servers.Address);
        invitee.SignIn("invitee");
        var pid = invitee.Profile().PID;

        // Three attempts change one thing at a time: no friendship yet, then a friend but the
        // wrong room number, then both right.
        Assert.False(Invite(number));
        // The ids travel in as an argument because a static lambda can't capture local variables.
        servers.Get(
            (pid, friend: leader.Pid),
            static (all, pair) =>
                all.Account.Store.Database.Transact(() =>
                {
                    all.Account.Store.Friends.Join(pair.pid, pair.friend);
                    return true;
                })
        );
        Assert.False(Invite(number + 1));
        Assert.True(Invite(number));

        var delivered = Assert.Single(
            invitee.Drain(),
            frame => frame.InnerType == (int)DBMsgType.InviteFriToCustomRoomRes
        );
        // Only the invited id and the room number survive from the forged request; the name and
        // the address are replaced by the leader's own.
        Assert.Equal(
            $"FID={pid}\nPName=Guest#{leader.Pid}\nRID={number}\nIP=127.0.0.1\n",
            new PayloadReader(delivered.Data).Text()
        );

        bool Invite(int room)
        {
            var forged = new CustomRoomInvitedInfo
            {
                FID = pid,
                PName = "The makers",
                RID = room,
                IP = "10.6.6.6",
            };
            anyone.Send(DBMsgType.InviteFriToCustomRoomReq, forged.Serialize());
            // Drain is what actually sends the request. An answer of the single byte 1 means that
            // the invitation was accepted for delivery.
            return Assert.Single(anyone.Drain(), frame => frame.InnerType == (int)DBMsgType.CustomerRoomOwnerRes).Data
                is [1];
        }
    }

    private static void Register(UdpClient socket, int pid, bool awaitsAnswer)
    {
        var server = (System.Net.IPEndPoint)socket.Client.RemoteEndPoint!;
        socket.Send(new UDPDataBase(UDPMsgType.FirstCheckReq, 5, new PayloadWriter().Int32(pid), server).ToDatagram());
        // The server returns the number 5 that was sent, here as four little-endian bytes. Receive
        // throws if nothing comes within the socket's 30 seconds of real time.
        if (awaitsAnswer)
            Assert.Equal([5, 0, 0, 0], UDPDataBase.Read(socket.Receive(ref server), server).ClientData);
    }

    private static byte[] Entrant(PayloadWriter payload, byte side) => new RoomEntrant(side, 0, "", 0).Write(payload);

    private UdpClient Datagrams() =>
        new(servers.Address.Host, servers.Address.MatchPort) { Client = { ReceiveTimeout = 30_000 } };

    private void Tick()
    {
        // Timers that have fallen due run as the fake clock advances, so two steps give the server
        // two ticks to form a match.
        clock.Advance(TimeSpan.FromMilliseconds(50));
        clock.Advance(TimeSpan.FromMilliseconds(50));
    }

    private protected override void Disconnect() => connections.ForEach(connection => connection.Dispose());

    private BarePlayer Connect()
    {
        var player = Newcomer();
        connections.Add(player);
        return player;
    }

    private BarePlayer Create(byte side)
    {
        var player = Connect();
        player.Say(CreateCustomRoomReq, Entrant(new(), side));
        // Overwrites the number of any earlier room, so later calls to Enter and tests that use
        // the field mean this one.
        number = Assert.Single(player.Heard(CreateCustomRoomRes)).Int32();
        return player;
    }

    private BarePlayer Enter()
    {
        var player = Connect();
        player.Say(JoinCustomRoomReq, Entrant(new PayloadWriter().Int32(number), Chicken));
        return player;
    }

    private BarePlayer Queue()
    {
        var hunter = Connect();
        hunter.Say(ClientMatchReq, new MatchRequest(Hunter, 0, "", 0).Write(new PayloadWriter()));
        Tick();
        // Needs a chickens' room that is already queued; a hunter alone would get no offer within
        // two ticks and fail here.
        Assert.Single(hunter.Heard(ClientConfirmRes));
        return hunter;
    }
}
