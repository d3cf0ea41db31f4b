namespace Plucky.Game;

/// <summary>An invitation to a room, and so also what is needed to join one.</summary>
public class CustomRoomInvitedInfo : BaseInfo
{
    public const int NewRoom = -1;
    public const int AnyPublicRoom = -2;

    /// <summary>The player id of the friend who is invited; for a listed room, its leader's.</summary>
    public int FID;

    /// <summary>Who invites.</summary>
    public string PName = "";

    /// <summary>The room's number, <see cref="NewRoom"/> or <see cref="AnyPublicRoom"/>.</summary>
    public int RID;

    /// <summary>The match server that holds the room; empty for the usual one.</summary>
    public string IP = "";
}
