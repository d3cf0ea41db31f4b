namespace Plucky.Game;

/// <summary>Asks for the microphone, and reads where the device is, for buttons of a test scene.</summary>
public sealed class Accessibility : Component
{
    private const float AccuracyMetres = 10;
    private const float UpdateMetres = 10;
    private const int MostWaits = 20;
    private const float HoldSeconds = 100;

    public string gps_info = "";
    public float n;
    public float e;
    public int flash_num = 1;

    public void GetAccessibility() => VoiceTalkTool.Instance.GetMicrophoneLimits();

    public bool GetLocation() => Location.IsEnabledByUser;

    public Routine StartLocation()
    {
        if (!Location.IsEnabledByUser)
            gps_info = "isEnabledByUser value is:" + Location.IsEnabledByUser + " Please turn on the GPS";

        Location.Start(AccuracyMetres, UpdateMetres);
        var waits = MostWaits;
        while (Location.Status == LocationStatus.Initializing && waits > 0)
        {
            yield return Wait.Seconds(1);
            waits--;
        }
        if (waits < 1)
        {
            // The service has not said where the device is, so any fix it still holds is old.
            gps_info = "Init GPS service time out";
            yield break;
        }
        if (Location.Status == LocationStatus.Failed)
        {
            gps_info = "Unable to determine device location";
            yield break;
        }

        var fix = Location.LastFix;
        gps_info = "N:" + fix.Latitude + " E:" + fix.Longitude;
        gps_info += " Time:" + fix.Timestamp;
        (n, e) = ((float)fix.Latitude, (float)fix.Longitude);
        yield return Wait.Seconds(HoldSeconds);
    }
}
