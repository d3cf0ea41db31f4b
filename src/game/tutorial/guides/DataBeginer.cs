namespace Plucky.Game;

/// <summary>What each player level opens, and what the lobby guides say. Its rows hold numbers of the beginner texts.</summary>
public sealed class DataBeginer : DataTable<DataBeginer>
{
    private const int NoText = -1;
    private const int OpensAtInTwoLines = 38;
    private const int OpensAt = 39;

    public List<LevelOpenInfo> list_levelOpen = [];
    public List<GuideTextInfo> list_guideText = [];

    /// <summary>The level, as players see it, that opens each <see cref="GamePart"/>.</summary>
    public List<int> list_gpOpen = [];

    public enum GamePart
    {
        ckMatch,
        powerClip,
        charLevelUp,
        playerRead,
        gameRoom,
        vs,
        Count,
    }

    public LevelOpenInfoOut GetLevelOpenInfo(int levelNum) =>
        list_levelOpen.Find(row => row.level == levelNum) is { } found
            ? new(levelNum, Text(found.openIndex), Text(found.nextOpenIndex))
            : new(levelNum, "", "");

    public GuideTextInfoOut GetGuideAllTextByMode(GuideMode mode) => new(mode, TextsOf(mode).ConvertAll(Text));

    public string GetGuideStepText(GuideMode mode, int step) => Text(TextsOf(mode).Skip(step).FirstOrDefault(NoText));

    public int GetGamePartOpenLevel(GamePart gp) => list_gpOpen.ElementAtOrDefault((int)gp);

    public string GetGPOpenString(int level, bool breakLine) =>
        string.Format(Text(breakLine ? OpensAtInTwoLines : OpensAt), level, "\n");

    private static string Text(int index) =>
        index == NoText ? "" : DataLang.Instance.GetLangOne(LangGroup.beginer, index);

    private List<int> TextsOf(GuideMode mode) => list_guideText.Find(row => row.mode == mode)?.textInt ?? [];

    public readonly record struct LevelOpenInfoOut(int level, string openString, string nextOpenString);

    public readonly record struct GuideTextInfoOut(GuideMode mode, List<string> text);

    /// <summary>What a level opens, and what the next one will.</summary>
    public sealed class LevelOpenInfo
    {
        public int level;
        public int openIndex;
        public int nextOpenIndex = NoText;
    }

    /// <summary>The text of each step of a guide.</summary>
    public sealed class GuideTextInfo(GuideMode modeInit)
    {
        public GuideMode mode = modeInit;
        public List<int> textInt = [];
    }
}
