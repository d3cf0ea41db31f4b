namespace Plucky.Game;

/// <summary>The signals that travel through <c>Net_OnMyUpSome</c> and come back in <c>Net_SetMyDownSome</c>.</summary>
public static class UpSomeSignal
{
    public const int CutCooldowns = 0;
    public const int TakeAim = 1;
    public const int ChickenIdle = 2;
    public const int ChickenActive = 3;
    public const int HunterIdle = 4;
    public const int TimeEnded = 5;
}
