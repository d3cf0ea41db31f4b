using System.Collections.Concurrent;

namespace Plucky.Engine;

/// <summary>
/// Everything the game loads by path: the files under assets/, named without their extension, and whatever the content
/// registers in code. Paths use "/" and ignore case. Safe on any thread, and usable with no game running.
/// </summary>
public static class Resources
{
    private static readonly ConcurrentDictionary<string, Lazy<object>> Registered = new(
        StringComparer.OrdinalIgnoreCase
    );
    private static readonly Lazy<Dictionary<string, string>> Files = new(IndexFiles);

    /// <summary>Names a resource that is made when first loaded. It hides a file or an earlier resource of that path.</summary>
    public static void Register<T>(string path, Func<T> make)
        where T : class => Registered[path] = new Lazy<object>(make);

    public static void RegisterTemplate(string path, Func<SceneObject> build) =>
        Register(path, () => new Template(build));

    /// <summary>The folder of files shipped with the game, for what is read as a file rather than as a resource.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Has(string path) => Registered.ContainsKey(path) || Files.Value.ContainsKey(path);

    /// <summary>A registered resource; null when there is none of that path and type.</summary>
    public static T? Load<T>(string path)
        where T : class => Registered.TryGetValue(path, out var resource) ? resource.Value as T : null;

    /// <summary>Like <see cref="Load{T}"/>, for a resource that has to be there.</summary>
    public static T Require<T>(string path)
        where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    public static Template? LoadTemplate(string path) => Load<Template>(path);

    public static string? LoadText(string path) =>
        Load<string>(path) ?? (Files.Value.TryGetValue(path, out var file) ? File.ReadAllText(file) : null);

    public static byte[]? LoadBytes(string path) =>
        Load<byte[]>(path) ?? (Files.Value.TryGetValue(path, out var file) ? File.ReadAllBytes(file) : null);

    /// <summary>The paths of all resources in a folder and its subfolders, sorted.</summary>
    public static string[] List(string folder)
    {
        var prefix = folder.TrimEnd('/') + "/";
        return
        [
            .. Files
                .Value.Keys.Union(Registered.Keys, StringComparer.OrdinalIgnoreCase)
                .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
                .Order(StringComparer.Ordinal),
        ];
    }

    private static Dictionary<string, string> IndexFiles()
    {
        var root = ShippedFolder;
        var index = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var file in Directory.Exists(root) ? Directory.GetFiles(root, "*", SearchOption.AllDirectories) : [])
            index[Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/')] = file;
        return index;
    }
}
