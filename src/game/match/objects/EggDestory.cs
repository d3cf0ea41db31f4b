namespace Plucky.Game;

/// <summary>Removes an egg's effect when it has had time to play.</summary>
public sealed class EggDestory : Component
{
    private const float LifeSeconds = 2;

    public bool isDead;
    public float timeNow;

    protected override void OnUpdate()
    {
        if (isDead)
            return;
        timeNow += Time.Delta;
        isDead = timeNow > LifeSeconds;
        if (isDead)
            Object.Destroy();
    }
}
