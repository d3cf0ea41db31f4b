namespace Plucky.Engine;

/// <summary>
/// The device's location service. A desktop has none, so it stays off and fails to start, unless a test stands in
/// for the device by setting what it reports.
/// </summary>
public static class Location
{
    /// <summary>Whether the user lets apps ask where the device is.</summary>
    public static bool IsEnabledByUser { get; set; }

    public static LocationStatus Status { get; set; } = LocationStatus.Stopped;

    public static LocationFix LastFix { get; set; }

    /// <summary>Where the service goes once started; a test may hold it at <see cref="LocationStatus.Initializing"/>.</summary>
    public static LocationStatus StartsAs { get; set; } = LocationStatus.Failed;

    public static float DesiredAccuracy { get; private set; }

    public static float UpdateDistance { get; private set; }

    public static void Start(float desiredAccuracyMetres, float updateDistanceMetres)
    {
        (DesiredAccuracy, UpdateDistance) = (desiredAccuracyMetres, updateDistanceMetres);
        Status = IsEnabledByUser ? StartsAs : LocationStatus.Failed;
    }

    public static void Stop() => Status = LocationStatus.Stopped;
}

public enum LocationStatus
{
    Stopped,
    Initializing,
    Running,
    Failed,
}

/// <param name="Timestamp">Seconds since 1970.</param>
public readonly record struct LocationFix(double Latitude, double Longitude, double Timestamp);
