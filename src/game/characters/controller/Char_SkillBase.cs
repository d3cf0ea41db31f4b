namespace Plucky.Game;

/// <summary>A character type's skill as a component: <c>Skill_Start</c> asks the authority, <c>Skill_Use</c> plays its answer.</summary>
public abstract class Char_SkillBase : Component
{
    /// <summary>The action slot that the skill answers to, or -1.</summary>
    public int useIndex = -1;
    public CharacterCtrl ctrl = null!;
    public Char_LMGroup? lm;
    public Char_CKGroup? ck;
    public UILevel uiLevel = null!;
    public UIInput uiInput = null!;
    public DataSkill.SkillInfo dataSkillInfo = null!;

    /// <summary>The skill's row in the skill table.</summary>
    public abstract int GetID();

    public virtual void Skill_Init(CharacterCtrl myCtrl, int index, ISkillInfo? arg)
    {
        ctrl = myCtrl;
        lm = myCtrl.lmScript;
        ck = myCtrl.ckScript;
        useIndex = index;
        uiLevel = G_LevelControl.Instance!.uiLevel;
        uiInput = uiLevel.uiInput;
        dataSkillInfo = DataSkill.Instance.GetSkillInfoByIndex(GetID());
    }

    public virtual bool Skill_Cheak() => true;

    public virtual void Skill_Start(ISkillInfo? arg) { }

    public virtual void Skill_Use(ISkillInfo? arg) { }

    public virtual void Skill_Update() { }

    public virtual void Skill_Break() { }

    public virtual void Skill_End() { }

    public virtual ISkillInfo? Skill_Info() => null;
}
