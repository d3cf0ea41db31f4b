using QOR;
using QOR.API;

namespace Plucky.StandIns;

/// <summary>Stands in for the device's notification module: keeps the alarms that the game has set.</summary>
public sealed class NotificationModule() : BridgeModule(LocalNotificationManager.PROTOCOL)
{
    private readonly List<Alarm> alarms = [];

    /// <summary>The alarms waiting to go off, in the order they were set. One with the same id replaces its forerunner.</summary>
    public IReadOnlyList<Alarm> Alarms => alarms;

    public override object? Handle(APIMessage message)
    {
        switch (message.Method)
        {
            case "setAlarm":
                var alarm = new Alarm(
                    message.getProperty<int>("notificationId"),
                    message.getProperty<int>("delay"),
                    message.getProperty<string>("title") ?? "",
                    message.getProperty<string>("text") ?? ""
                );
                alarms.RemoveAll(other => other.Id == alarm.Id);
                alarms.Add(alarm);
                return null;
            case "clearAllNotifications":
                alarms.Clear();
                return null;
            default:
                return null;
        }
    }

    public sealed record Alarm(int Id, int DelaySeconds, string Title, string Text);
}
