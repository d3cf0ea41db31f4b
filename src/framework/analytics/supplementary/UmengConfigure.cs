namespace QOR;

/// <summary>Hands the push SDK its app key and channel on the platforms whose Java side needs them; here it does nothing.</summary>
public sealed class UmengConfigure
{
#pragma warning disable CS0169, CS0649 // Set only where the Java side takes the key.
    private bool _inited;
    private JavaObject? _configureClass;
    private JavaObject? _context;
    private JavaObject? _activityClass;
#pragma warning restore CS0169, CS0649

    public void Init(string? appkey, string? channel) { }
}
