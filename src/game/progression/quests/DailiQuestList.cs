/*
 * Draws a week's quests from the book: all milestones and a random choice from each other group,
 * sorted by group and then by id.
 */
namespace Plucky.Game;

/// <summary>The quests of one week, milestones first.</summary>
public sealed class DailiQuestList
{
    /// <summary>Tells one week's list from the next.</summary>
    public int identifies;
    public List<short> questList = [];

    public void RefreshQuestList(int seed, int identifies, DailiQuestBook dqBook)
    {
        // One generator serves all groups in turn, so the same seed and book give the same list.
        var random = new Random(seed);
        var drawn = new List<short>();
        foreach (var (id, group) in dqBook.questGroupStore)
        {
            drawn.AddRange(
                id == DailiQuestBook.MilestoneGroup
                    ? group.questID
                    : Shuffle(group.questID, random).Take(group.questCnt)
            );
        }
        this.identifies = identifies;
        questList = [.. drawn.OrderBy(quest => dqBook.questSetStore[quest].gID).ThenBy(quest => quest)];
    }

    private static List<short> Shuffle(List<short> quests, Random random)
    {
        var shuffled = new List<short>();
        // Next excludes its upper bound, so the + 1 lets a quest also land at the end.
        foreach (var quest in quests)
            shuffled.Insert(random.Next(0, shuffled.Count + 1), quest);
        return shuffled;
    }
}
