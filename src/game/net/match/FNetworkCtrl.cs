namespace Plucky.Game;

/// <summary>The link to the match server.</summary>
// PENDING: the whole link; only the player skills' requests are declared.
public sealed class FNetworkCtrl : Component
{
    public void SkillInit(int id, Action<SumSkillObj> callback) { }

    public void BeginSpell(int[] addtion) { }

    public void AbortSpell() { }
}
