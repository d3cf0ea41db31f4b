using static Plucky.Game.MatchRules;

namespace Plucky.StandIns;

// The hook and the fire.
internal sealed partial class MatchGame
{
    private void Hook(Seat? chicken)
    {
        if (
            chicken is not { IsDown: true, IsHooked: false }
            || hunter.DistanceTo(chicken.Position) > SwingReach + Slack
        )
            return;

        Interrupt(chicken);
        (chicken.IsHooked, chicken.GetsUpAt) = (true, null);
        TellAll(FMsgType.ExecutionStartRes, RoastOf(chicken).StartBytes());
    }

    private void StepRoasts()
    {
        static float Factor(Seat seat, int clipId) => 1 + seat.PowerOf(clipId) / 100f;

        foreach (var chicken in chickens.Where(chicken => chicken.IsHooked))
        {
            chicken.Roast -=
                RoastPerStep * Factor(hunter, PowerClipId.FastRoast) / Factor(chicken, PowerClipId.SlowRoast);
            if (chicken.Roast <= 0)
                Kill(chicken);
            else
                TellAll(FMsgType.UpdateExecutionValue, RoastOf(chicken).UpdateBytes());
        }
    }

    /// <summary>The end of a roast is the only death that the protocol knows, so every death is told as one.</summary>
    private void Kill(Seat chicken)
    {
        Interrupt(chicken);
        (chicken.IsDead, chicken.IsHooked, chicken.HP, chicken.Roast) = (true, false, Downed, 0);
        TellAll(FMsgType.UpdateExecutionValue, RoastOf(chicken).UpdateBytes());
        if (chickens.Count(mate => !mate.IsDead) == 1)
            OpenDoorsAt(Now + Milliseconds(OneVSSeconds));
    }

    private ExecutionInfo RoastOf(Seat chicken) => new(hunter.NetID, chicken.NetID, chicken.Roast);
}
