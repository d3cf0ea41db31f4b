namespace Plucky.Game;

/// <summary>
/// In a guided game, sends one chicken bot after another to a learning hunter, so that he has something to catch, until
/// the clock runs out.
/// </summary>
public sealed class G_AI_GroupMgr : Component
{
    /// <summary>The bots find the manager by this tag on its object.</summary>
    public const string Tag = "AIGroup";

    private const float Never = 9999999;

    public List<G_AI_CharactorCtrl> AIList = [];

    /// <summary>Seconds until the first bot is sent.</summary>
    public float InitCT = 5;
    public SceneObject? PlayerObj;
    public CharacterCtrl? PlayerCtrl;

    /// <summary>The bot whose turn it is.</summary>
    public G_AI_CharactorCtrl? MarkAI;

    /// <summary>Anything but 0 keeps the manager idle.</summary>
    public int Mode;
    public G_AI_MapDate pAIData = null!;

    public void InitAllAI() { }

    protected override void OnStart()
    {
        PlayerObj = Scenes.FindByTag("Player");
        PlayerCtrl = PlayerObj?.Get<CharacterCtrl>();
        if (!GManager.Instance.isGuideGame)
        {
            InitCT = Never;
            Enabled = false;
        }
        pAIData = G_AI_MapDate.GetSingle();
    }

    protected override void OnUpdate()
    {
        if (InitCT > 0)
        {
            InitCT -= Time.Delta;
            return;
        }
        if (!PlayerCtrl.Exists() || Mode != 0)
            return;

        // Once the clock is out the match ends only when the chickens are out or down. A chicken sent up to the learner
        // flees from him, is let go, turns back to its gear or its exit and is sent up again, the nearest one after
        // the other, for as long as he waits; so the sending stops there.
        var isLessonOver = G_LevelControl.Instance is { IsEscTime: true };
        if (MarkAI is null)
        {
            if (!isLessonOver && !IsAnyChickenFleeing())
                PickFor(PlayerCtrl);
        }
        else if (MarkAI.HP == 0 || MarkAI.ActionCode == BotAction.Flee || isLessonOver)
        {
            MarkAI.EnableGroupCtrl(false);
            MarkAI = null;
        }
    }

    /// <summary>
    /// The next chicken is sent only once the last has got away. Sent while it still ran, each chicken at work was
    /// drawn to the learner in turn, and round a hunter who stood still they all ended up running and hiding in
    /// sight of him, with no gear opened for minutes.
    /// </summary>
    private bool IsAnyChickenFleeing() =>
        AIList.Exists(static bot => bot is { IsOrvel: false, ActionCode: BotAction.Flee });

    /// <summary>A learning chicken needs no prey, so its pick carries on as it was.</summary>
    private void PickFor(CharacterCtrl learner)
    {
        MarkAI = AIList
            .Where(static bot =>
                bot is { IsOrvel: false, HP: > 0, ActionCode: not (BotAction.Flee or BotAction.Rescue) }
            )
            .MinBy(learner.DistanceTo);
        if (MarkAI is null || learner.IsChicken)
            return;
        MarkAI.EnableGroupCtrl(true);
        MarkAI.CurrentTarget = learner;
    }
}
