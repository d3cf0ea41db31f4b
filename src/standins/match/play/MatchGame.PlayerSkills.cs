using static Plucky.Game.MatchRules;

namespace Plucky.StandIns;

// The player skills. Each runs the game's own state machine, whose events go out to everyone.
internal sealed partial class MatchGame
{
    private static SumSkillTree TreeOf(SumSkillObj skill) => (SumSkillTree)skill.SkillInfo!.inTreeID;

    /// <summary>A player who rejoins gets its skill back as it stands.</summary>
    private void EquipPlayerSkill(Seat seat, PayloadReader payload)
    {
        var id = payload.Int32();
        if (seat.PlayerSkill is null && SumSkillObj.s_skillBook.skillInfoStore.GetValueOrDefault(id) is { } entry)
        {
            var isHunters =
                (SumSkillTree)entry.inTreeID is SumSkillTree.LMScout or SumSkillTree.LMSpdUp or SumSkillTree.GearRepair;
            if (isHunters == seat.IsHunter)
                seat.PlayerSkill = NewPlayerSkill(seat, id);
        }

        if (seat.PlayerSkill is { } skill)
            Answer(seat, FMsgType.SkillInitRes, skill.GetBytes());
    }

    private SumSkillObj NewPlayerSkill(Seat seat, int id)
    {
        Action<SumSkillObj> Announce(FMsgType type) =>
            skill => TellAll(type, new SkillEvent(seat.NetID, skill).ToBytes());

        var equipped = new SumSkillObj(id);
        equipped.OnStartSpellEvent += Announce(FMsgType.OnStartSpellEvent);
        equipped.OnAbortSpellEvent += Announce(FMsgType.OnAbortSpellEvent);
        equipped.OnStartTriggerEvent += Announce(FMsgType.OnStartTriggerEvent);
        equipped.OnEndTriggerEvent += Announce(FMsgType.OnEndTriggerEvent);
        if (TreeOf(equipped) == SumSkillTree.CKHealth)
            equipped.OnStartTriggerEvent += _ => seat.HP = Unhurt;
        return equipped;
    }

    private void UsePlayerSkill(Seat seat, PayloadReader payload)
    {
        if (seat.PlayerSkill is not { mState: SumSkillObj.Idle } skill)
            return;

        switch (TreeOf(skill))
        {
            case SumSkillTree.GearRepair:
                var gear = gears[Checked(payload.Int32(), gears.Length)];
                if (gear.IsOpen || !IsAt(seat, gear))
                    return;
                var mended = (int)Math.Min(UntouchedGear, gear.Value + ((SkillReperGE)skill.SkillInfo!).GeHP);
                gear.Value = mended;
                skill.BeginSpell([gear.Index, mended]);
                break;
            case SumSkillTree.LMScout:
                skill.BeginSpell([payload.Int32()]);
                break;
            default:
                skill.BeginSpell([]);
                break;
        }
    }

    private void TickPlayerSkills(uint elapsedMs)
    {
        foreach (var seat in seats)
            seat.PlayerSkill?.OnTick(elapsedMs);
    }
}
