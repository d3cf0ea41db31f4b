/*
 * Turns a hunter's button presses into local state and requests to the authority. Each press is
 * first checked against the hunter's type, charges or lmState, and one that does not pass is
 * dropped without a word, except that a refused trap shows a notice. Actions that occupy the
 * hunter claim lmState before they raise a hook, and a timed routine gives it back later. The
 * swing's routine starts with the authority's answer, those of the burst, trap and hook at the
 * press itself.
 */
namespace Plucky.Game;

// What the buttons mean to the four hunter types.
public sealed partial class CharacterCtrl
{
    public const int HitDamage = 1;
    public const int ObstacleDamage = 100;

    /// <summary>
    /// Lm2SetTrap waits for the same time when the created trap is played.
    /// </summary>
    private const float TrapSettingSeconds = 1;
    private const float BirdReleaseHeight = 5;
    private const float RepairBotDistance = 2;

    /// <summary>Repair bots line up beside each other at their gear, from the middle outwards.</summary>
    private static readonly float[] RepairBotOffsets = [0, 1, -1, 2, -2];

    /// <summary>
    /// The swing, the hook, the burst, the trap and the rush all leave this state, so none of them
    /// can start on top of another unless its own check allows it.
    /// </summary>
    private bool IsIdle => lmState == LmState.no;

    private void Swing()
    {
        // A swing may cut short a burst or the setting of a trap, but not a rush. LmSkill1Delay
        // frees the hunter only if lmState is still its own, so its late end does not cut off the
        // swing that replaced it.
        var mayInterrupt = lmState == LmState.s1 && charType != CharType.repairman;
        if (!(IsIdle || mayInterrupt) || lmIsAttack || lmFootEgg)
            return;
        // Blocks further swings until the answer starts LmSkill0Delay, which clears it. Set after
        // the hook, it would undo an answer given inside the raise and stay on.
        lmIsAttack = true;
        lmState = LmState.s0;
        lmS0Bool = true;

        var hit = FireHitCheck(isRush: false, isHong: false);
        if (hit.obs is not null)
        {
            if (ObstacleIndex(hit.obs) is >= 0 and var index)
                Net_OnAttackObs?.Invoke(this, index, ObstacleDamage);
        }
        else if (hit.box is not null)
        {
            if (levelCon.list_box.IndexOf(hit.box) is >= 0 and var index)
                Net_OnAttackBox?.Invoke(this, index);
        }
        else if (hit.boom is not null)
            Net_OnHitBoom?.Invoke(this, hit.boom.id);
        else if (hit.ckCtrl is not null && !IsOnline)
            Net_OnAttackCK?.Invoke(this, hit.ckCtrl, HitDamage);
        else
            Net_OnAttackStart?.Invoke(this);
    }

    private void Hook()
    {
        // Being idle is tested first, so a busy hunter runs no hit check. Without a chicken in the
        // result nothing changes.
        if (!IsIdle || FireHitCheck(isRush: false, isHong: true).ckCtrl is not { } chicken)
            return;
        lmState = LmState.s2;
        lmS0Bool = true;
        charRen.SetShowKnife(false);
        RestartRoutine(LmSkill2Delay());
        Net_OnHongCK?.Invoke(this, chicken);
    }

    private void PressHunterSkill1()
    {
        switch (charType)
        {
            case CharType.person when IsIdle:
                StartBurst();
                break;
            case CharType.hunter when IsIdle && lm2Trap >= 1:
                SetTrap();
                break;
            case CharType.shooter when myDog.Exists():
                CommandDog(myDog);
                break;
            case CharType.repairman when IsIdle:
                StartRush();
                break;
        }
    }

    private void PressHunterSkill3()
    {
        switch (charType)
        {
            case CharType.person when !levelCon.IsEscTime:
                Net_OnCheakLm?.Invoke(this, 0);
                break;
            case CharType.hunter when IsIdle && lm2Bird > 0:
                ReleaseBird();
                break;
            case CharType.shooter when IsIdle && lm3Shooter >= 1 && !lm3IsAim:
                TakeAim();
                break;
            case CharType.repairman when IsIdle:
                BuildRepairBot();
                break;
        }
    }

    private void StartBurst()
    {
        SetSkill1Bool(true);
        lmState = LmState.s1;
        lmS1Bool = true;
        Net_OnLmSpeed?.Invoke(this, true);
        lmBodyEff?.ShowSkill1Fx(true);
        // The routine also raises Net_OnLmSpeed with false, which ends what the line above the
        // effect began.
        EndSkill1After(lmS1SpeedTime);
    }

    private void SetTrap()
    {
        if (G_Trap.IsCanPlaceTrap(Object.Position))
        {
            lmState = LmState.s1;
            // The cooldown and the trap count change in the callback, not at the press.
            G_Trap.CreatTrapReq(
                Object.Position + Object.Forward,
                _ =>
                {
                    SetSkill1Bool(true);
                    lm2Trap--;
                }
            );
        }
        else
            Panel_Delay.Instance?.ShowDelayResult("附近已有夹子,无法放置!");
        EndSkill1After(TrapSettingSeconds);
    }

    private void ReleaseBird() =>
        G_Bird.CreatBirdReq(
            Object.Position + Vector3.Up * BirdReleaseHeight,
            _ =>
            {
                SetSkill3Bool(true);
                lm2Bird--;
            }
        );

    /// <summary>
    /// Sends out a dog whose state is 0 and calls back one in any other state. It leaves lmState
    /// alone, so the shooter need not be idle.
    /// </summary>
    private static void CommandDog(G_Dog dog)
    {
        const int nearestChicken = -1;
        if (dog.mData.state != 0)
        {
            if (dog.CanRecall)
                dog.BeRecall();
        }
        else if (dog.CanPursuite)
            dog.BeginPursuit(nearestChicken);
    }

    private void StartRush()
    {
        lmState = LmState.s1;
        // The direction is taken once, at the press.
        lm4SpeedV3 = Object.Forward;
        lm4RushHit = false;
        ArmRush();
        Net_OnMyRush?.Invoke(this, true);
    }

    /// <summary>
    /// Also run when the authority confirms a rush. RometeLm4RushEnd does nothing unless lm4S1Bool
    /// is set here, and the new lists keep hits of an earlier rush out of this one.
    /// </summary>
    private void ArmRush()
    {
        lm4S1SpeedTime = lm4S1SpeedMax;
        lm4S1Bool = true;
        lm4S1Booling = false;
        list_lm4RushHit = new RushHitInfo([], [], []);
    }

    private void BuildRepairBot()
    {
        var gear = GearInReach();
        if (Net_OnCreateRepair is null || gear < 0)
            return;
        var bots = levelCon.repairManager;
        // With two bots at the gear, place is 2 and the offset -1. From four bots on, place stays
        // at 4, so later ones share the offset -2.
        var place = Math.Min(bots.GetGearRepairNum(gear, needState: true).Count, RepairBotOffsets.Length - 1);
        var position = levelCon
            .list_gear[gear]
            .gear.Object.LocalToWorld(new Vector3(RepairBotOffsets[place], 0, RepairBotDistance));
        Net_OnCreateRepair(this, new CreateRepairInfo(bots.GetId(), gear, position, bots.repairBase.hpMax));
    }
}
