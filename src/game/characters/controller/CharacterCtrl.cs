namespace Plucky.Game;

/// <summary>
/// Runs one player of a match, be it the local player, a remote player or a bot. It never decides a contested
/// action itself: it raises a <c>Net_On</c> hook, and the match authority answers with a <c>Net_Set</c> call.
/// </summary>
public sealed partial class CharacterCtrl : G_NavAgentObj
{
    private const float AgentAcceleration = 10000;
    private const float AgentTurnDegreesPerSecond = 20000;

    public int NetID = -1;
    public bool IsAI;
    public bool isOwner;
    public CharType charType = CharType.person;
    public CharGroupType charGroup = CharGroupType.lm;
    public string pName = "";

    /// <summary>Skin indices by <see cref="SkinType"/>.</summary>
    public int[] pSkin = new int[5];

    /// <summary>The power clip's id (-1 for none) and its level, which set-up turns into its power.</summary>
    public int[] pPowerClip = new int[2];

    /// <summary>0 for a copy chicken, whose own level is <see cref="copyCharLevel"/>.</summary>
    public int charLevel;
    public bool isInit;
    public bool myIsUnlink;
    public bool lmUnlink;

    public G_CharacterState CurrentState = null!;
    public G_LevelControl levelCon = null!;
    public CharModel modelScript = null!;
    public G_SumSkillObj? playerSkill;
    public CapsuleCollider charCollider = null!;
    public UIPName? pNameShow;
    public SceneObject tf_viewPoint = null!;
    public G_AI_MapDate pAIMapData = null!;
    public PlayerData.Manager pManager = null!;
    public GManager gManager = null!;
    public Char_LMGroup? lmScript;
    public Char_CKGroup? ckScript;
    public CharRenderer charRen = null!;
    public SceneObject? CurrentSMR;
    public Fx_LMBody? lmBodyEff;
    public Fx_CKBody? ckBodyEff;

    public bool IsChicken => charGroup == CharGroupType.ck;
    public float HP => CurrentState.HP;
    public int ClipId => pPowerClip[0];
    public int ClipPower => pPowerClip[1];

    /// <summary>Whether this device decides what the character does.</summary>
    public bool IsOwnerOrBot => isOwner || IsAI;

    public bool IsOnline => gManager.runType == GameRunType.net;

    private bool IsTutorial => gManager.runType == GameRunType.learn;
    private CharacterCtrl? Hunter => levelCon.lmCtrl;
    private bool HunterIsOwner => Hunter is { isOwner: true };
    private UILevel Hud => levelCon.uiLevel;
    private G_LevelEvent Events => levelCon.levelEvent;
    private uint Now => levelCon.GetSTime();

    public override int GetHashCode() => NetID;

    public override bool Equals(object? other) => other is CharacterCtrl character && character.NetID == NetID;

    /// <summary>Whether the character has a type's skill, by birth or by copying it.</summary>
    public bool HasSkillOf(CharType type) => charType == type || copyCType == type;

    public float DistanceTo(Component other) => Vector3.Distance(Object.Position, other.Object.Position);

    protected override void OnCreate()
    {
        CurrentState = Object.Require<G_CharacterState>();
        modelScript = Object.Require<CharModel>();
        charCollider = Object.Require<CapsuleCollider>();
        if (NavAgent is null)
            InitNavigation();
        DefaultLayer = Object.Layer;
        HideAreaMark = 1 << NavAreas.IndexOf("HideGrass");
        TranslateAreaMark = 1 << NavAreas.IndexOf("TranslateArea");
        pManager = PlayerData.Manager.Instance;
        gManager = GManager.Instance;
        tf_viewPoint = new SceneObject("ViewPoint", Object);
    }

    protected override void OnStart()
    {
        NavAgent.Acceleration = AgentAcceleration;
        NavAgent.AngularSpeed = AgentTurnDegreesPerSecond;
        levelCon = G_LevelControl.Instance!;
        InitSkillTime();
        lm4S1SpeedTime = 0;
    }

    protected override void OnUpdate()
    {
        ResetSkillTime();
        // Moving comes before the speed rules, so it uses the speed they worked out last frame.
        UpdateMovement();
        ResetSpeed();
        if (IsChicken)
            UpdateChicken();
        else
            UpdateHunter();
        CheckHideGress();
        CheckTranslateArea();
        CheakLmDis();
    }
}
