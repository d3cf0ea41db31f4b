namespace QOR;

/// <summary>
/// Describes one outside SDK. A configuration file can set only what is publicly writable: the active flag and the
/// subclass's own settings. Run-time state needs <c>[JsonIgnore]</c>.
/// </summary>
public abstract class BaseSDKInfo<TSDKEnum>(
    TSDKEnum sdkenum,
    bool active = false,
    PlatformEnum platforms = Platforms.Mobile
) : ISDKInfo
    where TSDKEnum : struct, Enum
{
    public bool IsActive = active;

    /// <summary>The enumeration member's name, which is also the descriptor's class name.</summary>
    public string Name { get; } = sdkenum.ToString();

    public string DefineSymbol => "Define_" + Name;
    public int AvailableType { get; protected set; } = 1;

    /// <summary>A set of <see cref="PlatformEnum"/> bits.</summary>
    public int AvailablePlatform { get; protected set; } = (int)platforms;

    public TSDKEnum SdkEnum { get; protected set; } = sdkenum;
}
