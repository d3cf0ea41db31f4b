namespace Plucky.Game;

/// <summary>Picks a position from a list of weights. The two rules give different odds; neither replaces the other.</summary>
public static class WeightedDraw
{
    /// <summary>The first position whose running total exceeds the roll, so that odds match the weights.</summary>
    public static int FirstExceeding(IEnumerable<int> weights, int roll) => FirstReaching(weights, roll + 1);

    /// <summary>
    /// The first position whose running total is at least the roll, which gives the first position one more chance and
    /// the last one fewer; -1 when there is none.
    /// </summary>
    public static int FirstReaching(IEnumerable<int> weights, int roll)
    {
        var total = 0;
        foreach (var (position, weight) in weights.Index())
        {
            total += weight;
            if (total >= roll)
                return position;
        }
        return -1;
    }
}
