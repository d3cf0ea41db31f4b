/*
 * Checks that stopped servers whose old port is taken report the plain socket error, stay stopped,
 * and come back on that port once it is free.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

namespace Plucky.StandIns.Tests;

public class RestartTests
{
    [Fact]
    public void ARestartThatFindsItsPortTakenFailsAsItselfAndLeavesTheServersStopped()
    {
        using var folder = new TempFolder();
        var servers = new TestServers(new ServerOptions(folder.Path), new FakeTimeProvider(Sandbox.StartDate));
        var port = servers.Address.AccountPort;
        servers.Stop();

        // Holds the port that the servers have just given up, so that their next Start can't bind
        // it.
        var squatter = new TcpListener(IPAddress.Loopback, port);
        squatter.Start();
        try
        {
            Assert.ThrowsAny<SocketException>(servers.Start);
            Assert.Equal(
                "The servers are stopped.",
                Assert.Throws<SandboxException>(() => servers.Get(0, static (_, _) => 0)).Message
            );
        }
        finally
        {
            // Has to come before the last Start, which needs the same port.
            squatter.Dispose();
        }

        servers.Start();
        Assert.Equal(port, servers.Address.AccountPort);
        servers.Dispose();
    }
}
