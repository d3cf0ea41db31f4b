/*
 * Converts a level record to two lines of text and back, and joins a level's two lists of goods
 * for display.
 */
namespace Plucky.Game;

/// <summary>The level record's text form, and a level's goods as the screens show them.</summary>
public static class UserLevelExtension
{
    /// <summary>
    /// Level 3 with 20 experience starts with the line "3,20"; the claimed levels follow on the
    /// second.
    /// </summary>
    public static string Seriliza(this SummonerLevel.UserData userData) =>
        $"{userData.level},{userData.exp}\r\n{TextForm.CommaList(userData.gotRewards)}";

    public static void Deseriliza(this SummonerLevel.UserData userData, string text)
    {
        Log.Info(text);
        var lines = TextForm.Lines(text);
        var head = lines[0].Split(',');
        // The first line must hold two integers, or parsing throws.
        userData.level = int.Parse(head[0]);
        userData.exp = int.Parse(head[1]);
        userData.gotRewards = [.. TextForm.ParseCommaList<int>(lines.ElementAtOrDefault(1))];
    }

    public static List<BoxClipInfo> GetRewardsList(this SummonerLevel.LevelInfo level) =>
        [.. level.rewards.Concat(level.upgradeRewards).Select(GoodsInfo.GoodsToBoxClipInfo)];
}
