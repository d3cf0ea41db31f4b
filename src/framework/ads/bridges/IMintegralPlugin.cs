namespace QOR;

/// <summary>
/// What the Mintegral plugin drives on the device. The plugin raises the notices of <see cref="MintegralManager"/> on
/// the main thread when the SDK reports them.
/// </summary>
public interface IMintegralPlugin
{
    /// <summary>The API key is a credential: keep it out of every log.</summary>
    void Start(string appId, string apiKey);

    void Prepare(string[] adUnits);

    void Request(string adUnit);

    bool IsReady(string adUnit);

    void Show(string adUnit, string rewardId, string userId);
}
