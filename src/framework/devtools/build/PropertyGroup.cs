using System.Xml.Linq;

namespace QOR;

/// <summary>The build settings of one configuration of a project.</summary>
public sealed class PropertyGroup
{
    public string? DebugSymbols { get; init; }
    public string? DebugType { get; init; }
    public string? Optimize { get; init; }
    public string? OutputPath { get; init; }
    public string? DefineConstants { get; init; }
    public string? ErrorReport { get; init; }
    public string? WarningLevel { get; init; }
    public string? AllowUnsafeBlocks { get; init; }

    public static PropertyGroup Read(XElement group, XNamespace ns) =>
        new()
        {
            DebugSymbols = group.Element(ns + nameof(DebugSymbols)).Value(),
            DebugType = group.Element(ns + nameof(DebugType)).Value(),
            Optimize = group.Element(ns + nameof(Optimize)).Value(),
            OutputPath = group.Element(ns + nameof(OutputPath)).Value(),
            DefineConstants = group.Element(ns + nameof(DefineConstants)).Value(),
            ErrorReport = group.Element(ns + nameof(ErrorReport)).Value(),
            WarningLevel = group.Element(ns + nameof(WarningLevel)).Value(),
            AllowUnsafeBlocks = group.Element(ns + nameof(AllowUnsafeBlocks)).Value(),
        };
}
