/*
 * Plays the gold box and daily box services without a server, keeping their records in files. Each
 * Sandbox.Run stands for one start of the game, and runs given the same folder find what the
 * earlier ones saved, so their order is part of the test. The helpers at the end turn the callback
 * methods of PD_UserGoldBox into plain return values, while Daily does the same for
 * PD_UserDailyBox.
 */
namespace Plucky.Game.Tests;

public sealed class LocalBoxTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance of the class for each test, so every test has its
    /// own folder, removed by Dispose.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void A_gold_box_is_earned_unlocked_sped_up_and_opened_across_restarts()
    {
        // Each run earns its box before anything has loaded the record, as the end of a match does.
        Sandbox.Run(box => Assert.Equal((5, 0), Earn(box)), data);
        Sandbox.Run(
            box =>
            {
                // Slot 1 is the next free one because the box of the first run was read back from
                // the file.
                Assert.Equal((6, 1), Earn(box));
                Assert.Equal(
                    "ok",
                    box.Answer<string>(done => PD_UserGoldBox.Instance.UnlockBox(1, (_, result) => done(result)))
                );
            },
            data
        );
        Sandbox.Run(
            box =>
            {
                var boxes = PD_UserGoldBox.Instance;
                var events = new List<string>();
                // The handlers are added before the clock moves, so the list also shows that
                // nothing was raised too early.
                boxes.boxIsReadyEvent += (_, slot) => events.Add($"ready {slot}");
                boxes.openBoxByDTEvent += (_, slot) => events.Add($"opened {slot}");

                box.Clock.Advance(TimeSpan.FromHours(1));
                // A box can be sped up once; the second request is refused.
                Assert.Equal(("ok", "faild"), (SpeedUp(box), SpeedUp(box)));
                Assert.Equal(("faild", 0, 0), Open(box));
                Assert.Empty(events);

                // With the speed-up, two hours in total are enough: at one hour Open still failed.
                // The ready event comes from stepping frames, so the box must step before it is
                // opened, or the order of the two events would not hold.
                box.Clock.Advance(TimeSpan.FromHours(1));
                box.Step(3);
                Assert.Equal(("ok", 101, 1000), Open(box));
                Assert.Equal(["ready 1", "opened 1"], events);
            },
            data
        );
        // Slot 0 still holds the box from the first run, while slot 1 was emptied by the opening.
        Sandbox.Run(box => Assert.Equal([1, 2, 3], LoadGold(box).EmptyBoxs()), data);
    }

    [Fact]
    public void A_damaged_file_is_set_aside_for_a_new_record()
    {
        // The text breaks off inside the first slot, so it cannot be read as a whole record. Its
        // content must stay on disk under the new name.
        File.WriteAllText(Path.Combine(data.Path, "goldBox.txt"), "3,4,1\r\n2,0");
        Sandbox.Run(box => Assert.Equal(4, LoadGold(box).EmptyBoxs().Count), data);
        Assert.Equal("3,4,1\r\n2,0", File.ReadAllText(Path.Combine(data.Path, "goldBox.txt.damaged-1")));
    }

    [Fact]
    public void Daily_boxes_roll_over_once_the_last_one_is_open()
    {
        var file = Path.Combine(data.Path, "dailiBox.txt");
        // The first line lists the boxes and the second counts the opened ones. Ending a level
        // adds a fifth box and raises 14 to 15.
        File.WriteAllText(file, "0,0,0,0\n3\n03/04/2026 08:00:00\n14\n13\n");
        Sandbox.Run(_ => PD_UserDailyBox.Instance.OnGameLevelEnd(), data);
        Assert.Equal("0,0,0,0,0\n3\n03/04/2026 08:00:00\n15\n13\n", File.ReadAllText(file));

        Sandbox.Run(
            box =>
            {
                var boxes = PD_UserDailyBox.Instance;
                var opened = new List<object>();
                PD_UserDailyBox.OnDailiBoxAwardEvent += opened.Add;
                // Five boxes are the limit, so adding is refused and the record stays at 3 of 5.
                Assert.Equal("full 3/5", Daily(done => boxes.AddDailiBox("", 0, done)));
                Assert.Equal("ok 4/5", Daily(done => boxes.OpenDailiBox("", done)));

                // A new day does not clear the list while a box is unopened. Once the fifth is
                // open, the next check starts an empty list, and opening from it answers full.
                box.PassDays(1);
                Assert.Equal("ok 4/5", Daily(done => boxes.CheckDailiBoxData("", done)));
                Assert.Equal("ok 5/5", Daily(done => boxes.OpenDailiBox("", done)));
                box.PassDays(0);
                Assert.Equal("ok 0/0", Daily(done => boxes.CheckDailiBoxData("", done)));
                Assert.Equal("full 0/0", Daily(done => boxes.OpenDailiBox("", done)));
                // The event hands over the number of opened boxes as a boxed byte, hence the
                // casts.
                Assert.Equal([(byte)4, (byte)5], opened);

                // Makes the call once, then steps frames until the callback has answered. After
                // thirty seconds it returns a text that matches no expected value, so the test
                // fails instead of hanging.
                string Daily(Action<UserDailiBoxCallBack> call)
                {
                    string? answer = null;
                    call((_, record, result) => answer = $"{result} {record.mDailiOpend}/{record.mDailiBoxs.Count}");
                    // Real time, not frames: a worker thread is behind the answer.
                    SpinWait.SpinUntil(
                        () =>
                        {
                            box.Step();
                            return answer != null;
                        },
                        TimeSpan.FromSeconds(30)
                    );
                    return answer ?? "no answer";
                }
            },
            data
        );
    }

    private static (int Type, int Slot) Earn(Sandbox box) =>
        box.Answer<(int, int)>(done =>
            PD_UserGoldBox.Instance.CreatGoldBox((earned, slot, _) => done((earned.boxType, slot)), 1)
        );

    private static string SpeedUp(Sandbox box) =>
        box.Answer<string>(done => PD_UserGoldBox.Instance.TruboAdByAD(1, (_, result) => done(result)));

    /// <summary>
    /// Adds up the amounts of all incomes, whatever their kind, so the last number is not limited
    /// to coins. A refused opening gives 0 for both the id and the sum.
    /// </summary>
    private static (string Result, int BoxId, int Coins) Open(Sandbox box) =>
        box.Answer<(string, int, int)>(done =>
            PD_UserGoldBox.Instance.OpenBoxByDt(
                1,
                0,
                (incomes, _, id, result) => done((result, id, incomes.Sum(unit => unit.num)))
            )
        );

    private static UserGoldBox LoadGold(Sandbox box) =>
        box.Answer<UserGoldBox>(done => PD_UserGoldBox.Instance.LoadUserData((record, _) => done(record)));
}
