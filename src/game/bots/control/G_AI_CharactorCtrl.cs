using System.Diagnostics.CodeAnalysis;

namespace Plucky.Game;

/// <summary>
/// The brain of one bot, on either side. It acts only as a player could: it steers its character, presses its buttons
/// and raises its hooks. Timers that a step advances gain one frame's duration each step, so they run several times
/// slower than the clock; their limits are named "ticks" and are in those slow seconds.
/// </summary>
public sealed partial class G_AI_CharactorCtrl : Component
{
    private const float StepSeconds = 0.05f;

    /// <summary>Where the bot stood when its step began.</summary>
    public Vector3 CurrentPos;
    public G_AI_MapDate pAIMapData = null!;

    /// <summary>The route. The bot walks to its first point.</summary>
    public List<Vector3> TarPosList = [];

    /// <summary>One of <see cref="BotAction"/>.</summary>
    public int ActionCode;

    /// <summary>Whether this is a hunter.</summary>
    public bool IsOrvel;

    /// <summary>Whom the action is about: the chicken to chase, rescue or cure, or the character to follow.</summary>
    public CharacterCtrl? CurrentTarget;
    public CharacterCtrl RelateCharactor = null!;
    public G_LevelControl? pLvMgr;
    public G_BoomGroup? CurrentBoom;

    private float MainAIUpdateCT;

    public int CurrentAction => ActionCode;
    public float HP => RelateCharactor?.HP ?? 0;

    /// <summary>The first bomb group in range that has a bomb to give, which need not be the nearest.</summary>
    public G_BoomGroup? GetClosetBoom()
    {
        // A loop, since a query's lambda and enumerator would be made anew on every step of every bot.
        if (pLvMgr?.boomManager.dic_boomGroup is not { } groups)
            return null;
        foreach (var group in groups.Values)
        {
            if (HasBomb(group) && DistanceTo(group) < CheckBoomDis)
                return group;
        }
        return null;
    }

    protected override void OnCreate()
    {
        RelateCharactor = Object.Require<CharacterCtrl>();
        pLvMgr = G_LevelControl.Instance;
    }

    protected override void OnUpdate()
    {
        if (pLvMgr is { IsHeld: true })
        {
            // The match waits for the player: the bot stands where it is.
            if (CurrentTarPos != Object.Position)
                SetDestination(Object.Position);
            return;
        }
        if (MainAIUpdateCT <= StepSeconds)
            MainAIUpdateCT += Time.Delta;
        else if (pLvMgr?.gameState != G_LevelControl.GameState.over)
        {
            MainAIUpdateCT = 0;
            Step();
        }
    }

    private static bool HasBomb([NotNullWhen(true)] G_BoomGroup? group) =>
        group.Exists() && group.state == G_BoomGroup.BoomGroupState.wait;

    private void Step()
    {
        CurrentPos = Object.Position;
        pAIMapData ??= G_AI_MapDate.GetSingle();
        if (IsOrvel)
            ActAsHunter();
        else
            ActAsChicken();

        LocateCurrentPositionState(Time.Delta);
        UpdateBehaviour();
        CheckStuck();
        if (CHiTurnBackCT > 0)
            CHiTurnBackCT -= Time.Delta;
        if (!IsHiding)
            RecoverHidingTime();
    }

    private void UpdateBehaviour()
    {
        if (IsOrvel)
            LookForChickens();
        else
            LookAround();
    }

    /// <summary>Walks to <see cref="CurrentBoom"/> while it still has its bomb.</summary>
    private void GoForBombGroup(float reach, Action<G_BoomGroup> onArrival)
    {
        if (CurrentBoom.Exists())
            HeadFor(CurrentBoom.Object.Position);
        if (HasBomb(CurrentBoom))
        {
            if (DistanceTo(CurrentBoom) >= reach)
                return;
            onArrival(CurrentBoom);
        }
        (ActionCode, CurrentBoom) = (BotAction.Default, null);
    }

    /// <summary>A whole number from <paramref name="min"/> up to, but never, <paramref name="end"/>.</summary>
    private int Draw(int min, int end) => pAIMapData.mRandom.Next(min, end);

    private int DrawPercent() => Draw(0, 101);

    private float DistanceTo(Vector3 point) => Vector3.Distance(CurrentPos, point);

    private float DistanceTo(Component thing) => DistanceTo(thing.Object.Position);

    private void UseSkill1IfReady()
    {
        if (RelateCharactor.skill1Time <= 0)
            RelateCharactor.UseSkill1();
    }
}
