using System.Text;

namespace Plucky.Game;

/// <summary>Appends to the game's text logs, which only their owner can read.</summary>
internal static class LogFile
{
    /// <summary>False when the file cannot be written; a full disk should not stop the game.</summary>
    public static bool TryAppend(string path, string text)
    {
        try
        {
            using var file = DataFolder.OpenPrivate(path, FileMode.Append);
            file.Write(Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
