using Newtonsoft.Json;

namespace Plucky.Game;

/// <summary>The table of bot names: five lists of word parts, then one of whole nicknames.</summary>
public sealed class AI_NameCreater
{
    private const string TablePath = "Bots/Names";

    public readonly List<string[]> NameList = JsonConvert.DeserializeObject<List<string[]>>(
        Resources.LoadText(TablePath)
            ?? throw new FileNotFoundException("The table of bot names is missing.", TablePath)
    )!;

    public string GetRandomName() => NameList[^1][Rng.Range(0, NameList[^1].Length)];
}
