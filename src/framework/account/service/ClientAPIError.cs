using Newtonsoft.Json;

namespace QOR;

/// <summary>The error object in a reply of the account service.</summary>
public sealed record ClientAPIError(int code, string? message)
{
    public static ClientAPIError parse(string jstr)
    {
        try
        {
            return JsonHelper.TryParseObject(JsonHelper.ParseObject(jstr)["error"]?.ToString()) is { } error
                ? new(int.Parse($"{error["code"]}"), error.TextAt("message"))
                : new((int)RetCode.ER_FAIL, "");
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException)
        {
            LoginManager.Log($"Parse Error Failed: {jstr} | {e.Message} {e.StackTrace}");
            return new((int)RetCode.UNKOWN, jstr);
        }
    }
}
