/*
 * Tests how a match measures and shows the time to its host. The tests of the display run in a
 * sandbox with Pings.Start replaced, so that replies and silence are set by hand; RecordPings has
 * to come before the match starts, or the first ping would be missed. The tests of ConnectPing use
 * real loopback sockets and real waiting.
 */
using System.Net;
using System.Net.Sockets;

namespace Plucky.Game.Tests;

public sealed class PingTests
{
    [Fact]
    public void Silence_brings_a_second_ping_and_then_the_error_panel_until_a_reply_comes() =>
        Sandbox.Run(box =>
        {
            var sent = RecordPings();
            var hud = box.StartStillMatch(CharType.hen).uiLevel;
            // With no reply, the second ping has gone by 7 seconds and the panel is still closed;
            // by 9 seconds it is open, with no third ping sent.
            box.RunFor(7);
            Assert.Equal((2, false), (sent.Count, hud.panelNetError.IsOpen));
            box.RunFor(2);
            Assert.Equal((2, true), (sent.Count, hud.panelNetError.IsOpen));

            // Both sides of each colour limit: 99 is full green, 100 and 199 share one shade, 200
            // drops to the lowest. The ping sent about three seconds after each reply is the one
            // the next round answers.
            foreach (var (milliseconds, green) in new[] { (99, 255), (100, 200), (199, 200), (200, 50) })
            {
                var count = sent.Count;
                sent[^1].Milliseconds = milliseconds;
                box.RunFor(2.9f);
                Assert.Equal($"{milliseconds}", box.TextAt("Ping/Text"));
                Assert.Equal(green / 255f, box.Find("Ping/Image").Require<Image>().Color.G);
                Assert.Equal((count, false), (sent.Count, hud.panelNetError.IsOpen));
                box.RunFor(0.2f);
                Assert.Equal(count + 1, sent.Count);
            }

            App.Reachability = Reachability.None;
            box.Step();
            Assert.Equal(("300", true), (box.TextAt("Ping/Text"), hud.panelNetError.IsOpen));
        });

    [Fact]
    public void The_host_is_looked_up_once_at_a_time_while_the_match_goes_on() =>
        Sandbox.Run(box =>
        {
            var (sent, resolver) = (RecordPings(), new SlowResolver());
            // Offline at first, so that nothing is looked up before the resolver is in place.
            App.Reachability = Reachability.None;
            box.StartStillMatch(CharType.hen);
            Scenes.Find<UiPing>()!.domain = SlowResolver.Host;
            (HostNames.Resolver, App.Reachability) = (resolver, Reachability.LocalNetwork);
            box.RunFor(2);
            // Two seconds with this lookup pending have started no other, and its failure must
            // lead to a new try.
            Assert.Single(resolver.Lookups).SetException(new SocketException());

            box.RunUntil(() => resolver.Lookups.Count == 2, withinSeconds: 2);
            Assert.Empty(sent);
            resolver.Lookups[1].SetResult([IPAddress.Loopback]);
            box.Step(2);
            Assert.Single(sent);
        });

    [Fact]
    public void A_host_answers_whether_or_not_its_server_is_running()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var target = (IPEndPoint)listener.LocalEndpoint;
        AssertAnswered();
        // A stopped listener's port refuses the connection, and the refusal comes from the host
        // too, so it counts as an answer.
        listener.Stop();
        AssertAnswered();

        void AssertAnswered()
        {
            using var ping = new ConnectPing(target);
            Assert.True(SpinWait.SpinUntil(() => ping.Milliseconds is not null, TimeSpan.FromSeconds(20)));
        }
    }

    /// <summary>
    /// A frame that stalls after the host has answered, as the level's first frames do, is not the host's time. The
    /// host here answers late: its queue is full, so the first knock goes unheard and the next comes a second later.
    /// </summary>
    [Fact]
    public void A_reply_is_timed_as_it_comes_not_when_it_is_read()
    {
        using var listener = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        listener.Listen(1);
        var target = (IPEndPoint)listener.LocalEndPoint!;
        var queue = new List<Socket>();
        for (var i = 0; i < 3; i++)
        {
            // A non-blocking connect throws when it can't finish at once, hence the empty catch
            // below. The sockets are kept in the list so that they go on filling the queue.
            queue.Add(new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { Blocking = false });
            try
            {
                queue[^1].Connect(target);
            }
            catch (SocketException) { }
        }
        Thread.Sleep(200);
        using var ping = new ConnectPing(target);
        Thread.Sleep(300);
        Assert.Null(ping.Milliseconds);
        // Emptying the queue makes room for the ping's next attempt to be answered.
        while (listener.Poll(0, SelectMode.SelectRead))
            queue.Add(listener.Accept());

        Thread.Sleep(3500);
        // The ping is read about 3.8 seconds after it began, so a time taken at reading would pass
        // 3000. No reply becomes -1 and fails as well.
        Assert.InRange(ping.Milliseconds ?? -1, 0, 3000);
        queue.ForEach(socket => socket.Dispose());
    }

    /// <summary>
    /// The list returned is live: pings started later are added to it, and the last one is the one
    /// to answer. The target is ignored, so no connection is made.
    /// </summary>
    private static List<FakePing> RecordPings()
    {
        var sent = new List<FakePing>();
        Pings.Start = _ =>
        {
            sent.Add(new FakePing());
            return sent[^1];
        };
        return sent;
    }

    private sealed class FakePing : IPing
    {
        public int? Milliseconds { get; set; }

        public void Dispose() { }
    }

    private sealed class SlowResolver : INameResolver
    {
        public const string Host = "slow.test";

        public List<TaskCompletionSource<IPAddress[]>> Lookups { get; } = [];

        public Task<IPAddress[]> ResolveAsync(string host)
        {
            // Other hosts are answered by the loopback resolver and not recorded, so the counts
            // are of Host alone.
            if (host != Host)
                return new LoopbackResolver().ResolveAsync(host);
            Lookups.Add(new());
            return Lookups[^1].Task;
        }
    }
}
