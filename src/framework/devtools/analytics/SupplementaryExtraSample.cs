using Newtonsoft.Json;

namespace QOR;

/// <summary>The rating, local notification and locale sample: one button for each call, drawn down the screen.</summary>
public sealed class SupplementaryExtraSample : Component
{
    private const float ButtonHeight = 75f;
    private const int NotificationDelaySeconds = 3;

    private bool m_ratingisSupport;
    private bool m_localNotification;

    private static LocalNotificationManager Notifications => LocalNotificationManager.instance;

    protected override void OnStart() => SupplementaryManager.instance.Init(null, null);

    protected override void OnUpdate()
    {
        if (DrawButton("Rating support: " + m_ratingisSupport))
            m_ratingisSupport = QORRatingInterface.IsSupportingInGameRating();
        if (DrawButton("OpenRating"))
            QORRatingInterface.LaunchRating();
        if (DrawButton("LocalNotification:" + m_localNotification))
        {
            m_localNotification = Notifications.HasLocalNotificationPermission();
            if (m_localNotification)
                Notifications.Register();
        }
        if (DrawButton("Notification Send"))
            Send("This is a test notification.", null);
        if (DrawButton("Notification Send WithSound"))
            Send("This is a test notification withsound.", "Notification.wav");
        if (DrawButton("Notification Clearall"))
            Notifications.CleanAllNotifications();
        if (DrawButton("GetLocalInfo"))
        {
            LocaleInfo.instance.Init();
            var locale = LocaleInfo.instance.GetLocaleData();
            EngineLog.Info(string.Format("Localinfo: {0}", locale == null ? "" : JsonConvert.SerializeObject(locale)));
        }
    }

    private static void Send(string text, string? sound)
    {
        var id = Notifications.ScheduleNotification(NotificationDelaySeconds, "Hello", text, sound);
        EngineLog.Info("[localnotification] send notification, id: " + id);
    }

    /// <summary>As wide as the screen, so that a thumb cannot miss it on a phone.</summary>
    private static bool DrawButton(string label) => Overlay.Button(label, Canvas.Width, ButtonHeight);
}
