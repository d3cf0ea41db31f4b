using static Plucky.Game.MatchRules;

namespace Plucky.StandIns;

// Opening the gears, and the doors that they open.
internal sealed partial class MatchGame
{
    private readonly Gear[] gears;
    private readonly SceneUse rates = new();
    private uint? doorsOpenAt;

    /// <summary>The clock has run out, as it does soon after the doors have opened.</summary>
    private bool IsDawn => Now >= Milliseconds(MatchSeconds) || Now >= doorsOpenAt + Milliseconds(EscapeSeconds);

    private void OpenDoorsAt(uint time) => doorsOpenAt = Math.Min(time, doorsOpenAt ?? time);

    private static bool IsAt(Seat seat, Gear gear) => seat.DistanceTo(gear.Place) <= GearReach + Slack;

    private Seat[] OpenersOf(int gear) => Array.FindAll(chickens, chicken => chicken.OpenedGear == gear);

    private GearInfo OpeningOf(Seat chicken, int gear) =>
        new(chicken.NetID, Now, (byte)OpenersOf(gear).Length, (byte)gear);

    private void StartOpening(Seat chicken, int index)
    {
        var gear = gears[Checked(index, gears.Length)];
        if (gear.IsOpen || !IsAt(chicken, gear))
        {
            // The client has started by itself.
            chicken.Link.Tell(FMsgType.CancelOpenGearRes, OpeningOf(chicken, index).CancelBytes());
            return;
        }
        chicken.OpenedGear = index;
        TellAll(FMsgType.OpenGearRes, OpeningOf(chicken, index).StartBytes());
    }

    private void StopOpening(Seat chicken)
    {
        if (chicken.OpenedGear is not { } gear)
            return;
        chicken.OpenedGear = null;
        TellAll(FMsgType.CancelOpenGearRes, OpeningOf(chicken, gear).CancelBytes());
    }

    private void StepGears()
    {
        foreach (
            var chicken in chickens.Where(chicken =>
                chicken.OpenedGear is { } gear && (gears[gear].IsOpen || !IsAt(chicken, gears[gear]))
            )
        )
            StopOpening(chicken);
        foreach (var gear in gears)
            ChangeGear(gear, RepairRate(gear) - rates.OpenMag([.. OpenersOf(gear.Index).Select(OpeningSpeedOf)]));
    }

    private float OpeningSpeedOf(Seat opener)
    {
        bool Inspires(Seat mate) =>
            HasAura(mate.Type, mate.Level)
            && mate.IsStanding
            && mate.DistanceTo(opener.Position) <= AuraRadius
            && mate.DistanceTo(hunter.Position) <= HeartbeatDistance;

        return 1 + (FeelsAura(opener.Type) ? AuraBonus * chickens.Count(Inspires) : 0);
    }

    private void ChangeGear(Gear gear, float change)
    {
        var value = Math.Clamp(gear.Value + change, 0, UntouchedGear);
        if (gear.IsOpen || value == gear.Value)
            return;

        gear.Value = value;
        if (!gear.IsOpen)
        {
            TellAll(FMsgType.UpdateGearProgress, new GearProgress(gear.Index, value).ToBytes());
            return;
        }
        TellAll(FMsgType.GearFinishRes, [gear.Index]);
        if (gears.Count(each => each.IsOpen) >= GearsToOpen)
            OpenDoorsAt(Now);
    }

    private void StartCharge(Seat engineer, int index)
    {
        if (!IsAt(engineer, gears[Checked(index, gears.Length)]))
            return;
        engineer.ChargedGear = index;
        TellAll(FMsgType.SuperOpenGearRes, new SuperOpenGearInfo(engineer.NetID, index, Now).StartBytes());
    }

    private void EndCharge(Seat engineer, bool isDone)
    {
        if (engineer.ChargedGear is not { } index)
            return;

        engineer.ChargedGear = null;
        // The gear first, so that the engineer can tell whether its charge has opened it.
        if (isDone)
        {
            ChangeGear(gears[index], -SuperOpenProgress);
            engineer.StartTypeCooldown(Now);
        }
        TellAll(
            FMsgType.FinishSuperOpenGearRes,
            new SuperOpenGearInfo(engineer.NetID, index, 0, isDone, gears[index].Value).FinishBytes()
        );
    }
}
