namespace Plucky.Game;

// The markers of gears, doors, broken obstacles, traps and bombs.
public sealed partial class UIMap
{
    private const int ScoutLevelToSeeGears = 4;

    private readonly List<UiRect> list_gear = [];
    private readonly List<UiRect> list_door = [];
    private readonly List<UiRect> list_obsRepair = [];
    private readonly Dictionary<G_Trap, TrapInfo> list_trap = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<G_BoomGroup, BoomGroupRectInfo> dic_Boom = [];

    private bool SeesEveryGear =>
        uiLevel.ViewerIsHunter || uiLevel.RelateMC is { charType: CharType.scout, charLevel: >= ScoutLevelToSeeGears };

    /// <param name="hp">From 100, untouched, down to 0, open.</param>
    public void ShowGearOne(int index, SceneObject pos, float hp)
    {
        var marker = CreateRectGear(index);
        uiLevel.Place(marker, pos.Position);
        marker.Object.Child<Label>("Text").Text =
            hp > 0 ? HudText.GearLeft((int)hp) : $"<color=#FF3131FF>{eventString.GearOpen}</color>";
        marker.Object.Child<Image>("Bar").FillAmount = hp / HudText.FullProgress;
        marker.Object.Child("Open").SetActive(hp <= 0);
        var badge = BadgeOf(marker.Object);
        badge.Child<Image>("Bar").FillAmount = hp / HudText.FullProgress;
        badge.Child("Open").SetActive(hp <= 0);
    }

    public void ShowGearWarning(int index, bool isShow) =>
        CreateRectGear(index).Object.Child("Warning").SetActive(isShow);

    public void SetGearOneShow(int index) => list_gear.ElementAtOrDefault(index)?.Object.SetActive(true);

    public void ShowDoorOne(int index, SceneObject pos, bool isOpen)
    {
        var marker = MarkerAt(list_door, index, obj_door, SetUpDoor);
        uiLevel.Place(marker, pos.Position);
        marker.Object.Child<Label>("Text").Text = doorStateString[isOpen ? 0 : 1];
        marker.Object.Child("Warning").SetActive(isOpen);
        marker.Object.Child("Open").SetActive(isOpen);
        marker.Object.Child("Close").SetActive(!isOpen);
        BadgeOf(marker.Object).Child("Open").SetActive(isOpen);
    }

    public void ShowObsRepairOne(int index, SceneObject pos, bool show) =>
        ShowAt(MarkerAt(list_obsRepair, index, obj_obs), show, pos.Position + UIEvent.RepairMarkerLift);

    public void BoomAdd(G_BoomGroup group)
    {
        if (dic_Boom.ContainsKey(group))
            return;
        var rect = UILevel.CreateToChildZero(obj_boom);
        var marker = rect.Object;
        marker.SetActive(true);
        dic_Boom[group] = new(
            rect,
            marker.Child("Icon"),
            marker.Child<Image>("Mask"),
            marker.Child("Warning"),
            marker.Child<UiRect>("Lead")
        );
    }

    private UiRect CreateRectGear(int index) => MarkerAt(list_gear, index, obj_gear, SetUpGear);

    private void SetUpGear(SceneObject marker, int number)
    {
        marker.Child<Label>("Title").Text = string.Format(HudText.GearTitleFormat(eventString.Gear), number);
        LiftBadge(marker);
        marker.SetActive(SeesEveryGear || uiLevel.levelCon.gearShow[number - 1]);
    }

    private void SetUpDoor(SceneObject marker, int number)
    {
        marker.Child<Label>("Title").Text = string.Format(eventString.Door, number);
        LiftBadge(marker);
        marker.SetActive(true);
        marker.SiblingIndex = 0;
    }

    /// <summary>The badges of the gears and doors, each lifted out of its marker, by the marker.</summary>
    private readonly Dictionary<SceneObject, SceneObject> badges = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Moves a marker's badge into the layer over the portraits, where it shows whole at a portrait's edge: drawn
    /// with its marker, under the portraits, the rim of the one it is pinned to covered part of it.
    /// </summary>
    private void LiftBadge(SceneObject marker)
    {
        var badge = marker.Child("Badge");
        badge.SetParent(show.Child("Badges"));
        badges[marker] = badge;
    }

    /// <summary>A gear's or a door's badge, its token in small, which shows at the edge of a portrait over its token.</summary>
    public SceneObject BadgeOf(SceneObject marker) => badges[marker];

    /// <summary>
    /// Hides every badge and the lead from it to its marker's name and state, for the frame's layout to show those
    /// that a portrait stands over.
    /// </summary>
    private void HideBadges()
    {
        foreach (var (marker, badge) in badges)
        {
            badge.SetActive(false);
            marker.Child("Lead").SetActive(false);
        }
    }

    private void AddTrap(G_Trap trap, Vector3 position)
    {
        if (!uiLevel.ViewerIsHunter || list_trap.ContainsKey(trap))
            return;
        var rect = UILevel.CreateToChildZero(obj_trap);
        ShowAt(rect, true, position);
        list_trap[trap] = new TrapInfo(rect, position);
    }

    private void RemoveTrap(G_Trap trap)
    {
        if (list_trap.Remove(trap, out var marker))
            marker.rect.Object.Destroy();
    }

    private void PlaceTraps()
    {
        foreach (var (rect, pos) in list_trap.Values)
            uiLevel.Place(rect, pos);
    }

    private void RefreshBombs()
    {
        foreach (var (group, marker) in dic_Boom)
        {
            var isReady = group.state == G_BoomGroup.BoomGroupState.wait;
            uiLevel.Place(marker.rect, group.Object.Position);
            marker.lead.Object.SetActive(false);
            marker.icon.SetActive(true);
            marker.warning.SetActive(isReady);
            marker.mask.SetActive(!isReady);
            marker.maskImg.FillAmount = 1 - group.delayTime;
        }
    }

    private readonly record struct TrapInfo(UiRect rect, Vector3 pos);

    private readonly record struct BoomGroupRectInfo(
        UiRect rect,
        SceneObject icon,
        Image maskImg,
        SceneObject warning,
        UiRect lead
    )
    {
        public SceneObject mask => maskImg.Object;
    }
}
