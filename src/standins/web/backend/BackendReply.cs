using System.Text;
using Microsoft.AspNetCore.Http;
using QOR;

namespace Plucky.StandIns;

/// <summary>What one call of the saves, redeem, message box or SMS services answers.</summary>
internal sealed record BackendReply(int Status, byte[] Body, string ContentType = "application/json")
{
    public static BackendReply Json(object value, int status = StatusCodes.Status200OK) =>
        new(status, Encoding.UTF8.GetBytes(JsonHelper.jsonEncode(value)));

    public static BackendReply File(byte[] bytes) => new(StatusCodes.Status200OK, bytes, "application/octet-stream");

    /// <summary>The error object that the maker's services answer with.</summary>
    public static BackendReply Error(int status, string code, string message) =>
        Json(new { responseStatus = new { errorCode = code, message } }, status);
}

/// <summary>Ends a call with an error reply.</summary>
internal sealed class BackendRefusal(BackendReply reply) : Exception(reply.Status.ToString())
{
    public BackendReply Reply => reply;

    public static BackendRefusal Of(int status, string code, string message) =>
        new(BackendReply.Error(status, code, message));
}
