namespace Plucky.Game;

/// <summary>What each player level opens.</summary>
// PENDING: everything but what the lobby calls.
public sealed class DataBeginer
{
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

    public static DataBeginer Instance { get; } = new();

    public LevelOpenInfoOut GetLevelOpenInfo(int levelNum) => new(levelNum, "", "");

    public int GetGamePartOpenLevel(GamePart gp) => 0;

    public string GetGPOpenString(int level, bool breakLine) =>
        string.Format(DataLang.Instance.GetLangOne(LangGroup.beginer, breakLine ? 38 : 39), level, "\n");

    public readonly record struct LevelOpenInfoOut(int level, string openString, string nextOpenString);
}
