namespace Plucky.Game;

/// <summary>The script of a tutorial bot: a small machine of modes that the lesson's steps switch.</summary>
public class Tutorial_AI : Component
{
    // A chicken's hit points.
    public const int Hurt = 1;
    public const int Unhurt = 2;

    protected const float ArrivalDistance = 1;

    /// <summary>Seconds of waiting at each patrol point.</summary>
    private const float timeInteval = 3;

    public CharacterCtrl userChar = null!;
    public Vector3[] patrolPos = [];

    private int patrolIndex;
    private float timeCount;

    public Tutorial_AI_Mode Ai_Mode { get; set; }

    protected CharacterCtrl CharacterCtrl { get; private set; } = null!;
    protected NavAgent nav { get; private set; } = null!;

    protected static TutorialManagerV2 Manager => TutorialManagerV2.Instance!;

    protected virtual void Begin() { }

    /// <summary>Changes the mode by what has happened to the bot.</summary>
    protected virtual void CheckMode() { }

    /// <summary>Acts on the mode.</summary>
    protected virtual void SwichMode() { }

    protected virtual void Tick() => Patrol();

    protected virtual void SetPath() { }

    protected virtual void Patrol()
    {
        if (Ai_Mode != Tutorial_AI_Mode.巡逻 || CharacterCtrl.HP <= 0 || patrolPos.Length == 0)
            return;

        patrolIndex %= patrolPos.Length;
        nav.SetDestination(patrolPos[patrolIndex]);
        if (DistanceTo(patrolPos[patrolIndex]) >= ArrivalDistance)
            return;

        if (timeCount <= timeInteval)
            timeCount += Time.Delta;
        else
            (patrolIndex, timeCount) = (patrolIndex + 1, 0);
    }

    protected float DistanceTo(Vector3 place) => Vector3.Distance(Object.Position, place);

    protected void Follow(float stoppingDistance)
    {
        nav.StoppingDistance = stoppingDistance;
        nav.SetDestination(userChar.Object.Position);
    }

    protected override void OnStart()
    {
        Log.Info("AI创建");
        (CharacterCtrl, nav) = (Object.Require<CharacterCtrl>(), Object.Require<NavAgent>());
        SetPath();
        Begin();
    }

    protected override void OnUpdate()
    {
        CheckMode();
        SwichMode();
        Tick();
    }
}
