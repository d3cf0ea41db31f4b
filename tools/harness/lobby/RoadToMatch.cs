using Plucky.Game;

namespace Plucky.Harness;

/// <summary>Takes a sandbox's game from the lobby into a match and back, by taps.</summary>
public static class RoadToMatch
{
    public const string AcceptButton = "PanelMatch/Show/Back1/Btn_MatchMyOk";
    public const string ReadyButton = "ModuleMatch/Show/Btn_Ok";

    /// <summary>The plates of the choice of character, hunter first.</summary>
    public static readonly string[] Plates = ["LM", "CK0", "CK1", "CK2", "CK3"];

    /// <summary>The characters that the plates of the choice of character read, hunter first.</summary>
    public static string[] Characters(this Sandbox box) =>
        [.. Plates.Select(plate => box.TextAt($"ModuleMatch/Show/List/{plate}/CharType"))];

    /// <summary>What the plates of the choice of character read: each player's name and character, hunter first.</summary>
    public static string[] LineUp(this Sandbox box) =>
        [
            .. Plates.Select(plate =>
                $"{box.TextAt($"ModuleMatch/Show/List/{plate}/PlayerName")} {box.TextAt($"ModuleMatch/Show/List/{plate}/CharType")}"
            ),
        ];

    /// <summary>Who plays a match, as the plates read: name and character, in no particular order.</summary>
    public static IEnumerable<string> Playing(this G_LevelControl level) =>
        level
            .otherCtrl.Prepend(level.ownerCtrl)
            .Select(ctrl => $"{ctrl.pName} {DataSkill.Instance.GetCSkillAllInfoByType(ctrl.charType).name}");

    /// <summary>From the main screen to the search for players.</summary>
    public static void SearchAs(this Sandbox box, CharGroupType side)
    {
        box.TapWhenReady("Btn_PlayGame");
        box.TapWhenReady("PanelGameMode/Show/Mode/Btn_Match");
        box.TapWhenReady("PanelGameMode/Show/Group/" + (side == CharGroupType.lm ? "Btn_LM" : "Btn_CK"));
    }

    /// <summary>From the search to the choice of character.</summary>
    public static void AcceptMatch(this Sandbox box)
    {
        box.TapWhenReady(AcceptButton);
        box.RunUntil(() => box.CanTap(ReadyButton), what: "the choice of character");
    }

    /// <summary>From the choice of character to the running match.</summary>
    public static G_LevelControl StartMatch(this Sandbox box)
    {
        box.TapWhenReady(ReadyButton);
        box.RunUntil(() => G_LevelControl.Instance is { IsInit: true }, withinSeconds: 90, what: "the match to start");
        return G_LevelControl.Instance!;
    }

    /// <summary>From the end panel to the lobby's first frame, declining the video if one is offered.</summary>
    public static void LeaveEndPanel(this Sandbox box)
    {
        const string Decline = "PanelEnd/Show/Part2/Back/Btn_No";
        box.TapWhenReady("PanelEnd/Show/Part1/Btn_Back");
        if (Scenes.Find<Panel_End>()?.Show.Child("Part2").IsActive == true)
            box.TapWhenReady(Decline);
        box.RunUntilScene(SceneNames.Lobby);
    }
}
