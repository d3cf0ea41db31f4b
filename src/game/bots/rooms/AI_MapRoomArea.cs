namespace Plucky.Game;

/// <summary>A room of the older bot map.</summary>
// PENDING: its extent and its doorways.
public sealed class AI_MapRoomArea
{
    public List<G_PickableItem> ItemInRoom = [];
}
