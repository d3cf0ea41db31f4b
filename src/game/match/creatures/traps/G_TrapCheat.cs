namespace Plucky.Game;

/// <summary>A developer's aid: keeps setting traps that reach across the whole level.</summary>
public sealed class G_TrapCheat : Component
{
    private const float IntervalSeconds = 0.1f;
    private const int Reach = 1000;

    protected override void OnStart() => StartRoutine(KeepSettingTraps());

    private static Routine KeepSettingTraps()
    {
        while (true)
        {
            yield return Wait.Seconds(IntervalSeconds);
            G_Trap.CreatTrapReq(Vector3.Zero, trap => trap.LocalData.triggerRange = Reach);
        }
    }
}
