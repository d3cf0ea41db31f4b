namespace QOR.Tests;

public sealed class PropertyListTests
{
    private const string Header = """
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        """;

    [Fact]
    public void EveryKindOfValueRoundTrips() =>
        Sandbox.Run(box =>
        {
            using var folder = new TempFolder();
            var path = Path.Combine(folder.Path, "Info.plist");
            var written = new Dictionary<string, object>
            {
                ["name"] = "小鸡 & <Plucky>",
                ["count"] = -42,
                ["scale"] = 0.125,
                ["built"] = new DateTime(2026, 3, 4, 10, 0, 0, 250, DateTimeKind.Utc),
                ["icon"] = new byte[] { 0, 1, 254, 255 },
                ["yes"] = true,
                ["no"] = false,
                ["nested"] = new Dictionary<string, object> { ["inner"] = "x" },
                ["list"] = new List<object> { 1, "two", new List<object>(), new Dictionary<string, object>() },
            };
            Assert.True(PListManager.SavePlistToFile(path, written));

            var bytes = File.ReadAllBytes(path);
            Assert.NotEqual(0xEF, bytes[0]);
            var text = File.ReadAllText(path);
            Assert.StartsWith("<?xml version=\"1.0\" encoding=\"UTF-8\"?>", text);
            Assert.Contains("http://www.apple.com/DTDs/PropertyList-1.0.dtd", text);
            Assert.Contains("<date>2026-03-04T10:00:00.2500000Z</date>", text);

            var read = new Dictionary<string, object>();
            Assert.True(PListManager.ParsePListFile(path, ref read));
            Assert.Equal(written.Keys, read.Keys);
            Assert.Equal(
                Newtonsoft.Json.JsonConvert.SerializeObject(written),
                Newtonsoft.Json.JsonConvert.SerializeObject(read)
            );
        });

    [Theory]
    [InlineData("<plist version=\"1.0\"><dict><key>a</key><string>b</string></dict></plist>", null)]
    [InlineData("<other/>", "plist file missing <plist> nodes.")]
    [InlineData("<plist version=\"1.0\"><dict>", "plist file is not well-formed XML: ")]
    [InlineData(
        "<plist version=\"0.9\"><dict/></plist>",
        "This is an unsupported plist version: 0.9. Required version:a 1.0"
    )]
    [InlineData("<plist version=\"1.0\"><array/></plist>", "Missing root dict from plist file: ")]
    [InlineData("<plist version=\"1.0\"><dict><key>a</key></dict></plist>", "The plist being loaded may be corrupt.")]
    [InlineData(
        "<plist version=\"1.0\"><dict><key>a</key><integer>x</integer></dict></plist>",
        "Attempted to load a value from a non value type node: "
    )]
    [InlineData(
        "<plist version=\"1.0\"><dict><key>a</key><string/><key>a</key><string/></dict></plist>",
        "Failed to add key value to dict when loading plist from dict"
    )]
    public void AFileThatIsNoPropertyListIsRefusedWithAReason(string body, string? error) =>
        Sandbox.Run(box =>
        {
            using var folder = new TempFolder();
            var path = Path.Combine(folder.Path, "Info.plist");
            File.WriteAllText(path, Header + body);
            var read = new Dictionary<string, object>();
            Assert.Equal(error == null, PListManager.ParsePListFile(path, ref read));
            if (error != null)
                box.ExpectError(error);
            // A value that fails also names its key.
            box.AllowError("Did not load plist value correctly for key in node: a");
        });

    [Fact]
    public void MissingInputIsRefused() =>
        Sandbox.Run(box =>
        {
            var read = new Dictionary<string, object>();
            Assert.False(PListManager.ParsePListFile("/nowhere/Info.plist", ref read));
            box.ExpectError("File doesn't exist: /nowhere/Info.plist");
            Assert.False(PListManager.SavePlistToFile("/nowhere/Info.plist", null));
            box.ExpectError("Passed a null plist hashtable to SavePlistToFile.");
        });

    [Fact]
    public void TheInfoEditorsAddTheirEntries() =>
        Sandbox.Run(box =>
        {
            using var folder = new TempFolder();
            var path = Path.Combine(folder.Path, "Info.plist");
            File.WriteAllText(
                path,
                Header + "<plist version=\"1.0\"><dict><key>CFBundleName</key><string>Plucky</string></dict></plist>"
            );

            Helper.EnableAdOniOS9(folder.Path);
            var stamp = File.GetLastWriteTimeUtc(path);
            File.SetLastWriteTimeUtc(path, stamp.AddHours(-1));
            Helper.EnableAdOniOS9(folder.Path);
            Assert.Equal(stamp.AddHours(-1), File.GetLastWriteTimeUtc(path));

            Helper.SetNonExemptEncryption(folder.Path, true);
            Helper.SetNonExemptEncryption(folder.Path, false);
            var read = new Dictionary<string, object>();
            Assert.True(PListManager.ParsePListFile(path, ref read));
            Assert.Equal("Plucky", read["CFBundleName"]);
            Assert.Equal(true, ((Dictionary<string, object>)read["NSAppTransportSecurity"])["NSAllowsArbitraryLoads"]);
            Assert.Equal(false, read["ITSAppUsesNonExemptEncryption"]);

            // A folder without the file is left alone.
            Helper.SetNonExemptEncryption(Path.Combine(folder.Path, "none"), true);
        });
}
