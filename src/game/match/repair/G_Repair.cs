namespace Plucky.Game;

/// <summary>One of the repairman's bots.</summary>
// PENDING: walking, repairing and being hit.
public sealed class G_Repair : G_SceneBase
{
    public enum RepairState
    {
        move,
        wait,
        repair,
        destroy,
    }

    public record struct RepairInfo(int netId, int gearId, float hp, RepairState state);

    public RepairInfo repairInfo;
}
