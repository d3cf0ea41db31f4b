namespace QOR;

/// <summary>Makes the tooling's folders before a configuration file is written.</summary>
public static class BaseManagerCheck
{
    public static void CheckConfigPath()
    {
        foreach (var folder in new[] { "QOR_ProjectRelated", "QOR_ProjectPinConfig" })
        {
            Directory.CreateDirectory(Path.Combine(PathHelper.DataPath, folder, "Resources"));
            Directory.CreateDirectory(Path.Combine(PathHelper.DataPath, folder, "Editor"));
        }
    }
}
