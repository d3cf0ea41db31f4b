namespace Plucky.Game;

/// <summary>A bot's nickname in each of the game's languages.</summary>
public readonly record struct BotNickname(string English, string Simplified, string Traditional)
{
    public IEnumerable<string> Forms => [English, Simplified, Traditional];

    public string In(Language language) =>
        language switch
        {
            Language.ChineseSimplified => Simplified,
            Language.ChineseTraditional => Traditional,
            _ => English,
        };
}
