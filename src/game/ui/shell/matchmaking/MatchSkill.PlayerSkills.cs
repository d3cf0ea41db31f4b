namespace Plucky.Game;

// Unlike a power clip, a player skill is carried only once the server agrees.
public sealed partial class MatchSkill
{
    private const string SkillName = "辅助技能";

    /// <summary>The carried tree's id, or -1.</summary>
    private int playerSkillUse;
    private bool playerSkillInit;

    public int playerSkillLevel { get; private set; }

    public void SetPlayerSkillUse() => RestartRoutine(SetPSUseDelay());

    /// <param name="isNew">The player has just chosen it.</param>
    public void ResetPlayerSkillUse(bool isNew)
    {
        if (!playerSkillInit)
            return;
        if (isNew)
            RequestPlayerSkill(cType, playerSkillUse);
        else
            ChancePlayerSkillUseEnd();
    }

    public void ChancePlayerSkillUseEnd() =>
        playerSkills.ShowCarried(playerSkillUse, id => Profile.PlayerSkill.GetSkillTreeDetailInfo(id).icon);

    public void Btn_PlayerSkillUseOpen() => playerSkills.Open(toastIfEmpty: "无可用的" + SkillName);

    public void Btn_PlayerSkillUseClose() => playerSkills.Close();

    public void Btn_PlayerSkillUse()
    {
        if (playerSkills.Chosen is not { } row)
            return;
        (playerSkillUse, playerSkillLevel) = (row.id, row.level);
        ResetPlayerSkillUse(isNew: true);
    }

    public void Btn_PlayerSkillNotUse()
    {
        if (!playerSkills.WasTakenOff)
            return;
        (playerSkillUse, playerSkillLevel) = (LoadoutPicker.Nothing, -1);
        ResetPlayerSkillUse(isNew: true);
    }

    private static string Outcome(int treeId, bool isOk) =>
        (treeId, isOk) switch
        {
            (LoadoutPicker.Nothing, true) => "技能已卸下",
            (LoadoutPicker.Nothing, false) => "技能未卸下",
            (_, true) => "技能已携带",
            (_, false) => "技能未携带",
        };

    private Routine SetPSUseDelay()
    {
        playerSkillInit = false;
        while (!Profile.playerSkillInit)
            yield return Wait.Frame;

        playerSkillUse = Profile.CharLevel.GetPlayerSkillByCharType(cType);
        playerSkills.Clear();
        foreach (var tree in UserSumSkill.skillBook.skillTreeStore.Values.Where(each => each.charType == (int)gType))
        {
            var detail = Profile.PlayerSkill.GetSkillTreeDetailInfo(tree.treeID);
            if (detail.currentLv > 0)
                AddPlayerSkillRow(tree.treeID, detail);
            if (tree.treeID == playerSkillUse)
                playerSkillLevel = detail.currentLv;
        }
        playerSkills.FinishRows(ListTitle(SkillName));
        playerSkillInit = true;
        ResetPlayerSkillUse(isNew: false);
    }

    private void AddPlayerSkillRow(int treeId, SkillTreeDetailInfo tree) =>
        playerSkills
            .Add(treeId, tree.currentLv, tree.icon, tree.name, tree.des)
            .Child<UILevelStar>("Level/LevelStar")
            .SetLevelStar(tree.currentLv, tree.maxLv, UILevelStar.Type.left);

    private void RequestPlayerSkill(CharType character, int treeId)
    {
        var characters = Profile.CharLevel;
        Panel_Delay.Instance?.PanelShow(false, 8, null);
        PD_UserSumSkill.Instance.ChangCharEquipSkill(
            (int)character,
            treeId,
            (_, result) =>
            {
                var isOk = result == "ok";
                if (isOk)
                    characters.SetPlayerSkillByCharType(character, treeId);

                // The match may have started in the meantime.
                if (!this.Exists())
                    return;
                if (isOk)
                    ChancePlayerSkillUseEnd();
                Panel_Delay.Instance?.ShowDelayResult(Outcome(treeId, isOk));
            }
        );
    }
}
