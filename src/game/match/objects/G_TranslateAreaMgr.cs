namespace Plucky.Game;

/// <summary>Knows which way a level's floor moves at any place.</summary>
public sealed class G_TranslateAreaMgr : Component
{
    public List<G_TranslateAreaCtrl> AllAreas = [];

    /// <summary>A unit direction, or zero off the conveyors. Where two overlap, the earlier one counts.</summary>
    public Vector3 CheckMoveDir(Vector3 pos)
    {
        foreach (var area in AllAreas)
            if (area.Covers(pos))
                return area.GetTranslateDir();
        return Vector3.Zero;
    }
}
