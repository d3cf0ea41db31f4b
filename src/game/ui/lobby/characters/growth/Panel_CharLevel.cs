namespace Plucky.Game;

/// <summary>The growth panel: each side's characters, power clips and player skills, and their upgrades.</summary>
public sealed partial class Panel_CharLevel : UIPanel
{
    private const int CharactersTab = 0;
    private const int PowerClipsTab = 1;
    private const int PlayerSkillsTab = 2;

    /// <summary>The step of the lobby's entry sequence that waits for this panel to close.</summary>
    private const int AwaitedEntryStep = 7;

    private static readonly int[] ClipNameTexts = [56, 57];

    private CharGroupType gType;
    private int infoType;

    /// <summary>An upgrade is waiting for its answer.</summary>
    private bool isUpgrading;

    /// <summary>The side tabs.</summary>
    public List<SceneObject> list_group => field ??= Show.Numbered("Back/ListGroup/List/Group", 2);

    /// <summary>The tabs of the three lists.</summary>
    public List<SceneObject> list_Info => field ??= Show.Numbered("Back/BackIn/ListInfo/Info", 3);

    /// <summary>What each side calls its power clips.</summary>
    public string[] pTitleString => field ??= DataLang.Instance.GetLangList(LangGroup.charT, ClipNameTexts);

    private static UISelection selection => UISelection.Instance;
    private static PlayerData.Manager Profile => selection.pManager;

    /// <summary>Opens on the side and the tab of the last visit.</summary>
    public void PanelShow()
    {
        ResetCharInfo();
        ResetAllPowerClip();
        ResetAllPlayerSkill();
        TitleChance(gType);
        PanelOpen(true);
    }

    public void TitleChance(CharGroupType type)
    {
        gType = type;
        list_group.SwitchTo((int)type);
        list_Info[PowerClipsTab].Child<Label>("Label").Text = pTitleString[(int)type];
        ShowSide(obj_charLevel, list_char.Select(row => (row.rect, row.gType)));
        ShowSide(obj_powerClip, list_powerClip.Select(row => (row.rect, row.gType)));
        RestartRoutine(GroupPSDelay());
        SetTintList();
        InfoChance(infoType);
    }

    public void InfoChance(int type)
    {
        infoType = type;
        list_Info.SwitchTo(type);
        obj_charLevel.SetActive(type == CharactersTab);
        obj_powerClip.SetActive(type == PowerClipsTab);
        obj_playerSkill.SetActive(type == PlayerSkillsTab && playerSkillInit);
    }

    public void Tg_Title(bool isOn) => list_group.OnPressed(tab => tab, side => TitleChance((CharGroupType)side));

    public void Tg_Info(bool isOn) => list_Info.OnPressed(tab => tab, InfoChance);

    public override void OnClose()
    {
        var entry = selection.UI_PlayerMain.ui_hitFace;
        if (entry.HitFaceStep == AwaitedEntryStep)
            entry.HitFaceNext();
    }

    protected override void OnCreate()
    {
        CreateCharRows();
        CreatePowerClipRows();
        PlayerSkillTemplate.SetActive(false);
        PD_UserSumSkill.Instance.LoadUserData(_ => CreatePlayerSkillRows());
    }

    private static void OfferUpgrade(SceneObject button, bool hasNextLevel, bool isAffordable)
    {
        button.SetActive(hasNextLevel);
        button.Require<Button>().Interactable = isAffordable;
        button.Child("Tint").SetActive(isAffordable);
    }

    private void ShowSide(SceneObject list, IEnumerable<(SceneObject Row, CharGroupType Side)> rows)
    {
        foreach (var (row, side) in rows)
            row.SetActive(side == gType);
        var drag = list.Require<UILayoutDrag>();
        drag.Init(rows.Count(row => row.Side == gType), drag.Rect.Height, -1);
    }

    private bool BeginUpgrade()
    {
        if (isUpgrading)
            return false;
        isUpgrading = true;
        Panel_Delay.Instance?.PanelShow();
        return true;
    }

    /// <param name="row">The row whose upgrade this was, which the banner keeps in sight.</param>
    private void EndUpgrade(bool isOk, string refusal, SceneObject? row)
    {
        isUpgrading = false;
        Panel_Delay.Instance?.ShowDelayResult1(isOk ? "升级成功" : refusal, about: row);
    }
}
