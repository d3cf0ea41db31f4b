namespace Plucky.Game;

/// <summary>A hunter's trap.</summary>
// PENDING: placing and springing.
public sealed class G_Trap : Component
{
    public static bool IsCanPlaceTrap(Vector3 position) => true;

    public static void CreatTrapReq(Vector3 worldPt, Action<G_Trap> cb) { }
}
