/*
 * Maps the ad, account and portal endpoints onto the route groups that Listen passes in, and holds
 * the handlers behind them. An account endpoint runs one AccountCall method in a transaction on
 * the user database, while the ad and portal endpoints answer from constants or from
 * Configurations. The reply of generalconfig carries a url that leads back to files/{name}, and
 * both look in the same dictionary. ShowStorePage belongs to no group and is mapped by Listen
 * itself.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json.Linq;
using QOR;

namespace Plucky.StandIns;

// What each of the three services answers.
public sealed partial class WebService
{
    /// <summary>The remote configurations' texts by name; every version of the game gets the same.</summary>
    public ConcurrentDictionary<string, string> Configurations { get; } =
        new()
        {
            [nameof(ConfigureEnum.FrameworkConfig)] = "{}",
            [nameof(ConfigureEnum.AdMediationConfig)] =
                """{ "ADConfigID": "local", "PriorityOrder": [{ "Priority": { "DummyAdSDKInfo": 1 } }] }""",
        };

    private static void MapAds(RouteGroupBuilder routes)
    {
        // An ids field that is absent, not an array or empty is refused; otherwise the answer is
        // an empty object and the ids are dropped.
        routes.MapPost(
            "AddDeviceInfo",
            JsonEndpoint.For(
                (_, body) =>
                    body["ids"] is JArray { Count: > 0 } ? new { } : throw new Refusal(RetCode.ER_MISSING_ARGUMENT)
            )
        );

        // No campaign ever brought a player here.
        routes.MapPost(
            "ADPlatformQuery",
            JsonEndpoint.For(
                (_, _) =>
                    new ADPlusNode
                    {
                        rp_name = "organic",
                        m_name = "none",
                        chan_name = "local",
                    }
            )
        );
    }

    /// <summary>Where the new-version notice sends the player.</summary>
    private static Task ShowStorePage(HttpContext context)
    {
        // The text mixes English and Chinese, so the charset is named rather than left for a
        // browser to guess.
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(
            "This server runs another version of Plucky. Update your copy, then start it again.\n"
                + "服务器的游戏版本与你的不同，请更新后重新启动。\n"
        );
    }

    private void MapAccounts(RouteGroupBuilder routes)
    {
        routes.MapPost("signin", Account(call => call.SignIn()));
        routes.MapPost("presignin", Account(call => call.PreSignIn()));
        routes.MapPost("logout", Account(call => call.LogOut()));
        // Record needs only the session header and nothing from the body, so GET serves as well as
        // POST.
        routes.MapMethods("accounts/me", [HttpMethods.Get, HttpMethods.Post], Account(call => call.Record()));
        routes.MapPost("accounts/me/bindings", Account(call => call.Bind()));
        routes.MapPost("accounts/me/bindings/unbind", Account(call => call.Unbind()));
        routes.MapPost("accounts/me/link", Account(call => call.Link()));
    }

    /// <summary>
    /// Builds a fresh AccountCall for each request inside the transaction, so what one method reads
    /// and writes belongs together. A missing session header arrives as an empty string, not null,
    /// and SignIn and PreSignIn never look at it.
    /// </summary>
    private RequestDelegate Account(Func<AccountCall, object> answer) =>
        JsonEndpoint.For(
            (request, body) =>
                users.Database.Transact(() =>
                    answer(new AccountCall(users, body, $"{request.Headers[ClientAPI.X_API_SESSION]}"))
                )
        );

    private void MapPortal(RouteGroupBuilder routes)
    {
        routes.MapGet("generalconfig", JsonEndpoint.For((request, _) => MetasOf($"{request.Headers["ConfigType"]}")));
        routes.MapGet("files/{name}", Download);
    }

    /// <summary>
    /// An unknown name gives an empty array, not an error. FrameworkConfig gives one entry whose
    /// url ends in /service/portal/api/files/FrameworkConfig, so the path must stay in step with
    /// the group prefix in Listen and the route in MapPortal. Port is read at each request because
    /// the routes are mapped before it is known.
    /// </summary>
    private ConfigureMeta[] MetasOf(string name) =>
        Configurations.ContainsKey(name)
            ?
            [
                new()
                {
                    version = "default",
                    url = $"http://{ServerAddress.Loopback}:{Port}/service/portal/api/files/{name}",
                },
            ]
            : [];

    private Task Download(HttpContext context)
    {
        if (Configurations.TryGetValue($"{context.GetRouteValue("name")}", out var text))
            return context.Response.WriteAsync(text);
        // Only the status is set here; the body stays empty.
        context.Response.StatusCode = StatusCodes.Status404NotFound;
        return Task.CompletedTask;
    }
}
