namespace QOR;

/// <summary>The push sample: signs in as the test user and registers for push messages.</summary>
public sealed class NotificationTest : Component
{
    protected override void OnStart()
    {
        ServiceHelper.Init(TestCredentials.UserId, TestCredentials.UserToken, null, null, "", null);
        NotificationManager.instance.Init((_, result, _) => EngineLog.Info($"{result}"));
    }
}
