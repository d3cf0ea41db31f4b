namespace Plucky.StandIns;

// An invitation comes on a connection of its own that has not signed in, so nothing in it is believed.
public sealed partial class AccountServer
{
    /// <summary>Gives the player ids of a room's members. Never call it inside a transaction: the match server may be waiting for one.</summary>
    internal Func<int, int[]> MembersOfRoom { get; set; } = _ => [];

    private async Task Invite(Client sender, CustomRoomInvitedInfo invitation) =>
        sender.Send(DBMsgType.CustomerRoomOwnerRes, new PayloadWriter().Bool(await TryDeliver(invitation)));

    private async Task<bool> TryDeliver(CustomRoomInvitedInfo invitation)
    {
        var members = MembersOfRoom(invitation.RID);
        var friendsThere = (await Store.Database.Read(() => Store.Friends.FriendsOf(invitation.FID))).FindAll(friend =>
            members.Contains(friend.Pid)
        );
        if (friendsThere.Count == 0 || presence.Of(invitation.FID) is not { } invitee)
            return false;

        invitation.PName = (
            friendsThere.Find(friend => friend.PublicName == invitation.PName) ?? friendsThere[0]
        ).PublicName;
        invitation.IP = $"{invitee.Connection.ServerAddress}";
        invitee.Send(DBMsgType.InviteFriToCustomRoomRes, invitation.Serialize());
        return true;
    }
}
