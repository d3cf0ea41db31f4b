using System.Text;

namespace QOR;

/// <summary>The outcome of a <see cref="QORWebRequest"/>; the code is 0 when no answer came.</summary>
public sealed record QORWebResponse(QORWebRequest request, long responseCode, byte[]? Data)
{
    /// <summary>The answer's headers are not kept.</summary>
    public Dictionary<string, string>? responseHeader => null;

    public string? Text => Data == null ? null : Encoding.UTF8.GetString(Data);
}
