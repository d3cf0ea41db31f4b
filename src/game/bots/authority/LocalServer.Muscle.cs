/*
 * Keeps the waiting list of downed muscles and the bonus that an aura adds to its mates' opening
 * speed. Ctrl_OnRunByHPZero adds an entry, and ResetRunHP1, run from OnUpdate in each frame after
 * Init, removes it and may raise the muscle to Hurt. The bonus goes into list_ckOpenGearSpeed,
 * which OpeningRate reads for the gears.
 */
using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// The muscle's ride, its aura, and its getting up by itself.
public sealed partial class LocalServer
{
    private readonly List<MuToHP1Info> list_muToHP1 = [];

    /// <summary>A downed muscle: the match time at which its run began, and the seconds until it stands.</summary>
    private record struct MuToHP1Info(CharacterCtrl ctrl, float muToHP1Time, float muToHP1TimeMax);

    private void ResetRunHP1()
    {
        // The index moves on only when an entry stays, because RemoveAt shifts the next one into
        // the same place.
        for (var index = 0; index < list_muToHP1.Count; )
        {
            var (muscle, start, seconds) = list_muToHP1[index];
            // A muscle that was healed or hung has its entry dropped without being raised.
            var isLying = muscle is { HP: <= Downed, beHonged: false };
            // Now counts milliseconds and the wait is in seconds: a wait of 30 ends once 30,000
            // have passed.
            if (isLying && Now - start < seconds * 1000)
            {
                index++;
                continue;
            }

            list_muToHP1.RemoveAt(index);
            if (isLying)
                muscle.Net_SetCkHP(Hurt, false);
        }
    }

    private void Ctrl_OnRunByHPZero(CharacterCtrl ctrl)
    {
        ctrl.Net_SetRunByHPZero(Now);
        if (ctrl.muscleScript?.skill3.Skill_Info() is not Char_Skill40.SkillInfo lastRun)
            return;
        // One entry per muscle, so that a new fall starts the wait afresh instead of being cut
        // short by an older entry.
        list_muToHP1.RemoveAll(waiting => waiting.ctrl == ctrl);
        list_muToHP1.Add(new MuToHP1Info(ctrl, Now, lastRun.runByHP0TimeMax + lastRun.hpTo1TimeMax));
    }

    private void Ctrl_OnMyRidiLM(CharacterCtrl ctrl) => ctrl.Net_SetMyRidiLM(Now);

    private void Ctrl_OnMySMUpCK(CharacterCtrl ctrl, List<CharacterCtrl> mates, bool isUse)
    {
        if (mates.Count == 0)
            return;
        // Bonuses add up, and ending takes off the same smUpNum, so each start needs an end with
        // the same mates. With 0.2, a mate's rate goes from 1 to 1.2 and back.
        if (ctrl.muscleScript?.skill2 is Char_Skill39 aura)
            foreach (var mate in mates)
                list_ckOpenGearSpeed[mate] = GetCKOpenGearSpeed(mate) + (isUse ? aura.smUpNum : -aura.smUpNum);
        ctrl.Net_SetMySMUpCK(mates, isUse);
    }
}
