namespace Plucky.Desktop.Tests;

/// <summary>A test over cases that needs X11.</summary>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs X11.";
}
