namespace Plucky.Game;

// The power clip and the player skill that the character takes into a match.
public sealed partial class UIChar
{
    private LoadoutPicker powerClips = null!;
    private LoadoutPicker playerSkills = null!;

    /// <summary>The carried clip's id, or -1.</summary>
    private int powerClipUse;

    /// <summary>The carried tree's id, or -1.</summary>
    private int playerSkillUse;

    /// <summary>The player skills' rows stand.</summary>
    private bool playerSkillInit;

    private bool guidePlayerSkillInit;

    public List<PowerClipUseInfo> list_powerClipUse =>
        powerClips.Rows.ConvertAll(row => new PowerClipUseInfo(row.rect, row.btnNoUse, row.btnUsing, row.id));

    public List<PlayerSkillUseInfo> list_playerSkillUse =>
        playerSkills.Rows.ConvertAll(row => new PlayerSkillUseInfo(row.rect, row.btnNoUse, row.btnUsing, row.id));

    private SceneObject obj_powerClipUse => charShow.Child("Btn_PowerClipUse");
    private SceneObject obj_playerSkillUse => charShow.Child("Btn_PlayerSkillUse");
    private bool havePlayerSkill => playerSkills.Rows.Count > 0;

    /// <summary>What this side calls its power clips.</summary>
    private string ClipName => panelCharLevel.pTitleString[(int)groupType];

    public void SetPowerClipUse()
    {
        powerClipUse = Profile.CharLevel.GetPowerClipUseByCharType(charType);
        obj_powerClipUse.Child<Label>("Title").Text = "携带的\n" + LoadoutPicker.Stressed(ClipName);
        powerClips.ListPowerClips(groupType, ListTitle(ClipName));
        ResetPowerClipUse(isNew: false);
    }

    /// <param name="isNew">The player has just chosen it.</param>
    public void ResetPowerClipUse(bool isNew)
    {
        powerClips.ShowPowerClip(powerClipUse);
        if (!isNew)
            return;
        Profile.CharLevel.SetCharTypePowerClipUse(charType, powerClipUse);
        Toast(ClipName + (powerClipUse < 0 ? "已卸下" : "已携带"));
    }

    /// <summary>Carries the clip of a row.</summary>
    public void SetPowerClipUse(int index) => CarryPowerClip(list_powerClipUse[index].id);

    public void Btn_PowerClipUseOpen() => powerClips.Open(toastIfEmpty: "无可用的" + ClipName);

    public void Btn_PowerClipUseClose() => powerClips.Close();

    // The list stays open once a row is pressed, and the toast that answers keeps off its rows, as on the pick screen.
    public void Btn_PowerClipUse()
    {
        powerClips.KeepToastsOffPressed();
        list_powerClipUse.OnPressed(row => row.btnNoUse, SetPowerClipUse);
    }

    public void Btn_PowerClipNotUse()
    {
        powerClips.KeepToastsOffPressed();
        if (powerClips.WasTakenOff)
            CarryPowerClip(LoadoutPicker.Nothing);
    }

    public void SetPlayerSkillUse() => RestartRoutine(SetPSUseDelay());

    /// <param name="isNew">The player has just chosen it, and the server has yet to agree.</param>
    public void ResetPlayerSkillUse(bool isNew)
    {
        if (!playerSkillInit)
            return;
        if (!isNew)
        {
            ChancePlayerSkillUseEnd();
            return;
        }

        playerSkills.RequestPlayerSkill(
            charType,
            playerSkillUse,
            whenCarried: () =>
            {
                ChancePlayerSkillUseEnd();
                panelCharLevel.SetTintList();
            }
        );
    }

    public void ChancePlayerSkillUseEnd()
    {
        playerSkills.ShowPlayerSkill(playerSkillUse);
        obj_playerSkillUse.Child("Tint").SetActive(havePlayerSkill && playerSkillUse < 0);
    }

    /// <summary>Carries the skill of a row.</summary>
    public void SetPlayerSkillUse(int index) => CarryPlayerSkill(list_playerSkillUse[index].treeId);

    public void Btn_PlayerSkillUseOpen() => playerSkills.Open(toastIfEmpty: "无可用的" + LoadoutPicker.SkillName);

    public void Btn_PlayerSkillUseClose() => playerSkills.Close();

    public void Btn_PlayerSkillUse()
    {
        playerSkills.KeepToastsOffPressed();
        list_playerSkillUse.OnPressed(row => row.btnNoUse, SetPlayerSkillUse);
    }

    public void Btn_PlayerSkillNotUse()
    {
        playerSkills.KeepToastsOffPressed();
        if (playerSkills.WasTakenOff)
            CarryPlayerSkill(LoadoutPicker.Nothing);
    }

    private void InitCarried()
    {
        powerClips = new LoadoutPicker(obj_powerClipUse, Show, "PowerClip");
        playerSkills = new LoadoutPicker(obj_playerSkillUse, Show, "PlayerSkill");
    }

    private string ListTitle(string kind) =>
        $"选择 <color=#FF3E3EFF>{data_char.name}</color> 携带的 {LoadoutPicker.Stressed(kind)}";

    private void CarryPowerClip(int id)
    {
        powerClipUse = id;
        ResetPowerClipUse(isNew: true);
    }

    private void CarryPlayerSkill(int treeId)
    {
        playerSkillUse = treeId;
        ResetPlayerSkillUse(isNew: true);
    }

    private Routine SetPSUseDelay()
    {
        playerSkillInit = false;
        while (!Profile.playerSkillInit)
            yield return Wait.Frame;

        playerSkillUse = Profile.CharLevel.GetPlayerSkillByCharType(charType);
        playerSkills.ListPlayerSkills(groupType, ListTitle(LoadoutPicker.SkillName));
        playerSkillInit = true;
        // The guide's next step points at these rows.
        if (
            cheakGuide
            && !guidePlayerSkillInit
            && UIBeginer.Instance?.CheakGuideState(GuideMode.UsePlayerSkill) == true
        )
        {
            guidePlayerSkillInit = true;
            UIBeginer.Instance.GuideNext(GuideMode.UsePlayerSkill);
        }
        ResetPlayerSkillUse(isNew: false);
    }

    /// <summary>A row of the power clips' list, with its buttons to carry the clip and to take it off.</summary>
    public sealed record PowerClipUseInfo(UiRect rect, SceneObject btnNoUse, SceneObject btnUsing, int id);

    /// <summary>A row of the player skills' list, with its buttons to carry the tree and to take it off.</summary>
    public sealed record PlayerSkillUseInfo(UiRect rect, SceneObject btnNoUse, SceneObject btnUsing, int treeId);
}
