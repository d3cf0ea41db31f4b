namespace QOR;

/// <summary>The solution of the game's engine project: its main script project and, when there is one, its editor project.</summary>
public sealed class EngineSolution
{
    /// <summary>The folder of an engine project that holds its assets.</summary>
    public const string AssetFolder = "assets";

    /// <summary>The project files that the engine writes when it names them itself.</summary>
    public const string DefaultMainProject = "Game.Scripts.csproj";
    public const string DefaultEditorProject = "Game.Scripts.Editor.csproj";

    private EngineSolution(EngineCSProject main, EngineCSProject? editor) =>
        (MainAssemblyProject, EditorAssemblyProject) = (main, editor);

    public EngineCSProject MainAssemblyProject { get; }
    public EngineCSProject? EditorAssemblyProject { get; }

    public static EngineSolution? Parse(string? projectDir)
    {
        if (string.IsNullOrEmpty(projectDir))
            return null;

        var name = new DirectoryInfo(projectDir).Name;
        var solutionPath = Path.Combine(projectDir, name + ".sln");
        if (!File.Exists(solutionPath))
            return null;

        var namesDefault = File.ReadAllText(solutionPath)
            .ToLowerInvariant()
            .Contains(DefaultMainProject.ToLowerInvariant(), StringComparison.Ordinal);
        if (!Directory.Exists(projectDir))
            return null;
        if (!Directory.Exists(Path.Combine(projectDir, AssetFolder)))
        {
            EngineLog.Error($"{projectDir} is not an engine project: it has no {AssetFolder} folder.");
            return null;
        }

        var mainPath = Path.Combine(projectDir, namesDefault ? DefaultMainProject : name + ".csproj");
        var editorPath = Path.Combine(projectDir, namesDefault ? DefaultEditorProject : name + ".Editor.csproj");
        if (!File.Exists(mainPath))
        {
            EngineLog.Error("Missing " + mainPath);
            return null;
        }
        if (!File.Exists(editorPath))
            EngineLog.Warning("Missing " + editorPath);

        return EngineCSProject.Parse(mainPath) is { } main
            ? new EngineSolution(main, File.Exists(editorPath) ? EngineCSProject.Parse(editorPath) : null)
            : null;
    }
}
