namespace Plucky.Game;

// The requests that are granted as they come, with at most a time or an id added.
public sealed partial class LocalServer
{
    private int eggId;

    private void Ctrl_OnDropEgg(CharacterCtrl ctrl, Vector3 position) => ctrl.Net_SetDropEgg(position, Now, eggId++);

    private void Ctrl_OnCheakLm(CharacterCtrl ctrl, int number) => ctrl.Net_SetCheakLm(Now);

    private void Ctrl_OnInBox(CharacterCtrl ctrl, int index) => ctrl.Net_SetInBox(index, isNewBox: false);

    private void Ctrl_OnMyActiveAsh(CharacterCtrl ctrl, int type, int id, int state) =>
        ctrl.Net_SetAshActive(type, id, state);

    private void Ctrl_OnMyStartRepairObs(CharacterCtrl ctrl, int index) => ctrl.Net_SetMyStartRepairObs(index, Now);

    private void Ctrl_OnMyEndRepairObs(CharacterCtrl ctrl, int index, bool isOk) =>
        ctrl.Net_SetMyEndRepairObs(index, isOk);

    private void Ctrl_OnCopySkill(CharacterCtrl ctrl, CharacterCtrl mate) => ctrl.Net_SetCopySkill(mate);

    /// <summary>
    /// Signals concern this device's player; only the cut of cooldowns reaches the bots too. The caster alone gets the
    /// whole signal, which restarts its own fourth button; everyone else only loses the seconds, as in an online match.
    /// </summary>
    private void Ctrl_OnMyUpSome(CharacterCtrl ctrl, int id)
    {
        if (id != UpSomeSignal.CutCooldowns)
        {
            ownerCtrl.Net_SetMyDownSome(id);
            return;
        }
        foreach (var character in Bots.Prepend(ownerCtrl))
        {
            if (character == ctrl)
                character.Net_SetMyDownSome(id);
            else
                character.CkTimeSkillDownMe();
        }
    }
}
