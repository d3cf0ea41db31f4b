namespace Plucky.Game;

/// <summary>A hunter's bird.</summary>
// PENDING: creation and flight.
public sealed class G_Bird : Component
{
    public static void CreatBirdReq(Vector3 worldPt, Action<G_Bird> cb) { }
}
