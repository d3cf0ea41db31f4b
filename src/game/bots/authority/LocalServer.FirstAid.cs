/*
 * Runs cures as countdowns held in ck_cure, which StepCures lowers until Ctrl_OnCureOk ends them.
 * Rescues keep no countdown here: their handlers only pass on the start, failure or success.
 */
using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// Cures and rescues.
public sealed partial class LocalServer
{
    /// <summary>The running cures, by curer.</summary>
    private readonly Dictionary<CharacterCtrl, CkCureInfo> ck_cure = [];

    private record struct CkCureInfo(CharacterCtrl ctrl, CharacterCtrl otherCtrl, float cureNum);

    private void StepCures()
    {
        // Loops over a copy, because the body writes to the dictionary and removes finished cures
        // from it.
        foreach (var cure in ck_cure.Values.ToArray())
        {
            var left = cure.cureNum - CurePerStep(cure.ctrl.charLevel, cure.ctrl.HP);
            cure.ctrl.Net_UpdateMyCureState(left);
            // Stored before the check below: done after it, this would put a finished cure back.
            ck_cure[cure.ctrl] = cure with { cureNum = left };
            if (left <= 0)
                Ctrl_OnCureOk(cure.ctrl, cure.otherCtrl);
        }
    }

    private void Ctrl_OnCureStart(CharacterCtrl ctrl, CharacterCtrl mate)
    {
        ctrl.Net_SetCureStart(mate, Now);
        // Starting again replaces the curer's entry, so the count begins anew from WholeCure.
        ck_cure[ctrl] = new CkCureInfo(ctrl, mate, WholeCure);
    }

    private void Ctrl_OnCureFail(CharacterCtrl ctrl, CharacterCtrl mate)
    {
        ctrl.Net_SetCureFail(mate);
        ck_cure.Remove(ctrl);
    }

    private void Ctrl_OnCureOk(CharacterCtrl ctrl, CharacterCtrl mate)
    {
        ctrl.Net_SetCureOk(mate);
        ck_cure.Remove(ctrl);
        mate.Net_SetCkHP(Unhurt, false);
    }

    private void Ctrl_OnHelpStart(CharacterCtrl ctrl, CharacterCtrl mate, CkHelpType type) =>
        ctrl.Net_SetHelpStart(mate, type, Now);

    private void Ctrl_OnHelpFail(CharacterCtrl ctrl, CharacterCtrl mate, CkHelpType type) =>
        ctrl.Net_SetHelpFail(mate, type);

    private void Ctrl_OnHelpOk(CharacterCtrl ctrl, CharacterCtrl mate, CkHelpType type)
    {
        ctrl.Net_SetHelpOk(mate, type);
        PauseRoast(mate);
        // A rescued mate comes back Hurt, or Unhurt if her FullRecovery clip takes effect.
        mate.Net_SetCkHP(ClipTakesEffect(mate, PowerClipId.FullRecovery) ? Unhurt : Hurt, false);
    }
}
