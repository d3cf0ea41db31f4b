/*
 * Exercises KRClient over a real loopback socket, with the test writing and reading raw bytes as
 * the server. The constructor connects the two and collects received bytes and send results in
 * blocking queues, which the helpers drain with a time limit. The server's first frame decides the
 * link's mode: a key offer turns on the cipher, another whole frame leaves it plain, and a
 * malformed one ends it. Batches sent earlier wait for that decision.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using static System.Convert;

namespace Plucky.Game.Tests;

public sealed class TransportTests : IDisposable
{
    // A public value of 1 makes the shared key 1, whatever the client draws.
    private const string KeyOffer = "11000000" + "08000000" + "01" + "0100000000000000";
    /// <summary>
    /// A frame starts with its total length, little-endian: 0C000000 is 12 here, and 11000000 in
    /// the key offer is 17.
    /// </summary>
    private const string Plain = "0C0000001E000000F4010000";
    /// <summary>
    /// Plain under the shared key 1. It serves both directions, so each must start from the same
    /// cipher state.
    /// </summary>
    private const string Enciphered = "AA2BA47B5C438B6C94CB0467";
    private const int PatienceMs = 30_000;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly KRClient client = new();
    /// <summary>
    /// Holds single bytes, so checks do not depend on how the stream was cut into pieces.
    /// </summary>
    private readonly BlockingCollection<byte> delivered = [];
    private readonly BlockingCollection<KRSocketEventArgs> sent = [];
    private readonly NetworkStream server;

    public TransportTests()
    {
        // Handlers are attached before Connect, or an early event could be missed.
        var connected = new ManualResetEventSlim();
        client.ClientConnected += (_, _) => connected.Set();
        client.ClientSent += (_, args) => sent.Add(args);
        client.ClientProcessReceive += (_, args) => Array.ForEach(args.ReceBuffer!.Buffer, delivered.Add);
        // So small that every frame arrives in pieces.
        client.ReceiveBufferSize = 3;

        listener.Start();
        client.Connect("127.0.0.1", ((IPEndPoint)listener.LocalEndpoint).Port);
        server = new NetworkStream(listener.AcceptSocket(), ownsSocket: true) { ReadTimeout = PatienceMs };
        Assert.True(connected.Wait(PatienceMs));
    }

    public void Dispose()
    {
        client.Disconnect("done");
        server.Dispose();
        listener.Dispose();
    }

    [Fact]
    public void AKeyFrameEnciphersBothDirectionsAndEarlyBatchesWaitForIt()
    {
        // Twelve one-byte batches have to leave in order as one continuous cipher stream, behind
        // the client's 17-byte reply.
        foreach (var single in FromHexString(Plain))
            client.SendAsync([single]);
        server.Write(FromHexString(KeyOffer));

        Assert.StartsWith("11000000" + "09000000" + "01", ServerReads(17));
        Assert.Equal(Enciphered, ServerReads(12));
        server.Write(FromHexString(Enciphered));
        Assert.Equal(Plain, ClientGets(12));
    }

    [Fact]
    public void AnyOtherFirstFrameLeavesTheLinkPlain()
    {
        // The key offer comes second, so it is delivered as ordinary data: 12 + 17 = 29 bytes.
        server.Write(FromHexString(Plain + KeyOffer));
        Assert.Equal(Plain + KeyOffer, ClientGets(12 + 17));
        client.SendAsync(FromHexString(Plain));
        Assert.Equal(Plain, ServerReads(12));
    }

    [Theory]
    [InlineData("11000000" + "08000000" + "02" + "0100000000000000")]
    [InlineData("11000000" + "08000000" + "01" + "0000000000000000")]
    [InlineData("090000000800000001")]
    [InlineData("FFFFFFFF0000")]
    public void ABrokenHandshakeEndsTheConnection(string first)
    {
        // This batch is still waiting for the handshake, so it must be reported as failed and
        // never reach the server.
        client.SendAsync([1]);
        server.Write(FromHexString(first));
        Assert.Equal(ResultFlag.Failed, Next(sent).Flag);
        Assert.Empty(ServerReadsToEnd());
    }

    [Fact]
    public void ABatchThatWaitsTooLongFailsAndNothingFollowsTheGap()
    {
        server.Write(FromHexString(Plain));
        // 32 MiB, which the server does not read, so the send stalls and the batch behind it is
        // stuck too.
        client.SendAsync(new byte[32 << 20]);
        client.SendAsync([1]);
        Assert.Equal([ResultFlag.Failed, ResultFlag.Failed], [Next(sent).Flag, Next(sent).Flag]);

        client.SendAsync([2]);
        Assert.Equal(ResultFlag.Failed, Next(sent).Flag);
        // Only zeros may arrive: a 1 or a 2 would mean that a later batch had overtaken the
        // missing bytes.
        Assert.False(ServerReadsToEnd().AsSpan().ContainsAnyExcept((byte)0));
    }

    private static T Next<T>(BlockingCollection<T> queue) =>
        queue.TryTake(out var item, PatienceMs) ? item : throw new TimeoutException();

    private string ClientGets(int count) => ToHexString([.. Enumerable.Range(0, count).Select(_ => Next(delivered))]);

    private string ServerReads(int count)
    {
        var bytes = new byte[count];
        server.ReadExactly(bytes);
        return ToHexString(bytes);
    }

    /// <summary>
    /// Returns only when the client closes. Bytes copied before a reset are kept, while a read
    /// time-out does not match the filter and fails the test.
    /// </summary>
    private byte[] ServerReadsToEnd()
    {
        var all = new MemoryStream();
        try
        {
            server.CopyTo(all);
        }
        catch (IOException reset)
            when (reset.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
            // Also an end.
        }
        return all.ToArray();
    }
}
