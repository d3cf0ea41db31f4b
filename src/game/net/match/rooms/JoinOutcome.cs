namespace Plucky.Game;

/// <summary>How the server has answered a request to create or join a room.</summary>
public enum JoinOutcome : byte
{
    Dissolved = 0,
    Joined = 1,
    Full = 2,
}
