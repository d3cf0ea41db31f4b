namespace QOR;

/// <summary>The id by which analytics follow a player: made here at first, then replaced by the account's.</summary>
public static class TrackingID
{
    internal const string Key = "trackingid";

    private static string _trackingidcache = "";

    public static string GetTrackingID() =>
        _trackingidcache != "" ? _trackingidcache : _trackingidcache = ReinstallPersistent.GetOrMakeId(Key);

    public static void SetTrackingID(string? trackingid)
    {
        if (trackingid == null)
            return;
        ReinstallPersistent.SetKeyValue(Key, trackingid);
        _trackingidcache = trackingid;
    }

    public static string CreateNewTrackingID() => BasisHelper.GUID();
}
