using System.Runtime;
using System.Text;

namespace Plucky.Desktop;

/// <summary>
/// The game is compiled ahead of time, all but what the framework's generic code does with the game's own types (lists,
/// dictionaries and queries over its structs), which is compiled when it first runs: about a thousand methods on the
/// game's own thread while a level loads, and a few dozen in a match's first seconds. The runtime notes which methods a
/// run compiled, and the next run compiles them on another core before they are first called. The notes are the
/// user's cache, one file for each build of the game and each kind of run; a run without them compiles as before.
/// </summary>
public static class CompileAhead
{
    /// <summary>Notes of builds that no run has used for longest are removed beyond this many.</summary>
    internal const int NotesKept = 32;

    internal const string Extension = ".jit";

    /// <param name="kind">What the process does: its notes are its own, since another kind runs other code.</param>
    public static void Start(string kind)
    {
        try
        {
            var folder = Folder();
            Directory.CreateDirectory(folder);
            RemoveOldest(folder);
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile($"{kind}-{Build()}{Extension}");
        }
        catch (Exception unwritable) when (unwritable is IOException or UnauthorizedAccessException)
        {
            // Everything is then compiled where it is first needed, as without notes.
        }
    }

    /// <summary>The user's cache, as the desktop names it.</summary>
    private static string Folder()
    {
        var cache = Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } named
            ? named
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(cache, App.Name.ToLowerInvariant(), "compiled");
    }

    /// <summary>
    /// The game's own assemblies beside this one, by name, size and time written: another build, other notes. Not a
    /// cryptographic hash, which would load that library at every start for a file name.
    /// </summary>
    private static string Build()
    {
        var description = new StringBuilder();
        foreach (
            var file in Directory.GetFiles(AppContext.BaseDirectory, $"{App.Name}*.dll").Order(StringComparer.Ordinal)
        )
        {
            var info = new FileInfo(file);
            description.Append($"{info.Name} {info.Length} {info.LastWriteTimeUtc.Ticks}\n");
        }
        return $"{Fnv1a.Hash(Encoding.UTF8.GetBytes(description.ToString())):x16}";
    }

    /// <summary>A run writes its notes as it ends, so the least recently written are those of builds no longer run.</summary>
    internal static void RemoveOldest(string folder)
    {
        var notes = new DirectoryInfo(folder).GetFiles($"*{Extension}");
        foreach (var old in notes.OrderByDescending(note => note.LastWriteTimeUtc).Skip(NotesKept))
            old.Delete();
    }
}
