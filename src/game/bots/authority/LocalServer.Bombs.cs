using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// The bomb groups, and the bombs taken from them.
public sealed partial class LocalServer
{
    private const uint FirstBombsAtMilliseconds = 1000;
    private const int NoGear = -1;

    /// <summary>Milliseconds until a group that was taken from or smashed is ready again.</summary>
    public float boomDelay = BombDelayMilliseconds;

    /// <summary>The progress that a bomb gives the gear it explodes at.</summary>
    public int boomExpGear = BombProgress;

    private int boomId;

    private uint NextBombTime => (uint)(Now + boomDelay);

    public int GetBoomId() => boomId++;

    public void BoomServer_GroupInit()
    {
        foreach (var (group, position) in sceneUse.GetBoomPos(levelIndex).Index())
            levelCon.Net_BoomGroupInit(group, position, FirstBombsAtMilliseconds);
    }

    private void Ctrl_OnHitBoom(CharacterCtrl ctrl, int group) =>
        ctrl.Net_SetLMHitBoom(group, NextBombTime, isRush: false);

    private void Ctrl_OnRushBoom(CharacterCtrl ctrl, int group) => ctrl.Net_SetRushBoom(group, NextBombTime);

    private void Ctrl_OnGetBoom(CharacterCtrl ctrl, int group) => ctrl.Net_SetCKGetBoom(group, NextBombTime);

    private void Ctrl_OnDropBoom(CharacterCtrl ctrl) => ctrl.Net_SetCKDropBoom(GetBoomId(), ctrl.Object.Position);

    private void Level_OnBoomExp(int id, CharacterCtrl? hunter, int gear)
    {
        if (gear != NoGear)
            AdvanceGear(gear, boomExpGear);
        levelCon.Net_SetBoomExp(id, hunter);
    }
}
