using System.Text;
using Microsoft.AspNetCore.Http;
using Newtonsoft.Json.Linq;
using QOR;

namespace Plucky.StandIns;

// The login module vendor's decoding of wake-up links. The game calls it with a plain request, without the app's
// signature: the encoded parameter is all the proof there is, as with the vendor's own service.
public sealed partial class WebService
{
    /// <summary>Answers the login that the body encodes, or 400 when it encodes none.</summary>
    private static async Task DecodeLoginLink(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        var login = MsdkLinks.Decode(await reader.ReadToEndAsync());
        context.Response.ContentType = "application/json";
        if (login == null)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            await context.Response.WriteAsync("""{"ret":-1,"msg":"invalid msdkEncodeParam"}""");
            return;
        }
        var answer = new JObject { ["ret"] = 0, ["msg"] = "success" };
        answer.Merge(login);
        await context.Response.WriteAsync(answer.ToString(Newtonsoft.Json.Formatting.None), Encoding.UTF8);
    }
}
