using System.Xml.Linq;

namespace QOR.Tests;

public sealed class ProjectFileTests
{
    private const string Ns = "http://schemas.microsoft.com/developer/msbuild/2003";

    private const string Fixture = $"""
        <?xml version="1.0" encoding="utf-8"?>
        <Project ToolsVersion="4.0" xmlns="{Ns}">
          <PropertyGroup>
            <AssemblyName>Game.Scripts</AssemblyName>
            <OutputType>Library</OutputType>
            <ProjectGuid>{"{"}1F3A{"}"}</ProjectGuid>
          </PropertyGroup>
          <PropertyGroup Condition=" '$(Configuration)|$(Platform)' == 'Debug|AnyCPU' ">
            <Optimize>true</Optimize>
          </PropertyGroup>
          <PropertyGroup Condition=" '$(Configuration)' == 'Debug' ">
            <Optimize>false</Optimize>
            <DefineConstants>DEBUG;TRACE</DefineConstants>
          </PropertyGroup>
          <PropertyGroup Condition=" '$(Configuration)' == 'Release' ">
            <Optimize>true</Optimize>
          </PropertyGroup>
          <PropertyGroup Condition=" '$(Platform)' == 'x86' ">
            <Optimize>maybe</Optimize>
          </PropertyGroup>
          <ItemGroup>
            <Compile Include="Assets\Farm.cs" />
            <Compile />
            <Reference Include="System.Xml">
              <HintPath>lib\System.Xml.dll</HintPath>
            </Reference>
            <Reference Include="System" />
            <Analyzer />
          </ItemGroup>
        </Project>
        """;

    [Fact]
    public void AProjectIsReadAndAnAnalyzerAddedAndWrittenBack() =>
        Sandbox.Run(box =>
        {
            using var folder = new TempFolder();
            var path = Path.Combine(folder.Path, "Game.Scripts.CSPROJ");
            File.WriteAllText(path, Fixture);

            var project = EngineCSProject.Parse(path)!;
            Assert.Equal(
                ("Game.Scripts", "Library", "{1F3A}", null),
                (project.AssemblyName, project.OutputType, project.ProjectGuid, project.SchemaVersion)
            );
            // The later of the two Debug groups wins; a condition of neither kind is skipped.
            Assert.Equal(
                ("false", "DEBUG;TRACE"),
                (project.PropertyDebug!.Optimize, project.PropertyDebug.DefineConstants)
            );
            Assert.Equal("true", project.PropertyRelease!.Optimize);
            Assert.Equal(["Assets\\Farm.cs"], project.CompileItems.Select(item => item.Path));
            Assert.Equal(
                [("System.Xml", "lib\\System.Xml.dll"), ("System", null)],
                project.ReferenceItems.Select(item => (item.Name, item.HintPath))
            );
            Assert.Null(project.AnalyzerItems);

            project.AddAnalyzer(new AnalyzerItem("Analyzers\\Plucky.Lint.dll"));
            project.WriteToFile();

            var text = File.ReadAllText(path);
            Assert.DoesNotContain("<?xml", text);
            Assert.NotEqual(0xEF, File.ReadAllBytes(path)[0]);
            var last = XDocument.Parse(text).Root!.Elements().Last();
            Assert.Equal(XName.Get("ItemGroup", Ns), last.Name);
            Assert.Equal(XName.Get("Analyzer", Ns), last.Elements().Single().Name);
            Assert.Equal(
                ["Analyzers\\Plucky.Lint.dll"],
                EngineCSProject.Parse(path)!.AnalyzerItems!.Select(item => item.Include)
            );
        });

    [Fact]
    public void AReferenceWithoutANameStopsTheItemsButTheProjectIsStillAnswered() =>
        Sandbox.Run(box =>
        {
            using var folder = new TempFolder();
            var path = Path.Combine(folder.Path, "Broken.csproj");
            File.WriteAllText(
                path,
                """
                <Project>
                  <ItemGroup>
                    <Compile Include="A.cs" />
                    <Reference><HintPath>x.dll</HintPath></Reference>
                    <Compile Include="B.cs" />
                  </ItemGroup>
                </Project>
                """
            );
            var project = EngineCSProject.Parse(path)!;
            box.ExpectError("a Reference has no Include attribute");
            Assert.Equal(["A.cs", "B.cs"], project.CompileItems.Select(item => item.Path));
            Assert.Empty(project.ReferenceItems);
        });

    [Theory]
    [InlineData("")]
    [InlineData("Game.proj")]
    [InlineData("Missing.csproj")]
    public void OnlyAnExistingCSharpProjectIsRead(string name)
    {
        using var folder = new TempFolder();
        var path = name.Length == 0 ? "" : Path.Combine(folder.Path, name);
        if (name == "Game.proj")
            File.WriteAllText(path, "<Project />");
        Assert.Null(EngineCSProject.Parse(path));
    }

    [Fact]
    public void ABrokenProjectFileIsAnsweredWithNoneAndAReason() =>
        Sandbox.Run(box =>
        {
            using var folder = new TempFolder();
            var path = Path.Combine(folder.Path, "Game.csproj");
            File.WriteAllText(path, "<Project><ItemGroup>");
            Assert.Null(EngineCSProject.Parse(path));
            box.ExpectError("is not well-formed XML");
        });

    [Fact]
    public void ASolutionFindsItsProjectsByTheFolderNameOrTheEngineDefaults() =>
        Sandbox.Run(box =>
        {
            using var folder = new TempFolder();
            var dir = Directory.CreateDirectory(Path.Combine(folder.Path, "Farm")).FullName;
            Assert.Null(EngineSolution.Parse(dir));

            File.WriteAllText(Path.Combine(dir, "Farm.sln"), "Project(\"x\") = \"Farm\", \"Farm.csproj\"");
            Assert.Null(EngineSolution.Parse(dir));
            box.ExpectError("is not an engine project");

            Directory.CreateDirectory(Path.Combine(dir, EngineSolution.AssetFolder));
            Assert.Null(EngineSolution.Parse(dir));
            box.ExpectError("Missing " + Path.Combine(dir, "Farm.csproj"));

            File.WriteAllText(Path.Combine(dir, "Farm.csproj"), "<Project />");
            var named = EngineSolution.Parse(dir)!;
            Assert.Null(named.EditorAssemblyProject);
            Assert.Contains(box.Logged, entry => entry.Message == "Missing " + Path.Combine(dir, "Farm.Editor.csproj"));

            File.WriteAllText(Path.Combine(dir, "Farm.sln"), "\"GAME.SCRIPTS.CSPROJ\"");
            File.WriteAllText(Path.Combine(dir, EngineSolution.DefaultMainProject), "<Project />");
            File.WriteAllText(Path.Combine(dir, EngineSolution.DefaultEditorProject), "<Project />");
            Assert.NotNull(EngineSolution.Parse(dir)!.EditorAssemblyProject);
        });

    [Fact]
    public void ADirectoryIsCopiedIntoTheDestinationAndReplacesFiles()
    {
        using var folder = new TempFolder();
        var source = Path.Combine(folder.Path, "src");
        Directory.CreateDirectory(Path.Combine(source, "inner"));
        File.WriteAllText(Path.Combine(source, "a.txt"), "new");
        File.WriteAllText(Path.Combine(source, "inner", "b.txt"), "deep");
        var target = Path.Combine(folder.Path, "dst");
        Directory.CreateDirectory(target);
        File.WriteAllText(Path.Combine(target, "a.txt"), "old");

        Helper.CopyDirectory(source, target);

        Assert.Equal("new", File.ReadAllText(Path.Combine(target, "a.txt")));
        Assert.Equal("deep", File.ReadAllText(Path.Combine(target, "inner", "b.txt")));
        Assert.False(File.Exists(Path.Combine(folder.Path, "dsta.txt")));
        Assert.Throws<DirectoryNotFoundException>(() =>
            Helper.CopyDirectory(Path.Combine(folder.Path, "none"), target)
        );
    }

    [Fact]
    public void ThePackagingMarkFallsBackToTheBuildFileAndCopiesItsRules()
    {
        string[] rules = ["*/libfarm.so"];
        var mark = new AutoBuildOptionPackaginDoNotStrip(null, rules);
        rules[0] = "changed";
        Assert.Equal("build.gradle", mark.SubProj);
        Assert.Equal(["*/libfarm.so"], mark.Rules);
        Assert.Equal("launcher", new AutoBuildOptionPackaginDoNotStrip("launcher").SubProj);
    }
}
