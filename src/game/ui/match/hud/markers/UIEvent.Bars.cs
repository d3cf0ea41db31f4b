namespace Plucky.Game;

// The progress bars of characters and of repair bots.
public sealed partial class UIEvent
{
    /// <summary>How much of the way a falling bar goes in one frame.</summary>
    private const float FallShare = 0.2f;

    // By reference: characters are equal by their network ids, which they get late.
    private readonly Dictionary<CharacterCtrl, List<ShowInfo>> dic_sInfo = new(ReferenceEqualityComparer.Instance);
    private readonly List<RepairInfo> list_repair = [];

    /// <summary>Shows or hides a character's bar of one kind.</summary>
    public UiRect ShowInfoOne(bool isAdd, CharacterCtrl ctrl, DataUI.SInfoType type)
    {
        var bar = FindBar(ctrl, type);
        bar.Object.SetActive(isAdd);
        return bar;
    }

    public UiRect ShowPlayerSkill(bool isAdd, CharacterCtrl ctrl) =>
        ShowInfoOne(isAdd, ctrl, DataUI.SInfoType.playerSkill);

    /// <summary>Fills a bar whose progress only its owner knows.</summary>
    public void ResetShowInfoOne(UiRect rect, float state) => FillOf(rect).FillAmount = state;

    public void InitRepairOne(G_Repair repair)
    {
        if (list_repair.Exists(listed => listed.repair == repair))
            return;
        var rect = UILevel.CreateToChildZero(obj_showInfo);
        rect.Object.Child("Title").SetActive(false);
        list_repair.Add(new RepairInfo(repair, rect));
    }

    private static Image FillOf(UiRect bar) => bar.Object.Child<Image>("Bar");

    private static float? ProgressOf(CharacterCtrl ctrl, DataUI.SInfoType type) =>
        type switch
        {
            DataUI.SInfoType.hook => ctrl.beHongTime / ctrl.beHongTimeMax,
            DataUI.SInfoType.helping => ctrl.helpOne.Exists() ? RescueProgress(ctrl, ctrl.helpOne) : 0,
            DataUI.SInfoType.beHelp => RescueProgress(ctrl, ctrl),
            DataUI.SInfoType.curing => ctrl.cureTime / ctrl.cureTimeMax,
            DataUI.SInfoType.beCure => ctrl.beCureTime / ctrl.cureTimeMax,
            DataUI.SInfoType.superOpen => ctrl.superOpenTime / ctrl.superOpenTimeMax,
            DataUI.SInfoType.repair => ctrl.repairObsTime / ctrl.repairObsTimeMax,
            _ => null,
        };

    private static float RescueProgress(CharacterCtrl ctrl, CharacterCtrl rescued) =>
        ctrl.helpTime / (rescued.beHonged ? ctrl.helpHongTimeMax : ctrl.helpTimeMax);

    private UiRect FindBar(CharacterCtrl ctrl, DataUI.SInfoType type)
    {
        if (!dic_sInfo.TryGetValue(ctrl, out var bars))
            dic_sInfo[ctrl] = bars = [];
        foreach (var bar in bars)
        {
            if (bar.type == type)
                return bar.rect;
        }

        var rect = UILevel.CreateToChildZero(obj_showInfo);
        rect.Object.Child<Label>("Title").Text = DataUI.Instance.GetSInfo(type);
        bars.Add(new ShowInfo(rect, type));
        return rect;
    }

    private void RefreshBars()
    {
        foreach (var (ctrl, bars) in dic_sInfo)
        {
            var height = 0;
            foreach (var bar in bars)
            {
                if (!bar.show)
                    continue;
                uiLevel.Place(bar.rect, ctrl.Object.Position + Vector3.Up * height++);
                if (ProgressOf(ctrl, bar.type) is not { } progress)
                    continue;
                var fill = FillOf(bar.rect);
                fill.FillAmount = Math.Max(progress, Maths.Lerp(fill.FillAmount, progress, FallShare));
            }
        }
    }

    private void RefreshRepairBots()
    {
        foreach (var (repair, rect) in list_repair)
        {
            var info = repair.repairInfo;
            var isShown =
                repair.Exists()
                && info.state is G_Repair.RepairState.wait or G_Repair.RepairState.repair
                && (info.isOwner || repair.localPlayerIsIn);
            ShowAt(rect, isShown, repair.Object.Position);
            if (isShown)
                FillOf(rect).FillAmount = (float)info.hp / uiLevel.levelCon.repairManager.repairBase.hpMax;
        }
    }

    private readonly record struct ShowInfo(UiRect rect, DataUI.SInfoType type)
    {
        public bool show => rect.Object.IsActive;
    }

    private readonly record struct RepairInfo(G_Repair repair, UiRect rect);
}
