/*
 * Wraps an endpoint's function in a request delegate that reads the whole body, checks the app's
 * headers, parses the JSON and writes the reply. Both wrappers go through Answer, which turns
 * exceptions into a status and an error object, so endpoint functions refuse a request by throwing
 * Refusal. CheckApp is also called on its own by the backend services, which have another reply
 * format.
 */
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;
using QOR;

namespace Plucky.StandIns;

/// <summary>What all the web services' endpoints share: the app's signature is checked, and JSON comes in and goes out.</summary>
internal static class JsonEndpoint
{
    /// <summary>
    /// Both settings are read once, when the class is first used; later changes to the
    /// configuration have no effect on them.
    /// </summary>
    private static readonly string AppId = Setting("AppId");
    private static readonly byte[] AppSignature = Encoding.UTF8.GetBytes(Setting("AppSecret"));

    public static RequestDelegate For(Func<HttpRequest, JObject, object> answer) =>
        async context =>
        {
            using var reader = new StreamReader(context.Request.Body);
            var (status, reply) = Answer(context.Request, await reader.ReadToEndAsync(), answer);
            context.Response.StatusCode = status;
            context.Response.ContentType = "application/json";
            await context.Response.WriteAsync(JsonHelper.jsonEncode(reply));
        };

    /// <summary>An endpoint whose success is plain text; its refusals are JSON like every other's.</summary>
    public static RequestDelegate ForText(Func<HttpRequest, JObject, string> answer) =>
        async context =>
        {
            using var reader = new StreamReader(context.Request.Body);
            var (status, reply) = Answer(context.Request, await reader.ReadToEndAsync(), answer);
            context.Response.StatusCode = status;
            // Only a successful answer is a string here. An error reply is an object, so its type
            // alone selects JSON.
            context.Response.ContentType = reply is string ? "text/plain; charset=utf-8" : "application/json";
            await context.Response.WriteAsync(reply as string ?? JsonHelper.jsonEncode(reply));
        };

    private static (int Status, object Reply) Answer(
        HttpRequest request,
        string text,
        Func<HttpRequest, JObject, object> answer
    )
    {
        try
        {
            // The headers are checked before the body is parsed, so a wrongly signed request with
            // a malformed body is refused for its signature.
            CheckApp(request.Headers);
            // An empty body, as a GET sends, counts as an empty object; other text that does not
            // parse to an object is refused.
            var body =
                text == "" ? [] : JsonHelper.TryParseObject(text) ?? throw new Refusal(RetCode.ER_INVALID_ARGUMENT);
            return (StatusCodes.Status200OK, answer(request, body));
        }
        catch (Refusal refusal)
        {
            return (StatusCodes.Status400BadRequest, ErrorReply(refusal.Code));
        }
        catch (Exception error)
        {
            // Unexpected errors are logged in full, but the caller learns only the general code.
            Log.Exception(error, request.Path);
            return (StatusCodes.Status500InternalServerError, ErrorReply(RetCode.UNKOWN));
        }
    }

    /// <summary>
    /// Returns normally when both headers match and throws Refusal otherwise, so callers must run
    /// it inside a try that handles that type.
    /// </summary>
    internal static void CheckApp(IHeaderDictionary headers)
    {
        if (headers[ClientAPI.X_API_ID] != AppId)
            throw new Refusal(RetCode.ER_INVALID_APP);
        // The comparison takes the same time wherever equal-length values differ; values of
        // different length are simply unequal.
        if (
            !CryptographicOperations.FixedTimeEquals(
                Encoding.UTF8.GetBytes($"{headers[ClientAPI.X_API_SIG]}"),
                AppSignature
            )
        )
            throw new Refusal(RetCode.ER_ACCESSSIGNATURE_NOT_MATCH);
    }

    /// <summary>
    /// The message is the enum member's name, such as ER_INVALID_APP, next to its number.
    /// </summary>
    private static object ErrorReply(RetCode code) => new { error = new { code = (int)code, message = $"{code}" } };

    private static string Setting(string key) => QORCommonConfigDatabaseRuntime.GetString("AutoBuild", key, "");
}
