/*
 * Shows the character's skills as cards, which SetDetail1 destroys and rebuilds on each call from
 * the character's data and current level. InitSkills has to run first, since it finds and hides
 * the template that CreateSkillCard copies.
 */
namespace Plucky.Game;

// The skills tab: a card for each skill that is the character's own.
public sealed partial class UIChar
{
    private const int PassiveText = 33;
    private const int CooldownText = 80;
    private const int OpensWithCharacterText = 151;
    private const int OpensAtLevelText = 152;

    private static readonly Color CooldownColor = Color.FromBytes(0, 192, 255);

    private readonly List<SceneObject> list_d1Skill = [];
    private SceneObject obj_d1SkillOne = null!;

    public void SetDetail1()
    {
        list_detail[SkillsTab].info.SetActive(true);
        list_d1Skill.ForEach(card => card.DestroyNow());
        list_d1Skill.Clear();
        // Skill and opening level are paired by position, so the two lists must keep the same
        // order; Zip drops whatever the longer one has left over.
        foreach (var (skill, openLevel) in data_char.skillIndex.Zip(data_char.skillOpenLevel))
        {
            // Normal skills get no card.
            if (skill.type != DataSkill.SkillType.normal)
                list_d1Skill.Add(CreateSkillCard(skill, openLevel));
        }
    }

    private void InitSkills()
    {
        obj_d1SkillOne = list_detail[SkillsTab].info.Child("ListSkill/Skill");
        obj_d1SkillOne.SetActive(false);
    }

    private SceneObject CreateSkillCard(DataSkill.SkillInfo skill, int openLevel)
    {
        var card = obj_d1SkillOne.AddRow(shown: true);
        card.Child<Image>("Icon/Image").Sprite = skill.icon;
        card.Child<Label>("Info/Title").Text = CharText(skill.name);
        card.Child<Label>("Info/Info").Text = CharText(skill.info);

        var isPassive = skill.type == DataSkill.SkillType.passive;
        var delay = card.Child<Label>("Info/Delay");
        // A passive skill has no cooldown to quote, so a fixed text takes its place.
        delay.Text = isPassive ? CharText(PassiveText) : string.Format(CharText(CooldownText), skill.cd);
        delay.Color = isPassive ? Color.Green : CooldownColor;
        delay.Object.Child("Image").SetActive(!isPassive);

        // Levels count from 0 but are shown from 1: a skill with openLevel 3 is locked at level 2,
        // and its text says 4. Level 0 comes with the unlock itself, hence the separate text.
        card.Child("Lock").SetActive(pd_char.level < openLevel);
        card.Child<Label>("Lock/Text").Text =
            openLevel == 0
                ? CharText(OpensWithCharacterText)
                : string.Format(CharText(OpensAtLevelText), openLevel + 1);
        return card;
    }
}
