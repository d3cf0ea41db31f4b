using Newtonsoft.Json;

namespace QOR;

/// <summary>The error object that the backend clients report when a request could not even be made.</summary>
public static class ClientErrorText
{
    private const string Opening = "{\"responseStatus\":{\"errorCode\":\"ClientException\",\"message\":\"";
    private const string Closing = "\"}}";

    /// <summary>The message is escaped, so that a quote or a line break in it still leaves valid JSON.</summary>
    public static string Of(string message)
    {
        var quoted = JsonConvert.ToString(message);
        return Opening + quoted[1..^1] + Closing;
    }
}
