/*
 * Holds the steps of a running match as one ordered list and runs them from first to last. The
 * list is built at its first use and then kept for this link, so later frames reuse the same
 * delegates. A step takes no arguments and returns nothing; it works on the link's own fields. A
 * new step has to be put in the list at the place where its turn should come.
 */
namespace Plucky.Game;

public sealed partial class FNetworkCtrl
{
    /// <summary>What runs in each frame of a match. The order matters: moves come before what happens at their end.</summary>
    private Action[] Appliers =>
        field ??= [
            CheckAFK,
            PlayerMove,
            UpdateTimespaceChickenStatus,
            ResetMyPos,
            CheckPlayerHurt,
            CheckRoadBlockDestory,
            CheckDetect,
            CheckHealingStart,
            CheckHealingStop,
            CheckHealingFinish,
            CheckOpenGear,
            CheckGearFinish,
            CheckCancelGear,
            CheckPlayerExecution,
            UpdateExecutionValue,
            CheckStopHelp,
            CheckHelpStart,
            CheckFinishHelp,
            CheckEscape,
            CheckHealingInProgress,
            CheckReconnectPlayerStatus,
            CheckShortMsg,
            CreateBird,
            BirdChase,
            BirdDeath,
            CreateATrap,
            PlayerTrapped,
            CheckAttackBox,
            CheckSuperOpenGear,
            CheckFinishSuperOpenGear,
            SyncFarPlayerRequire,
            CheckRepairObs,
            CheckRepairObsSuc,
            HandleCharRecord,
            HandleControlTime,
            HandleShotResult,
            SentDogMovingData,
            HandleDogBeginPursuit,
            HandleDogBeginCapture,
            HandleBeginBack,
            HandleDogBeAtk,
            HandleDogMove,
        ];

    /// <summary>One that fails does not keep the others from their turn.</summary>
    private void RunAppliers()
    {
        // The guard is around the single step and not the loop, which is why the steps after a
        // failed one still run.
        foreach (var apply in Appliers)
            Log.Guard(apply, this);
    }
}
