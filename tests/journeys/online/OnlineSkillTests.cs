/*
 * Tries the characters' skills, the player skills and the things on the field in four matches of
 * one hunter and two chickens. Match chooses the player skills, starts the game and runs its
 * scenarios in order, with everyone moved back into place before each. Only places are reset: HP,
 * gears, cooldowns and used-up things carry over, so the order of scenarios matters. A plain Until
 * is a check on every device that runs the script, while As with RunUntil checks just the device
 * that owns the character.
 */
using static Plucky.Game.CharType;
using static Plucky.Game.SumSkillTree;

namespace Plucky.Journeys.Tests;

/// <summary>Every character's skills at the top level, the player skills and the things on the field, as three devices see them.</summary>
public class OnlineSkillTests
{
    [Fact]
    public void EverySkillWorksThroughTheServer() =>
        Party.Play(
            players: 3,
            characterLevel: 4,
            party =>
            {
                Match(
                    party,
                    [(person, LMSpdUp), (hen, CKSpdUp), (scout, CKScout)],
                    BurstsAndReveals,
                    Eggs,
                    Boxes,
                    Snares,
                    Bombs
                );
                Match(party, [(hunter, LMScout), (time, CKHealth), (cure, null)], TrapsAndRewinds, Healing, Birds);
                Match(
                    party,
                    [(shooter, GearRepair), (engineer, null), (copy, null)],
                    Shots,
                    TheDog,
                    ChargedOpenings,
                    Barricades
                );
                Match(party, [(repairman, null), (muscle, null), (hen, null)], RepairBots, Charges, RideAndLastRun);
                // Comes after the last match, so it covers the log of all four.
                Assert.DoesNotContain(party.Box.Logged, line => line.Message.Contains("Exception"));
            }
        );

    /// <summary>
    /// Gets the two chickens, cast[1] and cast[2]; a scenario takes the hunter from the party.
    /// </summary>
    private delegate void Scenario(Party party, CharacterCtrl first, CharacterCtrl second);

    private static void Match(Party party, (CharType Type, SumSkillTree? Skill)[] cast, params Scenario[] scenarios)
    {
        // Each device sets the skill for its own seat only, before the match starts. The pattern {
        // } fails on null, so a seat without a skill keeps what its profile has.
        if (cast[party.Seat] is (var type, { } tree))
            PlayerData.Manager.Instance.CharLevel.SetPlayerSkillByCharType(type, (int)tree);
        party.StartMatch([.. cast.Select(player => player.Type)]);
        foreach (var scenario in scenarios)
        {
            party.Usher(party.Cast[1..]);
            party.Put(party.Hunter, party.Clearing);
            scenario(party, party.Cast[1], party.Cast[2]);
        }
        party.EndMatch();
    }

    private static void UsePlayerSkill(Party party, CharacterCtrl character) =>
        party.As(character, () => character.playerSkill!.StartSpell());

    /// <summary>
    /// Tells only what this device's map shows, so callers must mind whose device they are on.
    /// </summary>
    private static bool MapShowsHunter(Party party) => party.Level.uiLevel.IsRoutineRunning("ShowLmDelay");

    private static void BurstsAndReveals(Party party, CharacterCtrl hen, CharacterCtrl scout)
    {
        var person = party.Hunter;
        party.Press(person, 1);
        party.Walk(person, Staging.East, seconds: 0.5f);
        // Match has put the hunter on the clearing, so this asks for more than 8 units from a
        // burst and half a second of walking.
        party.Until(() => person.Object.Position.X > party.Clearing.X + 8);
        party.Press(person, 3);
        party.As(
            person,
            () => party.Box.RunUntil(() => party.Level.uiLevel.uiMap.allCkShow && person.skill3Time > 0, 1)
        );

        party.Press(scout, 1);
        // The hunter's own device passes at once, since its map has no need to reveal itself.
        party.Until(() => person.isOwner || MapShowsHunter(party));
        party.Until(() => !MapShowsHunter(party), withinSeconds: 8);
        UsePlayerSkill(party, scout);
        // Unlike the scout's own skill above, which both chickens' maps must show, the player
        // skill is checked on the scout's device alone.
        party.As(scout, () => party.Box.RunUntil(() => MapShowsHunter(party), 1));

        foreach (var runner in new[] { person, hen })
        {
            UsePlayerSkill(party, runner);
            party.Until(() => runner.GetSpeed() > runner.speed);
            // The speed must come back to exactly the base value, so a boost that leaves a
            // remainder fails.
            party.Until(() => runner.GetSpeed() == runner.speed, withinSeconds: 6);
            party.As(runner, () => Assert.True(runner.playerSkill!.IsInCD()));
        }
    }

    private static void Eggs(Party party, CharacterCtrl hen, CharacterCtrl _)
    {
        party.FaceOff(hen, distance: 8);
        party.Press(hen, 1);
        party.Until(() => party.Level.list_egg.Count == 1);
        party.Walk(party.Hunter, Staging.East, seconds: 0.7f);
        // The egg must be gone on each device, but the effect on the hunter is read only where the
        // hunter is played.
        party.Until(() => party.Level.list_egg.Count == 0);
        party.As(party.Hunter, () => Assert.True(party.Hunter.lmFootEgg));
        party.Wait(2);
    }

    private static void Boxes(Party party, CharacterCtrl hen, CharacterCtrl _)
    {
        var boxes = party.Level.list_box;
        // OfType skips the null slots that broken boxes leave in the list.
        party.Put(hen, boxes.OfType<G_SceneBox>().First().Object.Position);
        party.Until(() => hen.childBox is not null);

        int Left() => boxes.Count(box => box is not null);
        // Counted once the hen has its box, so the broken one is the only change: slot 20 becomes
        // null and the count drops by one.
        var before = Left();
        party.As(party.Hunter, () => party.Hunter.Net_OnAttackBox!(party.Hunter, 20));
        party.Until(() => boxes[20] is null && Left() == before - 1);
    }

    private static void Snares(Party party, CharacterCtrl _, CharacterCtrl scout)
    {
        var snare = party.Level.list_ash[1];
        party.Put(scout, snare.Object.Position);
        party.Press(scout, 0);
        party.Until(() => snare.state == G_SceneAsh.State.active);
        party.Put(party.Hunter, snare.Object.Position);
        // The hunter is set right on the snare, which must go from active to over.
        party.Until(() => snare.state == G_SceneAsh.State.over);
        party.Wait(2);
    }

    private static void Bombs(Party party, CharacterCtrl _, CharacterCtrl scout)
    {
        var groups = party.Level.boomManager.dic_boomGroup;
        party.Put(scout, groups[0].Object.Position);
        // The same button takes a bomb when the scout stands at a group and uses it when it
        // carries one. The group then goes into its delay state.
        party.Press(scout, 0);
        party.Until(() => scout.childBoom is not null && groups[0].state == G_BoomGroup.BoomGroupState.delay);
        party.PutAtGear(scout, 2);
        party.Press(scout, 0);
        // One bomb takes 34 off an untouched gear, 100 - 34 = 66, and must itself be gone
        // afterwards.
        party.Until(() => party.Gear(2) == 66 && party.Level.boomManager.list_boom.Count == 0);

        party.Put(scout, groups[1].Object.Position);
        party.Press(scout, 0);
        party.FaceOff(scout, distance: 4);
        party.Press(scout, 0);
        // A short limit of 0.3 seconds, so the bomb has to take effect on the hunter almost at
        // once.
        party.As(party.Hunter, () => party.Box.RunUntil(() => party.Hunter.lmFootEgg, 0.3f));
        party.Wait(2);

        // Group 2 is hit without anyone taking a bomb from it and must go into the same delay
        // state.
        party.As(party.Hunter, () => party.Hunter.Net_OnHitBoom!(party.Hunter, 2));
        party.Until(() => groups[2].state == G_BoomGroup.BoomGroupState.delay);
    }

    private static void TrapsAndRewinds(Party party, CharacterCtrl time, CharacterCtrl _)
    {
        party.Press(party.Hunter, 1);
        party.Until(() => Scenes.FindAll<G_Trap>().Count == 1);
        party.Put(time, party.Clearing + Staging.East * 9);
        // Gives the rewind a past to return to: 3.5 seconds spent 9 east of the clearing with full
        // HP.
        party.Wait(3.5f);
        party.Walk(time, -Staging.East, seconds: 0.8f);
        party.Until(() => time.HP == 1);

        party.Press(time, 1);
        // Both the lost HP and the old place must return; 8.5 leaves half a unit of slack from the
        // 9 where the chicken stood.
        party.Until(() => time.HP == 2 && time.Object.Position.X > party.Clearing.X + 8.5f);
        var cooldown = time.skill1Time;
        party.Press(time, 3);
        // More than 10 must go from the cooldown within one second, which the passing of time
        // alone could not do.
        party.As(time, () => party.Box.RunUntil(() => time.skill1Time < cooldown - 10, 1));
    }

    private static void Healing(Party party, CharacterCtrl time, CharacterCtrl cure)
    {
        // Relies on the rewind having brought HP back to 2, so this blow leaves 1.
        party.Strike(time);
        party.PutAhead(cure, time, 2);
        party.Press(cure, 1);
        party.Until(() => time is { otherCureMe: true, beCureTime: 60 });
        party.Until(() => time is { HP: 2, otherCureMe: false } && cure.isCuring == 0, withinSeconds: 4);

        party.Strike(time);
        UsePlayerSkill(party, time);
        // The player skill heals late: after 7 seconds HP must still be 1, and only then may it
        // rise to 2.
        party.Wait(7);
        Assert.Equal(1, time.HP);
        party.Until(() => time.HP == 2);
        // Had only the devices healed it, this blow would down it.
        party.Strike(time);
        Assert.Equal(1, time.HP);
    }

    private static void Birds(Party party, CharacterCtrl time, CharacterCtrl cure)
    {
        party.FaceOff(cure, distance: 10);
        UsePlayerSkill(party, party.Hunter);
        // The routine's name ends in the chicken's index, so this proves that the cure was
        // revealed and not the other chicken.
        var mark = $"ShowCkOneDelay{party.Level.ckCtrl.IndexOf(cure)}";
        party.As(party.Hunter, () => party.Box.RunUntil(() => party.Level.uiLevel.IsRoutineRunning(mark), 1));

        party.Press(party.Hunter, 3);
        party.Until(() => cure.BirdPursueMe, withinSeconds: 6);
        party.Until(() => !cure.BirdPursueMe, withinSeconds: 41);
        // The birds must choose one target, so the other chicken may not be marked.
        Assert.False(time.BirdPursueMe);
    }

    private static void Shots(Party party, CharacterCtrl engineer, CharacterCtrl copy)
    {
        var shooter = party.Hunter;
        party.FaceOff(engineer, distance: 14);
        party.Put(copy, party.Clearing + new Vector3(5, 0, 2));
        party.Press(shooter, 3);
        party.Until(() => shooter.lm3IsAim);
        // False gives up the aim without a shot. Had it fired, the true shot below would find HP
        // already lowered and the wait for exactly 1 could fail.
        party.As(shooter, () => shooter.UseSkill3End(false));
        party.Until(() => !shooter.lm3IsAim);

        party.Wait(1);
        party.Press(shooter, 3);
        party.Wait(0.3f);
        party.As(shooter, () => shooter.UseSkill3End(true));
        party.Until(() => engineer.HP == 1 && !shooter.lm3IsAim);
        // The copy stands nearer but off to the side, so a hit on it would mean the shot strays
        // from its line.
        Assert.Equal(2, copy.HP);
    }

    private static void TheDog(Party party, CharacterCtrl engineer, CharacterCtrl copy)
    {
        var dog = party.Hunter.myDog!;
        dog.ResetPos(party.Clearing);
        party.FaceOff(copy, distance: 10);
        party.Press(party.Hunter, 1);
        // A fresh dog of this level hurts a healthy chicken at once.
        party.Until(() => copy.HP == 1 && dog.mData.state == DogData.Following, withinSeconds: 4);

        // The dog has to recover to 50 before it is sent out again, hence the long limit.
        party.Until(() => dog.mData.hp >= 50, withinSeconds: 65);
        party.Press(party.Hunter, 1);
        // The copy is down to 1 HP now, so this time the dog holds it instead of taking a point.
        // Struggling with button 0 must free it with that last HP kept.
        party.Until(() => copy.beHitByDog, withinSeconds: 4);
        party.Press(copy, 0);
        party.Until(() => dog.mData.captureLoss > 0);
        party.Until(() => !copy.beHitByDog);
        Assert.Equal(1, copy.HP);
    }

    private static void ChargedOpenings(Party party, CharacterCtrl engineer, CharacterCtrl copy)
    {
        party.PutAtGear(engineer, 1, sideways: -1);
        party.PutAtGear(copy, 1, sideways: 1);
        party.Press(engineer, 1);
        party.Until(() => engineer.isSuperOpen);
        // A charged opening takes 20 off in one go: 100 - 20 = 80.
        party.Until(() => party.Gear(1) == 80 && !engineer.isSuperOpen, withinSeconds: 6);

        party.Press(copy, 1);
        // Spelled out because the parameter named engineer hides the imported enum member. The
        // copied skill is then used with button 3.
        party.As(copy, () => party.Box.RunUntil(() => copy.skill1Time > 0 && copy.copyCType == CharType.engineer, 1));
        party.Press(copy, 3);
        // The copied charge is worth the same 20, so 80 becomes 60.
        party.Until(() => party.Gear(1) == 60, withinSeconds: 6);

        party.PutAtGear(party.Hunter, 1);
        UsePlayerSkill(party, party.Hunter);
        // The hunter's player skill puts 30 back: 60 + 30 = 90.
        party.Until(() => party.Gear(1) == 90);
    }

    private static void Barricades(Party party, CharacterCtrl engineer, CharacterCtrl _)
    {
        party.As(party.Hunter, () => party.Hunter.Net_OnAttackObs!(party.Hunter, 1, CharacterCtrl.ObstacleDamage));
        // The barricade has to be down on all devices first, or the wait for 100 below would pass
        // without a repair.
        party.Until(() => party.Level.list_obs[1].hp == 0);
        party.Put(engineer, party.Layout.Barricades.ElementAt(1).Span.At(0, 2).OnGround());
        party.Press(engineer, 3);
        party.Until(() => party.Level.list_obs[1].hp == 100, withinSeconds: 4);
    }

    private static void RepairBots(Party party, CharacterCtrl _, CharacterCtrl hen)
    {
        party.PutAtGear(hen, 0);
        party.Press(hen, 0);
        party.Until(() => party.Gear(0) == 80, withinSeconds: 11);
        // The hen must let go at 80; if it kept opening, the gear would not climb to exactly 84
        // under the bot.
        party.As(hen, hen.UseSkill0End);
        party.PutAtGear(party.Hunter, 0, sideways: 2);
        party.Press(party.Hunter, 3);
        party.Until(() => party.Gear(0) == 84, withinSeconds: 5);

        var bot = Assert.Single(party.Level.repairManager.list_repair);
        party.Put(hen, bot.Object.Position);
        party.Press(hen, 0);
        // Seeing 1 first proves that the hen has begun to break the bot. The return to 0 then
        // counts only together with the destroyed state.
        party.Until(() => hen.cIsDesRepair == 1);
        party.Until(
            () => bot.repairInfo.state == G_Repair.RepairState.destroy && hen.cIsDesRepair == 0,
            withinSeconds: 9
        );
    }

    private static void Charges(Party party, CharacterCtrl _, CharacterCtrl hen)
    {
        party.FaceOff(hen, distance: 10);
        party.Press(party.Hunter, 1);
        party.Until(() => hen.HP == 1);
        party.Until(() => !party.Hunter.lm4S1Bool);
        // The charge is over by now, and two more seconds would bring out a second hit. One charge
        // may cost only one HP.
        party.Wait(2);
        Assert.Equal(1, hen.HP);
    }

    private static void RideAndLastRun(Party party, CharacterCtrl muscle, CharacterCtrl _)
    {
        party.FaceOff(muscle, distance: 10);
        party.Press(muscle, 1);
        party.Until(() => party.Hunter.beRidi);
        party.Until(() => !party.Hunter.beRidi, withinSeconds: 4);

        party.KnockDown(muscle);
        // The pattern checks both the type of the third skill and its state. A knocked down muscle
        // must enter the run and come out of it with 1 HP.
        party.Until(() => muscle.muscleScript!.skill3 is Char_Skill40 { runByHP0State: Char_Skill40.MuRunHP0Type.run });
        party.Until(() => muscle.HP == 1, withinSeconds: 16);
    }
}
