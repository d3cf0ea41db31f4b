using System.CommandLine;
using Plucky.Content;
using Plucky.Desktop;

namespace Plucky.Dev;

/// <summary>
/// Bakes every level's navigation meshes into the repository's assets, so that loading a level only reads them. A level
/// whose layout has changed since is baked as it loads, until this is run again; a test says when that is due.
/// </summary>
internal static class BakeCommand
{
    private const string Extension = ".nav";

    public static Command Create()
    {
        var command = new Command("bake", "Bake the levels' navigation meshes into assets/.");
        command.SetAction(_ =>
        {
            if (FindAssets() is not { } assets)
                return Failure.Report("The repository's assets folder is not above this program.");
            foreach (var level in EveryLevel())
            {
                var path = Path.Combine(assets, level.Ground.BakedPath! + Extension);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                var bytes = BakedGround.Write(level.Ground);
                File.WriteAllBytes(path, bytes);
                Console.WriteLine(
                    $"{Path.GetRelativePath(Environment.CurrentDirectory, path)}: {bytes.Length:N0} bytes"
                );
            }
            return 0;
        });
        return command;
    }

    private static IEnumerable<LevelLayout> EveryLevel() =>
        [.. Levels.SceneNames.Select((_, index) => Levels.At(index)), Levels.Tutorial];

    private static string? FindAssets()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Plucky.slnx")))
                return Path.Combine(folder.FullName, "assets");
        }
        return null;
    }
}
