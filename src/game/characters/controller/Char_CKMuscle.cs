/*
 * Puts the three skill components on the character's own object once, then passes each frame on to
 * them; until Init has run, Char_Update does nothing.
 */
namespace Plucky.Game;

/// <summary>Holds the muscle's three skills: the ride, the aura and the run at zero hit points.</summary>
public sealed class Char_CKMuscle : Component
{
    public bool isInit;
    public CharacterCtrl ctrl = null!;
    public Char_SkillBase skill1 = null!;
    public Char_SkillBase skill2 = null!;
    public Char_SkillBase skill3 = null!;

    public void Init(CharacterCtrl me)
    {
        if (isInit)
            return;
        ctrl = me;
        skill1 = me.Object.Add<Char_Skill38>();
        skill2 = me.Object.Add<Char_Skill39>();
        skill3 = me.Object.Add<Char_Skill40>();
        skill1.Skill_Init(me, 1, null);
        // The -1 leaves this skill without an action slot, while the other two answer to slots 1
        // and 3.
        skill2.Skill_Init(me, -1, null);
        skill3.Skill_Init(me, 3, null);
        isInit = true;
    }

    public void Char_Update()
    {
        if (!isInit)
            return;
        skill1.Skill_Update();
        skill2.Skill_Update();
        skill3.Skill_Update();
    }
}
