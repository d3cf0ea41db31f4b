/*
 * Takes one bot through its states: it falls to the ground, runs to toPos, then alternates between
 * repair and wait as its gear's hit points change, until it is destroyed. Init must come first,
 * for OnUpdate does nothing before it. The gear's hit points are only read here, and what the bot
 * does goes out through levelCon's events. Once at the gear, the bot changes its own state only on
 * the owner's device; elsewhere SetStateChance and SetDestroy do it from outside.
 */
namespace Plucky.Game;

/// <summary>One of the repairman's bots: it drops, runs to its gear and mends it until chickens beat it down.</summary>
public sealed class G_Repair : Component
{
    private const float Speed = 6;
    private const float TurnSharePerFrame = 0.1f;

    /// <summary>This close to its place it turns at once, or it would circle it.</summary>
    private const float SharpTurnDistance = 1;
    private const float Size = 1.25f;
    private const float ViewRadius = 20;

    // A bot that is destroyed gives away the chickens around it.
    private const float BetrayalRadius = 5;
    private const float BetrayalSeconds = 20;

    /// <summary>
    /// A mutable struct kept in a field, so that G_RepairManager can write hp straight into it.
    /// </summary>
    public RepairInfo repairInfo;
    public G_LevelControl levelCon = null!;
    public List<CharacterCtrl> hitCk = [];
    public Vector3 toPos;
    public bool isInit;
    public bool localPlayerIsIn;
    public float cheakDis = 1;
    public SceneObject model = null!;

    /// <summary>Carries the repair effect.</summary>
    public SceneObject tf_jiji = null!;
    public Animator ani = null!;

    private Entrance aniOnce;

    public enum RepairState
    {
        move,
        wait,
        repair,
        destroy,
    }

    private enum Entrance
    {
        NotBegun,
        Falling,
        Running,
    }

    public bool IsAtGear => repairInfo.state is RepairState.wait or RepairState.repair;

    public void Init(RepairInfo info, Vector3 pos, int skinIndex)
    {
        if (isInit)
            return;

        levelCon = G_LevelControl.Instance!;
        // The state passed in is overridden: a bot begins by moving, even one created again on a
        // relink.
        repairInfo = info with { state = RepairState.move };
        toPos = pos.WithY(0);
        Object.Child<G_LVBright>("View").SetRadius(ViewRadius);
        Object.LocalScale = new Vector3(Size);
        model = DataSkill.Instance.GetRepairBaby(skinIndex).repair!.InstantiateAtOrigin(Object);
        tf_jiji = model.Require<RepairRenderer>().tf_jiji;
        DataEffect.Instance.CreateLMEffectToChild(tf_jiji, EffectLM.repairFix, false);
        tf_jiji.SetActive(false);
        ani = model.Require<Animator>();
        levelCon.uiLevel.uiEvent.InitRepairOne(this);
        isInit = true;
    }

    public void SetDestroy()
    {
        // A second call skips the report and the effect. The state is set before the events go
        // out, so a handler that calls back here finds the bot already destroyed.
        if (repairInfo.state != RepairState.destroy)
        {
            repairInfo.state = RepairState.destroy;
            if (repairInfo.isOwner)
                ReportDestruction();
            DataEffect.Instance.CreateLMEffect(model, EffectLM.repairDestroy, true);
        }
        Enabled = false;
        Object.SetActive(false);
    }

    public void SetHitByCk(CharacterCtrl ck, bool isHit)
    {
        if (!isHit)
            hitCk.Remove(ck);
        else if (!hitCk.Contains(ck))
            hitCk.Add(ck);
    }

    /// <summary>
    /// Ignored while the bot is on its way or already destroyed, so a late message cannot revive
    /// it.
    /// </summary>
    public void SetStateChance(bool isRepair)
    {
        if (IsAtGear)
            repairInfo.state = isRepair ? RepairState.repair : RepairState.wait;
    }

    protected override void OnUpdate()
    {
        if (!isInit)
            return;
        if (repairInfo.state == RepairState.move)
            Move(Time.Delta * Speed);
        else if (IsAtGear)
        {
            if (repairInfo.isOwner)
                WatchGear();
            TakeBlows();
            localPlayerIsIn = levelCon.ownerCtrl.DistanceTo(this) <= cheakDis;
        }
    }

    private void Move(float step)
    {
        if (Object.Position.Y > 0)
        {
            Object.Position += Vector3.Down * step;
            Animate(Entrance.NotBegun, Entrance.Falling, "sep");
            return;
        }

        Animate(Entrance.Falling, Entrance.Running, "run");
        Object.Position = Object.Position.WithY(0);
        var way = toPos - Object.Position;
        if (way != Vector3.Zero)
        {
            var heading = Quaternion.Facing(way);
            Object.Rotation =
                way.Length() > SharpTurnDistance
                    ? Quaternion.Lerp(Object.Rotation, heading, TurnSharePerFrame)
                    : heading;
        }
        Object.Position = (Object.Position + Object.Forward * step).WithY(0);
        // The distance is the one from before this frame's step. At speed 6 and a frame of 0.02 s
        // the step is 0.12, so from 0.12 or nearer the bot is put exactly on toPos.
        if (way.Length() > step)
            return;

        Object.Position = toPos;
        // Arrival counts as work at first; on the owner's device the next WatchGear turns it to
        // waiting if the gear is whole.
        SetWorking(true);
        if (repairInfo.isOwner)
            ReportWorking(true);
    }

    /// <summary>
    /// Lets a trigger fire once though Move asks on every frame: the first call moves aniOnce on,
    /// and later ones no longer match.
    /// </summary>
    private void Animate(Entrance from, Entrance to, string trigger)
    {
        if (aniOnce != from)
            return;
        aniOnce = to;
        ani.SetTrigger(trigger);
    }

    private void WatchGear()
    {
        var gearHp = levelCon.list_gear[repairInfo.gearId].hp;
        var hasWork = gearHp < G_LevelControl.Whole;
        if (gearHp <= 0)
            SetDestroy();
        else if (hasWork != (repairInfo.state == RepairState.repair))
        {
            // The match server sees the gear for itself.
            if (levelCon.isLocalMode)
                ReportWorking(hasWork);
            SetWorking(hasWork);
        }
    }

    /// <summary>
    /// Blows cost hit points by time, not by the number of chickens: 30 at 5 a second last 6
    /// seconds. Other devices count down too, but only the owner's acts on zero.
    /// </summary>
    private void TakeBlows()
    {
        if (hitCk.Count > 0)
            repairInfo.hp -= Time.Delta * levelCon.repairManager.repairBase.destroySpeed;
        if (repairInfo.isOwner && repairInfo.hp <= 0)
            SetDestroy();
    }

    private void SetWorking(bool works)
    {
        repairInfo.state = works ? RepairState.repair : RepairState.wait;
        tf_jiji.SetActive(works);
        ani.SetTrigger(works ? "repair" : "idle");
    }

    private void ReportWorking(bool works) =>
        levelCon.Net_OnRepairStateChance?.Invoke(repairInfo.netId, repairInfo.gearId, works);

    /// <summary>
    /// Tells that the work has stopped before telling that the bot is gone. An opened gear leads
    /// here as well as blows, so either way the chickens nearby are shown.
    /// </summary>
    private void ReportDestruction()
    {
        ReportWorking(false);
        levelCon.Net_OnRepairDestroy?.Invoke(repairInfo.netId, repairInfo.gearId);
        foreach (var chicken in levelCon.ckCtrl.Where(chicken => chicken.DistanceTo(this) <= BetrayalRadius))
            levelCon.uiLevel.ShowCkOne(chicken, BetrayalSeconds);
    }

    public record struct RepairInfo(
        int netId,
        bool isOwner,
        int gearId,
        float hp,
        RepairState state = RepairState.move
    );
}
