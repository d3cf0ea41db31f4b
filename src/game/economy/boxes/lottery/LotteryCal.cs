/*
 * Turns a LotteryIn into a LotteryOut in one of two ways. DrawLottery makes weighted draws, first
 * a category and then an item, through the private Draw helper, while DrawLottery2 rolls one
 * starting cell and walks the table from there. Both mark what they hand out in the userData of
 * the LotteryIn, so later draws, and later calls with the same object, see those items as owned.
 */
namespace Plucky.Game;

/// <summary>Draws items out of categories, preferring those the player lacks. The game's boxes do not use it.</summary>
public sealed class LotteryCal(LotteryConfig config)
{
    private const int SequentialRollBound = 100;

    public static GetProbabilityHandler rate2ProHandler = Rate2ProHandler;
    public static GetProbabilityHandler category2ProHandler = Category2ProHandler;

    /// <summary>
    /// Indexed by category, so a table with more than six rows makes Category2ProHandler throw.
    /// </summary>
    private static readonly int[] CategoryWeights = [20, 20, 20, 20, 20, 20];
    private static readonly int[] RateWeights = [1, 1, 1, 1, 1];

    public readonly LotteryConfig lotteryConfig = config;
    private readonly Random roll = new(Time.Now.Millisecond);

    public LotteryCal(string cfgFile)
        : this(new LotteryConfig()) => lotteryConfig.LoadDataFromXML(cfgFile);

    public static int Category2ProHandler(LotteryCal cal, int[] data) => CategoryWeights[data[0]];

    public static int Rate2ProHandler(LotteryCal cal, int[] data) =>
        RateWeights[cal.lotteryConfig.GetRate(data[0], data[1])];

    /// <summary>Draws a category, then an item; an owned item gives way to a free one of the same rate class.</summary>
    public void DrawLottery(LotteryIn vIn, out LotteryOut vOut)
    {
        vOut = new LotteryOut();
        for (var draw = 0; draw < vIn.lotteryCnt; draw++)
        {
            var (category, _) = Draw(vIn.userData.Length, index => Category2ProHandler(this, [index]));
            var row = vIn.userData[category];
            var (item, itemRoll) = Draw(row.Length, index => Rate2ProHandler(this, [category, index]));
            // The item's roll is used again to choose the replacement: with a roll of 7 and three
            // free items, 7 % 3 = 1 takes the second.
            if (row[item] == LotteryIn.Owned && FreeItemsLike(category, item, row) is { Count: > 0 } free)
                item = free[itemRoll % free.Count];

            // Read after the replacement, so it is true only if the rate class had no free item
            // left.
            var owned = row[item] == LotteryIn.Owned;
            vOut.AddItem(category, item, owned, is2Token: owned);
            row[item] = LotteryIn.Owned;
        }
    }

    /// <summary>Takes free items one after another from a rolled position, and stops early when none is left.</summary>
    public void DrawLottery2(LotteryIn vIn, out LotteryOut vOut)
    {
        vOut = new LotteryOut();
        var table = vIn.userData;
        if (!table.Any(row => row.Contains(LotteryIn.NotOwned)))
        {
            vOut.AddItem(0, 0, isExist: true, is2Token: true);
            return;
        }

        var rolled = roll.Next(0, SequentialRollBound);
        var firstCategory = rolled % table.Length;
        var cells = table.SelectMany((row, category) => row.Select((_, item) => (category, item))).ToList();
        // One roll sets both coordinates: 37 with six categories gives category 1, and with ten
        // items in that row gives item 7. The row must not be empty, or the remainder divides by
        // zero.
        var start = cells.IndexOf((firstCategory, rolled % table[firstCategory].Length));
        // Evaluated lazily while the loop below marks items; the walk wraps round the end and
        // visits each cell once.
        var free = cells
            .Skip(start)
            .Concat(cells.Take(start))
            .Where(at => table[at.category][at.item] != LotteryIn.Owned);
        foreach (var (category, item) in free.Take(vIn.lotteryCnt))
        {
            vOut.AddItem(category, item, isExist: false, is2Token: false);
            table[category][item] = LotteryIn.Owned;
        }
    }

    private (int Position, int Roll) Draw(int count, Func<int, int> weight)
    {
        var weights = Enumerable.Range(0, count).Select(weight).ToList();
        var rolled = roll.Next(0, weights.Sum());
        // A negative position, meaning no match, becomes 0. The raw roll is returned too because
        // DrawLottery needs it for replacements.
        return (Math.Max(0, WeightedDraw.FirstReaching(weights, rolled)), rolled);
    }

    private List<int> FreeItemsLike(int category, int item, int[] row)
    {
        var rate = lotteryConfig.GetRate(category, item);
        return
        [
            .. Enumerable
                .Range(0, row.Length)
                .Where(other => row[other] == LotteryIn.NotOwned && lotteryConfig.GetRate(category, other) == rate),
        ];
    }
}
