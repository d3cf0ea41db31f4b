namespace Plucky.Game;

/// <summary>The first byte of the account server's answer to a draw.</summary>
public enum LotteryCode : byte
{
    Failed = 0,
    Drawn = 1,
    NoPool = 253,
    Error = 254,
    RefusedWithText = 255,
}
