namespace Plucky.Game;

/// <summary>Deals tips in random order, and none again before all have been shown.</summary>
internal sealed class TipDeck(string[] infoString)
{
    private readonly List<int> infoInt = [];

    public string Draw()
    {
        if (infoInt.Count == 0)
            infoInt.AddRange(Enumerable.Range(0, infoString.Length));
        var index = infoInt[Rng.Range(0, infoInt.Count)];
        infoInt.Remove(index);
        return infoString[index];
    }
}
