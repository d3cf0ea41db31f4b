namespace Plucky.Game;

// What a character's level is worth, type by type.
public sealed partial class CharacterCtrl
{
    private const float SpeedPerTier = 0.5f;
    private const float RecoverySecondsPerTier = 0.5f;

    /// <summary>A button that spends charges is limited by them, not by its cooldown.</summary>
    private const float ChargeButtonCooldown = 0.1f;

    private int Tier => TierAt(charLevel);

    /// <summary>The bonuses that all types share come at levels 1 and 3.</summary>
    private static int TierAt(int level) =>
        level >= 3 ? 2
        : level >= 1 ? 1
        : 0;

    /// <summary>
    /// What reaching a level adds to what every type gets from the one before it: running speed, and to a hunter the
    /// seconds by which he recovers sooner after a hit. Both are 0 at a level that brings neither.
    /// </summary>
    public static (float Speed, float RecoverySeconds) SharedGainAt(int level)
    {
        var tiers = TierAt(level) - TierAt(level - 1);
        return (tiers * SpeedPerTier, tiers * RecoverySecondsPerTier);
    }

    private void ApplyLevel()
    {
        speed += Tier * SpeedPerTier;
        helpTimeMax = 2;
        helpHongTimeMax = 4;
        if (IsChicken)
            ApplyChickenLevel(charLevel >= 2, charLevel >= 4);
        else
            ApplyHunterLevel(charLevel >= 2, charLevel >= 4);
    }

    private void ApplyHunterLevel(bool level2, bool level4)
    {
        lmHitDelay = (charType == CharType.shooter ? 4 : 3) - Tier * RecoverySecondsPerTier;
        switch (charType)
        {
            case CharType.person:
                lmS1SpeedTime = level2 ? 3 : 1;
                break;
            case CharType.hunter:
                lm2BirdVisionRange = level2 ? 1.1f : 1;
                (lm2Trap, lm2TrapMax, lm2TrapCd) = MatchRules.Traps(charLevel);
                (lm2Bird, lm2BirdMax, lm2BirdCd) = MatchRules.Birds(charLevel);
                skill1Cd = skill3Cd = ChargeButtonCooldown;
                break;
            case CharType.shooter:
                (lm3Shooter, lm3ShooterMax, lm3ShooterCd) = MatchRules.Shots(charLevel);
                skill3Cd = ChargeButtonCooldown;
                break;
            case CharType.repairman when level2:
                skill3Cd *= 0.9f;
                break;
        }
    }

    private void ApplyChickenLevel(bool level2, bool level4)
    {
        switch (charType)
        {
            case CharType.hen:
                cHenEggTime = MatchRules.EggSeconds(charLevel);
                cHenDownCD = level4;
                break;
            case CharType.scout:
                cS1ShowLmTime = level2 ? 7 : 5;
                cheakLmUp = level4;
                cheakLmDis = level4 ? 40 : MatchRules.HeartbeatDistance;
                break;
            case CharType.cure when level2:
                helpTimeMax = 1;
                helpHongTimeMax = 2;
                break;
            case CharType.copy:
                copyMax = level2 ? UnlimitedCopies : 1;
                if (level4 && isOwner)
                    RestartRoutine(CKCopyFrist());
                // Copied skills work as they do at level 0.
                copyCharLevel = charLevel;
                charLevel = 0;
                break;
            case CharType.muscle:
                muscleScript = Object.Add<Char_CKMuscle>();
                muscleScript.Init(this);
                break;
        }
    }
}
