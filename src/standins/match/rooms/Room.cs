/*
 * Keeps the members of a custom room and carries out what they ask of it. The server brings them
 * in through Found or Admit; after that their messages come through Handle, which picks an action
 * by message type, by whether the sender leads and by whether the room is searching. The leader,
 * the free places and the end of the room all follow from the guest list, so when the first member
 * leaves, the next one leads.
 */
using static Plucky.Game.FMsgType;

namespace Plucky.StandIns;

/// <summary>A custom room. Its members are kept in the order in which they came, and the first leads.</summary>
internal sealed partial class Room(MatchServer server, int number) : IMatchStage
{
    private readonly List<RoomGuest> guests = [];

    public int Number => number;

    public bool IsPublic { get; private set; }

    public IReadOnlyList<RoomGuest> Guests => guests;

    public bool IsOver => guests.Count == 0;

    /// <summary>
    /// A searching room takes nobody in, even with places free, because its sides were checked when
    /// the search began.
    /// </summary>
    public bool HasPlace => guests.Count < CustomRoom.Places && !IsSearching;

    /// <summary>
    /// Throws when the room is empty, so ask IsOver first.
    /// </summary>
    private RoomGuest Leader => guests[0];

    public void Found(MatchClient founder, RoomEntrant request)
    {
        founder.MoveTo(this);
        guests.Add(new RoomGuest(founder, request.Avatar) { Side = SideOf(request.Side) });
        founder.Send(
            CreateCustomRoomRes,
            new PayloadWriter().Int32(number).Text($"{founder.Connection.ServerAddress}")
        );
    }

    /// <summary>
    /// The caller must have checked HasPlace. Once the chicken places are taken, the newcomer
    /// becomes a hunter whatever it asked for.
    /// </summary>
    public void Admit(MatchClient client, RoomEntrant request)
    {
        // Every client asks to be a chicken, also one that was looking for a room without a hunter.
        var side = Count(CharGroupType.ck) < CustomRoom.ChickenPlaces ? SideOf(request.Side) : CharGroupType.lm;
        var newcomer = new RoomGuest(client, request.Avatar) { Side = side };
        // Sent before the newcomer is added, so it reaches the others alone. The newcomer gets the
        // full list below, with itself in it.
        Tell(NewPlayerEnterCustomRoom, newcomer.Listing.Write(new PayloadWriter().Int32(newcomer.Pid)));

        client.MoveTo(this);
        guests.Add(newcomer);
        client.Send(
            JoinCustomRoomRes,
            new PayloadWriter()
                .Int32(number)
                .Int32(guests.Count)
                .Int32(Leader.Pid)
                .Each(guests, (to, guest) => guest.Listing.WithReadyMark(guest.IsReady).Write(to.Int32(guest.Pid)))
        );
        // Publish tells only those who are in the room at that moment, so a later member has to
        // hear it here.
        if (IsPublic)
            client.Send(MakeRoomPublicRes, new PayloadWriter().Bool(true));
    }

    /// <summary>
    /// The address is the server's as seen on the reader's own connection, so it can differ between
    /// readers.
    /// </summary>
    public FCustomRoomInfo ListingFor(MatchClient reader) =>
        new(
            number,
            Leader.Pid,
            Count(CharGroupType.lm),
            Count(CharGroupType.ck),
            Leader.Client.Name,
            $"{reader.Connection.ServerAddress}"
        );

    public RoomGuest? Find(int pid) => guests.Find(guest => guest.Pid == pid);

    /// <summary>
    /// False means that the message was not acted on, for instance a kick asked for by someone who
    /// does not lead. The client must be a member.
    /// </summary>
    public bool Handle(MatchClient client, FMsgType type, PayloadReader payload)
    {
        var sender = Find(client.Pid)!;
        var mayLead = sender == Leader && !IsSearching;
        // The switch only chooses. The payload is read when the action runs, so a refused message
        // stays unread.
        Action? act = type switch
        {
            CheckCustomPlayerOnlineReq => () => client.Send(CheckCustomPlayerOnlineRes, OnlineList()),
            SpecialPlayerEndPointReq => () => TellEndPoint(sender, payload.Int32()),
            TransferSMSReq => () => Relay(sender, payload),
            PlayerLeave => () => client.MoveTo(null),
            ChangePlayerTypeReq when !IsSearching => () => ChangeSide(sender, CusRmPlayerChangeTypeInfo.Read(payload)),
            CusRoomConfirmReq when !IsSearching => () => Confirm(sender, CusRmPlayerConfirm.Read(payload)),
            KickPlayerReq when mayLead => () => Kick(payload.Int32()),
            MakeRoomPublicReq when mayLead => () => Publish(payload.Bool()),
            CusRoomBeginReq when mayLead => Begin,
            CusMatchingReq when mayLead => Search,
            _ => null,
        };
        act?.Invoke();
        return act is not null;
    }

    public void Leave(MatchClient client)
    {
        // Kick and Close take guests off the list before they move them away, so for those nothing
        // is left to do or to announce.
        if (guests.RemoveAll(guest => guest.Client == client) == 0)
            return;

        // A search rests on the sides as they were, so one departure ends it and the room for
        // everybody.
        if (IsSearching)
            AbandonSearch();
        else
            Tell(CheckCustomPlayerOnlineRes, OnlineList());
    }

    public void Tick() { }

    /// <summary>
    /// Any value other than HunterSide makes a chicken.
    /// </summary>
    private static CharGroupType SideOf(byte side) =>
        side == CustomRoom.HunterSide ? CharGroupType.lm : CharGroupType.ck;

    private int Count(CharGroupType side) => guests.Count(guest => guest.Side == side);

    /// <summary>
    /// Nothing may change the list during this loop, since List.ForEach throws if it does.
    /// </summary>
    private void Tell(FMsgType type, byte[]? payload = null) =>
        guests.ForEach(guest => guest.Client.Send(type, payload));

    private byte[] OnlineList() => new PayloadWriter().Each(guests, (to, guest) => to.Int32(guest.Pid));

    /// <summary>
    /// The number on each side is not checked here but when the leader begins or searches.
    /// </summary>
    private void ChangeSide(RoomGuest sender, CusRmPlayerChangeTypeInfo wish)
    {
        sender.Side = SideOf(wish.PlayerType);
        Tell(ChangePlayerTypeRes, new CusRmPlayerChangeTypeInfo((byte)sender.Side, sender.Pid).ToBytes());
    }

    /// <summary>A member speaks for itself, except that every client confirms the leader.</summary>
    private void Confirm(RoomGuest sender, CusRmPlayerConfirm wish)
    {
        // A confirmation that changes nothing is dropped, so the members are not told twice.
        if (Find(wish.NetID) is not { } named || named.IsReady == wish.Confirm)
            return;
        // Another member may mark the leader as ready but not take the mark away.
        if (named != sender && !(named == Leader && wish.Confirm))
            return;

        named.IsReady = wish.Confirm;
        Tell(CusRoomConfirmRes, wish.ToBytes());
    }

    private void Kick(int pid)
    {
        if (Find(pid) is not { } kicked || kicked == Leader)
            return;

        // Told before the removal, so that the kicked member gets this notice too.
        Tell(KickPlayerRes, new PayloadWriter().Int32(pid));
        // Removal comes before MoveTo, so that Leave finds no guest and sends no list of its own.
        guests.Remove(kicked);
        kicked.Client.Send(CustomRoomDisband);
        kicked.Client.MoveTo(null);
    }

    private void Publish(bool isPublic)
    {
        IsPublic = isPublic;
        Tell(MakeRoomPublicRes, new PayloadWriter().Bool(isPublic));
    }
}
