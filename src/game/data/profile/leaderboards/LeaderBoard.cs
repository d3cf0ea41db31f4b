namespace Plucky.Game;

/// <summary>The best players of one side, in rank order.</summary>
public sealed class LeaderBoard(int type)
{
    public const int Chickens = 0;
    public const int Hunters = 1;

    public readonly int category = type;

    /// <summary>It holds loaded rows that are not stale.</summary>
    public bool isLoaded;

    public DateTime lastUpdateTime = Time.Now;
    public readonly List<LeaderBoardItem> itemList = [];

    public int Count => itemList.Count;

    public LeaderBoardItem this[int idx]
    {
        get => itemList[idx];
        set => itemList[idx] = value;
    }

    public static void String2LB(LeaderBoard board, string text) => board.ConverFromString(text);

    /// <summary>Marks a board as not loaded once it is so many seconds old, or the clock has been set back.</summary>
    public static void IsNeedReload(LeaderBoard board, int seconds)
    {
        var age = (Time.Now - board.lastUpdateTime).TotalSeconds;
        if (seconds >= 0 && (age < 0 || age >= seconds))
            board.isLoaded = false;
    }

    /// <summary>Reads the rows up to the first without a score. Empty and unreadable rows still take up a rank.</summary>
    public void ConverFromString(string text)
    {
        itemList.Clear();
        foreach (var (rank, row) in text.Split("\r\n").Index())
        {
            var item = new LeaderBoardItem { rank = rank };
            if (!item.ConverFromString(row))
                continue;
            if (item.score < 1)
                break;
            itemList.Add(item);
        }
    }

    public override string ToString() =>
        string.Join(
            '\n',
            [$"category_{category}, LastTime:{lastUpdateTime}", .. itemList.Select(item => item.ToString())]
        );
}
