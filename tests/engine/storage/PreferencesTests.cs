/*
 * Checks that preferences pass from one engine run to the next through a JSON file, and that
 * content which cannot be read is kept aside. The sandboxes of a test share one temporary folder,
 * so a later one reads what an earlier one wrote. xUnit builds a new instance for each case, which
 * gives every case a folder of its own.
 */
namespace Plucky.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder data = new();

    private string FilePath => Path.Combine(data.Path, "preferences.json");

    public void Dispose() => data.Dispose();

    [Fact]
    public void Values_reach_a_private_file_after_their_frame_and_outlast_a_save_that_was_cut_short()
    {
        Sandbox.Run(
            box =>
            {
                Preferences.SetInt("level", 3);
                Preferences.SetFloat("volume", 0.1f);
                Preferences.SetString("name", "小黄\n\"|");
                box.Step();
                Assert.Contains("小黄", File.ReadAllText(FilePath));
            },
            data
        );
        // Reading a Unix file mode throws on Windows, hence the guard.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(FilePath));

        // What a kill in the middle of the next save leaves behind.
        File.WriteAllText(FilePath + ".new", """{ "ints": { "lev""");

        Sandbox.Run(
            _ =>
            {
                Assert.Equal((3, 0.1f), (Preferences.GetInt("level"), Preferences.GetFloat("volume")));
                // "level" was stored as an int, so asking for it as a string gives the fallback.
                Assert.Equal(
                    ("小黄\n\"|", "none"),
                    (Preferences.GetString("name"), Preferences.GetString("level", "none"))
                );
                // No step follows, so this value has to reach the file as the sandbox closes; the
                // next sandbox expects 4.
                Preferences.SetInt("level", 4);
            },
            data
        );
        Assert.Equal(4, Sandbox.Get(_ => Preferences.GetInt("level"), data));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "ints": { "level": "three" } }""")]
    public void A_damaged_file_is_set_aside(string content)
    {
        File.WriteAllText(FilePath, content);
        Sandbox.Run(
            box =>
            {
                // No step is needed before the warning: it must be logged by the time this call
                // returns.
                Preferences.SetInt("level", 1);
                Assert.Contains(box.Logged, entry => entry.Message.Contains("damaged"));
            },
            data
        );
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged-1"));
    }
}
