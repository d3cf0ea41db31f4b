namespace Plucky.Game;

/// <summary>A row of a leaderboard.</summary>
public sealed class LeaderBoardItem
{
    public const int Unranked = -1;

    /// <summary>The player's id, in decimal.</summary>
    public string account = "";

    public int score;

    /// <summary>The position on the board, from 0.</summary>
    public int rank = Unranked;

    public string name = "";
    public int avata;

    public LeaderBoardItem() { }

    public LeaderBoardItem(string account, string name, int score, int rank) =>
        (this.account, this.name, this.score, this.rank) = (account, name, score, rank);

    public static bool String2Item(LeaderBoardItem item, string row) => item.ConverFromString(row);

    /// <summary>Reads "account,score,name" and perhaps ",avatar". False, with nothing changed, when the row is not that.</summary>
    public bool ConverFromString(string row)
    {
        if (
            row.Split(',') is not [var id, var number, var player, .. var rest]
            || FlatText.Int(number) is not { } points
        )
            return false;
        (account, score, name) = (id, points, player);
        avata = FlatText.Int(rest.FirstOrDefault()) ?? avata;
        return true;
    }

    public override string ToString() => $"[rank:{rank}; account:{account}; name:{name}; score:{score}]";
}
