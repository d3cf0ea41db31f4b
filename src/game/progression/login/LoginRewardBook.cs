/*
 * Keeps the settings and rewards of two login programs in shared static tables, and converts them
 * from XML and back. Load and LoadXmlFile both lead to LoadXml, which fills the settings and then
 * the rewards. Convert2XML writes the elements and attributes that those readers look for, so a
 * saved book can be loaded again. Texts from the server change the same tables, and DayReward
 * carries one day with one item between the tables and either form.
 */
using System.Xml.Linq;

namespace Plucky.Game;

/// <summary>The settings and rewards of both login-reward programs, and their XML form.</summary>
public static partial class LoginRewardBook
{
    public const string ResourcePath = "loginrewardbook";
    public const string CFG_FFD = "FFDcfg";
    public const string CFG_TIMELR = "TLRcfg";

    public static readonly Dictionary<string, LoginRewardCfg> lrConfigDic = [];
    public static readonly Dictionary<int, List<GoodsInfo>> FFDRewardDic = [];
    /// <summary>
    /// Holds one item for a day, whereas a day in FFDRewardDic can have several.
    /// </summary>
    public static readonly Dictionary<int, GoodsInfo> TimeRewardDic = [];
    /// <summary>
    /// Loading changes the fields of these two settings objects and never replaces them, so a
    /// reference to one stays current.
    /// </summary>
    public static readonly LoginRewardCfg ffdRConfig = new();
    public static readonly TimeLRConfig timeLrConfig = new();

    /// <summary>Gives the document at a path, or null when there is none.</summary>
    public static Func<string, XDocument?>? LoadXmlHandler;

    /// <summary>Reads the book that ships with the game.</summary>
    public static void Load() => Book.Read(ResourcePath, LoadXml);

    public static void LoadXmlFile(string filePath)
    {
        // Without a handler, or when it finds no document, the settings and rewards stay as they
        // are.
        if (LoadXmlHandler?.Invoke(filePath) is { } document)
            LoadXml(document);
    }

    /// <summary>
    /// Leaves isObslate as it was, since only Deserializa sets that flag.
    /// </summary>
    public static void LoadXmlConfig(XDocument doc)
    {
        lrConfigDic.Clear();
        var first = Program(doc, CFG_FFD).Child("Config");
        ffdRConfig.version = TextForm.ParseOrZero<int>(first.Text("ver"));
        ffdRConfig.enable = TextForm.ParseOrZero<byte>(first.Text("enable"));
        lrConfigDic[CFG_FFD] = ffdRConfig;

        var timed = Program(doc, CFG_TIMELR).Child("Config");
        timeLrConfig.version = timed.Number<int>("ver");
        timeLrConfig.enable = timed.Number<byte>("enable");
        timeLrConfig.dt1 = String2DateTime(timed.Text("DT1"));
        timeLrConfig.dt2 = String2DateTime(timed.Text("DT2"));
        timeLrConfig.nLoginDay = timed.Number<byte>("nLogin");
        timeLrConfig.name = timed.Text("name");
        lrConfigDic[CFG_TIMELR] = timeLrConfig;
    }

    public static void LoadXMLReward(XDocument doc)
    {
        SetFirstDays(Program(doc, CFG_FFD).Elements("Reward").Select(ReadReward));
        var summary = FFDRewardDic.Select(day => $"[day:{day.Key}, reward:{string.Join(' ', day.Value)}] \r\n");
        Log.Info($"新用户登陆奖励配置：{FFDRewardDic.Count}\r\n{string.Concat(summary)}");

        TimeRewardDic.Clear();
        // The first item listed for a day wins and later ones are dropped. SetTimeRewardByString
        // uses Add instead, which throws on a repeated day.
        foreach (var (day, goods) in Program(doc, CFG_TIMELR).Elements("Reward").Select(ReadReward))
            TimeRewardDic.TryAdd(day, goods);
    }

    public static XDocument Convert2XML()
    {
        // ConfigElement supplies the attributes that both programs share; those added here belong
        // to the timed program alone and match what LoadXmlConfig reads.
        var timed = ConfigElement(CFG_TIMELR, timeLrConfig)
            .With(
                ("DT1", DateTime2String(timeLrConfig.dt1)),
                ("DT2", DateTime2String(timeLrConfig.dt2)),
                ("nLogin", timeLrConfig.nLoginDay),
                ("name", timeLrConfig.name)
            );
        return Book.Create(
            new XElement(
                "Store",
                new XElement(CFG_FFD, ConfigElement(CFG_FFD, ffdRConfig), FirstDaysRewards().Select(RewardElement)),
                new XElement(CFG_TIMELR, timed, TimedRewards().Select(RewardElement))
            )
        );
    }

    public static string DateTime2String(DateTime time) => TextForm.BookDate(time);

    public static DateTime String2DateTime(string text) => TextForm.ParseBookDate(text);

    private static void LoadXml(XDocument doc)
    {
        LoadXmlConfig(doc);
        LoadXMLReward(doc);
    }

    private static XElement Program(XDocument doc, string name) => doc.Child("Store").Child(name);

    /// <summary>
    /// Reads back what RewardElement writes, so the attribute names in the two must change
    /// together.
    /// </summary>
    private static DayReward ReadReward(XElement reward) =>
        new(reward.Number<int>("Day"), GoodsInfo.CreatBySeriliza(reward.Text("label"), reward.Text("value")));

    private static XElement ConfigElement(string label, LoginRewardCfg config) =>
        BookXml.Element("Config", ("label", label), ("ver", config.version), ("enable", config.enable));

    private static XElement RewardElement(DayReward reward) =>
        BookXml.Element(
            "Reward",
            ("Day", reward.Day),
            ("label", reward.Goods.label),
            ("value", reward.Goods.FieldsToValueStr())
        );

    /// <summary>
    /// A day with two goods gives two entries with the same day, and so two Reward elements;
    /// SetFirstDays gathers them into one list again.
    /// </summary>
    private static IEnumerable<DayReward> FirstDaysRewards() =>
        FFDRewardDic.SelectMany(day => day.Value, (day, goods) => new DayReward(day.Key, goods));

    private static IEnumerable<DayReward> TimedRewards() =>
        TimeRewardDic.Select(day => new DayReward(day.Key, day.Value));

    private static void SetFirstDays(IEnumerable<DayReward> rewards)
    {
        // The sequence is read only in the loop below, after this clear, so it must not draw on
        // FFDRewardDic itself.
        FFDRewardDic.Clear();
        foreach (var (day, goods) in rewards)
        {
            // Does nothing when the day already has a list: entries for days 0, 0 and 1 leave two
            // goods under day 0 and one under day 1.
            FFDRewardDic.TryAdd(day, []);
            FFDRewardDic[day].Add(goods);
        }
    }

    private readonly record struct DayReward(int Day, GoodsInfo Goods);
}
