namespace QOR;

/// <summary>For the Android build: native libraries that the packaging step must leave unstripped.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class AutoBuildOptionPackaginDoNotStrip(string? subproj, params string[] rules) : QORAttribute
{
    public const string DefaultSubproject = "build.gradle";

    public string SubProj { get; } = string.IsNullOrEmpty(subproj) ? DefaultSubproject : subproj;
    public List<string> Rules { get; } = [.. rules];
}
