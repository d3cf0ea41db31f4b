namespace Plucky.Content.Tests;

// One case keeps every worker thread busy for a while, which would slow whatever ran beside it.
[Collection(nameof(BoxHarnessTests))]
[CollectionDefinition(nameof(BoxHarnessTests), DisableParallelization = true)]
public sealed class BoxHarnessTests
{
    private static readonly TimeSpan WorkerPatience = TimeSpan.FromSeconds(20);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDailyBoxesRunOnOneMinuteDaysUntilTheSceneGoes(bool busyWorkers) =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            _ = PlayerData.Manager.Instance;
            var (realSameDay, realReward) = (UserDailyBox.isSameDayHandler, Panel_DailiBox.getBoxRewardHandler);
            // The record is read and written on a worker thread. Where few cores give the pool few threads, the worker
            // can wait longer than the fast clock takes to run a minute-long day out, so the clock waits for it.
            box.Stepping += () => PD_UserDailyBox.Instance.FinishLocalWork(WorkerPatience);
            if (busyWorkers)
                KeepWorkersBusy(TimeSpan.FromSeconds(0.75));
            GameLoop.Start(DailyBoxHarnessScene.Name);
            box.Step();
            var harness = Scenes.Find<UserDailiBoxE>()!;
            var info = box.Find("Info/Text").Require<Label>();
            Assert.Equal(100, Panel_DailiBox.getBoxRewardHandler!(3));
            // The panel has nothing to show for a day without boxes, so it is done and hidden.
            box.RunUntil(() =>
                box.Logged.Any(entry => entry.Message.StartsWith("onCompleteEvent @", StringComparison.Ordinal))
            );
            Assert.False(box.Find(typeof(Panel_DailiBox).FullName!).IsActive);

            box.TapOverlay("New record");
            box.TapOverlay("New record");
            Assert.Equal(1, CountOf(info.Text, "Creat: \r\n"));

            Press(box, "Add a box", "Add: ok \r\n");
            Press(box, "Open the next", "Open: ok \r\n");
            // The record's day began when it was made; checks until a minute after that leave it alone.
            var day = harness.userData!.dT;
            box.RunFor((float)(day.AddSeconds(50) - Time.Now).TotalSeconds);
            Press(box, "Check", "Load: ok \r\n");
            Assert.Equal((day, 1), (harness.userData!.dT, harness.userData.mDailiBoxs.Count));

            box.RunFor(12);
            Press(box, "Check", "Load: ok \r\n");
            Assert.Empty(harness.userData!.mDailiBoxs);
            Assert.True(harness.userData.dT > day);

            box.TapOverlay("Clear");
            Assert.Equal("", info.Text);

            Scenes.LoadNow(SceneNames.LocalStart);
            Assert.Same(realSameDay, UserDailyBox.isSameDayHandler);
            Assert.Same(realReward, Panel_DailiBox.getBoxRewardHandler);
            Assert.NotNull(realReward);
        });

    [Fact]
    public void TheGoldBoxHarnessMakesABoxAndRunsThePanel() =>
        Sandbox.Run(box =>
        {
            box.InstallContent();
            GameLoop.Start(GoldBoxHarnessScene.Name);
            // The box is the first guide box, since the new account has had none yet.
            box.RunUntil(() => Logged(box, "5箱子类型，空为255") > 0);
            Assert.Equal(1, Logged(box, "0箱子位置， -1为没有"));

            box.TapOverlay("Start the panel");
            box.RunUntil(() => Logged(box, "GoldBoxInitTest Done") == 1);
            Assert.True(box.IsVisible("GoldBoxSlots/Slots"));
            box.TapOverlay("Settle a win");
            box.RunUntil(() => Logged(box, "GoldBoxInitTest Done") == 2);
        });

    /// <summary>Queues two sleeps for each core, so that the next job waits a second or more for a thread.</summary>
    private static void KeepWorkersBusy(TimeSpan each)
    {
        for (var i = 0; i < 2 * Environment.ProcessorCount; i++)
            ThreadPool.UnsafeQueueUserWorkItem(_ => Thread.Sleep(each), null);
    }

    private static void Press(Sandbox box, string button, string answer)
    {
        var info = box.Find("Info/Text").Require<Label>();
        var before = CountOf(info.Text, answer);
        box.TapOverlay(button);
        box.RunUntil(() => CountOf(info.Text, answer) > before, what: $"{button} to answer {answer}");
    }

    private static int CountOf(string text, string part) => text.Split(part).Length - 1;

    private static int Logged(Sandbox box, string line) => box.Logged.Count(entry => entry.Message == line);
}
