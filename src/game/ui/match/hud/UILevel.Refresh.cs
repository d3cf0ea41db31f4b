/*
 * Carries the match's state from levelCon to the status bar, the map and the world markers.
 * Refresh runs the steps in turn and each reads its values anew; only timeMax is kept from one
 * call to the next. A list position doubles as the index of its marker, so an entry that changes
 * place would take over another's marker. Gears, doors and obstacles are passed to the map only
 * while it shows, whereas the clock and the chickens reach it regardless.
 */
namespace Plucky.Game;

// What the HUD reads from the match in every frame.
public sealed partial class UILevel
{
    /// <summary>The value of a character's rescuing, curing and repairing stages while the work is under way.</summary>
    private const int UnderWay = 2;
    private const int EngineerLevelToMend = 4;
    private const int EscapedHealth = 2;

    /// <summary>
    /// Negative until RefreshClock first copies gameTimeMax, then kept, so a later change of the
    /// level's value does not alter the full time handed to the status bar.
    /// </summary>
    private float timeMax = -1;

    private void Refresh()
    {
        RefreshClock();
        RefreshChickens();
        RefreshGears();
        RefreshDoors();
        if (RelateMC is { charType: CharType.engineer, charLevel: >= EngineerLevelToMend })
            RefreshObstacles();
        if (RelateMC.Exists() && ViewerIsChicken)
            RefreshOwnBars(RelateMC);
        if (uiMap.IsShow && levelCon.lmCtrl.Exists())
            uiMap.ShowLMOne(levelCon.lmCtrl.Object);
        RefreshOneVersusOne();
    }

    private void RefreshClock()
    {
        if (timeMax < 0)
            timeMax = levelCon.gameTimeMax;
        uiMain.SetGameTime(levelCon.gameTime, timeMax);
        uiMap.SetGameTime(levelCon.gameTime);
    }

    private void RefreshChickens()
    {
        for (var i = 0; i < levelCon.ckCtrl.Count; i++)
        {
            var ck = levelCon.ckCtrl[i];
            // The first match wins, so a dead or escaped chicken whose beHonged is still set does
            // not count as hooked. Casting drops the fraction: HP 0.6 becomes 0, which gives
            // Downed on the map and the pair that HudText.ChickenState words as downed.
            var (state, num, mapState) = ck switch
            {
                { cIsDead: true } => (DataUI.CKState.dead, 0, UIMap.Standing),
                { cIsOut: true } => (DataUI.CKState.outDoor, EscapedHealth, UIMap.Standing),
                { beHonged: true } => (DataUI.CKState.hook, (int)ck.beHongTime, UIMap.Hooked),
                _ => (DataUI.CKState.normal, (int)ck.HP, (int)ck.HP == 0 ? UIMap.Downed : UIMap.Standing),
            };
            uiMap.StateShowCk(i, mapState);
            uiMain.SetCKOneState(i, state, num, canVoice: !IsOutOfEarshot(ck));
            uiMap.ShowCKOne(i, UIMap.BodyOf(ck), state, num);
        }
    }

    /// <summary>
    /// The Exists test has to stay ahead of FarAwayPlayers, which is read through battleTalk.
    /// </summary>
    private bool IsOutOfEarshot(CharacterCtrl ck) =>
        GManager.Instance.runType == GameRunType.net
        && ViewerIsChicken
        && ck != RelateMC
        && levelCon.battleTalk.Exists()
        && levelCon.battleTalk.FarAwayPlayers.Contains(ck.NetID);

    private void RefreshGears()
    {
        for (var i = 0; i < levelCon.list_gear.Length; i++)
        {
            var gear = levelCon.list_gear[i].gear;
            // The doors' opening blows up every gear that was still shut: from then on it looks open and is called so.
            var hp = levelCon.DoorIsOpen ? 0 : Math.Max(levelCon.list_gear[i].hp, 0);
            // The marker gets a share and the map the plain figure: 42 hit points go out as 0.42
            // here and as 42 below.
            uiEvent.ShowGearOne(i, gear.localPlayerIsIn, gear.Object, hp / HudText.FullProgress);
            if (uiMap.IsShow)
                uiMap.ShowGearOne(i, gear.Object, hp);
        }
    }

    private void RefreshDoors()
    {
        for (var i = 0; i < levelCon.list_door.Length; i++)
        {
            var (door, isOpen) = (levelCon.list_door[i].door, levelCon.list_door[i].hp <= 0);
            uiEvent.ShowDoorOne(i, door.localPlayerIsIn, door.Object, isOpen);
            if (uiMap.IsShow)
                uiMap.ShowDoorOne(i, door.Object, isOpen);
        }
    }

    private void RefreshObstacles()
    {
        for (var i = 0; i < levelCon.list_obs.Count; i++)
        {
            var (obstacle, isBroken) = (levelCon.list_obs[i].obs.Object, levelCon.list_obs[i].hp <= 0);
            uiEvent.ShowObsRepairOne(i, obstacle, isBroken);
            if (uiMap.IsShow)
                uiMap.ShowObsRepairOne(i, obstacle, isBroken);
        }
    }

    private void RefreshOwnBars(CharacterCtrl me)
    {
        // The flags are passed on when false too, so that the end of a state is reported as well
        // as its start.
        uiEvent.ShowInfoOne(me.beHonged, me, DataUI.SInfoType.hook);
        uiEvent.ShowInfoOne(me.isHelp == UnderWay, me, DataUI.SInfoType.helping);
        uiEvent.ShowInfoOne(me.otherHelpMe, me, DataUI.SInfoType.beHelp);
        uiEvent.ShowInfoOne(me.otherCureMe, me, DataUI.SInfoType.beCure);
        if (me.charType is CharType.cure or CharType.copy)
            uiEvent.ShowInfoOne(me.isCuring == UnderWay, me, DataUI.SInfoType.curing);
        if (me.charType is CharType.engineer or CharType.copy)
        {
            uiEvent.ShowInfoOne(me.isSuperOpen, me, DataUI.SInfoType.superOpen);
            uiEvent.ShowInfoOne(me.cIsRepair == UnderWay, me, DataUI.SInfoType.repair);
        }
    }

    private void RefreshOneVersusOne()
    {
        // Once the doors open the countdown is off, even if isOneVS stays set. While on, 12.7
        // seconds are given as 12.
        var isOn = levelCon.isOneVS && !levelCon.DoorIsOpen;
        uiMain.SetOneVSTime(isOn, isOn ? HudText.WholeSeconds(levelCon.oneVSTime) : 0);
    }
}
