using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace QOR;

/// <summary>
/// One project file of the game's engine project, read far enough to add an analyzer to it and write it back. Everything
/// else in the file is kept as it was.
/// </summary>
public sealed class EngineCSProject
{
    private const string ProjectExtension = ".csproj";

    private XElement m_xproject = null!;
    private string m_projPath = "";
    private string m_xnamespace = "";

    private EngineCSProject() { }

    public PropertyGroup? PropertyDebug { get; private set; }
    public PropertyGroup? PropertyRelease { get; private set; }
    public string? ProductVersion { get; private set; }
    public string? SchemaVersion { get; private set; }
    public string? AssemblyName { get; private set; }
    public string? TargetFrameworkVersion { get; private set; }
    public string? FileAlignment { get; private set; }
    public string? BaseDirectory { get; private set; }
    public string? OutputType { get; private set; }
    public string? ProjectGuid { get; private set; }
    public List<CompileItem> CompileItems { get; } = [];
    public List<ReferenceItem> ReferenceItems { get; } = [];
    public List<AnalyzerItem>? AnalyzerItems { get; private set; }

    /// <summary>Null for a path that is empty, missing, or not a C# project file.</summary>
    public static EngineCSProject? Parse(string? path)
    {
        if (
            string.IsNullOrEmpty(path)
            || !path.ToLowerInvariant().EndsWith(ProjectExtension, StringComparison.Ordinal)
            || !File.Exists(path)
        )
            return null;

        XElement root;
        try
        {
            root = XDocument.Load(path, LoadOptions.PreserveWhitespace).Root!;
        }
        catch (XmlException failure)
        {
            EngineLog.Error($"{path} is not well-formed XML: {failure.Message}");
            return null;
        }
        var project = new EngineCSProject
        {
            m_xproject = root,
            m_projPath = path,
            m_xnamespace = root.Name.NamespaceName,
        };
        try
        {
            project.ReadItems();
            project.ReadProperties();
        }
        catch (InvalidDataException failure)
        {
            EngineLog.Error($"Reading {path} stopped part way: {failure.Message}");
        }
        return project;
    }

    public void AddAnalyzer(AnalyzerItem item)
    {
        AnalyzerItems ??= [];
        AnalyzerItems.Add(item);
        XNamespace ns = m_xnamespace;
        m_xproject.Add(
            new XElement(ns + "ItemGroup", new XElement(ns + "Analyzer", new XAttribute("Include", item.Include)))
        );
    }

    /// <summary>Replaces the file it was read from, re-indented, in UTF-8 without a byte-order mark or a declaration.</summary>
    public void WriteToFile()
    {
        var settings = new XmlWriterSettings
        {
            Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            Indent = true,
            OmitXmlDeclaration = true,
        };
        // The whitespace kept on reading would fight the new indentation.
        var copy = XElement.Parse(m_xproject.ToString(SaveOptions.DisableFormatting), LoadOptions.None);
        using var writer = XmlWriter.Create(m_projPath, settings);
        copy.Save(writer);
    }

    private void ReadItems()
    {
        XNamespace ns = m_xnamespace;
        foreach (var group in m_xproject.Elements(ns + "ItemGroup"))
        {
            foreach (var compile in group.Elements(ns + "Compile"))
            {
                if (compile.Attribute("Include") is { } include)
                    CompileItems.Add(new CompileItem(include.Value));
            }
            foreach (var reference in group.Elements(ns + "Reference"))
            {
                var name =
                    reference.Attribute("Include")?.Value
                    ?? throw new InvalidDataException("a Reference has no Include attribute.");
                ReferenceItems.Add(new ReferenceItem(name, reference.Element(ns + "HintPath").Value()));
            }
            foreach (var analyzer in group.Elements(ns + "Analyzer"))
            {
                if (analyzer.Attribute("Include") is { } include)
                    (AnalyzerItems ??= []).Add(new AnalyzerItem(include.Value));
            }
        }
    }

    private void ReadProperties()
    {
        XNamespace ns = m_xnamespace;
        foreach (var group in m_xproject.Elements(ns + "PropertyGroup"))
        {
            if (group.Attribute("Condition")?.Value is { } condition)
            {
                if (condition.Contains("Debug", StringComparison.Ordinal))
                    PropertyDebug = PropertyGroup.Read(group, ns);
                else if (condition.Contains("Release", StringComparison.Ordinal))
                    PropertyRelease = PropertyGroup.Read(group, ns);
                continue;
            }

            AssemblyName = group.Element(ns + nameof(AssemblyName)).Value();
            BaseDirectory = group.Element(ns + nameof(BaseDirectory)).Value();
            FileAlignment = group.Element(ns + nameof(FileAlignment)).Value();
            OutputType = group.Element(ns + nameof(OutputType)).Value();
            ProductVersion = group.Element(ns + nameof(ProductVersion)).Value();
            ProjectGuid = group.Element(ns + nameof(ProjectGuid)).Value();
            SchemaVersion = group.Element(ns + nameof(SchemaVersion)).Value();
            TargetFrameworkVersion = group.Element(ns + nameof(TargetFrameworkVersion)).Value();
        }
    }
}
