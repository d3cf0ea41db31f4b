/*
 * Turns a WebCall into a request, sends it through one shared HttpClient and returns the status
 * with the whole body. The client opens its connections through Connect, so HostNames resolves the
 * names. Failures are thrown, and WebCall keeps them as its Error.
 */
using System.Net.Sockets;

namespace Plucky.Engine;

/// <summary>Puts web calls on the wire. Plain HTTP goes to loopback only, and certificates are always checked.</summary>
internal static class WebTransport
{
    private const int LargestAnswerBytes = 16 * 1024 * 1024;

    // A redirect would carry the session headers to a host that nobody chose.
    private static readonly HttpClient Client = new(
        new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = false,
            ConnectCallback = Connect,
        }
    )
    {
        // HttpClient's default limit of 100 seconds would cut off calls that set no limit or a
        // longer one; the deadline token decides instead.
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestAnswerBytes,
    };

    public static async Task<(int Status, byte[] Body)> Exchange(WebCall call, CancellationToken deadline)
    {
        if (call.Uri.Scheme == Uri.UriSchemeHttp && !call.Uri.IsLoopback)
            throw new HttpRequestException("Plain HTTP is for loopback only.");

        using var request = Compose(call);
        // Buffers the whole body before returning, so an answer over LargestAnswerBytes throws
        // here.
        using var response = await Client.SendAsync(request, deadline);
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(deadline));
    }

    private static HttpRequestMessage Compose(WebCall call)
    {
        var request = new HttpRequestMessage(call.Method, call.Uri);
        if (call.Body is not null)
            request.Content = new ByteArrayContent(call.Body);

        foreach (var (name, value) in call.Headers)
        {
            if (value is null)
                continue;
            // TryAddWithoutValidation does not check values, so a line break has to be caught
            // here; a tab is refused too.
            if (value.Any(char.IsControl))
                throw new HttpRequestException($"The header {name} holds a control character.");
            // Request headers refuse content headers such as Content-Type, which then go on the
            // body, an empty one if the call has none.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    /// <summary>Through the game's resolver, which knows only the hosts that the player has chosen.</summary>
    private static async ValueTask<Stream> Connect(SocketsHttpConnectionContext context, CancellationToken deadline)
    {
        // The resolver takes no token, so the deadline ends only the wait, not the lookup.
        var addresses = await HostNames.ResolveAsync(context.DnsEndPoint.Host).WaitAsync(deadline);
        // Without an address family the socket is dual-mode, so it can try IPv4 and IPv6 addresses
        // alike.
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(addresses, context.DnsEndPoint.Port, deadline);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
