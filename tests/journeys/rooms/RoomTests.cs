/*
 * Takes parties of two to six players through the life of a room: invitation, change of sides,
 * kick, search for a hunter, and start of the match. All seats run the same script; On lets one
 * seat act and then has the party meet, while a condition that concerns one seat only is written
 * so that the others pass it at once. Steps therefore depend on their order, as each starts from
 * the room the last one left. SearchAsTwoChickens and EnterMatch hold the opening and the ending
 * that several tests share.
 */
using static Plucky.Harness.RoadToRoom;
using static Plucky.Journeys.Tests.RoomPlay;

namespace Plucky.Journeys.Tests;

public sealed class RoomTests
{
    private const string First = "Player 0";
    private const string Second = "Player 1";

    [Fact]
    public void AFriendIsInvitedChangesSidesIsKickedComesBackByNumberAndTakesTheLead() =>
        Party.Play(
            players: 2,
            characterLevel: 0,
            party =>
            {
                var box = party.Box;
                Befriend(party);
                party.On(
                    0,
                    () =>
                    {
                        box.OpenRoomList();
                        box.EnterRoomBy("Btn_Create");
                        box.TapWhenReady(RoomPanel + "Guests/List/Move/Player/Btn_Invite");
                    }
                );
                // Seat 0 has nothing to wait for here. The invitation reaches seat 1 outside the
                // lockstep, so the wait gives it real time.
                party.UntilArrived(() => party.Seat == 0 || Scenes.Find<PopWindow_Comfire>()?.IsRunning == true);
                party.On(1, box.Agree);
                // The number is kept because seat 1 needs it after the kick, when the private room
                // can be found only by searching for it.
                var number = box.AwaitRoom().roomID;
                party.Until(() => box.NamesIn("Hunters") is [First] && box.NamesIn("Chickens") is [Second]);
                party.Until(() => box.IsVisible(RoomPanel + "Guests/List/Move/Player/InRoom"), withinSeconds: 6);
                Assert.Equal(party.Seat == 0, box.CanUse("Btn_Public"));
                Assert.Equal(party.Seat == 0, box.CanTap("Member/Btn_Kick"));
                // Seat 1 changes sides next, so both must have finished checking the first
                // line-up.
                party.Meet();

                party.On(1, () => box.Tap(RoomPanel + "Hunters/List/Btn_Join"));
                party.Until(() => box.NamesIn("Hunters") is [First, Second]);
                // With both players among the hunters, being ready is not enough to start: both
                // seats must read the tip about too many hunters.
                party.On(1, () => box.Tap(RoomPanel + "Btn_Ready"));
                party.Until(() =>
                    box.TextAt(RoomPanel + "Tip") == TextLocaliza.GetLocalizaText("string_Room_TooManyLM")
                );

                party.On(0, () => Kick(box));
                // The kick looks different from each seat: the leader sees his own name alone, and
                // the kicked player has no room any more.
                party.Until(() => party.Seat == 0 ? box.NamesIn("Hunters") is [First] : CustomRoom.room is null);
                party.On(1, () => ComeBack(box, number));
                party.Until(() => box.NamesIn("Chickens") is [Second]);

                party.On(0, () => Leave(box));
                // When the leader leaves, the one who stays must become leader and count as ready
                // without tapping anything.
                party.Until(() =>
                    party.Seat == 0 || Room is { AllPlayers.Count: 1, myData: { IsLaird: true, IsReady: true } }
                );
                // Only now does the room become public, so that seat 0, back on the list, can find
                // it after a refresh under its new leader's name.
                party.On(1, () => box.Tap(RoomPanel + "Btn_Public"));
                party.Until(() => party.Seat == 0 || (Room.IsPublic && box.CanUse("Btn_Begin")));
                party.On(0, () => box.Tap(ListPanel + "Btn_Refresh"));
                party.Until(() => party.Seat == 1 || box.Shows($"{Second}的房间"));
            }
        );

    [Fact]
    public void ARoomOfFiveTurnsASixthAwayAndStartsItsMatch() =>
        Party.Play(
            players: 6,
            characterLevel: 0,
            party =>
            {
                var box = party.Box;
                party.Gather(members: 5);
                party.On(
                    5,
                    () =>
                    {
                        box.OpenRoomList();
                        box.Tap(ListPanel + "List/Move/Room/Btn_Join");
                        box.RunUntil(() => box.Shows(FNetworkCtrl.RoomIsFull));
                        box.AwaitRoomList();
                    }
                );
                // The sixth player has seen the refusal and is back on the list; the match below
                // is for the five in the room.
                if (party.Seat == 5)
                    return;

                Assert.False(box.CanUse("Btn_Begin"));
                // Without this meeting a quick player could tap Ready while another still checks
                // that the match cannot begin.
                party.Meet();
                // Use waits for the button to become usable, which holds the leader back until the
                // others are ready.
                box.Use(party.Seat == 0 ? "Btn_Begin" : "Btn_Ready");
                EnterMatch(party, GameRoomType.room, hunter: 0, players: 5);
            }
        );

    [Fact]
    public void ARoomOfTwoChickensIsFilledByAHunterFromTheQueue() =>
        Party.Play(
            players: 3,
            characterLevel: 0,
            party =>
            {
                var box = party.Box;
                SearchAsTwoChickens(party);
                party.Until(() => party.Seat == 2 || box.IsVisible(RoomPanel + "Searching/Btn_Cancel"));
                party.On(
                    2,
                    () =>
                    {
                        box.SearchAs(CharGroupType.lm);
                        box.AcceptMatch();
                    }
                );
                // The same match has a different origin for each seat: the hunter came from the
                // queue, the two chickens from their room.
                EnterMatch(party, party.Seat == 2 ? GameRoomType.match : GameRoomType.room, hunter: 2, players: 3);
            }
        );

    [Fact]
    public void AWrongNumberAndAStoppedSearchLeadBackToTheList() =>
        Party.Play(
            players: 2,
            characterLevel: 0,
            party =>
            {
                var box = party.Box;
                SearchAsTwoChickens(party);
                party.On(1, () => box.TapWhenReady(RoomPanel + "Searching/Btn_Cancel"));
                // One player's cancel closes the room for both, but only the one who did not
                // cancel is told that somebody left the queue.
                party.Until(() =>
                    CustomRoom.room is null && (party.Seat == 1 || box.Shows("有玩家退出队列，请稍后重试。"))
                );

                // Only the player who cancelled opens the list himself; seat 0 goes on from where
                // the closed room left him.
                if (party.Seat == 1)
                    box.OpenRoomList();
                box.TapWhenReady(ListPanel + "Btn_Quick");
                box.RunUntil(() => box.Shows(TextLocaliza.GetLocalizaText("string_pubroom_err03")));
                box.SearchRoom(123);
                Assert.True(box.Shows("搜索房间失败!!"));
            }
        );

    /// <summary>
    /// Each seat works out the other's ID from its own: if seat 0 has 41, seat 1 has 42, so they
    /// add and subtract 1. The request must come first, as seat 1's call answers it.
    /// </summary>
    private static void Befriend(Party party)
    {
        // The party's accounts are made one after the other.
        var other = PlayerData.Manager.Instance.GetPlayerPid() + (party.Seat == 0 ? 1 : -1);
        party.On(0, () => party.Box.Answer<string>(done => PD_FriendInfo.Instance.FriendRequest(other, done)));
        party.On(1, () => party.Box.Answer<string>(done => PD_FriendReq.Instance.ApplyFrdReq($"{other}", done)));
    }

    /// <summary>The first two players make a room of chickens, and its leader starts the search for a hunter.</summary>
    private static void SearchAsTwoChickens(Party party)
    {
        var box = party.Box;
        party.Gather(members: 2);
        // The creator of a room starts among the hunters, so he has to change sides before the
        // search can be for a hunter.
        party.On(0, () => box.Tap(RoomPanel + "Chickens/List/Btn_Join"));
        party.On(1, () => box.Tap(RoomPanel + "Btn_Ready"));
        party.On(0, () => box.Use("Btn_Begin"));
    }

    private static void Kick(Sandbox box)
    {
        box.Tap("Member/Btn_Kick");
        box.Agree();
    }

    /// <summary>
    /// Starts on the kicked player's screen, where the notice must still be showing. The room must
    /// be missing from the open list first, which proves that the search by number, and not the
    /// list, brings it up.
    /// </summary>
    private static void ComeBack(Sandbox box, int number)
    {
        Assert.True(box.Shows(TextLocaliza.GetLocalizaText("string_Room_Bekick")));
        box.OpenRoomList();
        Assert.False(box.IsVisible(ListPanel + "List/Move/Room"), "A private room is listed.");
        box.SearchRoom(number);
        box.EnterRoomBy("List/Move/Room/Btn_Join");
    }

    private static void Leave(Sandbox box)
    {
        box.Tap(RoomPanel + "Btn_Back");
        box.Agree();
        box.AwaitRoomList();
    }

    /// <summary>
    /// Checks the kind of match and the whole cast, in seat order. With hunter 2 and 3 players the
    /// cast must be Player 0 and Player 1 as ck, then Player 2 as lm. A missing, extra or swapped
    /// character fails the comparison.
    /// </summary>
    private static void EnterMatch(Party party, GameRoomType kind, int hunter, int players)
    {
        party.Box.StartMatch();
        party.AwaitMatch();
        Assert.Equal(kind, GManager.Instance.roomType);
        Assert.Equal(
            Enumerable
                .Range(0, players)
                .Select(seat => (Party.NameOf(seat), seat == hunter ? CharGroupType.lm : CharGroupType.ck)),
            party.Cast.Select(character => (character.pName, CharGroup.Cheak(character.charType)))
        );
        party.Meet();
    }
}
