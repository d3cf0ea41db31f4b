namespace Plucky.Game;

/// <summary>A hunter's bird in the level. Offline its own model sends it after a chicken; online only the server does.</summary>
public sealed partial class G_Bird : Component
{
    private const float SecondsBetweenTurns = 0.5f;

    public int netID;

    /// <summary>One of the states of <see cref="BirdData"/>, but the object's own.</summary>
    public int state;
    public CharacterCtrl? pursueCK;

    /// <summary>The hunter, to whom <see cref="lr"/> draws a line.</summary>
    public SceneObject? orvelGO;
    public Line? lr;
    public BirdData mLocalData = null!;
    public float pursueTime;
    public float spd = 9;
    public Vector3 flyDic;

    public void BeginPursue(int playerNetID)
    {
        if (SearchPlayerGOHandler(playerNetID) is not { } chicken)
        {
            Log.Info($"Why Can't find Player:{playerNetID}");
            return;
        }
        (state, pursueCK) = (BirdData.Pursuing, chicken);
        chicken.BeLook_Bird(true);
    }

    public void OnDeath()
    {
        state = BirdData.Dying;
        if (pursueCK.Exists() && !AnyBirdPursues(pursueCK))
            pursueCK.BeLook_Bird(false);
        Object.SetActive(false);
        Log.Info($"bird Death:{netID}");
    }

    protected override void OnUpdate()
    {
        mLocalData?.OnTick(Creatures.FrameMilliseconds);
        if (state == BirdData.Pursuing && pursueCK.Exists())
            FlyAfter(pursueCK, Time.Delta);
        if (lr is not null && orvelGO.Exists())
        {
            lr.Points.Clear();
            lr.Points.AddRange(Object.Position, orvelGO.Position);
        }
    }

    private void FlyAfter(CharacterCtrl chicken, float seconds)
    {
        pursueTime += seconds;
        if (pursueTime > SecondsBetweenTurns)
        {
            pursueTime = 0;
            flyDic = BirdData.Heading(Object.Position, chicken);
            Object.LookAt(Object.Position + flyDic);
        }
        Object.Position += flyDic * seconds * spd;
    }
}
