/*
 * Checks two login reward programs, one for a player's first days and one with a time window:
 * their stored forms, their reward book and the path through PD_LoginReward. SignIn comes first,
 * as it resets the state and has the book checked. LoginDays then loads both records, which counts
 * the day's login, and Claim asks both programs for the same day. The day-by-day test runs a
 * second sandbox on the same data folder to see what was kept.
 */
using System.Xml.Linq;

namespace Plucky.Game.Tests;

public class LoginRewardTests
{
    [Fact]
    public void The_records_forms_match_their_layout()
    {
        // The last field is a bit mask of claimed days: 5 is days 0 and 2. Three logins open days
        // 0 to 2, so day 1 is the one to focus on.
        var firstDays = LoginReward.Deserialize<FFDLoginReward>("08/01/2019 09:05:00,3,5");
        Assert.Equal("004600555F16D7080300000005000000", Convert.ToHexString(firstDays.GetBytes()));
        Assert.Equal((1, 1, 3), (firstDays.mFocusDay, firstDays.mToday, firstDays.mTomorrow));

        var timed = LoginReward.Deserialize<TimeLoginReward>([.. firstDays.GetBytes(), 7]);
        timed.version = 4;
        Assert.Equal("08/01/2019 09:05:00,3,5,4,7", timed.Serializa());
        Assert.Equal([0, 2], timed.GetGotedDays());
        Assert.Equal(2, LoginReward.Deserialize<TimeLoginReward>("never,2").loginDays);
    }

    [Fact]
    public void The_servers_texts_replace_a_program_and_survive_the_stored_book() =>
        Sandbox.Run(_ =>
        {
            const string FirstDays = "3,1\r\n0,coin,5;0,Skin,3:2:0;1,ruby,6;";
            const string Timed = "4,1,2019:8:1:9:5:0,2019:8:9:0:0:0,2,Fair\r\n0,CharPeace,3:20;";
            LoginRewardBook.SetFFDRewardByString(FirstDays);
            LoginRewardBook.SetTimeRewardByString(Timed);
            var stored = Book.ToText(LoginRewardBook.Convert2XML());
            LoginRewardBook.Load();
            // With XDocument.Parse as the handler, LoadXmlFile can be given the XML text itself.
            LoginRewardBook.LoadXmlHandler = XDocument.Parse;
            LoginRewardBook.LoadXmlFile(stored);

            // The number is the version the caller holds. An older one gets the full text, the
            // current one gets 1, and an unknown name gets an empty answer.
            string[] requests = ["FFDcfg,2", "TLRcfg,2", "FFDcfg,3", "other,3"];
            Assert.Equal([FirstDays, Timed, "1", ""], requests.Select(LoginRewardBook.CheckConfig));
            // A text without day rows changes the version and flag but leaves the two days of
            // rewards in place.
            LoginRewardBook.SetFFDRewardByString("4,0");
            Assert.Equal(("4,0\r\n", 2), (LoginRewardBook.CheckConfig("FFDcfg,3"), LoginRewardBook.FFDRewardDic.Count));
        });

    [Fact]
    public void The_time_limited_program_keeps_to_its_window_and_restarts_with_a_new_version() =>
        Sandbox.Run(box =>
        {
            var record = new TimeLoginReward
            {
                version = 3,
                loginDays = 5,
                rewardDays = 31,
            };
            // The record is of version 3 and the program of version 4, so the first check clears
            // the claims, 31 to 0, even before the window opens.
            LoginRewardBook.SetTimeRewardByString("4,1,2026:3:5:0:0:0,2026:3:6:0:0:0,2,Fair\r\n0,coin,1;1,coin,2;");
            Assert.Equal(("unopened", 0), (record.OnCheckState(), record.rewardDays));
            box.PassDays(1);
            Assert.Equal(("ok", "faild"), (record.OnCheckState(), record.OnCheckState()));
            // After one login day 0 alone can be claimed; -1 and 1 lie outside it.
            Assert.Equal(["faild", "faild", "ok"], new[] { -1, 1, 0 }.Select(day => record.OnGotReward(day, out _)));
            box.PassDays(1);
            Assert.Equal(("overdue", "overdue"), (record.OnCheckState(), record.OnGotReward(1, out _)));
        });

    [Fact]
    public void Each_day_opens_with_a_login_and_is_claimed_once()
    {
        using var data = new TempFolder();
        Sandbox.Run(
            box =>
            {
                SignIn();
                for (var day = 0; day < FFDLoginReward.nDays; day++)
                {
                    Assert.Equal((day + 1, day + 1), LoginDays(box));
                    Assert.Equal(("faild", "faild"), Claim(box, day + 1));
                    Assert.Equal(("ok", "ok"), Claim(box, day));
                    // Two days are skipped, yet the next login adds 1: the days need not be
                    // unbroken, and the gap is not counted.
                    box.PassDays(3);
                }
            },
            data
        );
        Sandbox.Run(
            box =>
            {
                box.PassDays(30);
                SignIn();
                Assert.Equal((7, 7), LoginDays(box));
                Assert.All(Enumerable.Range(0, 7), day => Assert.Equal(("faild", "faild"), Claim(box, day)));
            },
            data
        );
    }

    [Theory]
    [InlineData("<Store><FFDcfg>")]
    [InlineData("<Store><FFDcfg /></Store>")]
    public void A_damaged_stored_book_gives_way_to_the_shipped_one(string damaged) =>
        Sandbox.Run(_ =>
        {
            var path = DataFolder.PathOf("LoginRewardBook.xml");
            PD_LoginReward.Instance.Reset(null);
            // Written after Reset and before CheckUpdate, which cannot use the book, keeps it as
            // .damaged-1 and goes on with the shipped one.
            File.WriteAllText(path, damaged);

            string? answer = null;
            PD_LoginReward.Instance.CheckUpdate(result => answer = result);
            Assert.Equal(("ok", FFDLoginReward.nDays), (answer, LoginRewardBook.FFDRewardDic.Count));
            Assert.Equal(damaged, File.ReadAllText($"{path}.damaged-1"));
        });

    private static void SignIn()
    {
        PD_LoginReward.Instance.Reset(null);
        PD_LoginReward.Instance.CheckUpdate(null);
    }

    private static (int FirstDays, int Timed) LoginDays(Sandbox box) =>
        (
            box.Answer<int>(done => PD_LoginReward.Instance.LoadFFDloginReward(record => done(record.loginDays))),
            box.Answer<int>(done =>
                PD_LoginReward.Instance.LoadTimeLoginReward((record, _, _) => done(record.loginDays))
            )
        );

    private static (string FirstDays, string Timed) Claim(Sandbox box, int day) =>
        (
            box.Answer<string>(done => PD_LoginReward.Instance.GotFFDLoginReward(day, (_, _, result) => done(result))),
            box.Answer<string>(done => PD_LoginReward.Instance.GotTimeLoginReward(day, (_, _, result) => done(result)))
        );
}
