namespace QOR;

/// <summary>The store's rating prompt, which this platform does not have.</summary>
public static class QORRatingInterface
{
    public static void LaunchRating() { }

    public static void LaunchInGameRating() { }

    public static bool IsSupportingInGameRating() => false;
}
