/*
 * Builds GPU programs on demand and keeps one for each pair of shader name and feature set. A
 * request that misses the cache turns the features into #define lines, picks a vertex and a
 * fragment file, splices in their includes and links the two. A program that fails is logged but
 * cached all the same, so it is not compiled again.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Plucky.Desktop;

/// <summary>Compiles the shaders in assets/shaders when they are first used.</summary>
internal sealed partial class ShaderLibrary
{
    private const string Folder = "shaders/";

    private readonly Dictionary<(string Name, ShaderFeatures Features), GpuProgram> programs = [];

    public GpuProgram Get(string name, ShaderFeatures features) =>
        programs.TryGetValue((name, features), out var program)
            ? program
            : programs[(name, features)] = Compile(name, features);

    public bool Has((string Name, ShaderFeatures Features) program) => programs.ContainsKey(program);

    private static GpuProgram Compile(string name, ShaderFeatures features)
    {
        // Textured | CutAway gives TEXTURED and CUTAWAY; None drops out, since zero shares no bit.
        var defines = Enum.GetValues<ShaderFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n");
        var header = "#version 330\n" + string.Concat(defines);
        var vertex =
            features.HasFlag(ShaderFeatures.Screen) ? "screen"
            : features.HasFlag(ShaderFeatures.Canvas) ? "canvas"
            : Resources.Has($"{Folder}{name}.vert") ? name
            : "world";
        var fragment = features.HasFlag(ShaderFeatures.Ink) ? "ink" : name;
        var shader = Raylib.LoadShaderFromMemory(
            header + Source(vertex + ".vert"),
            header + Source(fragment + ".frag")
        );
        // Raylib falls back to its default shader when compiling fails, so that id means failure
        // too.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            Log.Error($"The shader \"{name}\" does not compile.");
        DrawTally.Linked();
        return new GpuProgram(shader);
    }

    /// <summary>
    /// Included files are expanded in turn; a missing one becomes an #error line, which makes the
    /// compile fail.
    /// </summary>
    private static string Source(string file) =>
        Include()
            .Replace(
                Resources.LoadText(Folder + file) ?? $"#error {file} is missing",
                line => Source(line.Groups[1].Value)
            );

    [GeneratedRegex("#include \"(.+?)\"")]
    private static partial Regex Include();
}
