namespace QOR;

/// <summary>Records which version of an outside SDK a descriptor was written for.</summary>
public sealed class SDKVer(string sdkname, string ver, Type sdkinfotype) : QORAttribute
{
    public string sdkname { get; } = sdkname;
    public string sdkversion { get; } = ver;
    public Type sdkinfotype { get; } = sdkinfotype;
}
