namespace Plucky.Game;

// What a chicken remembers. Times are in seconds.
public sealed partial class CharacterCtrl
{
    // The steps of isInBox, isHelp, isCuring and cIsRepair.
    private const int NotStarted = 0;
    private const int Asked = 1;
    private const int UnderWay = 2;

    /// <summary>A <see cref="copyMax"/> that never runs out.</summary>
    private const int UnlimitedCopies = 99;

    public bool cIsOut;
    public bool cIsDead;

    // 1 while opening a gear or hitting a repair bot, and which one.
    public int cIsOpen;
    public int cOpenIndex;
    public int cIsDesRepair;
    public int cDesRepairIndex;

    // The bomb carried, the box within reach and the box worn.
    public G_Boom? childBoom;
    public int isInBox;
    public SceneObject? canInBox;
    public SceneObject? childBox;

    // Rescuing, and being rescued.
    public CharacterCtrl? helpOne;
    public int isHelp;
    public CharacterCtrl? otherHelpOne;
    public bool otherHelpMe;
    public int otherHelpSpeed = 1;
    public float helpTime;
    public float helpTimeMax = 3;
    public float helpHongTimeMax = 3;

    /// <summary>On the hook, whether carried or roasting.</summary>
    public bool beHonged;

    /// <summary>On the hook and not yet over the fire.</summary>
    public bool isBeHonging;

    /// <summary>What is left of the roast, out of <see cref="beHongTimeMax"/>.</summary>
    public float beHongTime;
    public float beHongTimeMax = 100;
    public G_CookFire? myCook;

    // What the hunter and its creatures do to a chicken.
    public bool BirdPursueMe;
    public bool beHitByDog;
    public bool cHit1SpeedUp;
    public float shooterWarningTime;

    // The heartbeat that tells of a hunter nearby.
    public bool CKIsShowHeart;
    public float cheakLmDis = MatchRules.HeartbeatDistance;
    public float cheakLmThis = MatchRules.HeartbeatDistance;

    // What power clips leave on a chicken.
    public bool isCannotCure;
    public float cannotCureTime;
    public bool isFootEfxFar;
    public float footEfxFarTime;
    public bool isPowerClipHpNotDown;
    public bool lmPC6;
    public float lmpc6Power;
    public float pc9Power;
    public bool lmPC8;

    // Hen.
    public Template? egg;

    /// <summary>The first egg, copied ahead and hidden until it is laid.</summary>
    private SceneObject? spareEgg;
    public float cHenEggTime = 5;
    public bool cHenDownCD;

    // Scout.
    public float cS1ShowLmTime = 5;
    public bool cS1ShowLmBool;
    public bool cCheakLm;
    public bool cheakLmUp;

    // Cure. Its "times" are progress, counted down from 100.
    public CharacterCtrl? cureOne;
    public int isCuring;
    public bool otherCureMe;
    public float cureTime;
    public float beCureTime;
    public float cureTimeMax = 100;

    // Engineer.
    public float superOpenTimeMax = 5;
    public float superOpenTime;
    public bool isNormalOpen;
    public bool isSuperOpen;
    public int cSOpenIndex = -1;
    public int cIsRepair;
    public int cRepairIndex;
    public float repairObsTime;
    public float repairObsTimeMax = 3;

    // Copy.
    public CharType copyCType = CharType.no;
    public int copyCharLevel;
    public int copyNum;
    public int copyMax = 1;
    public CharacterCtrl? copyOne;
    public Char_SkillBase? skill38;

    // Muscle.
    public Char_CKMuscle? muscleScript;

    /// <summary>Dead or escaped.</summary>
    public bool IsOutOfPlay => cIsDead || cIsOut;

    public bool IsOpeningGear => cIsOpen != 0;

    private bool IsOnItsFeet => HP > 0 && !beHonged && !CurrentState.isDead;
    private bool CanAct => HP > 0 && !beHitByDog;
    private bool CanWork => IsOnItsFeet && !beHitByDog;

    /// <summary>Giving or receiving a cure or a rescue.</summary>
    private bool IsInFirstAid => isCuring != NotStarted || otherCureMe || isHelp != NotStarted || otherHelpMe;
}
