namespace Plucky.Game;

/// <summary>Keeps the repairman's bots.</summary>
// PENDING: making and tracking the bots.
public sealed class G_RepairManager : Component
{
    public record struct RepairBase(int hpMax, float repairSpeed);

    public record struct CreateRepairInfo(int netId, int gearId, Vector3 createPos, Quaternion createRo, Vector3 pos);

    public List<G_Repair> list_repair = [];
    public RepairBase repairBase;

    public bool IsInit => false;

    public int GetId() => 0;

    public int GetRepairIndex(int id) => -1;

    public List<G_Repair> GetGearRepairNum(int gearId, bool needState) => [];

    public void CreateRepairOne(CreateRepairInfo createInfo, int hp) { }

    public void SetRepairHitByCk(CharacterCtrl ctrl, int id, bool isHit, int hp) { }
}
