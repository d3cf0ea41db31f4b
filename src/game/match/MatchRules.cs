namespace Plucky.Game;

/// <summary>
/// The numbers and rules that a bot match and the match server both play by. A rule that both authorities decide is
/// written here once, as a function of plain values, and both call it.
/// </summary>
public static class MatchRules
{
    // A chicken's hit points.
    public const int Downed = 0;
    public const int Hurt = 1;
    public const int Unhurt = 2;

    public const float MatchSeconds = 350;
    public const int GearsToOpen = 5;

    /// <summary>How long the last chicken alive has to hold out until the doors open for it.</summary>
    public const float OneVSSeconds = 20;

    /// <summary>The most that remains on the clock once the doors are open.</summary>
    public const float EscapeSeconds = 20;

    // The bodies that a reach is measured to.
    public const float ChickenBodyRadius = 0.5f;
    public const float HunterRadius = 1.5f;

    /// <summary>How near a gear a chicken opens it, or charges it, from.</summary>
    public const float GearReach = 5;

    /// <summary>How near the hunter's body an egg has to lie to trip it.</summary>
    public const float EggReach = 2;

    public const float SwingReach = 3.5f;
    public const float RushReach = 2;
    public const float FirstAidReach = 3;
    public const float ShotRange = 20;

    /// <summary>From this level on a person's swing may knock a chicken down at once.</summary>
    public const int KnockDownLevel = 4;
    public const int KnockDownDamage = 2;

    /// <summary>The chance of that in percent, which rises by as much with each blow that is none.</summary>
    public const float KnockDownChance = 8.5f;

    /// <summary>After the clock has run out, a roll above this knocks down.</summary>
    public const float DawnKnockDownRoll = 0.8f;

    /// <summary>Gears, cures and roasts move on in steps this far apart.</summary>
    public const float StepSeconds = 1;
    public const float UntouchedGear = 100;
    public const float SuperOpenProgress = 20;
    public const float WholeCure = 100;
    public const float WholeRoast = 100;
    public const float RoastPerStep = 1.043f;

    /// <summary>From this level on a time chicken's rewind brings back its health and its box.</summary>
    public const int RewindsHealthLevel = 4;
    public const float RewindSeconds = 3;

    /// <summary>Until a bomb group that was taken from or smashed is ready again.</summary>
    public const uint BombDelayMilliseconds = 60000;
    public const float BombFuseSeconds = 1;
    public const float BombReach = 5;

    /// <summary>How near its group a chicken takes a bomb from.</summary>
    public const float BombGroupReach = 3;

    /// <summary>What a bomb takes off the gear that it explodes at.</summary>
    public const int BombProgress = 34;

    /// <summary>From this level on a muscle speeds up the work of the mates around it while the hunter is near.</summary>
    public const int AuraLevel = 2;

    /// <summary>What one muscle's aura adds to a mate's speed of opening a gear, which is 1 without it.</summary>
    public const float AuraBonus = 0.3f;

    public const float AuraRadius = 10;

    /// <summary>How near the hunter is when a chicken hears its heartbeat, unless a skill or a clip says otherwise.</summary>
    public const float HeartbeatDistance = 20;

    /// <summary>What a time chicken's skill takes off every cooldown but its own.</summary>
    public const float CooldownCutSeconds = 10;

    /// <summary>From this level on a downed muscle runs on for a while, lies, and then gets up by itself.</summary>
    public const int LastRunLevel = 4;
    public const float LastRunSeconds = 5;
    public const float LyingSeconds = 10;

    /// <summary>The hunter's traps, as many as it starts with, the most that it holds and the seconds to regain one.</summary>
    public static Charging Traps(int level) => level >= 4 ? new(2, 4, 45) : new(1, 3, 50);

    public static Charging Birds(int level) => new(1, level >= 4 ? 4 : 3, 45);

    public static Charging Shots(int level) => level >= 2 ? new(1, 4, 27) : new(1, 3, 30);

    public static bool HasAura(CharType type, int level) => type == CharType.muscle && level >= AuraLevel;

    /// <summary>A muscle feels no aura, its own or another's.</summary>
    public static bool FeelsAura(CharType type) => type != CharType.muscle;

    public static float EggSeconds(int henLevel) => henLevel >= 2 ? 10 : 5;

    /// <summary>How far to either side of where he faces a hunter hits.</summary>
    public static float SwingDegrees(CharType hunter) => hunter == CharType.hunter ? 80 : 90;

    /// <summary>The cone in which a shot hits narrows from the muzzle to full range.</summary>
    public static float ShotDegrees(float shareOfRange) => float.Lerp(15, 3, shareOfRange);

    /// <summary>From level 2 on, a curer that is hurt itself works twice as fast.</summary>
    public static float CurePerStep(int curerLevel, float curerHp) => curerLevel >= 2 && curerHp == Hurt ? 40 : 20;
}

/// <summary>A skill that spends charges, which come back one at a time.</summary>
public readonly record struct Charging(int Start, int Most, float Seconds);
