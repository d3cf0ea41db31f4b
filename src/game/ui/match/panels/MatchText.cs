namespace Plucky.Game;

/// <summary>The numbered texts of the notices and the score sheet, in <see cref="LangGroup.level"/>.</summary>
internal enum MatchText
{
    TimeIsUp = 17,
    DoorsOpen = 18,
    YouEscaped = 19,
    YouDied = 20,
    StayToWatch = 21,
    Victory = 23,
    Defeat = 24,
    ChickensRoasted = 25,
    EscapeBonus = 26,
    ChickensFree = 30,
    OneChickenLeft = 39,
}
