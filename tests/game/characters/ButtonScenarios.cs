/*
 * Checks the characters' buttons against Table, whose rows give the types and slot covered, the
 * cooldown, a Given step that prepares the yard and a Then step that checks the outcome. The
 * theory takes one side at a time and makes a scenario of each type and slot. Try plays it: start,
 * Given, press, wait for the cooldown to begin, Then, and a second look at the cooldown. Given and
 * Then share no fields, so whatever passes between them lies in the Yard.
 */
using static Plucky.Game.CharType;
using LmState = Plucky.Game.CharacterCtrl.LmState;

namespace Plucky.Game.Tests;

/// <summary>Every button of every type: what stands ready, the cooldown that the press starts, and what follows.</summary>
public sealed class ButtonScenarios
{
    /// <summary>
    /// Hunters and Chickens must stay above Table: static initialisers run in the order they are
    /// written, and rows built earlier would hold null instead of these arrays.
    /// </summary>
    private static readonly CharType[] Hunters = [person, hunter, shooter, repairman];
    private static readonly CharType[] Chickens = [hen, scout, cure, engineer, time, copy, muscle];

    // csharpier-ignore
    private static readonly Button[] Table =
    [
        new([person, hunter, repairman], Slot: 0, Cooldown: 3.3f, ChickenAhead, Hurts),
        new([shooter], Slot: 0, Cooldown: 4.3f, ChickenAhead, Hurts),
        new(Hunters, Slot: 2, Cooldown: 2, DownedChickenAhead, Hooks),
        new([person], Slot: 1, Cooldown: 20, Alone, Sprints),
        new([person], Slot: 3, Cooldown: 45, Alone, RevealsChickens),
        new([hunter], Slot: 1, Cooldown: 0.1f, Alone, SetsTrap),
        new([hunter], Slot: 3, Cooldown: 0.1f, ChickenInRange, ReleasesBird),
        new([shooter], Slot: 1, Cooldown: 5, ChickenInRange, SendsDog, Starts: y => y.Me.myDog!.mData.state != 0 && y.Me.skill1Time > 0),
        new([shooter], Slot: 3, Cooldown: 0.1f, ChickenInRange, Shoots, Starts: LetsGo),
        new([repairman], Slot: 1, Cooldown: 18, ChickenInRange, RunsOver, Starts: y => !y.Me.lm4S1Bool),
        new([repairman], Slot: 3, Cooldown: 40, AtHalfOpenGear, MendsGear),

        new(Chickens, Slot: 0, Cooldown: 0.3f, AtGear, OpensGear, Starts: y => !y.Me.isNormalOpen),
        new(Chickens, Slot: 2, Cooldown: 0.5f, DownedChickenAhead, Rescues),
        new([hen], Slot: 1, Cooldown: 30, Alone, LaysEgg),
        new([scout], Slot: 1, Cooldown: 25, Alone, RevealsHunter),
        new([cure], Slot: 1, Cooldown: 10, HurtChickenAhead, Cures),
        new([engineer], Slot: 1, Cooldown: 40, AtGear, SuperOpens, Starts: y => !y.Me.isSuperOpen),
        new([engineer], Slot: 3, Cooldown: 45, AtBrokenBarricade, RebuildsBarricade, Level: 4),
        new([time], Slot: 1, Cooldown: 35, AfterAWalk, Rewinds),
        new([time], Slot: 3, Cooldown: 60, BothCooling, CutsCooldowns, Level: 1),
        new([copy], Slot: 1, Cooldown: 20, ChickenAhead, CopiesHen),
        new([copy], Slot: 3, Cooldown: 30, HenCopied, LaysItsOneEgg),
        new([muscle], Slot: 1, Cooldown: 30, HunterInRange, Taunts),
        new([hen, scout, cure, muscle], Slot: 3, Cooldown: 0, HurtChickenAhead, DoesNothing, Level: 4),
    ];

    /// <param name="Starts">For a button whose cooldown does not start with the press: asked every frame until it does.</param>
    private sealed record Button(
        CharType[] Types,
        int Slot,
        float Cooldown,
        Action<Yard> Given,
        Action<Yard> Then,
        int Level = 0,
        Func<Yard, bool>? Starts = null
    );

    [Theory]
    [InlineData(CharGroupType.lm)]
    [InlineData(CharGroupType.ck)]
    public void Every_button_does_its_job_and_cools_down(CharGroupType side) =>
        Sandbox.Run(box =>
            Yard.Play(
                box,
                from type in CharGroup.All
                where CharGroup.Cheak(type) == side
                from slot in Enumerable.Range(0, 4)
                select ($"{type}, button {slot}", (Action<Yard>)(yard => Try(yard, type, slot)))
            )
        );

    private static void Try(Yard yard, CharType type, int slot)
    {
        // Single makes the table a full and unambiguous list: a type and slot with no row, or with
        // two, fails here before anything is played.
        var button = Table.Single(row => row.Slot == slot && row.Types.Contains(type));
        yard.Start(type, button.Level);
        button.Given(yard);

        yard.Press(slot);
        // Without a Starts condition the wait is over at once, and the cooldown is read straight
        // after the press.
        yard.WaitUntil(() => button.Starts?.Invoke(yard) ?? true);
        // A timer may have run below zero, so it is raised to zero before the comparison; a row
        // with a cooldown of 0 relies on this.
        Assert.Equal(button.Cooldown, Math.Max(yard.Me.GetSkillTime(slot), 0), 0.04f);

        var started = Time.Seconds;
        button.Then(yard);
        // The dog's button follows the dog, not the clock.
        if ((type, slot) == (shooter, 1) || button.Cooldown <= Time.Seconds - started)
            return;
        // The cooldown must have kept running, undisturbed by what Then did. The sprint, for
        // example, starts at 20 and its check takes 0.5 + 0.6 + 0.1 s, so about 18.8 must be left,
        // although the button was tried again meanwhile.
        Assert.Equal(button.Cooldown - (Time.Seconds - started), yard.Me.GetSkillTime(slot), 0.1f);
    }

    private static void Alone(Yard y) { }

    private static void ChickenAhead(Yard y) => y.PutAhead(y.Mate, y.Me);

    /// <summary>
    /// At 12 the chicken is far outside the reach of a swing, so the dog, bird, shot or rush has to
    /// cover the distance itself.
    /// </summary>
    private static void ChickenInRange(Yard y) => y.PutAhead(y.Mate, y.Me, 12);

    private static void HunterInRange(Yard y) => y.PutAhead(y.Hunter, y.Me, 18);

    private static void HurtChickenAhead(Yard y)
    {
        y.Mate.Net_SetCkHP(1, false);
        ChickenAhead(y);
    }

    private static void DownedChickenAhead(Yard y)
    {
        y.Mate.Net_SetCkHP(0, false);
        ChickenAhead(y);
    }

    private static void AtGear(Yard y) => y.PutAtGear(y.Me, 1);

    private static void AtHalfOpenGear(Yard y)
    {
        // Half open leaves the repair room to add to the gear's 50.
        y.Level.Net_UpdateGearHp(1, 50);
        AtGear(y);
    }

    private static void AtBrokenBarricade(Yard y)
    {
        y.Put(y.Me, y.Level.list_obs[0].obs.Object.Position - Yard.East * 3);
        y.Level.Net_UpdateObsHp(0, 0);
    }

    private static void AfterAWalk(Yard y)
    {
        // Standing for four seconds first gives the rewind a past spent at Yard.Middle; the two
        // seconds of walking then take the character away from it.
        y.Wait(4);
        y.Walk(Yard.East, 2);
    }

    private static void BothCooling(Yard y)
    {
        y.Me.UseSkill1();
        y.Mate.UseSkill1();
    }

    private static void HenCopied(Yard y)
    {
        ChickenAhead(y);
        y.Me.UseSkill1();
    }

    /// <summary>
    /// Serves as a Starts condition but also plays the second half of the shot: it checks that
    /// aiming roots the hunter, turns the aim east and lets go. It returns true from its first
    /// call, so the wait can end there and the cooldown is read after the release.
    /// </summary>
    private static bool LetsGo(Yard y)
    {
        Assert.True(y.Me.lm3IsAim);
        Assert.Equal(0, y.Walk(Vector3.Forward, 0.3f).Length(), 0.01f);
        y.Level.uiLevel.rightDir = Yard.East.XZ;
        y.Wait(0.1f);
        y.Me.UseSkill3End(true);
        return true;
    }

    private static void Hurts(Yard y)
    {
        Assert.Equal(1, y.Mate.HP);
        y.Wait(1.1f);
        // This second swing falls within the cooldown and must do nothing. The hunter also stays
        // rooted, and becomes free just as skill0Time reaches zero.
        y.Me.UseSkill0();
        Assert.Equal(1, y.Mate.HP);
        Assert.Equal(0, y.Walk(-Yard.East, 0.5f).Length(), 0.01f);
        y.WaitUntil(() => y.Me.lmState == LmState.no);
        Assert.InRange(y.Me.skill0Time, -0.1f, 0.1f);
    }

    private static void Hooks(Yard y)
    {
        Assert.True(y.Mate is { beHonged: true, isBeHonging: true });
        // Carrying her to the fire takes about two seconds; after 2.1 the roast must have begun
        // and the hunter be free again.
        y.Wait(2.1f);
        Assert.True(y.Mate is { isBeHonging: false, myCook.isCook: true, beHongTime: > 0 and < 100 });
        Assert.Equal(LmState.no, y.Me.lmState);
    }

    private static void Sprints(Yard y)
    {
        // The sprint adds 8 to his speed, measured as the distance covered in half a second. By
        // 1.1 s it is over, and a press during the cooldown must not bring it back.
        Assert.Equal((y.Me.speed + 8) * 0.5f, y.Walk(Yard.East, 0.5f).X, 0.4f);
        y.Wait(0.6f);
        Assert.Equal(y.Me.speed, y.Me.GetSpeed());
        y.Me.UseSkill1();
        y.Wait(0.1f);
        Assert.Equal(y.Me.speed, y.Me.GetSpeed());
    }

    private static void RevealsChickens(Yard y) => Assert.Equal(5, y.WaitUntil(() => !y.MapShowsAllChickens), 0.1f);

    private static void SetsTrap(Yard y)
    {
        Assert.Equal(0, y.Me.lm2Trap);
        var trap = Assert.Single(Scenes.FindAll<G_Trap>());
        y.Walk(-Yard.East, 2);
        y.Put(y.Mate, trap.Object.Position);
        Assert.Equal(1, y.Mate.HP);
        // The count is at zero, so this press may not set another trap. The empty search that
        // follows proves this and also that the sprung trap has gone.
        y.Me.UseSkill1();
        Assert.Empty(Scenes.FindAll<G_Trap>());
        y.WaitUntil(() => y.Me.lm2Trap == 1, 50);
        Assert.Equal(50, Time.SinceSceneLoad, 0.1f);
    }

    private static void ReleasesBird(Yard y)
    {
        Assert.Equal(0, y.Me.lm2Bird);
        var speed = y.Mate.GetSpeed();
        // The bird needs five seconds or a little more to find her. From then on she is slower by
        // one, until it leaves her, by which time the hunter has it back.
        Assert.InRange(y.WaitUntil(() => y.Mate.BirdPursueMe), 5, 5.5f);
        y.Wait(0.1f);
        Assert.Equal(speed - 1, y.Mate.GetSpeed(), 0.01f);
        y.WaitUntil(() => !y.Mate.BirdPursueMe, 45);
        Assert.Equal(1, y.Me.lm2Bird);
    }

    private static void SendsDog(Yard y)
    {
        y.WaitUntil(() => y.Mate.beHitByDog, 4);
        // She does not struggle here, so the dog holds her for about three seconds, and the bite
        // costs one hit point.
        Assert.InRange(y.WaitUntil(() => !y.Mate.beHitByDog), 2.9f, 3.3f);
        Assert.Equal(1, y.Mate.HP);
        Assert.True(y.Me.skill1Time > 0, "A spent dog has to rest.");
    }

    private static void Shoots(Yard y)
    {
        Assert.Equal((1, 0), (y.Mate.HP, y.Me.lm3Shooter));
        Assert.Equal(1.8f, y.WaitUntil(() => y.Me.lmState == LmState.no), 0.1f);
        y.Me.UseSkill3();
        Assert.False(y.Me.lm3IsAim);
        y.WaitUntil(() => y.Me.lm3Shooter == 1, 30);
        // Read from the scene clock. LetsGo has already used 0.4 s, more than the tolerance, so
        // the thirty seconds do not count from the release.
        Assert.Equal(30, Time.SinceSceneLoad, 0.1f);
    }

    private static void RunsOver(Yard y)
    {
        Assert.Equal(1, y.Mate.HP);
        Assert.InRange(y.Me.DistanceTo(y.Mate), 0, 3);
        // The rush ends beside her, and the hunter then stands for two seconds before he can walk
        // again.
        Assert.Equal(2, y.WaitUntil(() => y.Me.lmState == LmState.no), 0.1f);
        Assert.True(y.Walk(-Yard.East, 0.5f).X < -4);
    }

    private static void MendsGear(Yard y)
    {
        y.WaitUntil(() => y.Gear(1) > 50, 4);
        y.Wait(4.5f);
        // The wait ends with the first step of 1.5, and four more fit into the next 4.5 s: 50 +
        // 7.5 = 57.5.
        Assert.Equal(50 + 5 * 1.5f, y.Gear(1));
    }

    private static void OpensGear(Yard y)
    {
        // The gear has to land on exactly 94, three seconds into the opening. After the release it
        // must stay there.
        y.WaitUntil(() => y.Gear(1) == 94, 3.1f);
        y.Me.UseSkill0End();
        y.Wait(2);
        Assert.Equal(94, y.Gear(1));
    }

    private static void Rescues(Yard y)
    {
        Assert.Equal(2, y.WaitUntil(() => y.Mate.HP == 1), 0.05f);
        Assert.Equal(5, y.Points(y.Me, row: 3));
        Assert.True(y.Walk(-Yard.East, 0.5f).X < -3);
    }

    private static void LaysEgg(Yard y)
    {
        var egg = Assert.Single(y.Level.list_egg);
        y.Walk(Yard.East, 1);
        // Putting the hunter on the egg uses it up and leaves him a tenth of his speed for two
        // seconds.
        y.Put(y.Hunter, egg.Object.Position);
        Assert.Empty(y.Level.list_egg);
        Assert.Equal(y.Hunter.speed * 0.1f, y.Hunter.GetSpeed(), 0.01f);
        Assert.Equal(2, y.WaitUntil(() => !y.Hunter.lmFootEgg), 0.1f);
    }

    private static void RevealsHunter(Yard y) => Assert.Equal(5, y.WaitUntil(() => !y.MapShowsHunter), 0.1f);

    private static void Cures(Yard y)
    {
        Assert.InRange(y.WaitUntil(() => y.Mate.HP == 2), 4, 5.1f);
        y.Wait(0.1f);
        Assert.True(y.Me.GetSpeed() > 0 && y.Mate.GetSpeed() > 0);
        Assert.Equal(4, y.Points(y.Me, row: 0));
    }

    private static void SuperOpens(Yard y) => Assert.Equal(80, y.Gear(1));

    private static void RebuildsBarricade(Yard y) =>
        Assert.Equal(
            3,
            y.WaitUntil(() => y.Level.list_obs[0] is { hp: 100, obs.ObsState: G_SceneObs.State.ok }),
            0.05f
        );

    private static void Rewinds(Yard y)
    {
        y.Wait(0.1f);
        Assert.Equal(0, Vector3.Distance(Yard.Middle, y.Me.Object.Position), 0.1f);
    }

    /// <summary>
    /// The presser's own 35 falls by ten to 25. The mate ends at 20, where a cooldown of 30 stands
    /// after the same cut.
    /// </summary>
    private static void CutsCooldowns(Yard y) => Assert.Equal((25, 20), (y.Me.skill1Time, y.Mate.skill1Time));

    private static void CopiesHen(Yard y) => Assert.Equal((hen, 1), (y.Me.copyCType, y.Me.copyNum));

    private static void LaysItsOneEgg(Yard y)
    {
        Assert.Single(y.Level.list_egg);
        // Just past the cooldown of 30, so time no longer forbids a second egg; the used-up copy
        // does. The empty list also shows that the first egg has gone by now.
        y.Wait(30.1f);
        y.Me.UseSkill3();
        Assert.Empty(y.Level.list_egg);
    }

    private static void Taunts(Yard y)
    {
        Assert.Equal(3, y.WaitUntil(() => !y.Hunter.beRidi), 0.05f);
        Assert.InRange(y.Hunter.DistanceTo(y.Me), 0, 4);
    }

    /// <summary>
    /// A hurt chicken stands ahead, so a button that healed or scored by mistake would show up in
    /// her hit points or in the points.
    /// </summary>
    private static void DoesNothing(Yard y) => Assert.Equal((0, 1), (y.Points(y.Me, row: 0), y.Mate.HP));
}
