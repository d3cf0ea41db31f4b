using QOR;

namespace Plucky.StandIns;

// The phone's device services: the MSDK login module, local notifications and QR code launches.
public sealed partial class StandInJava
{
    public MsdkModule Msdk { get; } = new();
    public NotificationModule Notifications { get; } = new();
    public QRLaunchClass QRLaunch { get; } = new();

    private void AddDeviceServices()
    {
        Dispatcher.Add(Msdk);
        Dispatcher.Add(Notifications);
        classes[QRLaunchClass.JavaClass] = QRLaunch;
    }
}
