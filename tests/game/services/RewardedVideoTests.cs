using Plucky.StandIns;
using QOR;

namespace Plucky.Game.Tests;

public sealed class RewardedVideoTests
{
    [Fact]
    public void AVideoPaysOnceAndARefusedRequestDoesNotTakeItsReward() =>
        Sandbox.Run(box =>
        {
            var (glue, heard) = (Start(), new List<string>());
            OrvelQORManager.OnVideoADFinishEvent += (_, isReady) => heard.Add($"event {isReady}");
            glue.WatchAD((result, isReady) => heard.Add($"box {result?.IsSuccess} {isReady}"), OrvelADType.GoldBox);
            box.RunFor(1);
            // Asked while the first video is still pending, so it is refused at once with a null
            // result, which prints as the blank in "coins  False". The first request keeps its own
            // callback.
            glue.WatchAD(
                (result, isReady) => heard.Add($"coins {result?.IsSuccess} {isReady}"),
                OrvelADType.gameEndCoin
            );
            box.RunFor(3);
            AdManager.instance.OnVideoFinish(new AdFinishResult(true, "Dummy"));
            box.Step();

            // For each request the caller's callback runs before the shared event.
            Assert.Equal(["coins  False", "event False", "box True True", "event True"], heard);
            Assert.StartsWith("0,1,", Assert.Single(File.ReadAllLines(DataFolder.PathOf("ADRecord.txt"))));
            Assert.Single(box.Logged, entry => entry.Message.EndsWith("name = Orvel:Ad_AdSuccess:Dummy:1"));
            Assert.Single(box.Logged, entry => entry.Message.EndsWith("name = Orvel:Ad_NotReady:未知渠道:1"));
        });

    [Fact]
    public void AVideoCutShortIsAnsweredButNotRecorded() =>
        Sandbox.Run(box =>
        {
            var (glue, outcomes) = (Start(), new List<bool>());
            glue.WatchAD((result, _) => outcomes.Add(result!.IsSuccess), OrvelADType.dailyBox);
            AdManager.instance.OnVideoFinish(new AdFinishResult(false, "Dummy"));
            box.RunFor(4);
            Assert.Equal([false], outcomes);
            // The record file exists but stays empty, as only a completed video counts as a watch.
            Assert.Empty(File.ReadAllText(DataFolder.PathOf("ADRecord.txt")));
        });

    [Fact]
    public void RecentWatchesOfEarlierRunsLowerTheTripleBoxOdds()
    {
        using var data = new TempFolder();
        Sandbox.Run(
            box =>
            {
                // Two records, 49 and 48 hours old, stand on either side of the limit for a recent
                // watch.
                var old = new ADLogInfo(0, OrvelADType.threeBox, Time.Now.AddHours(-49));
                var atTheEdge = old with { dt = Time.Now.AddHours(-48) };
                // Written before Start creates the manager, which reads the file. The leading byte
                // order mark must not spoil the first record.
                DataFolder.WriteText(
                    DataFolder.PathOf("ADRecord.txt"),
                    $"\uFEFF{old.Serializa()}\n{atTheEdge.Serializa()}\n"
                );
                Start().WatchAD(null, OrvelADType.GoldBox);
                box.RunFor(4);
            },
            data
        );
        Sandbox.Run(
            box =>
            {
                // The unreadable line must be passed over without losing the valid one after it.
                File.AppendAllText(DataFolder.PathOf("ADRecord.txt"), $"broken\n0,1,{Time.Now}\n");
                var glue = Start();
                glue.CanPresentThreeBoxAD();
                Assert.Single(box.Logged, entry => entry.Message.EndsWith("threshold:40"));
                // Types are passed as a bit mask, one bit per type, so this asks for GoldBox
                // alone.
                Assert.Single(glue.SplitADLogInfo(DateTime.MinValue, [0], 1 << (int)OrvelADType.GoldBox));
            },
            data
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayersVoiceChoiceComesBackAfterBeingAway(bool alsoPauses) =>
        Sandbox.Run(box =>
        {
            Start().WatchAD(null, OrvelADType.GoldBox);
            box.RunFor(4);
            GManager.Instance.lastScene = SceneType.levelStart;
            // The two settings differ on purpose: restoring both to one value would fail the last
            // check.
            VoiceSdk.Chat.SetMicrophoneMute(true);
            VoiceSdk.Chat.SetSpeakerMute(false);

            App.SetFocus(false);
            // If the app pauses as well, two leaving events come in a row. The second finds both
            // already muted and must not take that for the player's choice.
            App.SetPaused(alsoPauses);
            Assert.Equal((true, true), (VoiceSdk.Chat.GetMicrophoneMute(), VoiceSdk.Chat.GetSpeakerMute()));
            App.SetPaused(false);
            App.SetFocus(true);
            Assert.Equal((true, false), (VoiceSdk.Chat.GetMicrophoneMute(), VoiceSdk.Chat.GetSpeakerMute()));
        });

    private static OrvelQORManager Start()
    {
        StandInSdks.Install();
        return OrvelQORManager.Instance;
    }
}
