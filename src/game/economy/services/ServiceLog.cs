using System.Text;

namespace Plucky.Game;

/// <summary>A service's own log file. It grows only while it exists, so deleting it switches it off.</summary>
public sealed class ServiceLog(string name, string owner)
{
    private string Path => DataFolder.PathOf($"{name}.txt");

    public void CreateIfMissing()
    {
        if (!File.Exists(Path))
            Append("Creat File");
    }

    public void Write(string message)
    {
        Log.Info($"Log MSG:{message}@{owner}");
        if (File.Exists(Path))
            Append(message);
    }

    private void Append(string message)
    {
        try
        {
            using var file = DataFolder.OpenPrivate(Path, FileMode.Append);
            file.Write(Encoding.UTF8.GetBytes($"[{Time.Now}] {message}\r\n"));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What was being logged matters more than its line in the log.
            Log.Warning($"Cannot write {name}: {fault.Message}");
        }
    }
}
