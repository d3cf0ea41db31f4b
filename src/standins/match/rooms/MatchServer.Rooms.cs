/*
 * Answers requests to create, join, list and look up rooms, and learns the UDP endpoints through
 * which members can chat directly. AddRoomRoutes ties message types to the handlers, which look
 * for rooms among the server's stages and leave membership to the room itself. Datagrams come in
 * by a callback of their own, so NoteEndPoint takes the turn lock before it touches a room, as
 * MembersOf does.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;

namespace Plucky.StandIns;

// Creating, finding and joining rooms, and learning where their members' datagrams come from.
public sealed partial class MatchServer
{
    // A number is all it takes to join a private room, so the next one cannot be told from the last.
    private const int LowestRoomNumber = 10_000;
    /// <summary>
    /// Exclusive, so numbers run from 10000 to 99999.
    /// </summary>
    private const int RoomNumberLimit = 100_000;
    private const int MostListedRooms = 100;

    /// <summary>Null when the UDP port is taken. All chat is relayed then.</summary>
    private DatagramSocket? datagrams;

    /// <summary>
    /// Worked out anew at each use. A room counts as gone once its last guest has left, even while
    /// it is still among the stages.
    /// </summary>
    private IEnumerable<Room> Rooms => stages.OfType<Room>().Where(room => !room.IsOver);

    /// <summary>The player ids of a room's members; none when there is no such room.</summary>
    private int[] MembersOf(int roomNumber)
    {
        // The ids are copied into an array while the lock is held, so the caller can use them
        // without it.
        lock (turn)
            return [.. FindRoom(roomNumber)?.Guests.Select(guest => guest.Pid) ?? []];
    }

    private void AddRoomRoutes()
    {
        routes[FMsgType.CreateCustomRoomReq] = (client, payload) => CreateRoom(client, RoomEntrant.Read(payload));
        routes[FMsgType.JoinCustomRoomReq] = (client, payload) =>
            JoinRoom(client, payload.Int32(), RoomEntrant.Read(payload));
        routes[FMsgType.GetCustomRoomListReq] = (client, _) => ListRooms(client);
        routes[FMsgType.SearchPublicRoomReq] = (client, payload) => SearchRoom(client, payload.Int32());
    }

    private Room? FindRoom(int number) => Rooms.FirstOrDefault(room => room.Number == number);

    private void CreateRoom(MatchClient client, RoomEntrant request)
    {
        int number;
        do number = RandomNumberGenerator.GetInt32(LowestRoomNumber, RoomNumberLimit);
        while (FindRoom(number) is not null);
        // Found must follow at once: until it adds the founder, the room is empty and counts as
        // over.
        Open(new Room(this, number)).Found(client, request);
    }

    private void JoinRoom(MatchClient client, int number, RoomEntrant request)
    {
        // The client leaves its old stage first. If it was alone in a room, that room is over by
        // the time of the search below and cannot be picked.
        client.MoveTo(null);
        // Of the public rooms with a place the fullest is taken: with 3 and 5 guests, the one with
        // 5. MaxBy gives null when there is none, which is answered with Dissolved; a numbered
        // room that is full or searching gives Full.
        var room =
            number == CustomRoomInvitedInfo.AnyPublicRoom
                ? Rooms.Where(room => room.IsPublic && room.HasPlace).MaxBy(room => room.Guests.Count)
                : FindRoom(number);
        if (room is { HasPlace: true })
            room.Admit(client, request);
        else
            client.Send(FMsgType.JoinRoomError, [(byte)(room is null ? JoinOutcome.Dissolved : JoinOutcome.Full)]);
    }

    private void ListRooms(MatchClient client)
    {
        // False sorts before true, so rooms with a place come first, and the limit cuts off full
        // ones before them.
        var listed = Rooms
            .Where(room => room.IsPublic && !room.IsSearching)
            .OrderBy(room => !room.HasPlace)
            .Take(MostListedRooms)
            .ToList();
        client.Send(
            FMsgType.GetCustomRoomListRes,
            new PayloadWriter().Int32(listed.Count).Each(listed, (to, room) => room.ListingFor(client).Write(to))
        );
    }

    /// <summary>
    /// Unlike the list, this also finds private rooms and those that are searching.
    /// </summary>
    private void SearchRoom(MatchClient client, int number) =>
        client.Send(
            FMsgType.SearchPublicRoomRes,
            (FindRoom(number)?.ListingFor(client) ?? FCustomRoomInfo.NoSuchRoom).Write(new PayloadWriter())
        );

    private void ListenForDatagrams(IPAddress address)
    {
        try
        {
            datagrams = new DatagramSocket(new IPEndPoint(address, Port));
            datagrams.Listen(NoteEndPoint);
        }
        catch (SocketException error)
        {
            Log.Warning($"UDP port {Port} is not free ({error.Message}); the rooms' chat goes through the server.");
        }
    }

    /// <summary>A datagram carries no secret, so only a member's first one counts, and only from the member's own address.</summary>
    private void NoteEndPoint(UDPDataBase message)
    {
        if (message.msgType is not (UDPMsgType.FirstCheckReq or UDPMsgType.ClientRemoteEndPointCheck))
            return;

        var (pid, source) = (new PayloadReader(message.ClientData).Int32(), message.RemoteEndPoint);
        lock (turn)
        {
            var guest = Rooms.Select(room => room.Find(pid)).FirstOrDefault(found => found is not null);
            // Ports are not compared, since the client's datagrams leave from another port than
            // its connection.
            if (guest is null || !guest.Client.Connection.ClientAddress.Equals(source.Address))
                return;

            // If a member was first seen on port 5000, a later datagram from 5001 changes nothing
            // and gets no reply. Repeating the request from 5000 is answered again.
            guest.EndPoint ??= source;
            if (message.msgType == UDPMsgType.FirstCheckReq && guest.EndPoint.Equals(source))
                datagrams?.Send(
                    new UDPDataStruct(UDPMsgType.FirstCheckRes, new PayloadWriter().Int32(message.ID), source)
                );
        }
    }
}
