/*
 * Holds one direction flag and writes it to every listed conveyor, at the start and on each hit,
 * replacing whatever direction the conveyor had.
 */
namespace Plucky.Game;

/// <summary>Reverses several conveyors together.</summary>
public sealed class G_TranslateAreaSwitch : Component
{
    public List<G_TranslateAreaCtrl> RelateTransAreas = [];
    public bool IsReverse;

    public void HitSwitch()
    {
        IsReverse = !IsReverse;
        Apply();
    }

    protected override void OnStart() => Apply();

    private void Apply() => RelateTransAreas.ForEach(area => area.IsReverse = IsReverse);
}
