namespace Plucky.Game;

/// <summary>A hunter's trap in the level. Offline its own record springs it; online only the server does.</summary>
public sealed partial class G_Trap : Component
{
    private const float BurstSeconds = 2;

    /// <summary>A sprung trap is put here, where it keeps no new one from being placed.</summary>
    private static readonly Vector3 ParkingPlace = new(1000);

    public int netID;

    /// <summary>The seconds until it shows, and offline also until it is armed.</summary>
    public float delayShow;
    public SceneObject? smrGO;

    private TrapData mLocalData = null!;

    public TrapData LocalData => mLocalData;

    /// <summary>The server may spring a trap whose record here has noticed nothing.</summary>
    private bool IsArmed => mLocalData.state == TrapData.Armed && Object.IsActive;

    public static Routine DelayAct(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }

    public void ShowMeshDelay(float delay) => StartRoutine(DelayAct(Show, delay));

    public void OnTrapTrigger()
    {
        var place = Object.Position;
        Object.SetActive(false);
        Object.Position = ParkingPlace;
        onTriggerEvent?.Invoke(this);
        Creatures
            .HuntersKit
            .trapBombFx
            ?.Instantiate(place, Quaternion.Identity).GetOrAdd<G_SelfDestory>().LiftTime = BurstSeconds;
    }

    protected override void OnCreate()
    {
        smrGO = Object.Children.FirstOrDefault(child => child.GetInChildren<Renderer>() is not null);
        smrGO?.SetActive(false);
    }

    protected override void OnStart() => ShowMeshDelay(delayShow);

    protected override void OnUpdate() => mLocalData.OnTick(Creatures.FrameMilliseconds);

    private void Show()
    {
        smrGO?.SetActive(true);
        if (isLocalGame)
            mLocalData.state = TrapData.Armed;
    }

    private void Catch(IPrey chicken)
    {
        Log.Info("triggerByCKEvent: Local");
        if (isLocalGame)
            TrapBeTrigger(new(netID, Vector3.Zero, chicken.NetID, (byte)(chicken.HP - 1)));
    }
}
