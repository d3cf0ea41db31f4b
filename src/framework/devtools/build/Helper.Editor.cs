namespace QOR;

// Build steps on the developer's machine: edits of a built iOS project, and copies of folders.
public static partial class Helper
{
    private const string InfoPlist = "Info.plist";

    /// <summary>Lets the app load plain-HTTP pages, unless the project already says something about it.</summary>
    public static void EnableAdOniOS9(string pathToBuiltProject)
    {
        var path = Path.Combine(pathToBuiltProject, InfoPlist);
        var plist = new Dictionary<string, object>();
        if (!File.Exists(path) || !PListManager.ParsePListFile(path, ref plist))
            return;
        if (plist.ContainsKey("NSAppTransportSecurity"))
            return;

        plist["NSAppTransportSecurity"] = new Dictionary<string, object> { ["NSAllowsArbitraryLoads"] = true };
        PListManager.SavePlistToFile(path, plist);
    }

    public static void SetNonExemptEncryption(string pathToBuiltProject, bool encryption)
    {
        var path = Path.Combine(pathToBuiltProject, InfoPlist);
        var plist = new Dictionary<string, object>();
        if (!File.Exists(path) || !PListManager.ParsePListFile(path, ref plist))
            return;

        plist["ITSAppUsesNonExemptEncryption"] = encryption;
        PListManager.SavePlistToFile(path, plist);
    }

    /// <summary>Copies a folder's tree into another, replacing files of the same names. Throws when the source is missing.</summary>
    public static void CopyDirectory(string Src, string Dst)
    {
        if (!Dst.EndsWith(Path.DirectorySeparatorChar))
            Dst += Path.DirectorySeparatorChar;
        Directory.CreateDirectory(Dst);
        foreach (var entry in new DirectoryInfo(Src).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo folder)
                CopyDirectory(folder.FullName, Dst + folder.Name);
            else
                File.Copy(entry.FullName, Dst + entry.Name, overwrite: true);
        }
    }
}
