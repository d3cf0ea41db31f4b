using static Plucky.Game.MatchRules;

namespace Plucky.Game;

/// <summary>
/// Stands in for the match server in bot matches and the tutorial: it makes the bots, hears every character's
/// <c>Net_On</c> hooks, and answers each with a <c>Net_Set</c> call before the raise returns.
/// </summary>
public sealed partial class LocalServer : Component
{
    // The bots of a match and of the tutorial, and the one of the two that is in use.
    public Template obj_aiNormal = null!;
    public Template obj_aiLearn = null!;
    public Template obj_ai = null!;

    /// <summary>The boxes that the match controller picks from, online too.</summary>
    public Template[] obj_box = [];

    /// <summary>0 to 3, or -1 in a scene that has no tables.</summary>
    public int levelIndex;
    public int ai_num = 4;
    public G_LevelControl levelCon = null!;
    public PlayerData.Manager pManager = null!;
    public GManager gManager = null!;
    public CharacterCtrl ownerCtrl = null!;

    /// <summary>The bots, by net id minus one. A tutorial may leave slots empty.</summary>
    public CharacterCtrl?[] otherCtrl = [];
    public bool isInit;

    private Vector3[] learnV3 = [];
    private SceneUse sceneUse = null!;
    private float cheakTime;

    /// <summary>Where the tutorial's characters start: the player first, then each bot.</summary>
    public Vector3[] LearnV3
    {
        set => learnV3 = value;
    }

    private uint Now => levelCon.GetSTime();
    private bool IsTutorial => gManager.runType == GameRunType.learn;
    private IEnumerable<CharacterCtrl> Bots => otherCtrl.OfType<CharacterCtrl>();

    protected override void OnUpdate()
    {
        if (!isInit)
            return;
        cheakTime -= Time.Delta;
        if (cheakTime <= 0)
        {
            cheakTime = StepSeconds;
            StepGears();
            StepCures();
            StepRoasts();
        }

        SetAllCkTimeState();
        ResetRunHP1();
    }

    /// <summary>Rolls a power clip whose power is a chance in percent.</summary>
    private static bool ClipTakesEffect(CharacterCtrl ctrl, int clipId) =>
        ctrl.ClipId == clipId && Rng.Value * 100 <= ctrl.ClipPower;
}
