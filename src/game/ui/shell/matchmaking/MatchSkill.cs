/*
 * Keeps the character's current choices and ties two LoadoutPicker lists to the profile and the
 * match. SetCharType prepares the pickers, stores character and side, loads both choices unless
 * the character is on trial, and shows the root with its lists closed. The button handlers then
 * take the pressed row from a picker and hand its id and level to a Reset method, which refreshes
 * the display and passes the choice on.
 */
namespace Plucky.Game;

/// <summary>What the chosen character carries into the match: one power clip and one player skill.</summary>
public sealed partial class MatchSkill : Component
{
    /// <summary>
    /// The order must follow the numbers of CharGroupType, since ClipName picks its text by
    /// (int)gType.
    /// </summary>
    private static readonly int[] ClipNameTexts = [56, 57];

    public SceneObject tf_skillRoot = null!;

    private UIMatch? match;
    private LoadoutPicker powerClips = null!;
    private LoadoutPicker playerSkills = null!;
    private string[] pTitleString = [];
    private CharType cType = CharType.no;
    private CharGroupType gType;

    /// <summary>The carried clip's id, or -1.</summary>
    private int powerClipUse;
    private int powerClipLevel;

    private static PlayerData.Manager Profile => UISelection.Instance.pManager;

    /// <summary>What this side calls its power clips.</summary>
    private string ClipName => pTitleString[(int)gType];

    public void Init()
    {
        // A set match marks the setup as done, so repeated calls keep the same pickers.
        if (match != null)
            return;
        match = UISelection.Instance.UI_Match;
        powerClips = new LoadoutPicker(tf_skillRoot.Child("Btn_PowerClip"), tf_skillRoot, "PowerClip");
        playerSkills = new LoadoutPicker(tf_skillRoot.Child("Btn_PlayerSkill"), tf_skillRoot, "PlayerSkill");
        pTitleString = DataLang.Instance.GetLangList(LangGroup.charT, ClipNameTexts);
    }

    /// <summary>A character on trial carries nothing.</summary>
    public void SetCharType(CharType cType, bool isTestChar)
    {
        Init();
        (this.cType, gType) = (cType, CharGroup.Cheak(cType));
        powerClips.Button.SetActive(!isTestChar);
        playerSkills.Button.SetActive(!isTestChar);
        if (!isTestChar)
        {
            // Both loads read cType and gType, so they come after the assignment above.
            SetPowerClipUse();
            SetPlayerSkillUse();
        }
        ShowRoot(true);
    }

    public void ShowRoot(bool isShow)
    {
        Init();
        tf_skillRoot.SetActive(isShow);
        if (!isShow)
            return;
        powerClips.Close();
        playerSkills.Close();
    }

    public void SetPowerClipUse()
    {
        powerClipUse = Profile.CharLevel.GetPowerClipUseByCharType(cType);
        powerClips.Button.Child<Label>("Title").Text = "携带的\n" + LoadoutPicker.Stressed(ClipName);
        powerClips.ListPowerClips(gType, ListTitle(ClipName));
        // Searches the rows just listed; a carried clip below level 1 has no row and so gives 0.
        powerClipLevel = powerClips.LevelOf(powerClipUse);
        ResetPowerClipUse(isNew: false);
    }

    /// <param name="isNew">The player has just chosen it.</param>
    public void ResetPowerClipUse(bool isNew)
    {
        powerClips.ShowPowerClip(powerClipUse);
        if (isNew)
        {
            // A loaded choice came from the profile, so only a new one is written back and
            // announced.
            Profile.CharLevel.SetCharTypePowerClipUse(cType, powerClipUse);
            Panel_Delay.Instance?.ShowDelayResult(ClipName + (powerClipUse < 0 ? "已卸下" : "已携带"));
        }
        // Runs for loaded choices too, so the match also learns the clip when the character
        // changes; taking it off sends -1 and 0.
        match!.SetMyChancePowerClip(powerClipUse, powerClipLevel);
    }

    public void Btn_PowerClipUseOpen() => powerClips.Open(toastIfEmpty: "无可用的" + ClipName);

    public void Btn_PowerClipUseClose() => powerClips.Close();

    public void Btn_PowerClipUse()
    {
        if (powerClips.Chosen is not { } row)
            return;
        (powerClipUse, powerClipLevel) = (row.id, row.level);
        // Marks the rows before the next call raises its toast.
        powerClips.KeepToastsOffPressed();
        ResetPowerClipUse(isNew: true);
    }

    public void Btn_PowerClipNotUse()
    {
        if (!powerClips.WasTakenOff)
            return;
        (powerClipUse, powerClipLevel) = (LoadoutPicker.Nothing, 0);
        powerClips.KeepToastsOffPressed();
        ResetPowerClipUse(isNew: true);
    }

    private static string ListTitle(string kind) => "选择携带的 " + LoadoutPicker.Stressed(kind);
}
