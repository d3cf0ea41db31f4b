using Newtonsoft.Json.Linq;

namespace QOR.API;

/// <summary>A bridge message's routing fields and the JSON that travels. Setting a field does not change the JSON.</summary>
public abstract class APIMessageBase
{
    public const string KEY_PROTOCOL = "@PRTO";
    public const string KEY_METHOD = "@MET";
    public const string KEY_MSGID = "@MID";
    public const string KEY_DATA = "@DATA";

    public long MessageId { get; set; }
    public string? Protocol { get; set; }
    public string? Method { get; set; }
    public int SessionId { get; set; }
    public JObject Data { get; set; } = [];
}
