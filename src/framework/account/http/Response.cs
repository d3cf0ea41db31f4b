using System.Text;

namespace QOR;

/// <summary>An HTTP answer, of any status.</summary>
public sealed record Response(int status, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);
}
