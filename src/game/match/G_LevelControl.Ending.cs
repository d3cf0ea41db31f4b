namespace Plucky.Game;

// The ways a match ends, and what is released afterwards.
public sealed partial class G_LevelControl
{
    public LevelEnd gd_levelEnd = null!;
    public LevelEnd.ClientEndInfo myEndInfo = new();
    public OverType overType = OverType.local;
    public bool isPause;
    public DateTime pauseTime;

    /// <summary>The longest pause, in seconds, that does not lose a bot match.</summary>
    public float passTime = 10;

    /// <summary>A settlement that came before the match had begun, as it can to a player who rejoins late.</summary>
    private Action? earlySettlement;

    /// <param name="state">Hit points, or one of the states that <see cref="LevelEnd"/> names.</param>
    public void UpdateCharState(CharacterCtrl ctrl, int state)
    {
        if (isInit && IsBotMatch && gd_levelEnd.SetAndCheakIsEnd(ctrl.NetID, state))
            SetGameOver(OverType.local);
    }

    public void SetGameOver(OverType type)
    {
        if (gameState != GameState.game)
            return;

        overType = type;
        SetOverData(type);
        var victory = ownerCtrl.IsChicken ? DataSound.Ui.winCk : DataSound.Ui.winLm;
        SoundManager.Instance.PlayUI(uiLevel.Object, myEndInfo.isWin ? victory : DataSound.Ui.lose, false);
        if (!IsTutorial)
        {
            levelEvent.SetMVPWinScore(myEndInfo.isWin);
            OverCharDo(myEndInfo.isWin);
            ReportEnd();
            uiLevel.SetGameOver(type, myEndInfo);
        }
        levelEvent.OnGameEnd?.Invoke();
        gameState = GameState.over;
    }

    public void Net_SetGameOver(
        NetPlayerSettelInfo butcher,
        List<NetPlayerSettelInfo> deathChks,
        List<NetPlayerSettelInfo> escChks
    )
    {
        var dead = deathChks.Count;
        var escaped = escChks.ConvertAll(chicken => chicken.NetID);
        if (isInit)
            Settle(dead, escaped);
        else
            earlySettlement = () => Settle(dead, escaped);
    }

    /// <summary>Lets a chicken that is out of the match leave without waiting for the others.</summary>
    public void SetMyEarlyGo()
    {
        if (!ownerCtrl.IsChicken || !ownerCtrl.IsOutOfPlay)
            return;
        if (!isLocalMode)
            ConnectionInfo.Init(nameof(SetMyEarlyGo));
        SetGameOver(isLocalMode ? OverType.local : OverType.ckEarly);
    }

    /// <summary>Releases what would outlive the level's scene.</summary>
    public void ClientClose()
    {
        battleTalk.OrNull()?.Release();
        netCtrl.OrNull()?.LevelGameEnd();
        G_AI_MapDate.GetSingle().SetResult(myEndInfo.isWin);
        PD_UserDailyBox.Instance.OnGameLevelEnd();
        G_Trap.CleanData();
        G_Bird.CleanData();
        G_Dog.CleanAllData();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (!IsBotMatch)
            return;

        var wasPaused = isPause;
        isPause = isPaused;
        if (isPaused)
            pauseTime = Time.Now;
        else if (wasPaused && Time.Now > pauseTime.AddSeconds(passTime))
            SetGameOver(OverType.lose);
    }

    private void Settle(int ckDeadNum, List<int> escapedIds)
    {
        var meIsOut = ownerCtrl.IsChicken && escapedIds.Contains(ownerCtrl.NetID);
        myEndInfo = OwnersResult(ckDeadNum, meIsOut, LevelEnd.NaturalResult);
        if (IsCustomRoom)
            myEndInfo.score = [0, 0, 0];
        Panel_Delay.Instance?.ShowDelayResult("");
        SetGameOver(OverType.net);
    }

    private void SetOverData(OverType type)
    {
        if (type == OverType.net)
            return;

        // A muscle can reach an exit on its last run, with no hit points left.
        var ckDeadNum = ckCtrl.Count(chicken =>
            !chicken.cIsOut && (type == OverType.ckEarly || chicken.HP <= 0 || chicken.myIsUnlink)
        );
        var useWin = type == OverType.lose ? LevelEnd.ForcedLoss : LevelEnd.NaturalResult;
        myEndInfo = OwnersResult(ckDeadNum, ownerCtrl.IsChicken && ownerCtrl.cIsOut, useWin);
    }

    private LevelEnd.ClientEndInfo OwnersResult(int ckDeadNum, bool meIsOut, int useWin) =>
        gd_levelEnd.Client_GetMyEndInfo((int)ownerCtrl.charGroup, ckDeadNum, ckCtrl.Count, meIsOut, useWin);

    private void OverCharDo(bool ownerWon)
    {
        foreach (var character in otherCtrl.Prepend(ownerCtrl).Where(character => character.Exists()))
            character.SetGameOver(character.charGroup == ownerCtrl.charGroup ? ownerWon : !ownerWon);
    }

    private void ReportEnd()
    {
        var (analytics, dead, isWin) = (Analytics_Orvel.Instance, myEndInfo.ckDeadNum, myEndInfo.isWin);
        if (ownerCtrl.IsChicken)
            analytics.Analytics_EndBattle_Chicken(ownerCtrl.charType, isLocalMode, ckCtrl.Count - dead, isWin);
        else
            analytics.Analytics_EndBattle_Person(isLocalMode, dead, isWin);
    }
}
