/*
 * Checks that the device id outlives both a reinstall and a damaged file. ReinstallPersistent
 * keeps its values as JSON in a hidden file in the shared storage root, named after the MD5 of the
 * app identifier, with a second copy beside it that ends in "-back". Both tests create an id
 * inside a sandbox, destroy something on disk, then ask for the id again.
 */
namespace QOR.Tests;

public class ReinstallFileTests
{
    private static string Main =>
        Path.Combine(ReinstallPersistent.GetSDRootPath(), "." + Helper.CalculateMD5Hash(App.Identifier));

    [Fact]
    public void TheDeviceIdLiesInTheSharedRootPrivatelyAndOutlivesTheAppsFolder() =>
        Sandbox.Run(box =>
        {
            var card = DataFolder.PathOf("SDCard");
            var own = Path.Combine(card, "Android/Data", App.Identifier, "files");
            DataFolder.Open(own);

            var id = DeviceID.GetDeviceID();
            var tracking = TrackingID.GetTrackingID();
            Directory.Delete(own, recursive: true);

            Assert.Equal((36, id, card), (id.Length, DeviceID.GetDeviceID(), Path.GetDirectoryName(Main)));
            Assert.Equal(
                $"{{\n  \"deviceid\": \"{id}\"\n}}",
                File.ReadAllText(Main + "-back").ReplaceLineEndings("\n")
            );
            // File.GetUnixFileMode throws on Windows, so the platform test has to come first.
            // Elsewhere the mode must match exactly: one group or other bit fails the test.
            foreach (var path in new[] { Main, Main + "-back" })
                Assert.True(
                    OperatingSystem.IsWindows()
                        || File.GetUnixFileMode(path) == (UnixFileMode.UserRead | UnixFileMode.UserWrite)
                );
            Assert.DoesNotContain(box.Logged, entry => entry.Message.Contains(id) || entry.Message.Contains(tracking));
        });

    [Theory]
    [InlineData("missing")]
    [InlineData("empty")]
    [InlineData("cut off")]
    public void ADamagedMainFileCostsNeitherTheIdNorTheBackupNorLaterWrites(string damage) =>
        Sandbox.Run(box =>
        {
            var id = DeviceID.GetDeviceID();
            ReinstallPersistent.SetKeyValue("other", "1");
            if (damage == "missing")
                File.Delete(Main);
            else
                File.WriteAllText(Main, damage == "empty" ? "" : $"{{\"deviceid\": \"{id}");

            // The main file can no longer supply the id, so the same answer has to come from the
            // backup.
            Assert.Equal(id, DeviceID.GetDeviceID());
            ReinstallPersistent.SetKeyValue("key", "value");

            Assert.Equal(("value", ""), (ReinstallPersistent.GetValue("key"), ReinstallPersistent.GetValue("absent")));
            // Reads each file by itself, so that a good copy can't hide a bad one.
            Assert.All(
                [Main, Main + "-back"],
                path => Assert.Equal(id, ReinstallPersistent._GetValueFromFile(path, "deviceid"))
            );
            Assert.Empty(box.Lines(id));
        });
}
