/*
 * Works out a character's speed in force as a base plus additions, times factors. Each change gets
 * a handle when it is appended to its list; a caller then files that handle under a reason, which
 * removes the change filed there before. OnUpdate recalculates once a frame, and the same pass
 * ages timed changes and drops expired ones. The reason tables may go on holding handles whose
 * change has run out, so a check looks in the list as well.
 */
using SpeedChanceInfo = Plucky.Game.CharacterCtrl.SpeedChanceInfo;

namespace Plucky.Game;

/// <summary>A speed stack whose changes are filed by their reason, so that each reason applies at most once.</summary>
public sealed class G_CharSpeed : Component
{
    public enum SpeedType
    {
        add,
        mul,
    }

    public enum LMSpeedType
    {
        attack,
        footEgg,
        lm0S1,
        lm2Shooter,
    }

    public enum CKSpeedType
    {
        isOut,
        dead,
        beHoog,
        hp0,
        hp1Up,
        help,
        beHelp,
        hitByDog,
        cure,
    }

    /// <summary>
    /// The id means nothing without the type: the two lists count separately, so the first addition
    /// and the first factor both get 0.
    /// </summary>
    public record struct SpeedInfo(SpeedType type, int id);

    private static readonly SpeedInfo NoChange = new(SpeedType.add, SpeedChanges.NoHandle);

    public CharacterCtrl? ctrl;
    public float speed;
    public float usingSpeed;

    private readonly List<SpeedChanceInfo> list_speedAdd = [];
    private readonly List<SpeedChanceInfo> list_speedMul = [];
    private readonly Dictionary<LMSpeedType, SpeedInfo> dic_lmSpeed = [];
    private readonly Dictionary<CKSpeedType, SpeedInfo> dic_ckSpeed = [];
    /// <summary>
    /// The counters run on across ResetSpeed, so an old handle still on file does not come to match
    /// a newer change.
    /// </summary>
    private int sAddMax;
    private int sMulMax;

    protected override void OnCreate() => ctrl = Object.Get<CharacterCtrl>();

    protected override void OnUpdate() => UpdateSpeed();

    /// <summary>
    /// With speed 4, an addition of 1 and a factor of 0.5 the result is 2.5. Each call ages the
    /// timed changes by a frame, so a second call in one frame would shorten them.
    /// </summary>
    public void UpdateSpeed() =>
        usingSpeed =
            (speed + SpeedChanges.Sum(list_speedAdd, 0, Time.Delta))
            * SpeedChanges.Product(list_speedMul, 1, Time.Delta);

    public void SetLmSpeedId(LMSpeedType type, SpeedType stype, int id) => Replace(dic_lmSpeed, type, new(stype, id));

    public void SetCkSpeedId(CKSpeedType type, SpeedType stype, int id) => Replace(dic_ckSpeed, type, new(stype, id));

    public SpeedInfo GetLmSpeedId(LMSpeedType type) => dic_lmSpeed.GetValueOrDefault(type, NoChange);

    public SpeedInfo GetCkSpeedId(CKSpeedType type) => dic_ckSpeed.GetValueOrDefault(type, NoChange);

    public bool CheakLmSpeedId(IEnumerable<LMSpeedType> types) => types.Select(GetLmSpeedId).Any(IsInForce);

    public bool CheakCkSpeedId(IEnumerable<CKSpeedType> types) => types.Select(GetCkSpeedId).Any(IsInForce);

    public int SetSpeedChance(SpeedType type, float chance, float theTime) =>
        type switch
        {
            SpeedType.add => SetSpeedAdd(chance, theTime),
            SpeedType.mul => SetSpeedMul(chance, theTime),
            _ => SpeedChanges.NoHandle,
        };

    public int SetSpeedAdd(float add, float theTime) => SpeedChanges.Append(list_speedAdd, ref sAddMax, add, theTime);

    public int SetSpeedMul(float mul, float theTime) => SpeedChanges.Append(list_speedMul, ref sMulMax, mul, theTime);

    public void RemoveSpeedAdd(int index) => SpeedChanges.Remove(list_speedAdd, index);

    public void RemoveSpeedMul(int index) => SpeedChanges.Remove(list_speedMul, index);

    public bool CheakSpeedAdd(int index) => SpeedChanges.Contains(list_speedAdd, index);

    public bool CheakSpeedMul(int index) => SpeedChanges.Contains(list_speedMul, index);

    public void RemoveSpeedChance(SpeedInfo info) => SpeedChanges.Remove(ListOf(info.type), info.id);

    public void ResetSpeed(bool reAdd, bool reMul)
    {
        if (reAdd)
            list_speedAdd.Clear();
        if (reMul)
            list_speedMul.Clear();
    }

    private List<SpeedChanceInfo> ListOf(SpeedType type) => type == SpeedType.add ? list_speedAdd : list_speedMul;

    private bool IsInForce(SpeedInfo info) => SpeedChanges.Contains(ListOf(info.type), info.id);

    /// <summary>
    /// The info must carry a handle fresh from an append: filing the one already on record would
    /// remove the very change it names.
    /// </summary>
    private void Replace<TReason>(Dictionary<TReason, SpeedInfo> byReason, TReason reason, SpeedInfo info)
        where TReason : notnull
    {
        if (byReason.TryGetValue(reason, out var previous))
            RemoveSpeedChance(previous);
        byReason[reason] = info;
    }
}
