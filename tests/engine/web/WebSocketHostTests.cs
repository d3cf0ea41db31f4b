using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;

namespace Plucky.Engine.Tests;

public sealed class WebSocketHostTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public async Task SendsFromManyThreadsArriveWholeAndInEachThreadsOrder()
    {
        Talker.Opened = new TaskCompletionSource<Talker>();
        var host = new WebSocketHost("ws://127.0.0.1:0");
        host.AddService<Talker>("/");
        host.Start();
        try
        {
            using var client = new ClientWebSocket();
            await client.ConnectAsync(new Uri($"ws://127.0.0.1:{host.Port}/"), CancellationToken.None);
            var peer = await Talker.Opened.Task.WaitAsync(Patience);
            const int Threads = 8;
            const int Each = 40;
            var senders = Enumerable
                .Range(0, Threads)
                .Select(thread => new Thread(() =>
                {
                    for (var i = 0; i < Each; i++)
                        peer.Send($"{thread}:{i}:" + new string((char)('a' + thread), 3000 + i));
                }))
                .ToList();
            senders.ForEach(sender => sender.Start());
            senders.ForEach(sender => sender.Join(Patience));

            var next = new int[Threads];
            for (var received = 0; received < Threads * Each; received++)
            {
                var parts = (await Receive(client)).Split(':');
                var (thread, index) = (int.Parse(parts[0]), int.Parse(parts[1]));
                Assert.Equal((next[thread]++, new string((char)('a' + thread), 3000 + index)), (index, parts[2]));
            }

            await client.CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
            Assert.True(SpinWait.SpinUntil(() => !peer.IsOpen, Patience));
            peer.Send("to nobody");
        }
        finally
        {
            host.Stop();
        }
    }

    [Theory]
    [InlineData("GET / HTTP/1.1\r\nHost: x\r\n\r\n", "HTTP/1.1 400")]
    [InlineData(
        "GET /other HTTP/1.1\r\nUpgrade: websocket\r\nSec-WebSocket-Version: 13\r\n"
            + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n\r\n",
        "HTTP/1.1 404"
    )]
    [InlineData(
        "GET /?a=1 HTTP/1.1\r\nUpgrade: WebSocket\r\nSec-WebSocket-Version: 13\r\n"
            + "Sec-WebSocket-Key: dGhlIHNhbXBsZSBub25jZQ==\r\n\r\n",
        "Sec-WebSocket-Accept: s3pPLMBiTxaQ9kYGzzhZRbK+xOo="
    )]
    public void OnlyAnUpgradeToAServedPathIsAccepted(string request, string expected)
    {
        var host = new WebSocketHost("ws://127.0.0.1:0");
        host.AddService<Talker>("/");
        host.Start();
        try
        {
            using var visitor = new TcpClient();
            visitor.Connect(IPAddress.Loopback, host.Port);
            var stream = visitor.GetStream();
            stream.Write(Encoding.ASCII.GetBytes(request));
            stream.ReadTimeout = (int)Patience.TotalMilliseconds;
            var answer = new byte[512];
            Assert.Contains(expected, Encoding.ASCII.GetString(answer, 0, stream.Read(answer)));
        }
        finally
        {
            host.Stop();
        }
    }

    [Fact]
    public async Task StoppingFreesThePortAndClosesThePages()
    {
        var host = new WebSocketHost("ws://127.0.0.1:0");
        host.AddService<Talker>("/");
        host.Start();
        using var client = new ClientWebSocket();
        await client.ConnectAsync(new Uri($"ws://127.0.0.1:{host.Port}/"), CancellationToken.None);
        host.Stop();
        Assert.NotEqual(WebSocketState.Open, await ReceiveEnd(client));
        var again = new TcpListener(IPAddress.Loopback, host.Port);
        again.Start();
        again.Stop();
    }

    private static async Task<string> Receive(ClientWebSocket client)
    {
        var message = new MemoryStream();
        var buffer = new byte[8192];
        using var deadline = new CancellationTokenSource(Patience);
        WebSocketReceiveResult part;
        do
        {
            part = await client.ReceiveAsync(buffer, deadline.Token);
            message.Write(buffer, 0, part.Count);
        } while (!part.EndOfMessage);
        return Encoding.UTF8.GetString(message.ToArray());
    }

    private static async Task<WebSocketState> ReceiveEnd(ClientWebSocket client)
    {
        try
        {
            using var deadline = new CancellationTokenSource(Patience);
            await client.ReceiveAsync(new byte[16], deadline.Token);
        }
        catch (WebSocketException)
        {
            // A reset is as good an end as a close.
        }
        return client.State;
    }

    private sealed class Talker : WebSocketPeer
    {
        public static TaskCompletionSource<Talker> Opened { get; set; } = new();

        protected override void OnOpen()
        {
            Opened.TrySetResult(this);
        }
    }
}
