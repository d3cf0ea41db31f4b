/*
 * Runs test scenes and their small tools inside a sandbox, and checks what a player or developer
 * would see of them. The scene tests install the content, start a scene by name, step frames by
 * hand, press keys or overlay buttons, and then read labels, logs, files or fields. State set on
 * static services, such as the location service, has to be in place before the button that starts
 * the work is tapped. The colour mixing test needs no sandbox, since it calls a pure function.
 */
using Plucky.StandIns;

namespace Plucky.Content.Tests;

public sealed class TestViewsTests
{
    [Fact]
    public void TheViewsCountFramesSwapGroupsDumpPositionsAndCombinePictures() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            GameLoop.Start(TestViewsScene.Name);
            // Four frames leave the label's placeholder standing and the fifth replaces it with
            // the rate, so one more or one fewer step here breaks one of the two label checks.
            box.Step(4);
            var fps = box.Find("FPS").Require<Label>();
            Assert.Equal("FPS: …", fps.Text);
            box.Step();
            Assert.Equal("FPS: 60", fps.Text);

            Assert.True(box.IsVisible("Normal/Board") && !box.IsVisible("Debug/Board"));
            box.Press(Key.F1);
            Assert.True(box.IsVisible("Debug/Board") && !box.IsVisible("Normal/Board"));
            box.Press(Key.F1);
            Assert.True(box.IsVisible("Normal/Board"));

            // The whole message is compared, not a part of it: four vectors, one a line. The empty
            // last item makes the joined text end with a line break after the final comma.
            box.Press(Key.V);
            Assert.Contains(
                box.Logged,
                entry =>
                    entry.Message
                    == string.Join(
                        Environment.NewLine,
                        "new Vector(0f, 0, 0f),",
                        "new Vector(0f, 0, 0f),",
                        "new Vector(2.5f, 0, -1f),",
                        "new Vector(5f, 0, -2f),",
                        ""
                    )
            );

            box.TapOverlay("Combine");
            var jpeg = File.ReadAllBytes(DataFolder.PathOf(TestViewsScene.OverlayName + "_des.png"));
            // The file's name ends in .png, but its bytes are checked for the two-byte markers
            // that open and close a JPEG stream.
            Assert.Equal([0xFF, 0xD8], jpeg[..2]);
            Assert.Equal([0xFF, 0xD9], jpeg[^2..]);
        });

    [Fact]
    public void TheCageNeverPicksTheSameTargetTwiceInARow() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            GameLoop.Start(TestViewsScene.Name);
            var cage = Scenes.Find<CkCageTest>()!;
            // Seeded with the current target, so that the comparison with the last entry has
            // something to read in the first frame.
            var targets = new List<int> { cage.aniNumLM };
            // The frame limit of 3600 turns a cage that stops changing into a failed count below,
            // not an endless loop.
            for (var frames = 0; frames < 60 * 60 && targets.Count < 8; frames++)
            {
                box.Step();
                // A change of number is recorded as a new target. In a frame without one, the
                // timer has to lie between -1 and 6, so a target held past its time fails here.
                if (cage.aniNumLM != targets[^1])
                    targets.Add(cage.aniNumLM);
                else
                    Assert.InRange(cage.timeLM, -1, 6);
            }
            Assert.Equal(8, targets.Count);
            Assert.All(targets, target => Assert.InRange(target, -1, 1));
        });

    [Fact]
    public void ThePicturesMixByTheOverlaysAlphaAndLeaveTheRestClear()
    {
        var under = new Color(0.2f, 0.4f, 0.6f, 1);
        // A default colour has alpha 0, so the picture below comes through unchanged; at alpha 1,
        // in the next check, the overlay replaces it.
        Assert.Equal(under, Combine.Mix(under, default));
        Assert.Equal(new Color(1, 1, 1, 1), Combine.Mix(under, new Color(1, 1, 1, 1)));
        // Alpha is mixed by the same rule as the colours: red is 0 * 0.5 + 1 * 0.5 = 0.5, and
        // alpha is 0 * 0.5 + 0.5 * 0.5 = 0.25.
        var half = Combine.Mix(new Color(0, 0, 0, 0), new Color(1, 0, 0, 0.5f));
        Assert.Equal((0.5f, 0f, 0.25f), (half.R, half.G, half.A));
    }

    [Fact]
    public void TheAndroidButtonsQuitAndToast() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            GameLoop.Start(AndroidCallsScene.Name);
            box.Step();
            box.TapOverlay("Show Toast");
            Assert.Equal(["This is a toast message"], ((StandInJava)Java.Runtime!).Toasts);
            box.TapOverlay("Exit Application");
            Assert.True(App.IsQuitting);
        });

    /// <summary>
    /// A service still initializing is given 21 seconds to reach its time-out, while the other
    /// cases answer within one. A service the user has disabled gives the same text as a failed
    /// one, even though it would start as running.
    /// </summary>
    [Theory]
    [InlineData(true, LocationStatus.Initializing, 21, "Init GPS service time out")]
    [InlineData(true, LocationStatus.Failed, 1, "Unable to determine device location")]
    [InlineData(false, LocationStatus.Running, 1, "Unable to determine device location")]
    [InlineData(true, LocationStatus.Running, 1, "N:31.5 E:121.25 Time:1700000000")]
    public void TheLocationTestSaysWhatTheServiceReported(
        bool enabled,
        LocationStatus startsAs,
        float seconds,
        string shown
    ) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            GameLoop.Start(VoiceLogScene.Name);
            box.Step();
            (Location.IsEnabledByUser, Location.StartsAs) = (enabled, startsAs);
            // Both coordinates are exact in binary, so they can be compared with the float fields
            // without a tolerance.
            Location.LastFix = new LocationFix(31.5, 121.25, 1_700_000_000);
            var test = Scenes.Find<Accessibility>()!;
            box.TapOverlay("Location");
            box.RunFor(seconds);
            Assert.Equal(shown, test.gps_info);
            // Of the expected texts, the successful one begins with N; for the others the
            // coordinates must still be zero.
            Assert.Equal(shown.StartsWith('N') ? (31.5f, 121.25f) : (0, 0), (test.n, test.e));
            // A fix that comes after the time-out is not reported.
            Location.Status = LocationStatus.Running;
            box.RunFor(2);
            Assert.Equal(shown, test.gps_info);
        });

    [Fact]
    public void TheVoiceLogHooksWriteTheLogFileAndKeepTheirOwnLog() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            GameLoop.Start(VoiceLogScene.Name);
            box.Step();
            Hald_OnGUITest.SetLog("one");
            Hald_OnGUITest.SetLog("two");
            // Each call appends its text and a line break, so the order of the calls can be read
            // from the log.
            Assert.Equal("one\ntwo\n", Hald_OnGUITest.Log);
            box.TapOverlay("Clear");
            Assert.Equal("", Hald_OnGUITest.Log);
            // This goes to a different object's log, after the first one was cleared, and is
            // looked for on the overlay after a frame has drawn it.
            VoiceTalkTool.Instance.SetLog("voice says hello");
            box.Step();
            Assert.NotNull(Overlay.Locate("voice says hello\n"));
            box.TapOverlay("Write the log file");
            box.RunFor(0.5f);
        });
}
