/*
 * Checks the byte record of a SumSkillObj and its course from idle through casting and effect to
 * cooling. The record tests need no skill book. The others get their skill from Watch, which
 * installs a small book and logs the skill's events by name, then drive it with BeginSpell,
 * AbortSpell and OnTick, whose argument is in milliseconds while the book's times are in seconds.
 * They compare both the state and the order of events.
 */
namespace Plucky.Game.Tests;

public sealed class SumSkillObjTests
{
    private const int Heal = 0;
    private const int Sprint = 6;
    private const int LongScout = 3;
    private const int Repair = 15;

    [Fact]
    public void The_record_matches_bytes_worked_out_by_hand()
    {
        // The id, a one-byte state, three floats, the number of extra values, then those values,
        // all little-endian: 258 is 02010000 and -1 is FFFFFFFF.
        var record = Convert.FromHexString(
            "0F000000" + "03" + "0000C03F" + "00000040" + "0000F041" + "02000000" + "02010000" + "FFFFFFFF"
        );
        var skill = new SumSkillObj(15)
        {
            mState = 3,
            mSC = 1.5f,
            mDur = 2,
            mCD = 30,
            addtion = [258, -1],
        };

        Assert.Equal(record, skill.GetBytes());
        // Reading the record and writing it again must give the same bytes.
        Assert.Equal(record, new SumSkillObj(record).GetBytes());
    }

    /// <summary>
    /// In order: a record that stops after the state, one that announces two values but holds one,
    /// one with a count of -1, and one with the largest possible count and no values.
    /// </summary>
    [Theory]
    [InlineData("0F00000003")]
    [InlineData("0F000000030000C03F000000400000F041" + "02000000" + "02010000")]
    [InlineData("0F000000030000C03F000000400000F041" + "FFFFFFFF")]
    [InlineData("0F000000030000C03F000000400000F041" + "FFFFFF7F")]
    public void A_malformed_record_is_refused_and_changes_nothing(string hex)
    {
        // The id 4 differs from the 15 in the records, so a field copied before the refusal would
        // show in the comparison.
        var skill = new SumSkillObj(4);
        Assert.Throws<InvalidDataException>(() => skill.CopyData(Convert.FromHexString(hex)));
        Assert.Equal(new SumSkillObj(4).GetBytes(), skill.GetBytes());
    }

    [Fact]
    public void Healing_is_cast_first_and_only_the_casting_can_be_aborted() =>
        Sandbox.Run(_ =>
        {
            var (skill, events) = Watch(Heal);
            skill.BeginSpell([]);
            skill.OnTick(1900);
            skill.AbortSpell();
            Assert.Equal(SumSkillObj.Idle, skill.mState);

            // The second cast starts from the full 2 s: if the aborted 1.9 s still counted, this
            // tick would end it.
            skill.BeginSpell([]);
            skill.OnTick(1900);
            Assert.Equal(SumSkillObj.Casting, skill.mState);
            // The tick that ends the cast takes its whole 500 ms off the cooldown, not just the
            // 400 ms left over: 10 - 0.5 = 9.5.
            skill.OnTick(500);
            skill.AbortSpell();
            // While the skill cools, neither the abort nor a new start has any effect, so the 7 is
            // not stored.
            skill.BeginSpell([7]);
            Assert.Equal((SumSkillObj.Cooling, 9.5f), (skill.mState, skill.mCD));
            Assert.Empty(skill.addtion);
            skill.OnTick(9600);
            Assert.Equal(SumSkillObj.Idle, skill.mState);
            Assert.Equal(["spell", "abort", "spell", "trigger"], events);
        });

    [Fact]
    public void The_cooldown_runs_through_the_effect_and_may_cut_it_short() =>
        Sandbox.Run(_ =>
        {
            var (sprint, events) = Watch(Sprint);
            sprint.BeginSpell([]);
            // One tick of 4 s passes the end of the 3 s effect and leaves 6 s of the 10 s
            // cooldown, which began together with the effect.
            sprint.OnTick(4000);
            Assert.Equal((SumSkillObj.Cooling, 6), (sprint.mState, (int)MathF.Round(sprint.mCD)));
            Assert.Equal(["trigger", "end"], events);

            (var scout, events) = Watch(LongScout);
            scout.BeginSpell([]);
            // The cooldown of 10 s is over before the effect of 20 s. The skill goes idle at once
            // and raises no end event.
            scout.OnTick(10_100);
            Assert.Equal(SumSkillObj.Idle, scout.mState);
            Assert.Equal(["trigger"], events);
        });

    [Fact]
    public void A_gear_repair_frames_its_arguments_and_an_unknown_skill_is_an_error() =>
        Sandbox.Run(_ =>
        {
            var (repair, _) = Watch(Repair);
            repair.BeginSpell([3, 80]);
            // GeHP of 20.5 goes in front as the whole number 20, then come the two arguments and a
            // closing 0.
            Assert.Equal([20, 3, 80, 0], repair.addtion);
            Assert.Equal(SumSkillObj.Cooling, repair.mState);

            // NoSkill is accepted and does nothing, whereas an id that the book lacks throws.
            var (none, events) = Watch(SumSkillObj.NoSkill);
            none.BeginSpell([]);
            Assert.Empty(events);
            var error = Assert.Throws<InvalidOperationException>(() => new SumSkillObj(99).BeginSpell([]));
            Assert.Equal("Why skillID == 99", error.Message);
        });

    private static (SumSkillObj Skill, List<string> Events) Watch(int id)
    {
        // The book is static and shared by all skills, so each call replaces the one before it. A
        // skill from an earlier call should be finished with by then.
        var book = SumSkillObj.s_skillBook = new SkillBook();
        book.skillInfoStore[Heal] = new SkillInfo
        {
            inTreeID = 0,
            SC = 2,
            CD = 10,
        };
        book.skillInfoStore[LongScout] = new SkillInfo
        {
            inTreeID = 1,
            DUR = 20,
            CD = 10,
        };
        book.skillInfoStore[Sprint] = new SkillCKSpdUp
        {
            inTreeID = 2,
            DUR = 3,
            CD = 10,
        };
        book.skillInfoStore[Repair] = new SkillReperGE
        {
            inTreeID = 5,
            GeHP = 20.5f,
            CD = 10,
        };

        var skill = new SumSkillObj(id);
        var events = new List<string>();
        skill.OnStartSpellEvent += _ => events.Add("spell");
        skill.OnAbortSpellEvent += _ => events.Add("abort");
        skill.OnStartTriggerEvent += _ => events.Add("trigger");
        skill.OnEndTriggerEvent += _ => events.Add("end");
        return (skill, events);
    }
}
