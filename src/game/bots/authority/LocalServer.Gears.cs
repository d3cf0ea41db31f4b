using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// Gears: who opens them, which repair bots mend them, and how fast.
public sealed partial class LocalServer
{
    /// <summary>Progress per step on top of the usual, so that a lesson does not drag.</summary>
    private const float TutorialOpenBonus = 10;

    private readonly Dictionary<CharacterCtrl, float> list_ckOpenGearSpeed = [];
    private readonly int[] list_repairGearPNum = new int[G_LevelControl.GearCount];
    private List<List<CharacterCtrl>> list_openGearPNum = [];

    public float GetCKOpenGearSpeed(CharacterCtrl ctrl) => list_ckOpenGearSpeed.GetValueOrDefault(ctrl);

    public void RemoveCKGear(CharacterCtrl ctrl) =>
        list_openGearPNum.Find(openers => openers.Contains(ctrl))?.Remove(ctrl);

    private void StepGears()
    {
        for (var gear = 0; gear < list_openGearPNum.Count; gear++)
        {
            var ogpHpChance = OpeningRate(list_openGearPNum[gear]);
            var change = RepairRate(gear) - ogpHpChance;
            var left = levelCon.list_gear[gear].hp;
            if (change != 0 && left is > 0 and <= UntouchedGear)
                levelCon.Net_UpdateGearHp(gear, Math.Clamp(left + change, 0, UntouchedGear));
        }
    }

    private float OpeningRate(List<CharacterCtrl> openers)
    {
        if (openers.Count == 0)
            return 0;
        var rate = sceneUse.OpenMag(openers.ConvertAll(opener => 1 + GetCKOpenGearSpeed(opener)));
        return IsTutorial ? rate + TutorialOpenBonus : rate;
    }

    private float RepairRate(int gear) =>
        IsTutorial ? 0 : list_repairGearPNum[gear] * levelCon.repairManager.repairBase.repairSpeed;

    /// <summary>May pass 0, which the match controller takes as open.</summary>
    private void AdvanceGear(int gear, float progress) =>
        levelCon.Net_UpdateGearHp(gear, levelCon.list_gear[gear].hp - progress);

    private void Ctrl_OnMyOpenGear(CharacterCtrl ctrl, int gear)
    {
        // The tutorial's bot asks on every frame, which would restart its sound and its clip.
        if (IsTutorial && ctrl.IsAI && list_openGearPNum[gear].Contains(ctrl))
            return;
        ctrl.Net_SetOpenGear(gear);
        RemoveCKGear(ctrl);
        list_openGearPNum[gear].Add(ctrl);
    }

    private void Ctrl_OnMyEndOpenGear(CharacterCtrl ctrl, int gear)
    {
        ctrl.Net_SetEndOpenGear();
        RemoveCKGear(ctrl);
    }

    private void Ctrl_OnMySuperOpenGear(CharacterCtrl ctrl, int gear) => ctrl.Net_SetSuperOpenGear(gear, Now);

    private void Ctrl_OnMyEndSuperOpenGear(CharacterCtrl ctrl, int gear, bool isOk)
    {
        // The gear first, so that the chicken can tell whether its charge opened it.
        if (isOk)
            AdvanceGear(gear, SuperOpenProgress);
        ctrl.Net_SetEndSuperOpenGear(isOk);
    }

    private void Ctrl_OnCreateRepair(CharacterCtrl ctrl, CharacterCtrl.CreateRepairInfo info) =>
        ctrl.Net_SetCreateRepair(info);

    private void Ctrl_OnMyHitRepair(CharacterCtrl ctrl, int id, int gear, int hp) => ctrl.Net_SetHitRepair(id, hp);

    private void Ctrl_OnMyEndHitRepair(CharacterCtrl ctrl, int id, int gear, int hp) => ctrl.Net_SetEndHitRepair();

    private void Level_OnRepairStateChance(int id, int gear, bool isWorking)
    {
        levelCon.Net_SetRepairStateChance(id, isWorking);
        list_repairGearPNum[gear] = Math.Max(list_repairGearPNum[gear] + (isWorking ? 1 : -1), 0);
    }

    private void Level_OnRepairDestroy(int id, int gear) => levelCon.Net_SetRepairDestroy(id);
}
