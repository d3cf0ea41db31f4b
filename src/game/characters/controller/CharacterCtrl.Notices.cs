namespace Plucky.Game;

// What the match tells a character: lost links, reveals, the exit and the end.
public sealed partial class CharacterCtrl
{
    public void SetGameOver(bool isWin)
    {
        if (IsChicken)
        {
            if (isWin && HP > 0 && !IsOutOfPlay)
                Cheer();
        }
        else if (isWin)
            modelScript.SetLmWin();
        else
            modelScript.SetLmLose();

        charCollider.Enabled = false;
        if (IsAI)
        {
            Object.Get<G_AI_CharactorCtrl>()?.Enabled = false;
            NavAgent.Enabled = false;
        }
        if (isOwner)
        {
            if (isWin)
                DataEffect.Instance.CreateSceneEffect(Object, EffectScene.win, true);
            else
                DataEffect.Instance.CreateSceneEffect(OverOwnHead(), EffectScene.lose, true);
            Enabled = false;
        }
    }

    /// <summary>
    /// Where the loser's cloud gathers: it is made for a chicken's head, and the hunter's name and hat stand higher.
    /// </summary>
    private Vector3 OverOwnHead() =>
        Object.Position + (IsChicken ? Vector3.Zero : Vector3.UnitY * HunterHeadOverChicken);

    private const float HunterHeadOverChicken = 2.5f;

    public void Net_MyUnlink(bool isUnlink)
    {
        if (!isUnlink || IsChicken)
            ShowLinkState(isUnlink);
        else if (!lmUnlink)
        {
            lmUnlink = true;
            Panel_Delay.Instance?.ShowDelayResult("守夜者已离线！");
        }
        if (isUnlink)
            PenaliseLeaving();
    }

    /// <summary>The player did not come back in time. Type 0 costs a chicken its life.</summary>
    public void Net_MyToLate(int type)
    {
        if (type == 0 && IsChicken)
            Net_SetMyDead();
        Hud.SetToLate(type);
        PenaliseLeaving();
    }

    /// <summary>Shows an idle chicken to the hunter, or hides it again.</summary>
    public void CkShowPos(bool show)
    {
        if (!HunterIsOwner)
            return;
        Hud.ShowCkOneForever(this, show, true);
        if (show && !Hud.MatchIsOver)
            Panel_Delay.Instance?.ShowDelayResult($"{pName} 位置已暴露！");
    }

    public void GameTimeEsc() => Net_SetCheakLm(Now);

    public void ImOut()
    {
        if (IsChicken)
            Net_OnMyOut?.Invoke(this);
    }

    /// <summary>A developer's view of the owner's first-aid and hook values. Call it every frame to see it.</summary>
    public void OnGUI1()
    {
        if (isOwner)
            Overlay.Label(
                new Rect(500, 100, 300, 1000),
                $"cure {isCuring}: {cureTime:0.0}\nrescue {isHelp}: {helpTime:0.0}\nhooked {beHonged}: {beHongTime:0.0}"
            );
    }

    private void ShowLinkState(bool isUnlink)
    {
        Hud.uiMain.SetCKUnlink(this, isUnlink);
        myIsUnlink = isUnlink;
        Events.SetCharState(this);
    }

    private void PenaliseLeaving()
    {
        if (!isOwner)
            return;
        pManager.System.SetStarLevelAdd(-1);
        pManager.System.levelIsUnlink = true;
    }
}
