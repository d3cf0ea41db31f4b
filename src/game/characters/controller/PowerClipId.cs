namespace Plucky.Game;

/// <summary>What each power clip does, by the id that a character carries in <c>pPowerClip[0]</c>.</summary>
public static class PowerClipId
{
    public const int None = -1;
    public const int FastRoast = 0;
    public const int BlockCure = 1;
    public const int LongFootprints = 2;
    public const int SlowRoast = 3;
    public const int CutCooldowns = 4;
    public const int BoxShield = 5;
    public const int SlowFreed = 6;
    public const int FullRecovery = 7;
    public const int MuteHeartbeat = 8;
    public const int SpeedWhenFreed = 9;
}
