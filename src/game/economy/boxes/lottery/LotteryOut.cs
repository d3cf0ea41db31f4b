namespace Plucky.Game;

/// <summary>The items of a lottery draw, in the order they were drawn.</summary>
public sealed class LotteryOut
{
    public readonly List<int> categorys = [];
    public readonly List<int> idxs = [];

    /// <summary>Whether each item was owned already.</summary>
    public readonly List<bool> isExists = [];

    /// <summary>Whether each draw fell on an owned item for which no replacement was left.</summary>
    public readonly List<bool> is2Tokens = [];

    public int count => idxs.Count;

    public void AddItem(int category, int idx, bool isExist, bool is2Token)
    {
        categorys.Add(category);
        idxs.Add(idx);
        isExists.Add(isExist);
        is2Tokens.Add(is2Token);
    }

    public override string ToString() => $"count:{count}\n{string.Concat(Enumerable.Range(0, count).Select(Line))}";

    private string Line(int i) =>
        $"[category:{categorys[i]:000}; idx:{idxs[i]:000}; has:{isExists[i]}; 2Token:{is2Tokens[i]}]\n";
}
