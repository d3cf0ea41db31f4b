/*
 * Turns the hunter's blows, shots and rushes into Net_ calls on the characters. A handler that
 * hurts a chicken works out her hit points once, through HitPointsAfter, and gives the same figure
 * to the hunter's call and to Net_SetCkHP. Only the plain blow can have its damage changed first,
 * by a box shield or by a knock-down roll.
 */
using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// The hunter's swings, shots and rushes.
public sealed partial class LocalServer
{
    /// <summary>The person's chance of a knock-down, in percent. It rises with each blow that isn't one.</summary>
    public float lm0Kill = KnockDownChance;
    public float lm0SkillUp = KnockDownChance;

    private static int HitPointsAfter(CharacterCtrl chicken, int damage) => Math.Max((int)chicken.HP - damage, Downed);

    private bool RollKnockDown()
    {
        // The roll at this time has a fixed threshold and leaves lm0Kill as it was.
        if (levelCon.IsEscTime)
            return Rng.Value > DawnKnockDownRoll;
        var knocksDown = Rng.Range(0, 100) <= lm0Kill;
        // With lm0SkillUp at 10, misses raise the chance from 10 to 20 to 30, and a knock-down
        // puts it back to 10.
        lm0Kill = knocksDown ? lm0SkillUp : lm0Kill + lm0SkillUp;
        return knocksDown;
    }

    private void Ctrl_OnAttackCK(CharacterCtrl ctrl, CharacterCtrl chicken, int damage)
    {
        if (chicken.childBox.Exists() && ClipTakesEffect(chicken, PowerClipId.BoxShield))
            damage = 0;
        // This comes after the shield, so a knock-down replaces the shield's zero. Other hunters'
        // blows skip the roll and don't move lm0Kill.
        if (ctrl is { charType: CharType.person, charLevel: >= KnockDownLevel } && RollKnockDown())
            damage = KnockDownDamage;
        var hp = HitPointsAfter(chicken, damage);
        ctrl.Net_SetAttackCK(chicken, hp, isRush: false);
        chicken.Net_SetCkHP(hp, false);
    }

    private void Ctrl_OnAttackStart(CharacterCtrl ctrl) => ctrl.Net_SetAttackStart();

    private void Ctrl_OnAttackObs(CharacterCtrl ctrl, int index, int damage) =>
        ctrl.Net_SetAttackObs(index, 0, isRush: false);

    private void Ctrl_OnAttackBox(CharacterCtrl ctrl, int index) => ctrl.Net_SetAttackBox(index, isRush: false);

    private void Ctrl_OnShooterNo(CharacterCtrl ctrl, bool isUse) => ctrl.Net_SetMyShooterNo(isUse);

    private void Ctrl_OnShooterCK(CharacterCtrl ctrl, CharacterCtrl chicken, int damage)
    {
        var hp = HitPointsAfter(chicken, damage);
        ctrl.Net_SetMyShooterCk(chicken, hp);
        chicken.Net_SetCkHP(hp, false);
    }

    private void Ctrl_OnMyRush(CharacterCtrl ctrl, bool isRush) => ctrl.Net_SetRushState(isRush);

    private void Ctrl_OnRushCk(CharacterCtrl ctrl, CharacterCtrl chicken, int damage)
    {
        var hp = HitPointsAfter(chicken, damage);
        ctrl.Net_SetRushCK(chicken, hp);
        chicken.Net_SetCkHP(hp, false);
    }

    private void Ctrl_OnRushObs(CharacterCtrl ctrl, int index) => ctrl.Net_SetRushObs(index);

    private void Ctrl_OnRushBox(CharacterCtrl ctrl, int index) => ctrl.Net_SetRushBox(index);
}
