namespace Plucky.Game;

public sealed partial class Analytics_Orvel
{
    private const string TutorialLogKey = "FTUELog";

    /// <summary>By the number of the skipped part.</summary>
    private static readonly string[] SkipEvents = ["FTUE_5_Skip1", "FTUE_10_Skip2"];

    /// <summary>The steps of the lobby guides.</summary>
    public enum SelectionGuideEvent
    {
        首次进入,
        改名完成,
        点击快速匹配,
        点击开始游戏,
        点击解锁档案袋,
        点击角色菜单,
        点击防火羽毛升级,
        装备防火羽毛,
        点击解锁公文包,
        点击爆蛋鸡进阶按键,
        进阶完成,
        引导点击玩家头像,
        点击成长之路,
        点击领取自定义技能,
        引导自定义技能装备,
        点击装备自定义技能,
        引导点击好友菜单,
        nCnt,
    }

    /// <summary>Chapter and step of each <see cref="SelectionGuideEvent"/>, in its order.</summary>
    private static readonly string[] GuideSteps =
        "1_1 1_2 1_3 1_4 2_1 2_2 2_3 2_4 3_1 3_2 3_3 4_1 4_2 4_3 4_4 4_5 5_1".Split(' ');

    public void Analytics_Tutorial(int step) => Report("TutorialStep", step);

    public void Analytics_SelectionGuide(SelectionGuideEvent step) => Report("SysGuide_" + GuideSteps[(int)step]);

    /// <summary>Reports nothing: guides name their steps through the other overload.</summary>
    public void Analytics_SelectionGuide(GuideMode guideMode, int step) { }

    private static void ListenToTutorials()
    {
        TutorialChildBase.OnStartEvent += step => ReportOnce(step.AnalyticsEvent_Begin);
        TutorialChildBase.OnDoneEvent += step => ReportOnce(step.AnalyticsEvent_Done);
        TutorialManagerV2.OnSkipTutorialEvent += part => ReportOnce(SkipEvents.ElementAtOrDefault(part.fatherID));
        GuideItem.OnGuideDoneEvent += guide =>
        {
            if (guide.mMode == GuideMode.CharacterLevelInfo)
                Report("FTUE_14_UnlockCharacter");
        };
    }

    /// <summary>Once for each device. The names are stored run together, so part of an earlier name counts as reported.</summary>
    private static void ReportOnce(string? name)
    {
        var reported = Preferences.GetString(TutorialLogKey);
        if (string.IsNullOrEmpty(name) || reported.Contains(name))
            return;
        Preferences.SetString(TutorialLogKey, reported + name);
        Report(name);
    }
}
