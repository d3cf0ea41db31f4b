namespace Plucky.Game;

/// <summary>The rooms of the older bot map.</summary>
// PENDING: the rooms and the distances between players.
public sealed class AI_RoomsAreaMgr
{
    private static readonly AI_RoomsAreaMgr Single = new();

    public List<CharacterCtrl> Players = [];

    public static AI_RoomsAreaMgr GetInstance() => Single;

    public AI_MapRoomArea? FindCurrentRoom(Vector3 position) => null;

    public void ReflashPlayerDistance() { }
}
