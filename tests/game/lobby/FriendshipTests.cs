/*
 * Plays a whole friendship between two game clients that share one server: Ann searches for Bob
 * and asks him, he accepts, both see each other online, and she removes him. Each player runs in a
 * Sandbox on a thread of its own, Ann on the test's and Bob on a second one. Four events keep them
 * in step, set in the order asked, accepted, seen, removed. A player sets an event after his own
 * screen has shown the result, so the other never acts on something still under way.
 */
using Microsoft.Extensions.Time.Testing;
using Plucky.StandIns;

namespace Plucky.Game.Tests;

public class FriendshipTests
{
    private const string Friend = "Friends/List/Move/Player";
    private const string Yes = "SumbitBtn";

    /// <summary>
    /// Limits the waits for the other player in real time, so a failure on one side ends the test
    /// instead of blocking it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    [Fact]
    public async Task TwoPlayersFindEachOtherBecomeFriendsAndPart()
    {
        using var folder = new TempFolder();
        using var servers = new TestServers(
            new ServerOptions(folder.Path) { ForOnePlayer = true },
            new FakeTimeProvider(Sandbox.StartDate)
        );
        servers.AddRegular("ann", "Ann");
        servers.AddRegular("bob", "Bob");
        var address = servers.Address;
        using ManualResetEventSlim asked = new(),
            accepted = new(),
            seen = new(),
            removed = new();

        // Bob blocks on events for long stretches, so the task is marked as long running and does
        // not hold up a pool thread.
        var bob = Task.Factory.StartNew(
            () => PlayBob(address, asked, accepted, seen, removed),
            TaskCreationOptions.LongRunning
        );
        PlayAnn(address, asked, accepted, seen, removed);
        // Awaiting the task brings Bob's failed assertions into the test.
        await bob;
    }

    private static void PlayAnn(ServerAddress address, params ManualResetEventSlim[] cues) =>
        Sandbox.Run(box =>
        {
            // The events are told apart by position, so the order here must match the order of the
            // arguments in the calls.
            var (asked, accepted, seen, removed) = (cues[0], cues[1], cues[2], cues[3]);
            box.EnterLobby(address, "ann");
            box.Tap("Btn_Friend");
            box.RunFor(2);
            box.Type("Search", "Nobody");
            box.Tap("Btn_Search");
            box.RunUntil(() => box.IsVisible("Strangers/List/Empty/Reason"));
            Assert.False(box.IsVisible("Btn_Add"));
            Assert.False(
                box.IsVisible("Strangers/List/Empty/Text"),
                "the empty list's own notice gives way to the reason"
            );

            box.RunFor(2);
            // Emptying the field first keeps the earlier name out of the second search.
            box.Find("Search").Require<InputField>().Text = "";
            box.Type("Search", "Bob");
            box.Tap("Btn_Search");
            box.TapWhenReady("Btn_Add");
            box.TapWhenReady(Yes);
            // The button disappears once the request has gone through, and Bob may look for it
            // from then on.
            box.RunUntil(() => !box.IsVisible("Btn_Add"));
            asked.Set();

            // Waiting for seen as well keeps Ann from removing Bob before he has found her in his
            // list.
            Assert.True(accepted.Wait(Patience) && seen.Wait(Patience));
            box.TapWhenReady("Tab_Friends");
            Assert.False(box.IsVisible("Search") || box.IsVisible("Btn_Search"), "the search finds strangers only");
            SeeOnline(box, "Bob");
            box.Tap(Friend + "/Btn_Delete");
            box.TapWhenReady(Yes);
            box.RunUntil(() => !box.IsVisible(Friend));
            removed.Set();
        });

    private static void PlayBob(ServerAddress address, params ManualResetEventSlim[] cues) =>
        Sandbox.Run(box =>
        {
            var (asked, accepted, seen, removed) = (cues[0], cues[1], cues[2], cues[3]);
            box.EnterLobby(address, "bob");
            Assert.True(asked.Wait(Patience));
            // The tint on the button tells Bob of the request without his opening the screen, and
            // the one on the tab goes away when no request is left.
            box.RunUntil(() => box.IsVisible("Btn_Friend/Tint"), withinSeconds: 120);
            box.Tap("Btn_Friend");
            box.TapWhenReady("Tab_Requests");
            box.TapWhenReady("Btn_Apply");
            box.RunUntil(() => !box.IsVisible("Tab_Requests/Tint"));
            accepted.Set();

            box.Tap("Tab_Friends");
            SeeOnline(box, "Ann");
            seen.Set();

            Assert.True(removed.Wait(Patience));
            // The row has to vanish from Bob's open list without any action of his.
            box.RunUntil(() => !box.IsVisible(Friend));
        });

    /// <summary>
    /// Visibility is tested first, so the state text is not read before the row exists. The fixed
    /// path is enough because each player has a single friend.
    /// </summary>
    private static void SeeOnline(Sandbox box, string name)
    {
        box.RunUntil(() => box.IsVisible(Friend) && box.TextAt(Friend + "/State/Text") == "Online");
        Assert.Equal(name, box.TextAt(Friend + "/Name"));
    }
}
