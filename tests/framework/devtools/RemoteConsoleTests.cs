using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using QOR.RemoteConsole;

namespace QOR.Tests;

public sealed class RemoteConsoleTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void AShippedBuildMakesTheConsoleAndListensNowhere() =>
        Sandbox.Run(box =>
        {
            // The framework is built without the switch, so its own start-up call of the console is compiled away.
            box.Boot();
            box.Step(3);
            Assert.NotNull(Scenes.Find("QOR.RemoteConsole.QORRemoteConsole"));
            Assert.False(WebSocketServer.IsCreated);
            Assert.Empty(box.Lines("[QOR.RemoteConsole]"));
        });

    [Fact]
    public void APageIsGreetedAndItsCommandsAreAnsweredInOrder() =>
        Sandbox.Run(box =>
        {
            Start(box);
            var offered = new List<string>();
            QORRemoteConsole.EventOnReceiveCommand += (command, respond) =>
            {
                offered.Add(command);
                if (command.StartsWith("echo ", StringComparison.Ordinal))
                    respond(command[5..]);
            };
            QORRemoteConsole.SendMsg("said before anyone came");

            using var page = Connect();
            Assert.Equal("[Plucky-com.plucky.game(1.0.0)]", Receive(page));
            box.Step();
            Assert.Equal(">said before anyone came", Receive(page));

            var arrived = 0;
            WebSocketServer.eventOnReceive += _ => Interlocked.Increment(ref arrived);
            foreach (var command in new[] { "QoR", "qor ", "echo one", "echo two" })
                Send(page, command);
            Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref arrived) == 4, Patience));
            box.Step();
            Assert.Equal(["QoR", "qor ", "echo one", "echo two"], offered);
            Assert.Equal([">Hello World", ">one", ">two"], [Receive(page), Receive(page), Receive(page)]);

            QORRemoteConsole.StartInit();
            Assert.Single(box.Lines("Httpserver start!"));

            // The page that left stays the target of what is sent, which then goes nowhere.
            page.CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None).Wait(Patience);
            QORRemoteConsole.SendMsg("nobody hears this");
            box.Step(3);
        });

    [Fact]
    public void EveryPathGivesThePageWithTheSocketsAddressFilledIn() =>
        Sandbox.Run(box =>
        {
            box.Provide("RemoteConsole", "<p>小鸡 {SERVER_IP} and ws://{SERVER_IP}/</p>");
            Start(box);
            using var browser = new HttpClient();
            browser.DefaultRequestHeaders.Add("Accept", "text/html,application/xhtml+xml");
            browser.DefaultRequestHeaders.Add("User-Agent", "Mozilla/5.0");
            foreach (var path in new[] { "/", "/favicon.ico?x=1" })
            {
                using var answer = browser.GetAsync($"http://127.0.0.1:{QORRemoteConsole.HTTPPort}{path}").Result;
                var body = answer.Content.ReadAsStringAsync().Result;
                var address = $"127.0.0.1:{QORRemoteConsole.SocketPort}";
                Assert.Equal($"<p>小鸡 {address} and ws://{address}/</p>", body);
                Assert.Equal(Encoding.UTF8.GetByteCount(body), answer.Content.Headers.ContentLength);
                Assert.Equal("text/html; charset=UTF-8", answer.Content.Headers.ContentType?.ToString());
            }
            Assert.Single(box.Lines($"Request GETUrl: /favicon.ico?x=1"));
        });

    [Fact]
    public void AVisitorCutOffMidPageCostsOnlyItsOwnRequest() =>
        Sandbox.Run(box =>
        {
            // Far more than the sockets can buffer, so the server is still writing when the visitor goes.
            box.Provide("RemoteConsole", new string('x', 16 * 1024 * 1024));
            Start(box);
            using (var visitor = new TcpClient())
            {
                visitor.Connect(IPAddress.Loopback, QORRemoteConsole.HTTPPort);
                var stream = visitor.GetStream();
                stream.Write(
                    Encoding.ASCII.GetBytes($"GET / HTTP/1.1\r\nHost: 127.0.0.1:{QORRemoteConsole.HTTPPort}\r\n\r\n")
                );
                stream.ReadExactly(new byte[4096]);
                visitor.LingerState = new LingerOption(true, 0);
            }
            Assert.True(SpinWait.SpinUntil(() => box.Lines("A request was not answered").Length > 0, Patience));

            using var browser = new HttpClient();
            var page = browser.GetStringAsync($"http://127.0.0.1:{QORRemoteConsole.HTTPPort}/").Result;
            Assert.Equal(16 * 1024 * 1024, page.Length);
        });

    [Fact]
    public void DestroyingTheConsoleFreesBothPortsEvenWhenNoPageCame() =>
        Sandbox.Run(box =>
        {
            Start(box);
            var ports = (QORRemoteConsole.SocketPort, QORRemoteConsole.HTTPPort);
            QORRemoteConsole.Release();
            Assert.Single(box.Lines("server closed"));
            Assert.Empty(box.Lines("The page server stops"));
            foreach (var port in new[] { ports.SocketPort, ports.HTTPPort })
            {
                var again = new TcpListener(IPAddress.Loopback, port);
                again.Start();
                again.Stop();
            }
        });

    [Fact]
    public void TheOverlayShowsTheCountAndOnlyTheLastException() =>
        Sandbox.Run(box =>
        {
            box.Boot();
            box.Step();
            Assert.Null(Overlay.Locate("Eception count: 0"));
            foreach (var text in new[] { "first", "second", "third" })
                DebugMgr.instance.processException(new InvalidOperationException(text));
            DebugMgr.instance.processException(null);
            box.Step();
            Assert.NotNull(Overlay.Locate("Eception count: 3"));
            Assert.NotNull(Overlay.Locate("third"));
            Assert.Null(Overlay.Locate("first"));
        });

    private static void Start(Sandbox box)
    {
        box.Boot();
        QORRemoteConsole.SocketPort = 0;
        QORRemoteConsole.HTTPPort = FreePort();
        QORRemoteConsole.StartInit();
        box.Step();
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private static ClientWebSocket Connect()
    {
        var page = new ClientWebSocket();
        page.ConnectAsync(new Uri($"ws://127.0.0.1:{QORRemoteConsole.SocketPort}/"), CancellationToken.None)
            .Wait(Patience);
        return page;
    }

    private static void Send(ClientWebSocket page, string text) =>
        page.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, CancellationToken.None)
            .Wait(Patience);

    private static string Receive(ClientWebSocket page)
    {
        var buffer = new byte[4096];
        using var deadline = new CancellationTokenSource(Patience);
        var got = page.ReceiveAsync(buffer, deadline.Token).Result;
        return Encoding.UTF8.GetString(buffer, 0, got.Count);
    }
}
