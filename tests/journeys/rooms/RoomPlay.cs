using System.Runtime.CompilerServices;
using static Plucky.Harness.RoadToRoom;

namespace Plucky.Journeys.Tests;

/// <summary>What the players of a party do in and around a room.</summary>
internal static class RoomPlay
{
    private const int RealMsPerFrame = 5;

    public static CustomRoom Room => CustomRoom.room!;

    /// <summary>The names in a list of the room's panel, from the top.</summary>
    public static string[] NamesIn(this Sandbox box, string side) =>
        [
            .. box.Find($"{RoomPanel}{side}/List")
                .Children.Select(row => row.Get<UI_RoomMemberItem>()?.name)
                .OfType<string>(),
        ];

    public static bool Shows(this Sandbox _, string text) =>
        Scenes.FindAll<Label>().Any(label => label.IsRunning && label.Text == text);

    /// <summary>Whether a button of the room's panel is shown and not greyed out.</summary>
    public static bool CanUse(this Sandbox box, string button) =>
        box.Find(RoomPanel + button).Require<Button>() is { IsRunning: true, Interactable: true };

    public static void Use(this Sandbox box, string button)
    {
        box.RunUntil(() => box.CanUse(button), what: button);
        box.TapWhenReady(RoomPanel + button);
    }

    public static void On(this Party party, int seat, Action act)
    {
        if (party.Seat == seat)
            act();
        party.Meet();
    }

    /// <summary>For what travels outside the party's lockstep, such as a datagram: it gives real time with every frame.</summary>
    public static void UntilArrived(
        this Party party,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) => party.Until(() => SpinWait.SpinUntil(condition, RealMsPerFrame), withinSeconds: 60, what);

    /// <summary>Seat 0 opens a public room, and the next seats join it in turn.</summary>
    public static void Gather(this Party party, int members)
    {
        party.On(
            0,
            () =>
            {
                party.Box.OpenRoomList();
                party.Box.EnterRoomBy("Btn_Create");
                party.Box.TapWhenReady(RoomPanel + "Btn_Public");
                party.Box.RunUntil(() => Room.IsPublic);
            }
        );
        if (party.Seat > 0 && party.Seat < members)
            party.Box.OpenRoomList();
        for (var seat = 1; seat < members; seat++)
            party.On(seat, () => party.Box.EnterRoomBy(party.Seat == 1 ? "List/Move/Room/Btn_Join" : "Btn_Quick"));
        party.Until(() => party.Seat >= members || Room.AllPlayers.Count == members);
    }

    public static void Say(this Sandbox box, string text)
    {
        box.Type(RoomPanel + "Chat/Input", text);
        box.Tap(RoomPanel + "Chat/Btn_Send");
    }
}
