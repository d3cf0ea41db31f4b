using static Plucky.Game.FMsgType;

namespace Plucky.StandIns;

// A full room starts by itself, and a room of one side waits in the queue for the other. The line-up is the server's
// own, whatever the leader's request lists.
internal sealed partial class Room
{
    /// <summary>Its members stay in the room while it is in the queue, and while a match for it is being accepted.</summary>
    public bool IsSearching { get; private set; }

    /// <summary>Tells the members of the match that their search has led to, and lets them go to it.</summary>
    public void HandOver(LineUp lineUp)
    {
        Tell(
            CusMatchingPlayerMatchRes,
            new PayloadWriter()
                .Int32(lineUp.RoomId)
                .Int32(lineUp.Entrants.Count)
                .Each(
                    lineUp.Entrants,
                    (to, each) =>
                        to.Int32(each.Pid).Byte((byte)each.Side).Int16(each.CharId).SizedText(each.Client.Name)
                )
        );
        Close();
    }

    private void Begin()
    {
        if (!IsReadyFor(CustomRoom.Ok))
            return;

        var lineUp = new LineUp(
            server.Accounts.OpenMatch(),
            [.. guests.OrderBy(guest => guest.Side).Select(guest => guest.ToEntrant())]
        );
        // The result is filed under the match's id, which the start notice has no place for.
        Tell(PlayerEnterRoom, new PayloadWriter().Int32(lineUp.RoomId));
        Tell(
            CusRoomBeginRes,
            CusRmPlayerChangeTypeInfo.LineUp(
                lineUp.Entrants.Select(each => new CusRmPlayerChangeTypeInfo((byte)each.Side, each.Pid))
            )
        );
        Close();
        Selection.Begin(server, lineUp);
    }

    private void Search()
    {
        if (!IsReadyFor(CustomRoom.NeedsSearch))
            return;

        IsSearching = true;
        Tell(CusMatchingRes);
        server.Matchmaker.Enqueue(this);
    }

    /// <summary>Tells the leader when it is not.</summary>
    private bool IsReadyFor(string verdict)
    {
        var isReady =
            guests.Skip(1).All(guest => guest.IsReady)
            && CustomRoom.VerdictOnSides(Count(CharGroupType.lm), Count(CharGroupType.ck)) == verdict;
        if (!isReady)
            Leader.Client.Send(CusRoomNotReady);
        return isReady;
    }

    /// <summary>Every client leaves the room on this notice.</summary>
    private void AbandonSearch()
    {
        Tell(PlayerQuitCusMatchingRes);
        Close();
    }

    private void Close()
    {
        var leaving = guests.ToList();
        guests.Clear();
        IsSearching = false;
        leaving.ForEach(guest => guest.Client.MoveTo(null));
    }
}
