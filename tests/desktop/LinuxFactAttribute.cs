namespace Plucky.Desktop.Tests;

/// <summary>A test that needs X11.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs X11.";
}
