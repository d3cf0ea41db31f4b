using System.Collections;
using Newtonsoft.Json;

namespace QOR;

/// <summary>What a channel hands over for the account service. It travels as JSON text under a table's "token" key.</summary>
internal sealed record ChannelToken(string? Id, string Token, string Provider)
{
    /// <exception cref="JsonException">The table holds no such text.</exception>
    public static ChannelToken Read(Hashtable? tokens)
    {
        var json = JsonHelper.ParseObject(tokens.GetValue(LoginManager.KEY_TOKEN) as string ?? "");
        return new(
            TextOf(LoginManager.KEY_ID),
            TextOf(LoginManager.KEY_TOKEN) ?? "",
            TextOf(LoginManager.KEY_PROVIDER) ?? ""
        );

        string? TextOf(string key) => JsonHelper.Unwrap(json[key])?.ToString();
    }

    /// <summary>Null, with a line in the log, when the table holds no readable token.</summary>
    public static ChannelToken? TryRead(Hashtable? tokens)
    {
        try
        {
            return Read(tokens);
        }
        catch (JsonException e)
        {
            EngineLog.Info($"{e.Message} {e.StackTrace}");
            return null;
        }
    }

    public static string Write(string? id, string? token) => JsonHelper.jsonEncode(new { id, token });
}
