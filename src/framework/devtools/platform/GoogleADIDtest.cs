namespace QOR;

/// <summary>The advertising id sample: asks for the id once and shows it.</summary>
public sealed class GoogleADIDtest : Component
{
    /// <summary>Written on the platform's worker thread, read by the main thread's drawing.</summary>
    private volatile string m_id = "";

    protected override void OnStart() => GoogleAdvertisingInfo.GetGAID(id => m_id = id);

    protected override void OnUpdate() => Overlay.Label("Id:" + m_id);
}
