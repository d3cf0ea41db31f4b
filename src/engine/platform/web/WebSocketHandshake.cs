using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;

namespace Plucky.Engine;

/// <summary>The HTTP upgrade with which a browser opens a WebSocket.</summary>
internal static class WebSocketHandshake
{
    private const string AcceptSalt = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    // A browser's upgrade request is a few hundred bytes; anything this long is not one.
    private const int LargestRequestBytes = 8 * 1024;

    /// <summary>Reads the request, answers it, and returns its path; null when it was refused.</summary>
    public static async Task<string?> AnswerAsync(
        NetworkStream stream,
        Func<string, bool> isServed,
        CancellationToken deadline
    )
    {
        var head = await ReadHeadAsync(stream, deadline);
        var lines = head?.Split("\r\n") ?? [];
        var words = lines.ElementAtOrDefault(0)?.Split(' ') ?? [];
        var headers = lines
            .Skip(1)
            .Select(line => line.Split(':', 2))
            .Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0].Trim(), StringComparer.OrdinalIgnoreCase)
            .ToDictionary(group => group.Key, group => group.Last()[1].Trim(), StringComparer.OrdinalIgnoreCase);
        var path = words.Length == 3 ? words[1].Split('?', 2)[0] : "";

        string answer;
        if (words.Length != 3 || words[0] != "GET" || !IsUpgrade(headers))
            answer = "HTTP/1.1 400 Bad Request\r\nConnection: close\r\nContent-Length: 0\r\n\r\n";
        else if (!isServed(path))
            answer = "HTTP/1.1 404 Not Found\r\nConnection: close\r\nContent-Length: 0\r\n\r\n";
        else
            answer =
                "HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
                + $"Sec-WebSocket-Accept: {AcceptOf(headers["Sec-WebSocket-Key"])}\r\n\r\n";

        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer), deadline);
        return answer.StartsWith("HTTP/1.1 101", StringComparison.Ordinal) ? path : null;
    }

    public static string AcceptOf(string key) =>
        Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + AcceptSalt)));

    private static bool IsUpgrade(Dictionary<string, string> headers) =>
        headers.GetValueOrDefault("Upgrade")?.Equals("websocket", StringComparison.OrdinalIgnoreCase) == true
        && headers.GetValueOrDefault("Sec-WebSocket-Version") == "13"
        && headers.GetValueOrDefault("Sec-WebSocket-Key") is { Length: > 0 };

    /// <summary>Up to the blank line, byte by byte, so that nothing of the first frame is taken with it.</summary>
    private static async Task<string?> ReadHeadAsync(NetworkStream stream, CancellationToken deadline)
    {
        var head = new List<byte>();
        var one = new byte[1];
        while (head.Count < LargestRequestBytes)
        {
            if (await stream.ReadAsync(one, deadline) == 0)
                return null;
            head.Add(one[0]);
            if (head.Count >= 4 && head[^4] == '\r' && head[^3] == '\n' && head[^2] == '\r' && head[^1] == '\n')
                return Encoding.ASCII.GetString([.. head]).TrimEnd();
        }
        return null;
    }
}
