using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json.Linq;
using QOR;

namespace Plucky.StandIns;

// The push service: devices register their push token, and remove it again.
public sealed partial class WebService
{
    /// <summary>The registered push tokens, with the user each was registered for ("" before a sign-in).</summary>
    public ConcurrentDictionary<string, string> PushTokens { get; } = new();

    private void MapPush(RouteGroupBuilder routes)
    {
        routes.MapPost(
            "register",
            JsonEndpoint.For(
                (request, body) =>
                {
                    PushTokens[TokenIn(body)] = UserOfPush(request);
                    return new { result = true };
                }
            )
        );
        routes.MapPost(
            "remove",
            JsonEndpoint.For(
                (request, body) =>
                {
                    UserOfPush(request);
                    PushTokens.TryRemove(TokenIn(body), out _);
                    return new { result = true };
                }
            )
        );
    }

    private static string TokenIn(JObject body) =>
        body.TextAt("DeviceToken") is { Length: > 0 } token ? token : throw new Refusal(RetCode.ER_MISSING_ARGUMENT);

    /// <summary>A request that carries a session must carry a live one of its user.</summary>
    private string UserOfPush(HttpRequest request)
    {
        var (user, session) = ($"{request.Headers["UserId"]}", $"{request.Headers["Authorization"]}");
        if (session == "")
            return "";
        return IsSessionOf(user, session) ? user : throw new Refusal(RetCode.ER_INVALID_SESSION);
    }
}
