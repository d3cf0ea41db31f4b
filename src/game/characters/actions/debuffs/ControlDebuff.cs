namespace Plucky.Game;

/// <summary>A timed hold that an actor has on a target. It never ends itself: whoever made it decides.</summary>
public class ControlDebuff(object actor, object target, float nTime)
{
    public readonly object actor = actor;
    public readonly object target = target;
    public bool isRunning;

    /// <summary>The full length, in seconds.</summary>
    public readonly float nTime = nTime;
    private float mTime;

    public float ElapsedSeconds
    {
        get => mTime;
        set => mTime = Math.Min(nTime, value);
    }

    public float ElapsedPercent => nTime > 0 ? mTime / nTime : 1;
    public float RemaindSeconds => nTime - mTime;
    public float RemaindPercent => 1 - ElapsedPercent;

    public virtual void Excute()
    {
        Log.Info($"Debuff Excute [{this}  Actor:{actor}  target:{target}");
        isRunning = true;
    }

    public virtual void Undo()
    {
        Log.Info($"Debuff Undo [{this}  Actor:{actor}  target:{target}");
        isRunning = false;
    }

    public virtual void OnTick(float dt) => ElapsedSeconds += dt;
}
