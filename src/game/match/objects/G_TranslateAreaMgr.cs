namespace Plucky.Game;

/// <summary>A level's conveyors.</summary>
// PENDING: the conveyors' directions.
public sealed class G_TranslateAreaMgr : Component
{
    public Vector3 CheckMoveDir(Vector3 position) => Vector3.Zero;
}
