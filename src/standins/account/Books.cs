namespace Plucky.StandIns;

/// <summary>The game's own books, from which the server takes every price and reward.</summary>
internal static class Books
{
    public static BoxUse Boxes { get; private set; } = null!;
    public static BudgetStoreMgr Budgets { get; private set; } = null!;
    public static SummonerLevel Levels { get; private set; } = null!;
    public static DailiQuestBook Quests { get; private set; } = null!;
    public static IAPCommodityBook Commodities { get; private set; } = null!;

    private static Task? reading;

    /// <summary>Starts <see cref="Load"/> on another thread, so that the books are read while the web service starts.</summary>
    public static void ReadAhead() => reading = Task.Run(Load);

    /// <summary>Waits for the books being read ahead, or reads them now; a damaged one throws here either way.</summary>
    public static void Ready()
    {
        if (Interlocked.Exchange(ref reading, null) is { } ahead)
            ahead.GetAwaiter().GetResult();
        else
            Load();
    }

    /// <summary>Reads them all at once, so that a damaged one stops the start and not some player's request.</summary>
    private static void Load()
    {
        ServiceConfigBook.Load();
        LoginRewardBook.Load();
        UserSumSkill.skillBook = SkillBook.Load();
        (Boxes, Levels, Quests) = (BoxUse.Load(), SummonerLevel.Load(), DailiQuestBook.Load());
        Budgets = new BudgetStoreMgr();
        Budgets.LoadShippedBooks();
        Commodities = IAPCommodityBook.Load();
    }
}
