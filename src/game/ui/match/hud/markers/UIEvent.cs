/*
 * Puts markers for gears, doors and repair spots over the scene. OnCreate finds the template
 * objects, hides them and loads the texts, so it has to run before a Show method is used. Each
 * Show…One call picks its marker by index from a list with MarkerAt and places it with ShowAt;
 * gears and doors are then filled in and kept on screen. OnLateUpdate refreshes the other marker
 * groups and afterwards arranges them.
 */
namespace Plucky.Game;

/// <summary>The markers that follow the level's objects and characters across the screen.</summary>
public sealed partial class UIEvent : HudLayer
{
    internal static readonly Vector3 RepairMarkerLift = new(0, 10, 0);

    /// <summary>
    /// The number of a level text, not a length: OnCreate asks for it along with the two titles.
    /// </summary>
    private const int DistanceUnit = 1;

    private readonly List<UiRect> list_gear = [];
    private readonly List<UiRect> list_door = [];
    private readonly List<UiRect> list_obsRepair = [];
    private SceneObject obj_gear = null!;
    private SceneObject obj_door = null!;
    private SceneObject obj_showInfo = null!;
    private SceneObject obj_warningInfo = null!;
    private SceneObject obj_powerClip = null!;
    private SceneObject obj_obs = null!;
    private SceneObject obj_pName = null!;
    private SceneObject obj_dirShark = null!;
    private (string Gear, string Door, string Unit) eventString;
    private string[] doorStateString = [];

    // Kept, since these are passed on for every gear and door in every frame. Made when first shown, by when a lesson
    // has said that it is one.
    private Action<SceneObject, int> NumberGear => field ??= Numbering(HudText.GearTitleFormat(eventString.Gear));

    /// <summary>
    /// Takes the door text as it stands at first use and keeps it, so a later change to eventString
    /// would not reach the titles.
    /// </summary>
    private Action<SceneObject, int> NumberDoor => field ??= Numbering(eventString.Door);

    /// <param name="hpLeft">From 1, untouched, down to 0, open.</param>
    public void ShowGearOne(int index, bool show, SceneObject? pos, float hpLeft)
    {
        var label = MarkerAt(list_gear, index, obj_gear, NumberGear);
        // A caller that hides the marker may pass no object; the default position then stands in.
        ShowAt(label, show, pos?.Position ?? default);
        if (!show)
            return;
        label.Object.Child<Image>("Bar").FillAmount = hpLeft;
        // The text appears once nothing is left: at 0.25 the bar is a quarter full without it, at
        // 0 the bar is empty and the text shows.
        label.Object.Child("Text").SetActive(hpLeft <= 0);
        KeepOnScreen(label);
    }

    public void ShowDoorOne(int index, bool show, SceneObject? pos, bool isOpen)
    {
        var label = MarkerAt(list_door, index, obj_door, NumberDoor);
        ShowAt(label, show, pos?.Position ?? default);
        if (!show)
            return;
        // Entry 0 of the state texts is for an open door, entry 1 for a closed one.
        label.Object.Child<Label>("Text").Text = doorStateString[isOpen ? 0 : 1];
        KeepOnScreen(label);
    }

    /// <summary>
    /// The position is read even when hiding, so pos must be a real object here, unlike for gears
    /// and doors.
    /// </summary>
    public void ShowObsRepairOne(int index, SceneObject pos, bool show) =>
        ShowAt(MarkerAt(list_obsRepair, index, obj_obs), show, pos.Position + RepairMarkerLift);

    protected override void OnCreate()
    {
        obj_gear = HiddenPart("Scene/Gear");
        obj_door = HiddenPart("Scene/Door");
        obj_showInfo = HiddenPart("Scene/Info");
        obj_warningInfo = HiddenPart("Warning/Info");
        obj_powerClip = HiddenPart("Scene/PowerClip");
        for (var i = 0; i < SparePowerClips; i++)
            spare_powerClip.Push(UILevel.CreateToChildZero(obj_powerClip));
        obj_obs = HiddenPart("Scene/Repair");
        obj_pName = HiddenPart("Scene/PName");
        obj_dirShark = HiddenPart("Scene/DirShark");

        // The order of the numbers asked for decides which text lands in Gear, Door and Unit
        // below.
        var texts = DataLang.Instance.GetLangList(
            LangGroup.level,
            [HudText.GearTitle, HudText.DoorTitle, DistanceUnit]
        );
        eventString = (texts[0], texts[1], texts[2]);
        doorStateString = HudText.DoorStates();
        Show(true);
    }

    protected override void OnLateUpdate()
    {
        if (IsShow && App.IsWatched)
        {
            RefreshBars();
            RefreshWarnings();
            RefreshPowerClips();
            RefreshNamePlates();
            RefreshStruggleHint();
            // Runs after the refreshes, with the dog bars last, so a new refresh belongs above
            // this line.
            ArrangeMarkers(measuredThisFrameWillDo: true);
            KeepDogBarsOffNames();
        }
        // Stands outside the test above: repair bots are refreshed even when the layer is hidden,
        // if the related character is a repairman, but not before the level is initialised.
        if (uiLevel.levelCon.IsInit && (IsShow || uiLevel.RelateMC is { charType: CharType.repairman }))
            RefreshRepairBots();
    }

    private static Action<SceneObject, int> Numbering(string format) =>
        (label, number) => label.Child<Label>("Title").Text = string.Format(format, number);
}
