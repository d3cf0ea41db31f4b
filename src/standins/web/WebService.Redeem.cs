/*
 * Serves code redemption, assignment queues and messages over the shared backend store. Each
 * handler is wrapped by Serve, which checks the app's headers where asked and runs the handler in
 * one database transaction. Handlers get their user from SignedInUser and refuse by throwing
 * BackendRefusal, which Serve's error handling turns into the reply.
 */
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Newtonsoft.Json.Linq;
using QOR;

namespace Plucky.StandIns;

// Redeem codes, the assignments queued for a player, and the message box.
public sealed partial class WebService
{
    private void MapRedeem(RouteGroupBuilder routes)
    {
        routes.MapPost("code", Serve(RedeemCode, signed: true));
        // Adds both the queue and its process route below the same path; the WeChat flow reuses
        // this method with another prefix.
        MapAssignments(routes, "assignments");
        routes.MapGet(
            "assignments/marked",
            Serve(
                (request, _) =>
                    BackendReply.Json(Backend.Assignments(SignedInUser(request), true, $"{request.Query["configid"]}")),
                signed: true
            )
        );
        // The message box is fetched with a plain request, so only its session proves who asks.
        routes.MapGet(
            "messages",
            Serve(
                (request, _) =>
                    BackendReply.Json(
                        new
                        {
                            messages = Backend.Messages(
                                SignedInUser(request),
                                $"{request.Headers["returnread"]}" != "false"
                            ),
                        }
                    ),
                signed: false
            )
        );
        routes.MapPost(
            "messages/ack",
            Serve(
                (request, body) =>
                {
                    // Arguments are evaluated from left to right, so a caller without a live
                    // session gets 401 before the body is even parsed.
                    Backend.MarkRead(SignedInUser(request), Texts(body, "messageids"));
                    return BackendReply.Json(new { });
                },
                signed: true
            )
        );
    }

    /// <summary>The WeChat redeem flow asks for the same queue at an address of its own.</summary>
    private void MapAssignmentsOfWeChat(WebApplication web) => MapAssignments(web.MapGroup("/redeem"), "assignment");

    /// <summary>
    /// The GET only reads the queue. Entries change state through the separate process call, so a
    /// client that fails between the two can fetch them again.
    /// </summary>
    private void MapAssignments(RouteGroupBuilder routes, string path)
    {
        routes.MapGet(
            path,
            Serve((request, _) => BackendReply.Json(Backend.Assignments(SignedInUser(request), false)), signed: true)
        );
        routes.MapPost(
            path + "/process",
            Serve(
                (request, body) =>
                {
                    Backend.MarkProcessed(SignedInUser(request), Texts(body, "ids"));
                    return BackendReply.Json(new { });
                },
                signed: true
            )
        );
    }

    /// <summary>
    /// The checks run from the session to the code, its expiry and finally the redemption, so a
    /// request refused by an earlier check never reaches Backend.Redeem. Sending PLUCKY twice as
    /// one user gives the code's data first and AlreadyRedeemed the second time.
    /// </summary>
    private BackendReply RedeemCode(HttpRequest request, byte[] body)
    {
        var user = SignedInUser(request);
        // A missing codestring becomes empty text because the dictionary lookup would throw on
        // null. Matching is case-sensitive, so "plucky" does not find PLUCKY.
        var text = JsonObjectOf(body).TextAt("codestring") ?? "";
        if (!RedeemCodes.TryGetValue(text, out var code))
            throw BackendRefusal.Of(StatusCodes.Status400BadRequest, "InvalidCode", "no such code");
        // Zero means that the code has no end. Otherwise it still works at the very moment of
        // validTo and expires after it.
        if (code.validTo != 0 && BasisHelper.TimeStampNow() > code.validTo)
            throw BackendRefusal.Of(StatusCodes.Status400BadRequest, "CodeExpired", "the code has expired");
        // False means this user has already redeemed the code. The call needs the surrounding
        // transaction from Serve.
        if (!Backend.Redeem(user, text))
            throw BackendRefusal.Of(StatusCodes.Status400BadRequest, "AlreadyRedeemed", "the code was redeemed");
        // Each success carries a newly made guid, even for the same code.
        return BackendReply.Json(new RedeemService.RedeemInfo { code = code, guid = BasisHelper.GUID() });
    }

    private static JObject JsonObjectOf(byte[] body) =>
        JsonHelper.TryParseObject(Encoding.UTF8.GetString(body))
        ?? throw BackendRefusal.Of(StatusCodes.Status400BadRequest, "InvalidArgument", "the body is no JSON object");

    /// <summary>
    /// Items of other types are turned into text, so [7, "8"] gives "7" and "8". An empty array is
    /// accepted and gives an empty list, while an absent key or a single value is refused.
    /// </summary>
    private static List<string> Texts(byte[] body, string key) =>
        JsonObjectOf(body)[key] is JArray items
            ? [.. items.Select(item => $"{item}")]
            : throw BackendRefusal.Of(StatusCodes.Status400BadRequest, "InvalidArgument", "missing " + key);
}
