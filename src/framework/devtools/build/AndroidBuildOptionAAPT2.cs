namespace QOR;

/// <summary>For the Android build: whether to package resources with the second-generation resource tool.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = false)]
public sealed class AndroidBuildOptionAAPT2(bool enableAAPT2) : QORAttribute
{
    public bool Enable { get; } = enableAAPT2;
}
