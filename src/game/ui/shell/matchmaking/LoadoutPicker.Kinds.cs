namespace Plucky.Game;

// The two things that are carried: power clips and player skills.
public sealed partial class LoadoutPicker
{
    public const string SkillName = "辅助技能";

    private static PlayerData.Manager Profile => UISelection.Instance.pManager;

    public static string Stressed(string text) => $"<color=#00D5FFFF>{text}</color>";

    /// <summary>Lists the side's clips that have reached their first level.</summary>
    public void ListPowerClips(CharGroupType side, string title)
    {
        Clear();
        foreach (var clip in Profile.PowerClip.GetAllPowerClipByGroup(side).Where(clip => clip.level >= 1))
        {
            var item = DataItem.Instance.GetPowerClipById(clip.id).item;
            var texts = DataLang.Instance.GetLangList(LangGroup.charT, [item.name, item.info]);
            var face = Add(clip.id, clip.level, item.icon, texts[0], string.Format(texts[1], clip.levelPower));
            ClipLevelBar.Show(face.Child("Level"), clip);
        }
        FinishRows(title);
    }

    /// <summary>Lists the side's skill trees that have been learned.</summary>
    public void ListPlayerSkills(CharGroupType side, string title)
    {
        Clear();
        foreach (var tree in UserSumSkill.skillBook.skillTreeStore.Values.Where(each => each.charType == (int)side))
        {
            var detail = Profile.PlayerSkill.GetSkillTreeDetailInfo(tree.treeID);
            if (detail.currentLv < 1)
                continue;
            var face = Add(tree.treeID, detail.currentLv, detail.icon, detail.name, detail.des);
            face.Child<UILevelStar>("Level/LevelStar")
                .SetLevelStar(detail.currentLv, detail.maxLv, UILevelStar.Type.left);
        }
        FinishRows(title);
    }

    public void ShowPowerClip(int carried) =>
        ShowCarried(carried, id => DataItem.Instance.GetPowerClipById(id).item.icon);

    public void ShowPlayerSkill(int carried) =>
        ShowCarried(carried, id => Profile.PlayerSkill.GetSkillTreeDetailInfo(id).icon);

    /// <summary>Asks the server to let a character carry a tree, or nothing, and tells the player how that went.</summary>
    public void RequestPlayerSkill(CharType character, int treeId, Action whenCarried)
    {
        var characters = Profile.CharLevel;
        Panel_Delay.Instance?.PanelShow();
        PD_UserSumSkill.Instance.ChangCharEquipSkill((int)character, treeId, (_, result) => OnAnswer(result == "ok"));

        void OnAnswer(bool isOk)
        {
            if (isOk)
                characters.SetPlayerSkillByCharType(character, treeId);
            // A match may have started in the meantime.
            if (!list.Exists())
                return;
            if (isOk)
                whenCarried();
            Panel_Delay.Instance?.ShowDelayResult(Outcome(treeId, isOk));
        }
    }

    private static string Outcome(int treeId, bool isOk) =>
        (treeId, isOk) switch
        {
            (Nothing, true) => "技能已卸下",
            (Nothing, false) => "技能未卸下",
            (_, true) => "技能已携带",
            (_, false) => "技能未携带",
        };
}
