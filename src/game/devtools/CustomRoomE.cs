/*
 * Lets one tester play all the members of a room. Btn_CreatRoom fills room and memList from the
 * answer, Btn_PlayerJoin adds invented members, and the slider picks the one that the other
 * buttons act for. Those buttons do nothing while there is no room or no selected member. A
 * routine started in OnCreate writes the room's state to infoText.
 */
namespace Plucky.Game;

/// <summary>Drives a custom room by hand: creates one, and makes simulated members join, change sides, get ready and leave.</summary>
public sealed class CustomRoomE : Component
{
    private const float RefreshSeconds = 1;

    public CustomRoom? room;
    public List<CustomRoom.RoomMember> memList = [];
    public Slider slider = null!;
    public int allocID;
    public Label infoText = null!;
    public Panel_CustomRoom? customRoomUI;

    /// <summary>The index in <see cref="memList"/> of the member that the buttons act for.</summary>
    public int contorlMember { get; private set; }

    /// <summary>
    /// Null when the slider points past the end of the list, as it can when the list is empty or
    /// the last member has just left.
    /// </summary>
    private CustomRoom.RoomMember? Selected => contorlMember < memList.Count ? memList[contorlMember] : null;

    protected override void OnCreate()
    {
        // The cast drops the fraction, so 1.9 selects member 1.
        slider.Changed.AddListener(value => contorlMember = (int)value);
        StartRoutine(ShowRoom());
    }

    public void Btn_CreatRoom() =>
        CustomRoom.JoinRoomReq(
            (result, answered) =>
            {
                if (result != CustomRoom.Ok || answered == null)
                    return;
                room = answered;
                // A list of its own, so that adding or removing here leaves the room's collection
                // alone.
                memList = [.. answered.AllPlayers.Values];
            },
            CustomRoom.newRoom
        );

    public void Btn_PlayerJoin()
    {
        slider.Max += 1;
        // The first member of an empty list becomes the leader on the hunter side; later ones join
        // the chickens.
        var leads = memList.Count == 0;
        var member = new CustomRoom.RoomMember(
            "mem_" + allocID,
            allocID,
            isLaird: leads,
            teamFlag: leads ? CustomRoom.HunterSide : CustomRoom.ChickenSide
        );
        // The number only goes up, so mem_0 is followed by mem_1 even if mem_0 has left, and no
        // two invented members share an ID.
        allocID++;
        memList.Add(member);
        room?.OnPlayerJoin(member);
    }

    public void Btn_BecameLm()
    {
        if (room == null || Selected is not { } member)
            return;
        // The room is told of the new side from the callback, once the request has an answer.
        room.SetTeamFlag(
            CustomRoom.HunterSide,
            _ => room.OnPlayerChangedTeam(member.memID, CustomRoom.HunterSide),
            member
        );
    }

    public void Btn_BecameCK()
    {
        if (Selected is { } member)
            room?.SetTeamFlag(CustomRoom.ChickenSide, null, member);
    }

    public void Btn_Exit()
    {
        if (room == null || Selected is not { } member)
            return;
        room.ExitRoom(
            result =>
            {
                if (result != CustomRoom.Ok)
                    return;
                // The list and the slider shrink only after an Ok, undoing the step that joining
                // added. The member was captured at the press, so moving the slider meanwhile does
                // not change who is removed.
                memList.Remove(member);
                slider.Max -= 1;
            },
            member
        );
    }

    public void Btn_Ready()
    {
        if (Selected is { } member)
            room?.SetReady(!member.IsReady, null, member);
    }

    /// <summary>For a test scene to subscribe to the rooms that open.</summary>
    public void CustomRoom_onCreatRoomEvent(CustomRoom created)
    {
        if (customRoomUI == null)
            return;
        // The panel gets its room before it opens.
        customRoomUI.SetData(created);
        customRoomUI.PanelOpen(true);
    }

    private Routine ShowRoom()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            // Reads the field anew each time, so a room created later shows up at the next
            // refresh.
            if (room != null)
                infoText.Text = room.RoomInfo2Str() + "\r\n" + room.AllPlayers2Str();
        }
    }
}
