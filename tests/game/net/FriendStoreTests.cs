/*
 * Checks how the friend list and the incoming friend requests follow the server's text replies.
 * The stores are reached through their Instance, and their events are written down as short
 * strings, so one comparison covers which events came and in what order.
 */
using static Plucky.Game.DBMsgType;

namespace Plucky.Game.Tests;

public class FriendStoreTests
{
    [Fact]
    public void TheFriendListFollowsTheServerAndOutlastsATimeOut() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            var store = PD_FriendInfo.Instance;
            var events = new List<string>();
            store.addFriendEvent += friend => events.Add($"+{friend.account}");
            store.delFriendEvent += friend => events.Add($"-{friend.account}");

            // Loads twice before the one reply, and both callbacks must get its text as their
            // status. The result is the events, a space and the names, with a star for a friend
            // who is online.
            string Reload(string reply)
            {
                events.Clear();
                var statuses = new List<string>();
                store.LoadUserFriendList(0, 99, (_, status) => statuses.Add(status), forceLoad: true);
                store.LoadUserFriendList(0, 99, (_, status) => statuses.Add(status), forceLoad: true);
                server.Says(FriListRes, reply);
                box.Step();
                Assert.Equal([reply, reply], statuses);
                return $"{string.Concat(events)} {string.Join(',', store.UserFrdList.frdList.Select(friend => friend.online ? $"{friend.name}*" : friend.name))}";
            }

            // Ann has 0 in her third field in both replies but is online only in the first, so the
            // fields after it decide. A time-out leaves the list alone, whereas an empty reply is
            // an empty list and removes everyone.
            Assert.Equal("+1+2 Ann*,Bob", Reload("1,Ann,0,10.0.0.1,7\r\nbroken\r\n2,Bob,1\r\n"));
            Assert.Equal("+3-2 Ann,Cy", Reload("1,Ann,0,-1\n3,Cy,0,\n"));
            Assert.Equal(" Ann,Cy", Reload("timeout"));
            Assert.Equal("-1-3 ", Reload(""));
        });

    /// <summary>
    /// Of the four pushed lines two are no requests, and the second for id 8 only renames the
    /// first, so the count rises once, to 1. The answers full and timeout leave the request open,
    /// which lets the third try succeed; its own callback runs last, after the stores have changed.
    /// </summary>
    [Fact]
    public void OnlyAConfirmedAcceptMakesAFriendAndCountsForQuests() =>
        Sandbox.Run(box =>
        {
            var server = new PuppetServer(box);
            var (friends, requests) = (PD_FriendInfo.Instance, PD_FriendReq.Instance);
            var events = new List<string>();
            PD_FriendReq.OnApplyFrdReqEvent += id => events.Add($"quest {id}");
            requests.frdReqCountModifyEvent += (count, change) => events.Add($"count {count} {change}");
            friends.addFriendEvent += friend => events.Add($"friend {friend.name}");

            foreach (var line in new[] { "8,Ann,0,1", "", "9,short", "8,Anna,0,1" })
                server.Says(NewFriendRequestPushRes, line);
            box.RunFor(1.1f);
            foreach (var answer in new[] { "full", "timeout", "ok" })
            {
                requests.ApplyFrdReq("8", events.Add);
                server.Says(AcceptFriendRequestRes, answer);
                box.Step();
            }
            Assert.Equal(["count 1 1", "full", "timeout", "quest 8", "friend Anna", "count 0 -1", "ok"], events);
        });
}
