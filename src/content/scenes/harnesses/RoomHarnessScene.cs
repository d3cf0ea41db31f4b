/*
 * Lets a developer drive a custom room by hand, with a report board, a member slider and the real
 * room panel on one canvas. The harness receives all three and does the work, while the strip's
 * buttons only call its methods and the status line reads its fields back.
 */
using static Plucky.Content.Widgets;

namespace Plucky.Content;

/// <summary>A custom room driven by hand, with the room's members listed beside the room panel.</summary>
public static class RoomHarnessScene
{
    public const string Name = nameof(CustomRoomE);

    [DeveloperScene(Name, "Creates a custom room and moves simulated members through it.")]
    public static void Build()
    {
        // The slider sits 600 below the content top and the board is 560 high, which leaves a gap
        // of 40 between them.
        var root = HarnessParts.Canvas(
            Name,
            _ => { },
            HarnessParts.Report("Info", "Room", HarnessControls.Margin, 1000, 560),
            Slider("Member")
                .Size(600, 60)
                .At(Alignment.TopLeft, HarnessControls.Margin, -(HarnessControls.ContentTop + 600)),
            RoomScreen.Tree()
        );
        // Minimum and maximum both start at 0, so only member 0 can be picked until the maximum is
        // raised.
        var slider = root.Child<Slider>("Member");
        (slider.Min, slider.Max, slider.WholeNumbers) = (0, 0, true);
        var room = root.Add(
            new CustomRoomE
            {
                slider = slider,
                infoText = root.Child<Label>("Info/Text"),
                customRoomUI = root.GetInChildren<Panel_CustomRoom>(includeInactive: true),
            }
        );
        var controls = root.Require<HarnessControls>();
        controls.Title = "Custom room";
        controls.Buttons =
        [
            ("Create room", room.Btn_CreatRoom),
            ("Member joins", room.Btn_PlayerJoin),
            ("To hunters", room.Btn_BecameLm),
            ("To chickens", room.Btn_BecameCK),
            ("Leave", room.Btn_Exit),
            ("Ready", room.Btn_Ready),
        ];
        // The strip calls this again on each update it draws, so the hint about signing in goes
        // away once the harness has a room.
        controls.Status = () =>
            $"Selected member: {room.contorlMember} of {room.memList.Count}"
            + (room.room == null ? "    No room yet: it needs the match server, reached by signing in first." : "");
    }
}
