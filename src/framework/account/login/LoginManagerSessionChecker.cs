namespace QOR;

/// <summary>Has the signed-in player's session checked at intervals; a failure raises the manager's OnSessionInvalid.</summary>
public sealed class LoginManagerSessionChecker : SceneSingleton<LoginManagerSessionChecker>
{
    public const float TimeIntervalMin = 60f;

    /// <summary>In game seconds.</summary>
    public float TimeInterval = TimeIntervalMin;

    private float m_time;

    public void EnforceMinInterval() => SetTimeInterval(TimeInterval);

    public void SetTimeInterval(float interval) => TimeInterval = MathF.Max(interval, TimeIntervalMin);

    protected override void OnStart() => EnforceMinInterval();

    protected override void OnUpdate()
    {
        if (Time.Seconds - m_time <= TimeInterval)
            return;
        m_time = Time.Seconds;
        if (LoginManager.instance.IsLogined())
            LoginManager.instance.CheckSession(static (_, _) => { });
    }
}
