namespace Plucky.Game;

// What a chicken notices after each step, and what it has to say about it.
public sealed partial class G_AI_CharactorCtrl
{
    /// <summary>A rescuer lets the hunter come nearer than it otherwise would.</summary>
    private const float RescuerNerveFactor = 0.55f;

    private const int ShortestSilenceTicks = 5;
    private const float ShoutRange = 80;
    private const float CallHealerRange = 35;

    // Among the preset quick messages.
    private const byte HealMeMessage = 0;
    private const byte HelpMeMessage = 1;
    private const byte WhereIsHeMessage = 3;

    private float SendMSGCT;
    private int SendMSGMaxCT;

    private void LookAround()
    {
        if (!InGroupCtrl && ActionCode != BotAction.Flee)
        {
            if (ActionCode != BotAction.Rescue)
                LookForMatesInNeed();
            if (ActionCode != BotAction.Escape && !HPLock_Runaway && !IsHurtAfterTheClock)
                LookForHunters();
        }
        Chat();
    }

    /// <summary>
    /// Once the clock is out a hurt chicken no longer runs from the hunter: she and he could go round each other for
    /// minutes, with the gears shut and the match never ending. She goes on opening gears, or leaves.
    /// </summary>
    private bool IsHurtAfterTheClock => HP is > 0 and < 2 && RelateCharactor.levelCon is { IsEscTime: true };

    private void LookForHunters()
    {
        foreach (var hunter in pAIMapData.mOrvels)
        {
            if (DistanceTo(hunter) >= CHiCheckOrvelDis * (ActionCode == BotAction.Rescue ? RescuerNerveFactor : 1))
                continue;
            DropErrand();
            FleeFrom(hunter);
        }
    }

    /// <summary>Breaks off a rescue or a trip to a gear, and leaves it to the others.</summary>
    private void DropErrand()
    {
        if (ActionCode == BotAction.Rescue && RelateCharactor.isHelp != 0)
            RelateCharactor.UseSkill2End();
        if (InSaveMember)
            ReleaseClaim();
        else
            CallOffTrip();
    }

    private void Chat()
    {
        if (SendMSGCT > 0)
        {
            SendMSGCT -= Time.Delta;
            return;
        }
        SendMSGCT = Draw(ShortestSilenceTicks, SendMSGMaxCT);
        if (pAIMapData.GetClosetChicken(CurrentPos, CheckInBox: false) is { } mate && MessageFor(mate) is { } message)
            QuickMSGHelper.Instance?.SendQuickMSG(RelateCharactor.NetID, message);
    }

    private byte? MessageFor(CharacterCtrl mate) =>
        ((int)HP, DistanceTo(mate), mate.charType) switch
        {
            (2, < ShoutRange, CharType.scout) when ActionCode != BotAction.Flee => WhereIsHeMessage,
            (1, < CallHealerRange, CharType.cure) => HealMeMessage,
            (0, < ShoutRange, _) => HelpMeMessage,
            _ => null,
        };
}
