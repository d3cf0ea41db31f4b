namespace QOR;

/// <summary>Declares something that the tooling writes into the native configuration.</summary>
public class QORFrameworkNativeConfigAttribute(RuntimePlatform platform) : QORAttribute
{
    public RuntimePlatform Platform { get; } = platform;
}
