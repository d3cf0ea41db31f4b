using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using QOR;

namespace Plucky.StandIns;

// The smaller services: cloud saves, redeem codes with assignments and the message box, and SMS codes.
public sealed partial class WebService
{
    private BackendStore? backend;

    /// <summary>The codes that can be redeemed, by code text; each user can redeem each once.</summary>
    public ConcurrentDictionary<string, RedeemService.CodeInfo> RedeemCodes { get; } =
        new()
        {
            ["PLUCKY"] = new()
            {
                code = "PLUCKY",
                type = "gift",
                content = """{"gold":100}""",
                group = "welcome",
            },
            ["HENHOUSE"] = new()
            {
                code = "HENHOUSE",
                type = "gift",
                content = """{"coins":500}""",
                group = "sample",
            },
        };

    /// <summary>The number and template of each code asked for, oldest first; only the latest are kept.</summary>
    public ConcurrentQueue<(string Number, string Template)> SentSms { get; } = new();

    private BackendStore Backend => LazyInitializer.EnsureInitialized(ref backend, () => new(users.Database));

    /// <summary>Queues an assignment for a user, as the backend does for what was earned outside the game.</summary>
    public string QueueAssignment(string user, string configId, string content) =>
        Backend.Database.Transact(() => Backend.Queue(user, configId, content));

    public string PostMessage(string user, string sender, string subject, string body) =>
        Backend.Database.Transact(() => Backend.Post(user, sender, subject, body));

    /// <summary>A save file exactly as it is stored.</summary>
    public byte[]? StoredSave(string user, string kind) =>
        Backend.Database.Transact(() => Backend.FileName(user, kind) is { } name ? Backend.File(name) : null);

    private void MapBackend(WebApplication web)
    {
        MapSaves(web.MapGroup("/savefile"));
        MapRedeem(web.MapGroup("/service/redeem"));
        MapAssignmentsOfWeChat(web);
        web.MapPost("/1.1/requestSmsCode", Serve(RequestSmsCode, signed: false));
    }

    /// <summary>
    /// A call that carries the framework's headers is signed by the app; a plain one, as the file downloads, is not.
    /// </summary>
    private RequestDelegate Serve(Func<HttpRequest, byte[], BackendReply> call, bool signed) =>
        async context =>
        {
            using var body = new MemoryStream();
            await context.Request.Body.CopyToAsync(body);
            var reply = Answer(context.Request, body.ToArray(), call, signed);
            context.Response.StatusCode = reply.Status;
            context.Response.ContentType = reply.ContentType;
            await context.Response.Body.WriteAsync(reply.Body);
        };

    private BackendReply Answer(
        HttpRequest request,
        byte[] body,
        Func<HttpRequest, byte[], BackendReply> call,
        bool signed
    )
    {
        try
        {
            if (signed)
                JsonEndpoint.CheckApp(request.Headers);
            return Backend.Database.Transact(() => call(request, body));
        }
        catch (BackendRefusal refusal)
        {
            return refusal.Reply;
        }
        catch (Refusal refusal)
        {
            return BackendReply.Error(StatusCodes.Status400BadRequest, refusal.Code.ToString(), "refused");
        }
        catch (Exception error)
        {
            Log.Exception(error, request.Path);
            return BackendReply.Error(StatusCodes.Status500InternalServerError, "ServerError", "server error");
        }
    }

    /// <summary>The user whom the request names, when its session key is a live one of that user.</summary>
    private string SignedInUser(HttpRequest request)
    {
        var user = $"{request.Headers["UserId"]}";
        var session = $"{request.Headers["Authorization"]}";
        if (user == "" || session == "" || users.UserOfSession(session) != user)
            throw BackendRefusal.Of(StatusCodes.Status401Unauthorized, "InvalidSession", "not signed in");
        return user;
    }

    private static string BaseUrlOf(int port, string path) => $"http://{ServerAddress.Loopback}:{port}{path}";
}
