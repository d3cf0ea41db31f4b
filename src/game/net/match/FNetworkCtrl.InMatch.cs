/*
 * Carries the set-up of a level's players and the methods that skills and the frame loop call
 * during a match. InitializePlayer starts the routine that brings the link into the game. The
 * other methods have empty bodies, so calling them changes no state and sends nothing. RunAppliers
 * still calls those that stand in the Appliers list in each of its rounds.
 */
namespace Plucky.Game;

// PENDING: the set-up of the players and items, the player skills' requests and the appliers of a running match.
public sealed partial class FNetworkCtrl
{
    /// <summary>How often far players are asked after, in milliseconds.</summary>
    public int LongDistancePlayerSyncCT = 1000;

    public void SkillInit(int id, Action<SumSkillObj> callback) { }

    public void BeginSpell(int[] addtion) { }

    public void AbortSpell() { }

    public void SetupABird(Vector3 worldPt) { }

    public void SetupATrap(Vector3 worldPt) { }

    public void CreateDog(DogCreatInfo info) { }

    public void DogBeginPursuit(DogPursuitInfo info) { }

    public void DogBeginCapture(DogCaptureInfo info) { }

    public void DogBeginBack(DogBackInfo info) { }

    public void DogBeAtk(DogBeAtkInfo info) { }

    /// <summary>
    /// SetUpLevel calls this first. The routine waits for the level's control object, so its work
    /// may come after SetUpLevel has already run InitItem and asked for the escape lines.
    /// GotoBattle clears isInit again for the next level.
    /// </summary>
    private void InitializePlayer()
    {
        isInit = true;
        StartRoutine(CheckReconnect());
    }

    private void InitItem() { }

    /// <summary>
    /// The methods from here down are used as Action delegates in Appliers, so they must keep an
    /// empty parameter list and a void result. Their order here has no effect; the order of that
    /// list decides.
    /// </summary>
    private void CheckAFK() { }

    private void PlayerMove() { }

    private void UpdateTimespaceChickenStatus() { }

    private void ResetMyPos() { }

    private void CheckPlayerHurt() { }

    private void CheckRoadBlockDestory() { }

    private void CheckDetect() { }

    private void CheckHealingStart() { }

    private void CheckHealingStop() { }

    private void CheckHealingFinish() { }

    private void CheckOpenGear() { }

    private void CheckGearFinish() { }

    private void CheckCancelGear() { }

    private void CheckPlayerExecution() { }

    private void UpdateExecutionValue() { }

    private void CheckStopHelp() { }

    private void CheckHelpStart() { }

    private void CheckFinishHelp() { }

    private void CheckEscape() { }

    private void CheckHealingInProgress() { }

    private void CheckReconnectPlayerStatus() { }

    private void CreateBird() { }

    private void BirdChase() { }

    private void BirdDeath() { }

    private void CreateATrap() { }

    private void PlayerTrapped() { }

    private void CheckAttackBox() { }

    private void CheckSuperOpenGear() { }

    private void CheckFinishSuperOpenGear() { }

    private void SyncFarPlayerRequire() { }

    private void CheckRepairObs() { }

    private void CheckRepairObsSuc() { }

    private void HandleCharRecord() { }

    private void HandleControlTime() { }

    private void HandleShotResult() { }

    private void SentDogMovingData() { }

    private void HandleDogBeginPursuit() { }

    private void HandleDogBeginCapture() { }

    private void HandleBeginBack() { }

    private void HandleDogBeAtk() { }

    private void HandleDogMove() { }
}
