namespace Plucky.Game;

/// <summary>Shows the daily boxes.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_DailiBox : UIPanel
{
    /// <summary>Gives the coins in a day's box.</summary>
    public static Func<int, int>? getBoxRewardHandler;

    public string account = "";

    public event Action<Panel_DailiBox>? onCompleteEvent;

    protected override void OnStart() => onCompleteEvent?.Invoke(this);
}
