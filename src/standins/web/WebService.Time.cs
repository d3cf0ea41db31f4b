using Microsoft.AspNetCore.Http;

namespace Plucky.StandIns;

// A page that shows the current time, for the game's weekly tasks.
public sealed partial class WebService
{
    private static Task ShowTime(HttpContext context)
    {
        context.Response.ContentType = "text/plain; charset=utf-8";
        return context.Response.WriteAsync(Time.UtcNow.ToString("yyyy-MM-dd HH:mm:ss 'UTC'"));
    }
}
