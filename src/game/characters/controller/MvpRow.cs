namespace Plucky.Game;

/// <summary>The rows of the two MVP point tables that a character's own deeds feed.</summary>
internal static class MvpRow
{
    public const int HunterHit = 0;
    public const int HunterHook = 2;
    public const int HunterKill = 3;

    public const int ChickenSkill = 0;
    public const int ChickenRescue = 3;
    public const int ChickenEscape = 4;
}
