namespace Plucky.Game;

/// <summary>The kinds of quest. Despite their names, both last a week.</summary>
public enum QuestTypeEnum
{
    Unknown,

    /// <summary>A milestone, which counts how many other quests are complete.</summary>
    WeekliQuest,
    DailiQuest,
}
