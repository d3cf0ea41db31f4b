namespace QOR;

/// <summary>Names the native class that serves a descriptor, and whether the native framework creates it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public class QORSDKAttribute(string package, bool instancing, RuntimePlatform platform) : QORAttribute
{
    public string PackageName { get; } = package;
    public bool Instancing { get; } = instancing;
    public RuntimePlatform Platform { get; } = platform;
}
