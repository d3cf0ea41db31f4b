using QOR.API;

namespace QOR;

/// <summary>Schedules and clears the device's local notifications through the Java notification module.</summary>
public sealed class LocalNotificationManager : SingletonClass<LocalNotificationManager>, IAPIReceiver
{
    public const string PROTOCOL = "com.qor.notification";

    /// <summary>The id of the next notification. It starts again at every launch.</summary>
    private static int m_androidId;

    public void Register()
    {
        APIDispatcher.instance.registReceiver(this, PROTOCOL);
        EngineLog.Info("[notification] Register()");
    }

    public bool HasLocalNotificationPermission() => true;

    /// <summary>Shows a notification after <paramref name="delay"/> seconds; answers its id. The sound is the device's own.</summary>
    public int ScheduleNotification(int delay, string? title, string? subTitle, string? sound)
    {
        EngineLog.Info($"[notification] send notification: delay = {delay}s, title = {title}, subTitle = {subTitle}");
        var id = Interlocked.Increment(ref m_androidId) - 1;
        APIDispatcher.instance.send(
            APIMessage
                .Create(PROTOCOL, "setAlarm")
                .property("delay", delay)
                .property("title", title)
                .property("text", subTitle)
                .property("notificationId", id)
        );
        return id;
    }

    public void CleanAllNotifications()
    {
        EngineLog.Info("[notification] clear call notification");
        APIDispatcher.instance.send(APIMessage.Create(PROTOCOL, "clearAllNotifications"));
    }
}
