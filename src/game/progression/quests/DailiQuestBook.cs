using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>Every quest with its target and rewards, and the groups from which a week's quests are drawn.</summary>
public sealed class DailiQuestBook()
{
    /// <summary>The group of the quests that count completed quests. Every list holds all of them.</summary>
    public const short MilestoneGroup = -1;

    public readonly Dictionary<short, DailiQuestSet> questSetStore = [];
    public readonly OrderedDictionary<short, DailiQuestGroup> questGroupStore = [];

    public DailiQuestBook(XDocument xml)
        : this() => LoadConfig(xml);

    public DailiQuestBook(XDocument xml, int seed, int identifies)
        : this(xml) { }

    /// <summary>The book that ships with the game.</summary>
    public static DailiQuestBook Load() => Book.Read("DailiQuestBook", xml => new DailiQuestBook(xml));

    private void LoadConfig(XDocument xml)
    {
        var root = xml.Child("Store");
        foreach (var group in root.Child("GroupSet").Elements("Group"))
            questGroupStore.Add(group.Number<short>("groupID"), new() { questCnt = group.Number<short>("questCnt") });
        questGroupStore.Add(MilestoneGroup, new());

        foreach (var quest in root.Child("QuestSet").Elements("Quest"))
        {
            var id = quest.Number<short>("questID");
            if (!questGroupStore.TryGetValue(quest.Number<short>("groupID"), out var group))
                continue;
            questSetStore.Add(id, DailiQuestSet.FromXml(quest));
            group.questID.Add(id);
        }
    }

    /// <summary>One quest. The screens show localised texts in place of its name and description.</summary>
    public sealed class DailiQuestSet
    {
        public int targetNum;
        public List<GoodsInfo> rewards = [];
        public string name = "";
        public string des = "";
        public int gID;

        public override string ToString() => $"[QuestSet 名字:{name}, 目标数:{targetNum}, 所在组:{gID}, 备注:{des}, ]";

        internal static DailiQuestSet FromXml(XElement quest) =>
            new()
            {
                name = quest.Text("Name"),
                des = quest.Text("Des"),
                targetNum = quest.Number<int>("targetNum"),
                gID = quest.Number<int>("groupID"),
                rewards = [.. quest.Elements("Goods").Select(GoodsInfo.CreatFromXmlElement)],
            };
    }

    /// <summary>Quests of which a week's list takes <see cref="questCnt"/>.</summary>
    public sealed class DailiQuestGroup
    {
        public List<short> questID = [];
        public int questCnt;

        public override string ToString() => $"[GroupSet 包含任务数:{questID.Count}, 抽取任务数:{questCnt}]";
    }
}
