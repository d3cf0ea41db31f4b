/*
 * Holds the friends already fetched and finds, adds and removes them. Records are compared by
 * FriendInfo.Equals, so the player id decides, not the name.
 */
namespace Plucky.Game;

public sealed partial class PD_FriendInfo
{
    /// <summary>The cached friend list, in the server's order.</summary>
    public sealed class FriendListWrap
    {
        public readonly List<FriendInfo> frdList = [];

        /// <summary>Whether the cache may answer without a request.</summary>
        public bool isLoaded;

        public void AddFrd(FriendInfo friend)
        {
            if (!Contains(friend))
                frdList.Add(friend);
        }

        /// <summary>
        /// Adds without the duplicate check of the other overload. A malformed line throws in the
        /// constructor, before the list changes.
        /// </summary>
        public FriendInfo AddFrd(string line)
        {
            var friend = new FriendInfo(line);
            frdList.Add(friend);
            return friend;
        }

        public bool Contains(FriendInfo friend) => frdList.Contains(friend);

        public FriendInfo? Contains(string name) => frdList.Find(friend => friend.name == name);

        public FriendInfo? Contains(int playerID) => frdList.Find(friend => friend.playerID == playerID);

        /// <summary>
        /// Returns the removed record, or null if the player is not listed; an account that is not
        /// a number throws.
        /// </summary>
        public FriendInfo? RemoveFriend(string account)
        {
            var friend = Contains(int.Parse(account));
            if (friend is not null)
                RemoveFriend(friend);
            return friend;
        }

        public void RemoveFriend(FriendInfo friend) => frdList.Remove(friend);
    }
}
