using static Plucky.Game.MatchRules;

namespace Plucky.StandIns;

// The hunter's swings, shots and charges, and what a blow does to a chicken.
internal sealed partial class MatchGame
{
    /// <summary>A charge lasts a second and a half, should its end never be reported.</summary>
    private const uint LongestRushMs = 2000;

    private float knockDownChance = KnockDownChance;

    /// <summary>Null once the charge has met something solid: it hits only one thing.</summary>
    private uint? rushEndsAt;

    private Charges Shots => field ??= new(MatchRules.Shots(hunter.Level));

    /// <summary>Always answered, since the hunter stands still until it is.</summary>
    private void Swing(Vector3 forward)
    {
        if (forward != Vector3.Zero)
            hunter.Facing = forward.Normalized;

        var victim = InReach(SwingReach);
        if (victim is not null)
            Wound(victim, SwingDamageTo(victim));
        TellAll(
            FMsgType.OrvelAttackRes,
            new PlayerHurtInfo(hunter.NetID, victim?.NetID ?? 0, (byte)(victim?.HP ?? 0)).ToBytes()
        );
    }

    private int SwingDamageTo(Seat victim)
    {
        if (hunter is { Type: CharType.person, Level: >= KnockDownLevel } && RollKnockDown())
            return KnockDownDamage;
        return victim.Load == PlayerState.InBox && victim.IsLuckyWith(PowerClipId.BoxShield)
            ? 0
            : CharacterCtrl.HitDamage;
    }

    private bool RollKnockDown()
    {
        if (IsDawn)
            return Rng.Value > DawnKnockDownRoll;
        var knocksDown = Rng.Range(0, 100) <= knockDownChance;
        knockDownChance = KnockDownChance + (knocksDown ? 0 : knockDownChance);
        return knocksDown;
    }

    private void Shoot(bool isFired)
    {
        var shot = new ShotResult(ShotResult.PutAway, 0);
        if (isFired && Shots.TrySpend(Now))
        {
            shot = shot with { Result = ShotResult.Missed };
            if (NearestInCone(hunter.Position, ShotRange, distance => ShotDegrees(distance / ShotRange)) is { } victim)
            {
                Wound(victim, CharacterCtrl.HitDamage);
                shot = new(victim.NetID, (byte)victim.HP);
            }
        }
        TellAll(FMsgType.ShootingRes, shot.ToBytes());
    }

    private void Rush(bool isOn)
    {
        rushEndsAt = isOn ? Now + LongestRushMs : null;
        if (!isOn)
            hunter.StartFirstCooldown(Now);
        TellAll(FMsgType.DantiChargeRes, new PayloadWriter().Int32(hunter.NetID).Bool(!isOn));
    }

    private void TickRush()
    {
        if (!(Now < rushEndsAt) || InReach(RushReach) is not { } victim)
            return;
        rushEndsAt = null;
        Wound(victim, CharacterCtrl.HitDamage);
        TellAll(FMsgType.DantiChargeHit, new PlayerHurtInfo(hunter.NetID, victim.NetID, (byte)victim.HP).ToBytes());
    }

    private byte[] Burst(Seat person, bool isOn)
    {
        if (isOn)
            person.StartFirstCooldown(Now);
        return new PayloadWriter().Int32(person.NetID).Bool(isOn);
    }

    /// <summary>
    /// The hunter strikes from where he is by now, at where the chickens were last reported: that is what he sees.
    /// </summary>
    private Seat? InReach(float reach)
    {
        var origin = hunter.PositionAt(Now);
        var nearest = NearestInCone(origin, reach, _ => SwingDegrees(hunter.Type));
        return nearest is null || arena.IsViewBlocked(origin, nearest.Position) ? null : nearest;
    }

    private Seat? NearestInCone(Vector3 origin, float reach, Func<float, float> degreesAtDistance) =>
        chickens
            .Where(chicken => chicken.IsStanding && chicken.DistanceTo(origin) <= reach + ChickenBodyRadius)
            .Where(chicken =>
                Vector3.Angle(hunter.Facing, chicken.Position - origin) <= degreesAtDistance(chicken.DistanceTo(origin))
            )
            .MinBy(chicken => chicken.DistanceTo(origin));

    /// <summary>Whoever calls this tells the clients of the new hit points.</summary>
    private void Wound(Seat chicken, int damage)
    {
        (chicken.HP, chicken.Load) = (Math.Max(chicken.HP - damage, Downed), PlayerState.Unladen);
        if (damage > 0)
            Interrupt(chicken);
        if (chicken.HP > Downed)
            return;

        // Being downed cannot be undone.
        chicken.Past.Clear();
        chicken.DownedAt = Now;
    }

    /// <summary>Breaks off whatever a chicken is doing, and whatever is being done for it.</summary>
    private void Interrupt(Seat chicken)
    {
        StopOpening(chicken);
        EndCharge(chicken, isDone: false);
        EndMending(chicken, isDone: false);
        StopAttackingBot(chicken);
        chicken.PlayerSkill?.AbortSpell();
        foreach (var mate in chickens)
        {
            if (mate == chicken || mate.Cured == chicken)
                StopCure(mate);
            if (mate == chicken || mate.Rescued == chicken)
                StopRescue(mate);
        }
    }
}
