using static Plucky.Game.MatchRules;

namespace Plucky.Game;

// The hook and the fire, and the two ways out of a match.
public sealed partial class LocalServer
{
    /// <summary>A record outlives a rescue, so that a second roast goes on where the first one stopped.</summary>
    private readonly Dictionary<CharacterCtrl, CkHongInfo> ck_hong = [];

    private record struct CkHongInfo(CharacterCtrl ctrl, bool isHonging, float hongNum, bool isDead);

    private void StepRoasts()
    {
        if (ck_hong.Count == 0)
            return;
        var heat = RoastPerStep * ClipFactor(levelCon.lmCtrl, PowerClipId.FastRoast);
        foreach (var roast in ck_hong.Values.Where(roast => roast is { isHonging: true, isDead: false }).ToArray())
        {
            var left = roast.hongNum - heat / ClipFactor(roast.ctrl, PowerClipId.SlowRoast);
            roast.ctrl.Net_UpdateMyHongState(left);
            ck_hong[roast.ctrl] = roast with { hongNum = left, isDead = left <= 0 };
        }
    }

    private static float ClipFactor(CharacterCtrl? ctrl, int clipId) =>
        ctrl?.ClipId == clipId ? 1 + ctrl.ClipPower / 100f : 1;

    private void PauseRoast(CharacterCtrl chicken)
    {
        if (ck_hong.TryGetValue(chicken, out var roast))
            ck_hong[chicken] = roast with { isHonging = false };
    }

    private void Ctrl_OnHongCK(CharacterCtrl ctrl, CharacterCtrl chicken)
    {
        ctrl.Net_SetHongCK(chicken);
        var roast = ck_hong[chicken] = ck_hong.TryGetValue(chicken, out var earlier)
            ? earlier with
            {
                isHonging = true,
            }
            : new CkHongInfo(chicken, isHonging: true, WholeRoast, isDead: false);
        // The chicken learns at once how long she has left, as the match server tells her with the hook: until the
        // next step her portrait and her bar would otherwise show a first roast as over before it has begun.
        chicken.Net_UpdateMyHongState(roast.hongNum);
    }

    private void Ctrl_OnMyDead(CharacterCtrl ctrl) => ctrl.Net_SetMyDead();

    private void Ctrl_OnMyOut(CharacterCtrl ctrl) => ctrl.Net_SetOut();
}
