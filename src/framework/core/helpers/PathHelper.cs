namespace QOR;

/// <summary>Path arithmetic for configuration files and the files they name.</summary>
public static class PathHelper
{
    /// <summary>
    /// The folder in which the configuration tooling works. It ends with a separator, so that a path made relative to
    /// it can be joined to it again.
    /// </summary>
    public static string DataPath => DataFolder.PathOf("Assets") + Path.DirectorySeparatorChar;

    public static string Combine(string basepath, string path) =>
        Path.Combine(basepath is [.., '/' or '\\'] ? basepath[..^1] : basepath, path);

    /// <summary>A folder without a trailing separator counts as a file, so its own name starts the result.</summary>
    public static string GetRelativePath(string folder, string file)
    {
        var relative = new Uri(folder).MakeRelativeUri(new Uri(file)).ToString();
        return Uri.UnescapeDataString(relative.Replace('/', Path.DirectorySeparatorChar));
    }

    public static string GetRelativePath(DirectoryInfo folder, FileInfo file) =>
        GetRelativePath(folder.FullName, file.FullName);

    public static string GetEngineAssetPath(string relpath) => Path.Combine(DataPath, relpath);

    public static string Format(string path) => path.Replace('\\', '/');
}
