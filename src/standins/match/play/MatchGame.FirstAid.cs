using static Plucky.Game.MatchRules;

namespace Plucky.StandIns;

// Cures, which the server counts, and rescues, which the rescuer does.
internal sealed partial class MatchGame
{
    private static HelpChickenInfo RescueOf(Seat helper, Seat mate) =>
        new(helper.NetID, mate.NetID, mate.IsHooked ? CkHelpType.onHong : CkHelpType.onFloor);

    private bool IsBeingTended(Seat chicken) =>
        Array.Exists(chickens, mate => mate.Cured == chicken || mate.Rescued == chicken);

    private bool CanTend(Seat helper, Seat mate) =>
        helper is { Cured: null, Rescued: null }
        && mate != helper
        && !IsBeingTended(mate)
        && helper.DistanceTo(mate.Position) <= FirstAidReach + Slack;

    private void StartCure(Seat curer, Seat? mate)
    {
        if (mate is not { IsInPlay: true, HP: Hurt } || !CanTend(curer, mate))
            return;
        (curer.Cured, curer.CureDone) = (mate, 0);
        curer.StartTypeCooldown(Now);
        TellAll(FMsgType.HealingRes, new HealResInfo(curer.NetID, mate.NetID, Now).StartBytes());
    }

    private void StopCure(Seat curer)
    {
        if (curer.Cured is not { } mate)
            return;
        curer.Cured = null;
        TellAll(FMsgType.HealingStopRes, new HealResInfo(curer.NetID, mate.NetID, 0, (byte)curer.CureDone).StopBytes());
    }

    private void StepCures()
    {
        foreach (var curer in chickens)
        {
            if (curer.Cured is not { } mate)
                continue;

            curer.CureDone += CurePerStep(curer.Level, curer.HP);
            if (curer.CureDone < WholeCure)
            {
                TellAll(
                    FMsgType.HealingInProgressRes,
                    new HealingProgress(curer.NetID, (byte)curer.CureDone).ToBytes()
                );
                continue;
            }
            (curer.Cured, mate.HP) = (null, Unhurt);
            TellAll(FMsgType.HealingFinishRes, new HealResInfo(curer.NetID, mate.NetID).FinishBytes());
        }
    }

    private void StartRescue(Seat helper, Seat? mate)
    {
        if (mate is not { IsDown: true } || !CanTend(helper, mate))
            return;
        helper.Rescued = mate;
        TellAll(FMsgType.HelpChickenRes, (RescueOf(helper, mate) with { ServerTime = Now }).StartBytes());
    }

    private void StopRescue(Seat helper)
    {
        if (helper.Rescued is not { } mate)
            return;
        helper.Rescued = null;
        TellAll(FMsgType.CancelHelpChickenRes, RescueOf(helper, mate).ToBytes());
    }

    private void EndRescue(Seat helper, HelpChickenInfo request, bool isDone)
    {
        if (helper.Rescued is not { } mate)
        {
            // A client that got the start and the stop in one frame has run on with the rescue, and waits for an end.
            if (ChickenOf(request.PlayerID) is { } named && !IsBeingTended(named))
                TellAll(FMsgType.CancelHelpChickenRes, RescueOf(helper, named).ToBytes());
        }
        else if (isDone && mate.IsDown)
            FinishRescue(helper, mate);
        else
            StopRescue(helper);
    }

    private void FinishRescue(Seat helper, Seat mate)
    {
        mate.HP = mate.IsLuckyWith(PowerClipId.FullRecovery) ? Unhurt : Hurt;
        TellAll(FMsgType.FinishHelpRes, RescueOf(helper, mate).FinishBytes((byte)mate.HP));
        (helper.Rescued, mate.IsHooked, mate.GetsUpAt) = (null, false, null);
    }
}
