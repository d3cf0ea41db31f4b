/*
 * Rebuilds a character from the server's report after a reconnect. Net_ResetCkStatePro drops
 * waiting requests, moves the character and, for a chicken, sets its hit points and turns the
 * reported status into a CKState. Net_ResetCKState wipes the old conditions and plays that state;
 * a free chicken then gets back its box or bomb. The level's own boxes and obstacles are corrected
 * by index through two small methods.
 */
using EventType = Plucky.Game.G_LevelEvent.EventType;

namespace Plucky.Game;

// Putting a character, and the level, back as the server has them after a reconnect.
public sealed partial class CharacterCtrl
{
    public void Net_ResetCkStatePro(FNetPlayerInfo info)
    {
        ShowLinkState(isUnlink: false);
        if (isOwner)
            pManager.System.levelIsUnlink = false;
        // Death and escape are final, and must not be played and counted a second time.
        if (IsOutOfPlay)
            return;

        // Stands before the return for hunters below, because a hunter can be waiting for a lost
        // swing too.
        ForgetLostRequests();
        NetWarpPostion(info.Position, toPos: true);
        InputDir = info.Direction;
        if (info.PlayerType != (byte)CharGroupType.ck)
            return;

        Net_SetCkHP(info.HP, false);
        switch (info.ExeStatus)
        {
            case PlayerState.Dead:
                Net_ResetCKState(CKState.Dead);
                break;
            case PlayerState.Hooked:
                Net_ResetCKState(CKState.BeHooked);
                // Written after the state is reset, so that the server's value is the one that
                // stands.
                beHongTime = info.ExeValue;
                break;
            // A chicken at zero hit points is still reported as free. It is caught here, before
            // the general case, and gets no box or bomb back.
            case PlayerState.Free when info.HP == 0:
                Net_ResetCKState(CKState.HPZero);
                break;
            case PlayerState.Free:
                if (info.HP is 1 or 2)
                    Net_ResetCKState(info.HP == 2 ? CKState.HPFull : CKState.HPHalf);
                RestoreLoad(info.HideInBox);
                break;
        }
    }

    public void Net_ResetCKState(CKState state)
    {
        ShowLinkState(isUnlink: false);
        if (!IsChicken)
            return;
        // A status report repeats a death or an escape that was already played here; it is not a second one.
        if (state == CKState.Dead && cIsDead || state == CKState.IsOut && cIsOut)
            return;
        ClearConditions();
        switch (state)
        {
            case CKState.HPFull:
                CurrentState.SetHP(2);
                charRen.SetShowChild(2);
                LogEvent(EventType.help, isRelink: true);
                break;
            case CKState.HPHalf:
                CurrentState.SetHP(1);
                BeHit_LmSkill(true);
                LogEvent(EventType.beHit, isRelink: true);
                break;
            case CKState.HPZero:
                CurrentState.SetHP(0);
                BeHit_LmSkill(true);
                LogEvent(EventType.zero);
                break;
            case CKState.BeHooked:
                charRen.SetShowChild(0);
                RunLearnHook();
                LogEvent(EventType.hook);
                break;
            case CKState.Dead:
                Net_SetMyDead();
                break;
            case CKState.IsOut:
                Net_SetOut();
                break;
        }
    }

    public void Net_InitDestroyBox(int index)
    {
        if (BoxAt(index) is not { } box)
            return;
        box.Object.Destroy();
        // The entry is emptied, not removed, because requests and answers name boxes by index and
        // removal would shift the later ones. A second call for the same index finds no box and
        // returns.
        levelCon.list_box[index] = null;
    }

    public void Net_InitSetObsHp(int index, float hp) => levelCon.Net_UpdateObsHp(index, hp);

    /// <summary>A request that was lost with the link would be waited for until the end of the match.</summary>
    private void ForgetLostRequests()
    {
        // The swing is played out as a miss would be, instead of just clearing the flag: its
        // routine clears lmIsAttack and also brings lmState back to idle.
        if (lmIsAttack)
            RemoteLmAttack(lmHitSkyDelay);
        // Only a pending request is taken back; any other value of isInBox stays.
        if (isInBox == Asked)
            isInBox = NotStarted;
    }

    private void ClearConditions()
    {
        cIsDead = cIsOut = beHonged = isBeHonging = otherHelpMe = otherCureMe = beHitByDog = false;
        cIsOpen = isHelp = isCuring = NotStarted;
        usingSpeed = speed;
        // Puts the model back under the character's own object, in case it hangs elsewhere.
        PutModelUnder(Object);
        // A chicken that still has its box stays hidden inside it.
        modelScript.obj_model?.SetActive(!childBox.Exists());
        modelScript.SetToMove();
        NavAgent.Enabled = true;
        RemoveAllSpeed(add: true, mul: true);
        InterruptPlayerSkill();
        if (myCook.Exists())
            myCook.SetStopCook(isDead: false);
    }

    /// <summary>
    /// Removes what the server does not report before it adds what is missing. If the chicken has a
    /// box here but the server says bomb, the box goes first and the bomb is then created.
    /// </summary>
    private void RestoreLoad(byte hideInBox)
    {
        if (hideInBox != PlayerState.InBox && childBox.Exists())
            Ck_OutBox(netUp: false);
        if (hideInBox != PlayerState.WithBomb)
            Ck_BoomOver();

        if (hideInBox == PlayerState.WithBomb)
        {
            // A bomb already carried is set up again, so the chicken does not end up with two.
            if (childBoom.Exists())
                childBoom.Init();
            else
                childBoom = levelCon.boomManager.CreateBoomToCK();
        }
        else if (hideInBox == PlayerState.InBox && !childBox.Exists())
            Net_SetInBox(-1, isNewBox: true);
    }
}
