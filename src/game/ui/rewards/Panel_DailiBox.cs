namespace Plucky.Game;

/// <summary>Shows the daily boxes.</summary>
// PENDING: the panel itself.
public sealed class Panel_DailiBox : UIPanel
{
    /// <summary>Gives the coins in a day's box.</summary>
    public static Func<int, int>? getBoxRewardHandler;
}
