namespace Plucky.Game;

// In a guided game a chicken is sent up to the learner, and runs only at the last moment.
public sealed partial class G_AI_CharactorCtrl
{
    private const float FollowerFleeDistance = 10;

    public bool InGroupCtrl;

    public void SetGroupCtrlInfo(CharacterCtrl tar) => CurrentTarget = tar;

    public void EnableGroupCtrl(bool bIn)
    {
        InGroupCtrl = bIn;
        if (bIn)
        {
            DropErrand();
            ActionCode = BotAction.Follow;
            TarPosList.Clear();
        }
        else if (ActionCode is BotAction.Flee or BotAction.Rescue)
            CurrentGen = null;
        else
            BackToWork();
    }

    private void Follow()
    {
        if (CurrentTarget.Exists())
        {
            HeadFor(CurrentTarget.Object.Position);
            foreach (var hunter in pAIMapData.mOrvels)
                if (DistanceTo(hunter) <= FollowerFleeDistance)
                    FleeFrom(hunter);
        }
        else
            BackToWork();
        LeaveGear();
    }
}
