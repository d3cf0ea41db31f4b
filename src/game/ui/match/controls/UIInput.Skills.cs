/*
 * Matches the skill buttons to the character being played and passes presses on to it. SetUpSkills
 * has to run first, as OnCreate sees to, because the slot array is empty until then and skill0,
 * skill1 and skill3 index straight into it. SetRightButton then picks icons, visible buttons and
 * counters for a character type, and stores the type and group that ResetRightButton checks later.
 * The Btn_ handlers forward to Player and do nothing while there is none.
 */
namespace Plucky.Game;

// Which skill buttons a character has, and what they do to it.
public sealed partial class UIInput
{
    private const int SkillCount = 4;
    private const int ControlCount = 5;
    private const float PassiveScale = 0.65f;
    private const float PassiveIconScale = 0.55f;

    private static readonly Vector2 PassiveIconPosition = new(4.65f, -6.47f);
    private static readonly Vector3 PassiveDelayScale = new(0.87f, 0.86f, 0);

    private SkillSlot[] skills = [];
    private SkillSlot skill3Dir = null!;
    private SkillSlot skillPlayer = null!;
    /// <summary>
    /// Holds no until SetRightButton runs, so ResetRightButton's dog branch cannot match before
    /// then.
    /// </summary>
    private CharType ownerCharType = CharType.no;
    private CharGroupType ownerCharGroup;

    private SkillSlot skill0 => skills[0];
    private SkillSlot skill1 => skills[1];
    private SkillSlot skill3 => skills[3];
    private CharacterCtrl? Player => uiLevel.OrNull()?.RelateMC.OrNull();

    /// <summary>
    /// Reads the owner's level without a null check, so levelControl.ownerCtrl has to be set before
    /// this is called.
    /// </summary>
    public void SetRightButton(CharType type)
    {
        (ownerCharType, ownerCharGroup) = (type, CharGroup.Cheak(type));
        var icons = DataSkill.Instance.GetCSkillIconByType(type);
        var hasFourthButton = HasFourthButton(type, levelControl.ownerCtrl.charLevel);
        // An engineer at level 3 fills slots 0 to 2, and at level 4 slot 3 as well.
        for (var i = 0; i < (hasFourthButton ? SkillCount : SkillCount - 1); i++)
            skills[i].ShowIcon(icons[i]);

        skill3.Object.SetActive(hasFourthButton);
        if (hasFourthButton && type == CharType.muscle)
            MakePassiveMarker(skill3);
        // The shooter never gets skill3; its fourth icon goes on this separate slot instead, so
        // the two are not shown together.
        skill3Dir.Object.SetActive(type == CharType.shooter);
        if (type == CharType.shooter)
            skill3Dir.ShowIcon(icons[3]);

        skill1.Number.SetActive(type == CharType.hunter);
        skill3.Number.SetActive(type == CharType.hunter);
        skill3Dir.Number.SetActive(type == CharType.shooter);
    }

    /// <summary>Shows what a chicken's main button, or the shooter's dog button, would do now.</summary>
    public void ResetRightButton(int btnIndex, int state)
    {
        // The state is used directly as an index into the sprite list, so it has to lie within
        // that list. Other pairs of button and character are ignored.
        if (btnIndex == 0 && ownerCharGroup == CharGroupType.ck)
            skill0.Icon.Sprite = DataUI.Instance.list_ckMainBtn[state];
        else if (btnIndex == 1 && ownerCharType == CharType.shooter)
            skill1.Icon.Sprite = DataUI.Instance.list_lmDogState[state];
    }

    public void SetCopySkill(Sprite? spr)
    {
        skill3.ShowIcon(spr);
        skill3.Object.Require<ButtonPress>().ResetButton();
    }

    /// <summary>Locks, or frees, a button of the own character.</summary>
    public void Right_BtnDisableState(CharacterCtrl ctrl, int useIndex, int uiSkillDisIndex, bool b)
    {
        // Calls for other players' characters, or with an index outside 0 to 3, are dropped. A
        // true b means locked, hence the negation.
        if (ctrl.isOwner && useIndex is >= 0 and < SkillCount)
            skills[useIndex].SetUsable(!b);
    }

    // Locks are not counted, so there is nothing to register, and no skill can lock the stick.
    public int Right_BtnDisableAdd(CharacterCtrl ctrl, int index) => 0;

    public int[] Control_DisableAdd(CharacterCtrl ctrl) => new int[ControlCount];

    public void Control_DisableState(CharacterCtrl myCtrl, int[] uiAllDisIndex, bool open) { }

    public void Btn_Skill0() => Player?.UseSkill0();

    public void Btn_Skill0Up() => Player?.UseSkill0End();

    public void Btn_Skill1() => Player?.UseSkill1();

    public void Btn_Skill1Up() => Player?.UseSkill1End();

    public void Btn_Skill2() => Player?.UseSkill2();

    public void Btn_Skill2Up() => Player?.UseSkill2End();

    public void Btn_Skill3() => Player?.UseSkill3();

    public void Btn_Skill3Up() => Player?.UseSkill3End(true);

    public void Btn_Skill3UpNo() => Player?.UseSkill3End(false);

    /// <summary>
    /// The named types are decided before the group is looked at, so their level rule wins whatever
    /// group they are in. Time needs level 2 or more; types not named here go by group alone, at
    /// any level.
    /// </summary>
    private static bool HasFourthButton(CharType type, int level) =>
        type switch
        {
            CharType.shooter => false,
            CharType.engineer or CharType.muscle => level > 3,
            CharType.time => level > 1,
            _ => CharGroup.Cheak(type) == CharGroupType.lm,
        };

    private static void MakePassiveMarker(SkillSlot slot)
    {
        slot.Object.LocalScale = new Vector3(PassiveScale);
        slot.Widget.SetActive(false);
        slot.Background.Enabled = false;
        slot.Icon.Rect.AnchoredPosition = PassiveIconPosition;
        slot.Icon.Object.LocalScale = new Vector3(PassiveIconScale);
        slot.Delay.Object.LocalScale = PassiveDelayScale;
        slot.Object.Child("Bei").SetActive(true);
        slot.Object.Child("Key").SetActive(false);
    }

    private void SetUpSkills()
    {
        // The position in the array equals the number in the child's name, which the index-based
        // calls rely on.
        skills = [.. Enumerable.Range(0, SkillCount).Select(i => new SkillSlot(obj_btnRight.Child($"Skill{i}")))];
        skill3Dir = new SkillSlot(obj_btnRight.Child("Skill3Dir"), facePath: "Button");
        skillPlayer = new SkillSlot(obj_btnRight.Child("SkillPlayer"));
        foreach (var slot in skills.Append(skill3Dir).Append(skillPlayer))
            slot.Icon.Object.SetActive(false);
    }
}
