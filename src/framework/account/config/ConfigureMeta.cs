namespace QOR;

/// <summary>The portal's record of where one version's configuration lies, and of its A/B test group.</summary>
public sealed class ConfigureMeta
{
    public string? version;
    public string? url;
    public string? abid;
    public int abtag;
}
