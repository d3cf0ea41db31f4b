/*
 * Names row numbers for two separate tables that both start at 0, so a number has meaning only
 * together with its side's table.
 */
namespace Plucky.Game;

/// <summary>The rows of the two MVP point tables.</summary>
internal static class MvpRow
{
    public const int HunterHit = 0;
    public const int HunterHook = 2;
    public const int HunterKill = 3;
    public const int HunterWin = 4;

    public const int ChickenSkill = 0;
    public const int ChickenNearHunter = 1;
    public const int ChickenGearWork = 2;
    public const int ChickenRescue = 3;
    public const int ChickenEscape = 4;
    public const int ChickenWin = 5;
}
