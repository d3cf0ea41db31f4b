using System.Text;

namespace Plucky.Engine;

/// <summary>The user's data folder. What is written through it is private to the user, and replaced whole or not at all.</summary>
public static class DataFolder
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    private static string? root;

    public static string DefaultRoot =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            App.Name
        );

    /// <summary>The folder's full path, with no separator at its end.</summary>
    public static string Root => root ?? throw new InvalidOperationException("The host has not opened a data folder.");

    /// <summary>Creates the folder if need be, and throws <see cref="IOException"/> with one plain line if it can't be written.</summary>
    public static void Open(string path)
    {
        try
        {
            var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
            var probe = Path.Combine(full, $".probe-{Environment.ProcessId}");
            WriteBytes(probe, []);
            File.Delete(probe);
            root = full;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"Cannot write to the data folder {path}.", exception);
        }
    }

    /// <summary>The full path of a file in the folder. A leading "/" is ignored.</summary>
    public static string PathOf(string name) => Path.Combine(Root, name.TrimStart('/'));

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes to a full path, making its folder first.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        CreateFolder(Path.GetDirectoryName(path)!);
        var draft = path + ".new";
        using (var stream = OpenPrivate(draft, FileMode.Create))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Opens a file for writing in place, such as a log.</summary>
    public static FileStream OpenPrivate(string path, FileMode mode, FileAccess access = FileAccess.Write)
    {
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = access,
            Share = FileShare.ReadWrite,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }

    public static void CreateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);
    }

    /// <summary>Moves a file that can't be read out of the way, so that it can still be rescued by hand.</summary>
    public static void SetAside(string path, string reason)
    {
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{path}.damaged-{n}")
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        Log.Warning($"{Path.GetFileName(path)} is damaged and was set aside as {Path.GetFileName(aside)}: {reason}");
    }
}
