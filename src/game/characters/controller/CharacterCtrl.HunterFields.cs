namespace Plucky.Game;

// What a hunter remembers. Times are in seconds; lm2, lm3 and lm4 are the hunter, the shooter and the repairman.
public sealed partial class CharacterCtrl
{
    public LmState lmState = LmState.no;

    // The swing: how long until its hit lands, and how long the hunter then needs to recover.
    public float attackDelayBase = 0.05f;
    public float rushDelay;
    public float attackDelay = 0.05f;
    public float lmHitDelay = 4;
    public float lmHitSkyDelay = 1;

    /// <summary>Rooted by a swing or a hook.</summary>
    public bool lmS0Bool;

    /// <summary>A swing was asked for and has not been answered yet.</summary>
    public bool lmIsAttack;

    /// <summary>The chicken being carried to its fire.</summary>
    public CharacterCtrl? ckCook;

    /// <summary>Tripped by an egg, a snare or a bomb.</summary>
    public bool lmFootEgg;

    // Being ridden, that is taunted, by a muscle.
    public CharacterCtrl? ckRidi;
    public bool beRidi;
    public float beRidiTime;

    // The person's burst of speed, and its reveal.
    public bool lmS1Bool;
    public float lmS1Speed = 8;
    public float lmS1SpeedTime = 1;
    public float lmCheakTime = 5;

    // Traps and birds: how many are in hand, the most it can hold, the time to regain one and the progress of that.
    public int hunterBabyIndex;
    public bool lm2SetTrapAni;
    public int lm2Trap = 1;
    public int lm2TrapMax = 3;
    public float lm2TrapCd = 50;
    public float lm2TrapTime;
    public bool lm2TrapBool;
    public int lm2Bird = 1;
    public int lm2BirdMax = 3;
    public float lm2BirdCd = 45;
    public float lm2BirdTime;
    public bool lm2BirdBool;
    public float lm2BirdVisionRange = 1;

    // Shots, counted the same way, and the dog.
    public int lm3Shooter = 1;
    public int lm3ShooterMax = 3;
    public float lm3ShooterCd = 30;
    public float lm3ShooterTime;
    public bool lm3IsAim;
    public float lm3ShooterDis = MatchRules.ShotRange;
    public G_Dog? myDog;

    // The rush.
    public float lm4S1Speed = 12;
    public float lm4S1SpeedTime = 1.5f;
    public float lm4S1SpeedMax = 1.5f;
    public Vector3 lm4SpeedV3;
    public bool lm4S1Bool;

    /// <summary>Recovering after a rush.</summary>
    public bool lm4S1Booling;
    public bool lm4RushHit;
    public RushHitInfo list_lm4RushHit;
    public Lm4RushResult lm4RushResult = Lm4RushResult.other;

    /// <summary>The spare repair bot on the repairman's model, from where a new one sets off.</summary>
    public SceneObject? tf_repair;

    public float Lm2BirdVisionRange => lm2BirdVisionRange;

    private bool IsAiming => charType == CharType.shooter && lm3IsAim;
    private bool IsRushing => lm4S1Bool && !lm4S1Booling;
}
