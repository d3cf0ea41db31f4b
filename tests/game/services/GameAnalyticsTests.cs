/*
 * Checks which analytics events the game's actions turn into. StartCapture starts the analytics
 * manager and returns the object that reports to it; Captured then renders each recorded entry as
 * one line of action, label, value and extra pairs. The tests compare the full list, so a missing,
 * surplus or reordered event fails.
 */
using QOR;

namespace Plucky.Game.Tests;

public sealed class GameAnalyticsTests
{
    [Fact]
    public void AMatchIsReportedFromStartToEnd() =>
        Sandbox.Run(box =>
        {
            var analytics = StartCapture();
            // This one call gives the first three entries. The end of the battle gives the last
            // two, and its "online" stands beside isSingle: false, whatever the call in between
            // reported.
            analytics.Analytics_OnMatchStart(new(MatchEntryType.自定义房间, CharGroupType.ck, CharType.scout));
            analytics.Analytics_IsSingle(true);
            analytics.Analytics_EndBattle_Chicken(CharType.scout, isSingle: false, runCount: 3, isWin: true);
            Assert.Equal(
                [
                    "StartBattle  0 [Forces, 1][CharType, 2]",
                    "Mode_Start 自定义房间 1",
                    "Role_Start scout 1",
                    "IsSingle True 0",
                    "EndBattle_Chicken  0 [Net_IsWin, True][Net_RunCount, 3][Net_Type, 2]",
                    "GameEnd  0 [角色阵营, CK][联机状态, online]",
                ],
                Captured()
            );
            Assert.Equal("GameEnd", AnalyticsManager.FmtEventName("Orvel", "GameEnd"));
        });

    [Fact]
    public void OnlySomeSkinsAndBoxesAreReported() =>
        Sandbox.Run(box =>
        {
            var analytics = StartCapture();
            // Every skin type is tried with id 7, yet three reports come out. Weapon ids are
            // shifted to keep kinds apart, as in 1007 and 3007.
            foreach (var type in Enum.GetValues<SkinType>())
                analytics.Analytics_OnUnlockSkin(type, 7);
            // Box 6 is reported and box 7 is not.
            analytics.Analytics_OnBoxAccount(6);
            analytics.Analytics_OnBoxAccount(7);
            analytics.Analytics_SelectionGuide(Analytics_Orvel.SelectionGuideEvent.引导点击好友菜单);
            Assert.Equal(
                [
                    "Outlook_Unlock 7 1",
                    "Weapon_Unlock 1007 1",
                    "Weapon_Unlock 3007 1",
                    "Bag_Account 6 1",
                    "SysGuide_5_1  1",
                ],
                Captured()
            );
        });

    [Fact]
    public void ATutorialEventIsReportedOnceOnADevice() =>
        Sandbox.Run(box =>
        {
            // Marks one event as already reported, and must be stored before any skip is handled.
            Preferences.SetString("FTUELog", "FTUE_10_Skip2");
            StartCapture();
            // Part 0 comes twice to try a repeat within one run.
            foreach (var part in new[] { 0, 0, 1, 2 })
                TutorialManagerV2.OnSkipTutorialEvent!(new TutorialFatherCtrl { fatherID = part });
            Assert.Equal(["FTUE_5_Skip1  1"], Captured());
            // A newly reported name is appended to the stored text without a separator.
            Assert.Equal("FTUE_10_Skip2FTUE_5_Skip1", Preferences.GetString("FTUELog"));
        });

    private static Analytics_Orvel StartCapture()
    {
        AnalyticsManager.instance.StartAnalyticsInfos("test");
        return Analytics_Orvel.Instance;
    }

    private static IEnumerable<string> Captured() =>
        AnalyticsManager.instance.Captured.Select(entry =>
            $"{entry.action} {entry.label} {entry.value} {string.Concat(entry.dic?.GetDicCopy() ?? [])}".TrimEnd()
        );
}
