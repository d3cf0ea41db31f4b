/*
 * Plays two players through a room's chat, first with direct datagrams and then with the datagrams
 * led astray, and checks that both end with the same four lines. Both seats run the same script,
 * and Exchange lets one of them speak while both wait for the text. A counter on the server link
 * tells the two ways apart: it must still be 0 when the datagrams are cut off.
 */
using System.Net;
using System.Net.Sockets;
using static Plucky.Harness.RoadToRoom;
using static Plucky.Journeys.Tests.RoomPlay;

namespace Plucky.Journeys.Tests;

public sealed class RoomChatTests
{
    /// <summary>Long enough for every resend and for the relay.</summary>
    private const float SettleSeconds = 7;

    private static CustomRoom.RoomMember Other => Room.AllPlayers.Values.Single(member => !member.IsSelf);

    [Fact]
    public void EachTextArrivesOnceDirectlyAndThroughTheServerWhenDatagramsAreLost() =>
        Party.Play(
            players: 2,
            characterLevel: 0,
            party =>
            {
                var (box, relayed) = (party.Box, 0);
                party.Link.FrameReceived += frame => relayed += frame.InnerType == (int)FMsgType.TransferSMSRes ? 1 : 0;
                party.Gather(members: 2);
                party.UntilArrived(() => Other.RemoteEndPoint is not null);

                Exchange(party, seat: 0, "你好, <b>bullshit</b>", total: 1);
                Exchange(party, seat: 1, "string_coin 傻逼", total: 2);
                party.Wait(SettleSeconds);
                Assert.Equal((0, false), (relayed, Other.NotThrough));

                // This socket is bound but not read, so datagrams sent to the other player's new
                // address end here unanswered.
                using var firewall = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
                Other.RemoteEndPoint = (IPEndPoint)firewall.Client.LocalEndPoint!;
                party.Meet();
                Exchange(party, seat: 0, "lost", total: 3);
                Exchange(party, seat: 0, "at once", total: 4);
                party.Wait(SettleSeconds);

                // Seat 0 wrote both lost texts, so the server relays two frames to seat 1 and none
                // to seat 0.
                Assert.Equal(party.Seat == 1 ? 2 : 0, relayed);
                Assert.Equal(
                    "[Player 0]:你好, <b>********</b>\r\n[Player 1]:string_coin **\r\n[Player 0]:lost\r\n[Player 0]:at once\r\n",
                    box.TextAt(RoomPanel + "Chat/Summary")
                );
                box.Tap(RoomPanel + "Chat/Btn_History");
                Assert.True(box.Shows("string_coin **"));
                party.Meet();
            }
        );

    /// <summary>
    /// The total is the length of the whole history after this text, both seats' texts together, so
    /// it goes up by one with each call.
    /// </summary>
    private static void Exchange(Party party, int seat, string text, int total)
    {
        var history = party.Box.Find(RoomPanel + "Chat/History").Require<ChatMsgDetail>();
        party.On(seat, () => party.Box.Say(text));
        party.UntilArrived(() => history.Messages.Count == total);
    }
}
