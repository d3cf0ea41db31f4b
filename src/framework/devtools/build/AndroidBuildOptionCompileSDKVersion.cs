namespace QOR;

/// <summary>For the Android build: the platform version that a subproject compiles against.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class AndroidBuildOptionCompileSDKVersion(int version, string subproj) : QORAttribute
{
    public int CompileSDKVersion { get; } = version;
    public string Subproject { get; } = subproj;
}
