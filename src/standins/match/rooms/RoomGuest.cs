using System.Net;

namespace Plucky.StandIns;

/// <summary>A member of a room, as the server knows it.</summary>
internal sealed class RoomGuest(MatchClient client, int avatar)
{
    public MatchClient Client => client;

    public int Pid => client.Pid;

    public CharGroupType Side { get; set; }

    public bool IsReady { get; set; }

    /// <summary>Where its datagrams come from, once one has.</summary>
    public IPEndPoint? EndPoint { get; set; }

    /// <summary>The name is the account's, whatever the request has said.</summary>
    public RoomEntrant Listing => new((byte)Side, CharId: 0, client.Name, avatar);

    public Entrant ToEntrant() => new(client, Side) { Avatar = (short)avatar, IsFromRoom = true };
}
