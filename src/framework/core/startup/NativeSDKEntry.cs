using System.Collections;

namespace QOR;

/// <summary>One native SDK: its Java class, its settings, and whether the framework creates it.</summary>
[QORObfuscationSkip]
public sealed class NativeSDKEntry
{
    public string package = "";
    public Hashtable? data;
    public bool instancing = true;
}
