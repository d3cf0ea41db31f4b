/*
 * Checks the lobby's windows about the player: profile, options, level rewards, mail, leaderboards
 * and friends. A test prepares the player on the simulated servers while entering the lobby, opens
 * a window by its button and works it by taps. Where something is saved or paid, the result is
 * compared on both sides or in storage, so that a change which only reached the screen fails.
 * Answers take time, so the tests wait for a button or text to change before they go on.
 */
namespace Plucky.Game.Tests;

public class ProfileTests
{
    /// <summary>
    /// The name card in the lobby, whose tap opens the profile window.
    /// </summary>
    private const string ProfileButton = "Show/Name";

    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    [Fact]
    public void AvatarGenderAndOptionsAreChangedAndKept() =>
        Sandbox.Run(box =>
        {
            var (servers, pid) = box.EnterLobby();
            box.Tap(ProfileButton);
            box.TapWhenReady("Btn_Avatar");
            box.RunFor(0.5f);
            // Nothing but the present avatar is chosen yet, so there is nothing to confirm.
            Assert.False(box.Find("ListAvatar/Back/Btn_Ok").Require<Button>().Interactable);

            // Index pairs each owned body with its place in the list, and the first that is not
            // the present avatar is taken. The player must own at least two bodies, or First
            // throws.
            var (row, skin) = Profile
                .Skin.GetSkinByType(SkinType.body)
                .Index()
                .First(owned => owned.Item != Profile.GetPlayerAvatar());
            // Only active children are counted, since a hidden one would shift the row away from
            // its place in the owned list.
            box.Tap(box.Find("ListAvatar/Move").Children.Where(child => child.IsActive).ElementAt(row));
            box.Tap("ListAvatar/Back/Btn_Ok");
            box.TapWhenReady("Btn_Sex");
            box.TapWhenReady("Sex1");
            box.TapWhenReady("PanelPlayerData/Show/Back/ListTitle/List/Title2");
            // Asked of the servers' own record, so both changes must have been sent and not merely
            // drawn.
            Assert.Equal((skin, 1), servers.WithPlayer(pid, static player => (player.Portrait, player.Gender)));

            box.Tap("ToggleMusic");
            box.Tap("ToggleLeftDir");
            box.Tap("ToggleRes/R2");
            box.Step(2);
            // The switches are kept in one string as index and value, with 0 for off, and the
            // screen size under a key of its own.
            Assert.Equal(
                ("0:0|1:1|2:1|3:1", 2),
                (Preferences.GetString("OPTIONBOOL"), Preferences.GetInt("ScreenSize"))
            );
            // The music must also have stopped at once, not just been stored as off.
            Assert.False(SoundManager.Instance.BgmIsOpen);
        });

    [Fact]
    public void ALevelRewardIsPaidOnceAndOnlyWhenReached() =>
        Sandbox.Run(box =>
        {
            var (servers, pid) = box.EnterLobby(visit => visit.Servers.MakeVeteran(visit.Pid));
            box.Tap(ProfileButton);
            box.TapWhenReady("PanelPlayerData/Show/Back/ListTitle/List/Title1");
            var panel = UISelection.Instance.panelPlayerData;
            var rows = panel.list_levelUp;

            // The last level with a reward lies beyond even this veteran, so Get must be disabled
            // there.
            panel.SetLevelListChance(rows.FindLastIndex(row => row.reward.Count > 0));
            Assert.False(panel.btn_rewardGet.Interactable);

            // Matches a level whose only reward is coins, so that the sum to be paid is known from
            // a single entry.
            var paid = rows.FindIndex(row => row.reward is [{ type: BoxClipInfo.Currency, id: CurrencyId.Coin }]);
            panel.SetLevelListChance(paid);
            box.TapWhenReady("LevelReward/Btn_Get");
            box.RunUntil(() => box.TextAt("LevelReward/Need") == "Claimed");
            // Calls the handler directly for a second claim, as the reward already reads
            // "Claimed". The second that follows leaves time for a wrong payment to arrive.
            panel.Btn_GetLevelReward();
            box.RunFor(1);

            // The starting coins plus one reward: a double payment would exceed this in the
            // profile or on the servers.
            var expected = Veterans.Coins + rows[paid].reward[0].num;
            Assert.Equal((expected, expected), (Profile.GetCoin(), servers.Balance(pid, CurrencyId.Coin)));
        });

    [Fact]
    public void MailIsClaimedOnceAndDeletedByItsIdWhereverItHasMoved() =>
        Sandbox.Run(box =>
        {
            const string Detail = "BackIn_Mail/Info/Show/";
            const string LettersMark = "ListTitle/List/Title0/Tint";
            var (servers, pid) = box.EnterLobby(visit =>
            {
                visit.Servers.SendMail(visit.Pid, "Note");
                // The parcel holds 250 coins and, in its second entry, body skin 31. Both are
                // checked after the claim.
                visit.Servers.SendMail(visit.Pid, "Parcel", (0, CurrencyId.Coin, 250), (1, (int)SkinType.body, 31));
            });
            // Finds a mail by its title, as its place in the list may change. Single throws if no
            // row or more than one bears the title.
            SceneObject Row(string title) =>
                box.Find("BackIn_Mail/List/Move").Children.Single(row => row.Child<Label>("Title").Text == title);

            box.RunUntil(() => box.IsVisible("Btn_Mail/Tint"));
            box.Tap("Btn_Mail");
            box.RunFor(1);
            Assert.True(box.IsVisible(LettersMark));
            box.Tap(Row("Parcel"));
            box.RunUntil(() => box.CanTap(Detail + "Btn_Get"));
            // A mail cannot be deleted while its gifts are unclaimed.
            Assert.False(box.Find(Detail + "Btn_Delete").Require<Button>().Interactable);
            box.Tap(Detail + "Btn_Get");
            box.RunUntil(() => box.CanTap(Detail + "Btn_Delete") && box.TextAt("ModuleCoin/Show/Coin") == "250");
            Assert.Equal((250, 250), (Profile.GetCoin(), servers.Balance(pid, CurrencyId.Coin)));
            Assert.Contains("Claimed!", Toasts(box));
            Assert.True(Profile.Skin.CheakIsHaveSkin(SkinType.body, 31));
            Assert.False(box.CanTap(Detail + "Btn_Get"));

            // The parcel is done with, but the welcome mail still has something to take, so the
            // mark stays.
            Assert.True(box.IsVisible(LettersMark));

            box.Tap(Row("Note"));
            box.RunUntil(() => box.IsVisible(Detail + "Title") && box.TextAt(Detail + "Title") == "Note");

            // The welcome mail is the last with something to take.
            var welcome = box.Find("BackIn_Mail/List/Move")
                .Children.Single(row => row.IsActive && row.Child("Tint").IsActive);
            // Single has found this row only if neither Parcel nor Note is still marked, which is
            // why both were opened before.
            box.Tap(welcome);
            box.RunUntil(() => box.CanTap(Detail + "Btn_Get"));
            Assert.True(box.IsVisible(LettersMark));
            box.Tap(Detail + "Btn_Get");
            box.RunUntil(() => box.CanTap(Detail + "Btn_Delete"));
            Assert.False(box.IsVisible(LettersMark));
            box.Tap(Row("Note"));
            box.RunUntil(() => box.IsVisible(Detail + "Title") && box.TextAt(Detail + "Title") == "Note");

            // Both are claimed now, so deleting by row would take the wrong one.
            var stored = box.Answer<List<PD_Mail.MailInfo>>(Profile.Mail.Net_GetMailList);
            stored.Sort((one, other) => string.CompareOrdinal(one.title, other.title));
            box.Tap(Detail + "Btn_Delete");
            // Intersect leaves the welcome mail out of the comparison. Only Parcel may remain,
            // though Delete was tapped after the order had changed.
            Assert.Equal(["Parcel"], stored.Select(mail => mail.title).Intersect(["Note", "Parcel"]));
            box.Step();
            Assert.Contains("Mail deleted", Toasts(box));
        });

    /// <summary>What the toasts showing now read, as drawn.</summary>
    private static string[] Toasts(Sandbox box) =>
        [
            .. Scenes
                .FindAll<Panel_Delay>()
                .SelectMany(delay => delay.Object.Child("Result").Children)
                .Where(toast => toast.IsActive)
                .Select(toast => toast.Child<Label>("Text").DrawnText),
        ];

    [Fact]
    public void BothLeaderboardsAreListedAndScroll() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.Servers.AddNeighbours(visit.Pid));
            // Waits for a board's first row, which is not there as soon as the board opens, and
            // returns the name on it.
            string Leader(int board)
            {
                box.RunUntil(() => box.IsVisible($"Board{board}/ContentMask/itemParent/item_0"));
                return box.TextAt($"Board{board}/ContentMask/itemParent/item_0/Avata/Name");
            }

            box.Tap("Btn_Leader");
            Assert.Equal("Drumstick", Leader(LeaderBoard.Chickens));
            box.TapWhenReady("Tab1");
            Assert.Equal("Omelette", Leader(LeaderBoard.Hunters));

            // The row must be out of sight first, or its appearance after the wheel would prove
            // nothing.
            Assert.False(box.IsVisible("Board1/ContentMask/itemParent/item_11"));
            box.Wheel("Board1/ContentMask", -20);
            box.RunUntil(() => box.IsVisible("Board1/ContentMask/itemParent/item_11"));
            // The player's own row stands outside the scrolled list and is still readable after
            // scrolling.
            Assert.Equal("Nugget", box.TextAt("Board1/Mine/Avata/Name"));
        });

    /// <summary>
    /// A window's close button lies clear of the counters, which stay over the window: the gem counter hid the
    /// leaderboard's cross, or the cross the count, and the mail's cross lay across the coin count.
    /// </summary>
    [Theory]
    [InlineData("Btn_Leader", "PanelLeaderBoard/Show/Btn_Close")]
    [InlineData("Btn_Mail", "PanelMail/Show/Back/Btn_Close")]
    [InlineData("Btn_Friend", "Panel_Social/Show/Btn_Close")]
    [InlineData(ProfileButton, "PanelPlayerData/Show/Back/Btn_Close")]
    public void A_window_s_close_button_keeps_off_the_counters(string opener, string closer) =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            box.Tap(opener);
            box.RunUntil(() => box.CanTap(closer), what: closer);
            // Lets the window come to rest, so that the button is measured where it stays.
            box.RunFor(1);
            var close = box.Find(closer).Require<UiRect>().Bounds;
            var counters = ((string[])["RMB", "AdCoin", "Gold", "Coin"]).Select(name =>
                box.Find("ModuleCoin/Show/" + name).Require<UiRect>().Bounds
            );
            // Two boxes overlap only if they do so on both axes. Edges that just touch pass: a
            // button from 100 to 150 and a counter from 150 to 200 fail the strict comparison of
            // 150 with 150.
            Assert.All(
                counters,
                counter =>
                    Assert.False(
                        close.X < counter.Max.X
                            && counter.X < close.Max.X
                            && close.Y < counter.Max.Y
                            && counter.Y < close.Max.Y,
                        $"{close} over {counter}"
                    )
            );
        });
}
