using System.Text;

namespace QOR;

/// <summary>Sends one bare push registration to the push service, signed as the test user, and logs the answer.</summary>
public sealed class OrvelNotification : Component
{
    private const string RegisterPath = "/push/pushmessage/register";

    /// <summary>The push service is slow to answer a device it does not know.</summary>
    private const float TimeoutSeconds = 30f;

    protected override void OnStart() => StartRoutine(Test());

    private static Routine Test()
    {
        WebCall? request = null;
        var done = false;
        try
        {
            request = new WebCall("POST", NotificationManager.GlobalPushUrl + RegisterPath)
            {
                TimeoutSeconds = TimeoutSeconds,
            };
            request.Headers["Content-Type"] = "application/json";
            request.Headers["UserId"] = TestCredentials.UserId;
            request.Headers["X-API-ID"] = TestCredentials.ApiId;
            request.Headers["X-API-SIG"] = TestCredentials.ApiSignature;
            request.Send(_ => done = true);
        }
        catch (Exception e)
        {
            EngineLog.Info("失败 " + e.Message);
            yield break;
        }

        yield return Wait.Until(() => done);
        EngineLog.Info(Outcome(request));
    }

    /// <summary>An exchange that broke off or was refused has no body worth reading as an answer.</summary>
    private static string Outcome(WebCall request) =>
        request switch
        {
            { Error: { } error } => "失败 " + error.Message,
            { Status: < 200 or >= 300 } => $"失败 {request.Status} {Encoding.UTF8.GetString(request.Answer ?? [])}",
            _ => Encoding.UTF8.GetString(request.Answer ?? []),
        };
}
