/*
 * Checks which data folder a launch gets: a new, empty one that is deleted on disposal when a
 * scene is named, or the player's own, left in place, on the normal start. The real profile is a
 * temporary folder here too.
 */
using Plucky.Game;

namespace Plucky.Desktop.Tests;

public class SceneProfileTests
{
    [Theory]
    [InlineData("RXB2_Supermarket")]
    [InlineData(SceneNames.Lobby)]
    public void A_scene_started_by_name_plays_with_a_throwaway_profile_and_leaves_the_real_one_alone(string scene)
    {
        using var real = new TempFolder();
        var saved = Path.Combine(real.Path, "profile");
        File.WriteAllText(saved, "coins 120");

        // Declared outside the block, so that the path can still be checked once the profile is
        // disposed of.
        string throwaway;
        using (var profile = SceneProfile.For(Launch(real.Path, scene)))
        {
            throwaway = profile.Folder;
            Assert.NotEqual(Path.GetFullPath(real.Path), Path.GetFullPath(throwaway));
            Assert.Empty(Directory.EnumerateFileSystemEntries(throwaway));
            Assert.Contains("throwaway", profile.Notice);
            Assert.Contains(throwaway, profile.Notice);
            Assert.Contains(real.Path, profile.Notice);
            // The same file name as in the real profile shows that the two are kept apart, and
            // that a folder with content is deleted too.
            File.WriteAllText(Path.Combine(throwaway, "profile"), "coins 0");
        }

        Assert.False(Directory.Exists(throwaway));
        Assert.Equal("coins 120", File.ReadAllText(saved));
    }

    [Fact]
    public void The_normal_road_keeps_the_real_profile()
    {
        using var real = new TempFolder();
        using (var profile = SceneProfile.For(Launch(real.Path, SceneNames.FirstRun)))
        {
            Assert.Equal(real.Path, profile.Folder);
            Assert.Null(profile.Notice);
        }
        // Disposal must delete only a throwaway folder.
        Assert.True(Directory.Exists(real.Path));
    }

    private static LaunchOptions Launch(string folder, string scene) =>
        new(Language.English, folder, Server: null, scene, PlayAs: null);
}
