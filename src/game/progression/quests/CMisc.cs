namespace Plucky.Game;

/// <summary>The calendar tests that say when a day or a week is over.</summary>
public static class CMisc
{
    private const int DaysPerWeek = 7;

    /// <summary>Weeks run from Monday to Sunday, measured back from <paramref name="dtE"/>'s time of day.</summary>
    public static bool IsDtInSameWeek(DateTime dtS, DateTime dtE) =>
        (dtE - dtS).TotalDays < (dtE.DayOfWeek == DayOfWeek.Sunday ? DaysPerWeek : (int)dtE.DayOfWeek);

    public static bool IsSameDay(DateTime dt1, DateTime dt2) => dt1.Date == dt2.Date;
}
