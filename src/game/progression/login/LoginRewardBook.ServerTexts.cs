namespace Plucky.Game;

// The account server sends a program as its configuration line and, when it is on, a line of "day,label,value;" entries.
public static partial class LoginRewardBook
{
    private const string LineEnd = "\r\n";

    public static void SetFFDRewardByString(string content)
    {
        if (ApplyConfigLine(content, ffdRConfig) is { } rewards)
            SetFirstDays(rewards);
    }

    public static void SetTimeRewardByString(string content)
    {
        if (ApplyConfigLine(content, timeLrConfig) is not { } rewards)
            return;
        TimeRewardDic.Clear();
        foreach (var (day, goods) in rewards)
            TimeRewardDic.Add(day, goods);
    }

    /// <summary>The server's answer to "name,version": only the switch when that version is current.</summary>
    public static string CheckConfig(string request) =>
        request.Split(',') switch
        {
            [CFG_FFD, var version, ..] => Answer(int.Parse(version), ffdRConfig, FirstDaysRewards()),
            [CFG_TIMELR, var version, ..] => Answer(int.Parse(version), timeLrConfig, TimedRewards()),
            _ => "",
        };

    private static string Answer(int version, LoginRewardCfg config, IEnumerable<DayReward> rewards)
    {
        if (version == config.version)
            return $"{config.enable}";
        var entries = rewards.Select(reward => $"{reward.Day},{reward.Goods.label},{reward.Goods.FieldsToValueStr()};");
        return config.Seriliza() + LineEnd + (config.enable == 1 ? string.Concat(entries) : "");
    }

    /// <summary>Gives the text's rewards, or null when the present ones stay.</summary>
    private static IEnumerable<DayReward>? ApplyConfigLine(string content, LoginRewardCfg config)
    {
        var lines = content.Split(LineEnd, StringSplitOptions.RemoveEmptyEntries);
        config.Deserializa(lines[0]);
        if (config.enable != 1 || lines.Length < 2)
            return null;
        return lines[1]
            .Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(entry => entry.Split(','))
            .Select(fields => new DayReward(int.Parse(fields[0]), GoodsInfo.CreatBySeriliza(fields[1], fields[2])));
    }
}
