namespace Plucky.Game;

/// <summary>Makes and keeps the repairman's bots. Destroyed ones stay listed, so that indices hold for the match.</summary>
public sealed class G_RepairManager : Component
{
    /// <summary>As a new bot's hit points: all that the hunter's level gives.</summary>
    public const int FullHp = -1;

    // By the hunter's level.
    public static readonly float[] clRepairSpeed = [1.5f, 1.5f, 1.5f, 1.5f, 2];
    public static readonly int[] clRepairHpMax = [30, 30, 30, 30, 40];
    public static readonly float[] clDestroySpeed = [5, 5, 5, 5, 5];

    /// <summary>The next bot's id.</summary>
    public int idMax;
    public Template obj_repair = null!;
    public int lmSkinIndex;

    /// <summary>The hunter is the local player, whose device reports what the bots do.</summary>
    public bool isOwner;
    public bool isInit;
    public RepairBase repairBase;
    public List<G_Repair> list_repair = [];

    public bool IsInit => isInit;

    public static RepairBase BaseAt(int hunterLevel)
    {
        var level = Math.Clamp(hunterLevel, 0, clRepairHpMax.Length - 1);
        return new(clRepairHpMax[level], clRepairSpeed[level], clDestroySpeed[level]);
    }

    public void Init(CharacterCtrl? lmCtrl)
    {
        if (isInit || lmCtrl is null)
            return;
        repairBase = BaseAt(lmCtrl.charLevel);
        lmSkinIndex = lmCtrl.pSkin[(int)SkinType.body];
        isOwner = lmCtrl.isOwner;
        isInit = true;
    }

    public int GetId() => idMax++;

    public void CreateRepairOne(CreateRepairInfo createInfo, int hp)
    {
        if (!isInit)
            return;
        var bot = obj_repair.Instantiate(createInfo.createPos, createInfo.createRo).Require<G_Repair>();
        bot.Init(
            new(createInfo.netId, isOwner, createInfo.gearId, hp == FullHp ? repairBase.hpMax : hp),
            createInfo.pos,
            lmSkinIndex
        );
        list_repair.Add(bot);
    }

    public void SetRepairStateChance(int id, bool isRepair) => Find(id)?.SetStateChance(isRepair);

    public void SetRepairDestroy(int id) => Find(id)?.SetDestroy();

    public void SetRepairHitByCk(CharacterCtrl ck, int id, bool isHit, int hp) => Find(id)?.SetHitByCk(ck, isHit);

    public int GetRepairIndex(int id) => list_repair.FindIndex(bot => bot.repairInfo.netId == id);

    /// <param name="needState">Leave out the bots that are still on their way.</param>
    public List<G_Repair> GetGearRepairNum(int gearId, bool needState) =>
        list_repair.FindAll(bot =>
            bot.repairInfo.gearId == gearId
            && (needState ? bot.IsAtGear : bot.repairInfo.state != G_Repair.RepairState.destroy)
        );

    public void SetRelinkAllRepair(List<G_LevelControl.RepairRelinkInfo> list)
    {
        foreach (var (netId, gearId, pos, hp) in list)
        {
            idMax = Math.Max(idMax, netId + 1);
            if (Find(netId) is { } known)
                known.repairInfo.hp = hp;
            else
                CreateRepairOne(new(netId, gearId, pos, Quaternion.FromEuler(0, Rng.Range(0, 360), 0), pos), hp);
        }
    }

    private G_Repair? Find(int id) => list_repair.ElementAtOrDefault(GetRepairIndex(id));

    /// <param name="repairSpeed">The gear hit points that one bot restores in a step of the authority.</param>
    /// <param name="destroySpeed">The hit points that a bot loses in a second of being hit.</param>
    public record struct RepairBase(int hpMax, float repairSpeed, float destroySpeed);

    public record struct CreateRepairInfo(int netId, int gearId, Vector3 createPos, Quaternion createRo, Vector3 pos);
}
