namespace Plucky.Game;

/// <summary>A room that friends gather in before a match.</summary>
// PENDING: the room itself; only what the match link calls is declared.
public sealed class CustomRoom
{
    public Dictionary<int, RoomMember> AllPlayers { get; } = [];

    public void OnPlayerJoin(RoomMember player) { }

    public void OnPlayerExit(int memID, string tipContent) { }

    public void OnDissolved() { }

    public sealed class RoomMember;
}
