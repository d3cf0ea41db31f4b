/*
 * Plays short matches inside a sandbox and checks what the bots do in them, both the hunter and
 * the chickens. Most tests build a match with Start or StartAloneWithHunter, stand the characters
 * where the case needs them with Place, and reach a bot's decision-making through Brain to read
 * it, switch it off or force a state on it. Game time passes only while the box steps or runs, so
 * a test arranges the scene first, then waits for a condition and asserts. Brains that could spoil
 * the arrangement are switched off before characters are moved, and woken once the scene is ready.
 */
namespace Plucky.Game.Tests;

public class BotTests
{
    /// <summary>
    /// The ways a bot on its way out is made to lose its route. The switch in the exit test turns
    /// them into a knock-down followed by a revival, a walking agent held still until the bot gives
    /// up, or a state of fleeing and hiding set by hand.
    /// </summary>
    public enum Mishap
    {
        Revived,
        Stuck,
        HidAtEdge,
    }

    /// <summary>
    /// Fetched anew at each use, so a test reads the map of the match it has just started and keeps
    /// none from an earlier one.
    /// </summary>
    private static G_AI_MapDate Map => G_AI_MapDate.GetSingle();

    [Fact]
    public void The_hunter_downs_and_hooks_a_chicken_and_a_mate_frees_it_once_he_is_gone() =>
        Sandbox.Run(box =>
        {
            var level = Start(box, CharType.hen, CharType.person, CharType.cure);
            var (me, hunter) = (level.ownerCtrl, level.lmCtrl!);
            Place(me, hunter.Object.Position + hunter.Object.Forward * 4);
            // No HP is set by hand here: the hunter's own brain must do the downing and the
            // hooking. Waiting for isBeHonging to be false as well skips the moment when the
            // hooking is still under way.
            box.RunUntil(() => me is { beHonged: true, isBeHonging: false });
            Assert.Single(Map.mSaveMemberArea);

            // His brain goes off before he is moved, or he could walk straight back to the
            // casualty and keep the mate away.
            Brain(hunter).Enabled = false;
            Place(hunter, FarthestGearFrom(level, me));
            Place(level.ckCtrl[1], me.Object.Position + Vector3.Right * 3);
            box.RunUntil(() => me is { HP: > 0, beHonged: false });
            Assert.Empty(Map.mSaveMemberArea);
        });

    [Fact]
    public void The_hunter_leaves_a_new_player_alone_while_the_how_to_play_pages_are_up() =>
        Sandbox.Run(box =>
        {
            // The match is set up by hand because Start skips the how-to-play pages, and here they
            // must be up.
            box.InstallContent();
            InstantPing.Install();
            var level = box.StartBotMatch(
                SceneNames.Levels[1],
                GManager.PlayerInfo.Plain(CharType.hen, "me"),
                GManager.PlayerInfo.Plain(CharType.person, "hunter")
            );
            box.Step();
            var (me, hunter) = (level.ownerCtrl, level.lmCtrl!);
            // Guards the premise: without the open panel, the ten quiet seconds below would prove
            // nothing about the pages.
            Assert.True(Scenes.Find<Panel_NewPlay>() is { IsOpen: true });
            // The player is put back in front of the hunter every second, so distance cannot
            // explain why he leaves her alone. Once the pages close, the same placing must cost
            // her HP within ten seconds, which shows that the pages were what held him back.
            for (var second = 0; second < 10; second++)
            {
                Place(me, hunter.Object.Position + hunter.Object.Forward * 3);
                box.RunFor(1);
                Assert.Equal(2, me.HP);
                Assert.NotEqual(me, Brain(hunter).CurrentTarget);
            }

            box.CloseHowToPlay();
            Place(me, hunter.Object.Position + hunter.Object.Forward * 3);
            box.RunUntil(() => me.HP < 2, withinSeconds: 10);
        });

    [Theory]
    [InlineData(Mishap.Revived)]
    [InlineData(Mishap.Stuck)]
    [InlineData(Mishap.HidAtEdge)]
    public void A_chicken_that_loses_its_route_out_still_leaves_by_an_exit(Mishap mishap) =>
        Sandbox.Run(box =>
        {
            var level = Start(box, CharType.person, CharType.hen);
            var chicken = level.ckCtrl[0];
            var bot = Brain(chicken);
            // Picks the gear whose nearest exit is farthest off, to leave time for the mishap on
            // the way. If one gear has exits at 5 and 20 and another at 12 and 15, they score 5
            // and 12, and the second is taken.
            Place(
                chicken,
                level
                    .list_gear.MaxBy(entry => level.list_exit.Min(exit => Between(exit, entry.gear)))
                    .gear.Object.Position
            );
            // A gear at zero HP counts as opened. Bringing just the needed number to zero lets the
            // bot choose an exit without any gear work.
            for (var gear = 0; gear < level.NeedGearOpen; gear++)
                level.Net_UpdateGearHp(gear, 0);
            box.RunUntil(() => bot.CurrentExit is not null);

            switch (mishap)
            {
                case Mishap.Revived:
                    chicken.Net_SetCkHP(0, false);
                    // The bot must notice that it is down before it is revived; otherwise HP could
                    // pass from 0 to 1 without its plan being disturbed.
                    box.RunUntil(() => bot.IsFuckUp);
                    chicken.Net_SetCkHP(1, false);
                    break;
                case Mishap.Stuck:
                    chicken.NavAgent.IsStopped = true;
                    // The agent stays stopped until the bot itself drops the escape and goes back
                    // to work. Only then may it walk again, so it has to find its way out afresh.
                    box.RunUntil(() => bot.ActionCode == BotAction.Work);
                    chicken.NavAgent.IsStopped = false;
                    break;
                case Mishap.HidAtEdge:
                    (bot.ActionCode, bot.InHide) = (BotAction.Flee, true);
                    break;
            }
            // NaN lies in no range, so the last assertion also fails if the callback never ran.
            // The callback is put ahead of the existing handlers, and delegates run in order, so
            // the distance is measured before those handlers act on the chicken's leaving.
            var distanceFromExit = float.NaN;
            chicken.Net_OnMyOut =
                (_ => distanceFromExit = level.list_exit.Min(chicken.DistanceTo)) + chicken.Net_OnMyOut;
            box.RunUntil(() => chicken.cIsOut, withinSeconds: 60);
            Assert.InRange(distanceFromExit, 0, 2);
        });

    [Fact]
    public void A_hurt_chicken_leaves_though_the_hunter_is_nearer_to_every_exit() =>
        Sandbox.Run(box =>
        {
            var level = Start(box, CharType.person, CharType.hen);
            var (hunter, chicken) = (level.ownerCtrl, level.ckCtrl[0]);
            // These positions drive the search for two standing places. A pair of nodes passes
            // only if the hunter's is nearer to every exit: with exits 10 and 20 from him, she
            // must be more than 10 from the first and more than 20 from the second. The widest
            // pair comes first, and First throws if none fits.
            var exits = Map.Exits.ConvertAll(exit => exit.Pos);
            // Far apart, with the hunter nearer to every exit, so no exit is the chicken's by the hunter-aware rule.
            var (hunterAt, chickenAt) = (
                from one in Map.Paths
                from other in Map.Paths
                where !one.IsExitOnly && !other.IsExitOnly
                where exits.TrueForAll(exit => Vector3.Distance(exit, one.Pos) < Vector3.Distance(exit, other.Pos))
                orderby Vector3.Distance(one.Pos, other.Pos) descending
                select (one.Pos, other.Pos)
            ).First();
            Place(hunter, hunterAt);
            Place(chicken, chickenAt);
            chicken.Net_SetCkHP(1, false);
            for (var gear = 0; gear < level.NeedGearOpen; gear++)
                level.Net_UpdateGearHp(gear, 0);
            // It makes for the nearest exit at once, rather than wait for the hunter to move.
            box.RunUntil(() => Brain(chicken).CurrentExit is not null, withinSeconds: 1);
            var from = chicken.Object.Position;
            // Distances are compared rather than exits, so either of two equally near exits would
            // pass. Her position is read after the wait because she may already have taken some
            // steps.
            Assert.Equal(
                exits.Min(exit => Vector3.Distance(exit, from)),
                Vector3.Distance(Brain(chicken).CurrentExit!.Pos, from)
            );
            box.RunUntil(() => chicken.cIsOut, withinSeconds: 60);
        });

    /// <summary>
    /// Near her, he shuts the way at once; further off he shuts nothing yet, since he may move before she comes, and
    /// she makes for the nearest exit until she is near him.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(14, 30)]
    public void A_chicken_leaves_by_another_exit_when_the_hunter_stands_in_the_way_of_the_nearest(
        float nearest,
        float farthest
    ) =>
        Sandbox.Run(box =>
        {
            var level = Start(box, CharType.person, CharType.hen);
            var (hunter, chicken) = (level.ownerCtrl, level.ckCtrl[0]);
            // The sum of both body radii is the gap needed between their centres for her to pass
            // him without touching.
            var (agent, room) = (chicken.NavAgent, chicken.NavAgent.BodyRadius + hunter.NavAgent.BodyRadius);
            // The gates stand open before she is let go.
            Brain(chicken).Enabled = false;
            for (var gear = 0; gear < level.NeedGearOpen; gear++)
                level.Net_UpdateGearHp(gear, 0);
            box.RunUntil(() => level.DoorIsOpen);
            box.RunFor(2);
            // Finds the far end of an exit's trail, the node from which no path leads on. An exit
            // with no such node falls back to its own position.
            Vector3 Outside(G_AI_MapDate.TrailInfoStruct exit) =>
                Map.NodesOf(exit).FirstOrDefault(node => node.RelatePathIdx.Count == 0)?.Pos ?? exit.Pos;
            // Asks whether she could walk from a spot to the exit's outer end while keeping clear
            // of a body standing at the given place. It uses her own agent's area mask and radius,
            // so the answer fits her and not some other walker.
            bool IsOpen(Vector3 from, G_AI_MapDate.TrailInfoStruct exit, Vector3 body) =>
                Navigation.CanWalkClearOf(from, Outside(exit), body, room, agent.AreaMask, agent.Radius);

            // He stands a few steps from her on the way to the exit nearest to her, where she cannot get round him;
            // another exit is open to her.
            var (shut, hunterAt, chickenAt) = (
                from exit in Map.Exits
                from body in Map.Paths.Select(node => node.Pos)
                from node in Map.Paths
                where !node.IsExitOnly
                let apart = Vector3.Distance(node.Pos, body)
                where apart > nearest && apart < farthest
                where Map.Exits.MinBy(other => Vector3.Distance(other.Pos, node.Pos)) == exit
                where !IsOpen(node.Pos, exit, body)
                where Map.Exits.Exists(other => other != exit && IsOpen(node.Pos, other, body))
                select (exit, body, node.Pos)
            ).First();
            // She is still switched off while both are placed, so she makes her first choice with
            // the hunter already in the way.
            Place(hunter, hunterAt);
            Place(chicken, chickenAt);
            // Out of the work, so that she does not turn from him to flee: she is leaving.
            (Brain(chicken).ActionCode, Brain(chicken).Enabled) = (BotAction.Escape, true);

            box.RunUntil(() => Brain(chicken).CurrentExit is not null);
            // The number 12 tells the two rows apart. With (4, 10) he is near, and her first
            // choice must already be another exit; with (14, 30) he is farther off, and she must
            // first make for the exit he blocks.
            Assert.Equal(nearest > 12, Brain(chicken).CurrentExit == shut);

            var leftNear = Vector3.Zero;
            chicken.Net_OnMyOut = (_ => leftNear = chicken.Object.Position) + chicken.Net_OnMyOut;
            box.RunUntil(() => chicken.cIsOut, withinSeconds: 60);
            // Holds for both rows: even when she set out for the blocked exit, she must end up
            // leaving by another. The exit used is taken to be the one whose outer end is nearest
            // to where she left.
            Assert.NotEqual(shut, Map.Exits.MinBy(exit => Vector3.Distance(Outside(exit), leftNear)));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rescuer_that_is_scared_or_shot_frees_its_claim_though_the_list_has_changed(bool isShot) =>
        Sandbox.Run(box =>
        {
            var level = Start(box, CharType.person, CharType.cure, CharType.hen);
            var (rescuer, casualty) = (level.ckCtrl[0], level.ckCtrl[1]);
            var elsewhere = level.ownerCtrl.Object.Position;
            // This extra entry takes index 0, so the casualty's own lands at index 1. Removing the
            // extra one later moves the claimed entry to index 0, and a rescuer that remembered
            // its claim by index would then release the wrong one. The test holds the entry
            // itself, so it can still read nAction after the shift.
            Map.AddSaveMemberArea(elsewhere);
            Place(casualty, FarthestGearFrom(level, level.ownerCtrl));
            Place(rescuer, casualty.Object.Position + Vector3.Right * 4);
            casualty.Net_SetCkHP(0, false);
            box.RunUntil(() => Brain(rescuer).InSaveMember);
            var claimed = Map.mSaveMemberArea[1];
            Assert.Equal(1, claimed.nAction);

            Map.RemoveSaveMemberArea(elsewhere);
            // Two ways to break off a rescue: the rescuer is downed itself, or the hunter is set
            // down on top of it and it flees. Either way nAction must fall from 1 back to 0,
            // leaving the casualty free to be claimed by others.
            if (isShot)
                rescuer.Net_SetCkHP(0, false);
            else
                Place(level.ownerCtrl, rescuer.Object.Position);
            box.RunUntil(
                () => Brain(rescuer) is { IsFuckUp: true } or { ActionCode: BotAction.Flee },
                withinSeconds: 1
            );
            Assert.Equal(0, claimed.nAction);
        });

    [Fact]
    public void A_rescuer_follows_a_player_who_has_crawled_on() =>
        Sandbox.Run(box =>
        {
            var level = Start(box, CharType.hen, CharType.person, CharType.cure);
            var (me, rescuer) = (level.ownerCtrl, level.ckCtrl[1]);
            Brain(level.lmCtrl!).Enabled = false;
            Place(me, FarthestGearFrom(level, level.lmCtrl!) + Vector3.Right * 3);
            Place(rescuer, me.Object.Position + Vector3.Forward * 3);
            me.Net_SetCkHP(0, false);
            Map.AddSaveMemberArea(me.Object.Position);
            box.RunUntil(() => Brain(rescuer).InSaveMember);

            // She is moved only after the rescuer has committed itself. The test leaves the rescue
            // point where she fell, so a rescuer that went to that spot and looked no further
            // would not reach her.
            Place(me, me.Object.Position + Vector3.Left * 6);
            box.RunUntil(() => me.HP > 0);
        });

    [Fact]
    public void A_healer_cures_a_hurt_mate_but_does_not_linger_by_a_dead_one() =>
        Sandbox.Run(box =>
        {
            var level = Start(box, CharType.hen, CharType.person, CharType.cure);
            var (me, healer) = (level.ownerCtrl, level.ckCtrl[1]);
            Brain(level.lmCtrl!).Enabled = false;
            Place(me, FarthestGearFrom(level, level.lmCtrl!));
            Place(healer, me.Object.Position);
            me.Net_SetCkHP(1, false);
            box.RunUntil(() => me.HP == 2, withinSeconds: 60);

            // The cure comes first to show that the healer does tend her. After her death, being
            // active at a gear is the proof that it has left her side.
            me.Net_SetMyDead();
            box.RunUntil(() => Brain(healer).InGenActive, withinSeconds: 60);
        });

    [Fact]
    public void A_chicken_knocks_a_repair_bot_off_its_gear_and_then_opens_it() =>
        Sandbox.Run(box =>
        {
            var level = Start(box, CharType.repairman, CharType.hen);
            var (me, chicken) = (level.ownerCtrl, level.ckCtrl[0]);
            // The player is on the hunter's side here, so ckCtrl holds bots only and no check of
            // IsAI is needed.
            level.ckCtrl.ForEach(each => Brain(each).Enabled = false);
            var home = me.Object.Position;
            var gear = Array.IndexOf(level.list_gear, level.list_gear.MaxBy(entry => me.DistanceTo(entry.gear)));
            var place = level.list_gear[gear].gear.Object.Position;
            box.RunUntil(() => me.skill3Time <= 0, withinSeconds: 90);
            // The player visits the gear just long enough to use the skill, with one step in
            // between for the move to take effect. He then goes home, so that his presence does
            // not frighten the chicken off the gear.
            Place(me, place);
            box.Step();
            me.UseSkill3();
            Place(me, home);
            box.RunUntil(() => level.repairManager.GetGearRepairNum(gear, needState: true).Count == 1);

            Place(chicken, place);
            var bot = Brain(chicken);
            (bot.Enabled, bot.CheckBoomDis) = (true, 0);
            box.RunUntil(() => bot.CurrentRepair is not null);
            box.RunUntil(() => level.list_gear[gear].hp <= 0, withinSeconds: 90);
            Assert.Empty(level.repairManager.GetGearRepairNum(gear, needState: true));
        });

    /// <summary>
    /// Two chickens come to the same spot by a gear, a player and a bot or two bots: they stand a body apart, where
    /// their small footings let one be drawn over the other.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Two_chickens_at_one_spot_by_a_gear_stand_a_body_apart(bool playerIsOne) =>
        Sandbox.Run(box =>
        {
            var level = playerIsOne
                ? Start(box, CharType.hen, CharType.person, CharType.cure)
                : Start(box, CharType.person, CharType.hen, CharType.cure);
            // Only bots are switched off, since either the first chicken or the hunter is the
            // player, depending on the row. With no brain at work, whatever parts the two chickens
            // is not a decision of theirs.
            level.ckCtrl.Where(each => each.IsAI).ToList().ForEach(each => Brain(each).Enabled = false);
            if (level.lmCtrl is { IsAI: true } hunter)
                Brain(hunter).Enabled = false;
            var (first, second) = (level.ckCtrl[0], level.ckCtrl[1]);
            Assert.Equal(playerIsOne, first == level.ownerCtrl);
            // The gear's own position need not be walkable, so a walkable point within 5 of it is
            // used for both chickens.
            Assert.True(Navigation.Sample(level.list_gear[0].gear.Object.Position, 5, out var byTheGear));
            Place(first, byTheGear.Position);
            Place(second, byTheGear.Position);
            box.RunFor(1);
            // The bounds allow a little overlap and a slightly larger gap. With a body radius of
            // 0.5, say, the distance would have to lie between 0.98 and 1.1.
            Assert.InRange(
                Vector3.Distance(first.Object.Position, second.Object.Position),
                MatchRules.ChickenBodyRadius * 2 - 0.02f,
                MatchRules.ChickenBodyRadius * 2 + 0.1f
            );
        });

    [Fact]
    public void A_chicken_carries_a_bomb_to_its_gear() =>
        Sandbox.Run(box =>
        {
            var (level, chicken) = StartAloneWithHunter(box);
            var bombs = level.boomManager.dic_boomGroup.Values.MaxBy(level.ownerCtrl.DistanceTo)!;
            (Brain(chicken).Enabled, Brain(chicken).CHiCheckOrvelDis) = (false, 0);
            // Her brain stays off until the bombs are ready to be taken, so she does not wander
            // off to other work first.
            box.RunUntil(() => bombs.state == G_BoomGroup.BoomGroupState.wait);
            Place(chicken, bombs.Object.Position);
            Brain(chicken).Enabled = true;

            box.RunUntil(() => chicken.childBoom.Exists());
            box.RunUntil(() => !chicken.childBoom.Exists());
            box.RunFor(MatchRules.BombFuseSeconds + 0.5f);
            // The top of the range means that at least one bomb's worth of progress was made, and
            // the bottom that the gear is not yet open. If an untouched gear had 100 and a bomb
            // took 30, anything from 1 to 70 would pass, which leaves room for work done by hand
            // as well.
            Assert.InRange(
                Map.GearHp(Brain(chicken).CurrentGen!),
                1,
                MatchRules.UntouchedGear - MatchRules.BombProgress
            );
        });

    [Fact]
    public void A_chicken_with_the_hunter_behind_it_arms_a_snare() =>
        Sandbox.Run(box =>
        {
            var (level, chicken) = StartAloneWithHunter(box);
            var snare = level.list_ash[0];
            // All three stand in one line: the hunter 4 to the left of the snare and the chicken 1
            // to the left, so she is between them with the hunter 3 away.
            Place(level.ownerCtrl, snare.Object.Position + Vector3.Left * 4);
            Place(chicken, snare.Object.Position + Vector3.Left);
            box.RunUntil(() => snare.state == G_SceneAsh.State.active, withinSeconds: 10);
        });

    [Fact]
    public void A_chicken_in_a_box_keeps_still_until_its_patience_runs_out() =>
        Sandbox.Run(box =>
        {
            var (level, chicken) = StartAloneWithHunter(box);
            var bot = Brain(chicken);
            Place(chicken, level.ownerCtrl.Object.Position + Vector3.Forward * 5);
            chicken.Net_SetInBox(0, isNewBox: true);
            (bot.InFindBox, bot.MaxHideTime) = (true, 0.5f);
            box.RunUntil(() => bot.InHideBox, withinSeconds: 1);

            // Her patience is set to 0.5 seconds, so after 0.2 she should still be hiding. She may
            // drift by at most 0.5 until she gives up, and must then get more than 3 away, which
            // shows that she really leaves.
            box.RunFor(0.2f);
            var hidingPlace = chicken.Object.Position;
            box.RunUntil(() => !bot.IsHiding, withinSeconds: 3);
            Assert.InRange(Vector3.Distance(hidingPlace, chicken.Object.Position), 0, 0.5f);
            box.RunUntil(() => Vector3.Distance(hidingPlace, chicken.Object.Position) > 3, withinSeconds: 3);
        });

    /// <remarks>
    /// A chicken in a box on its way to an edge to hide turns back when it finds itself running at the hunter. The
    /// flight that follows ends wherever its route runs out, which is no hiding place, so she does not settle there.
    /// </remarks>
    [Fact]
    public void A_chicken_that_turns_from_her_hiding_place_does_not_hide_where_her_new_route_ends() =>
        Sandbox.Run(box =>
        {
            var (level, chicken) = StartAloneWithHunter(box);
            var (bot, hunter) = (Brain(chicken), level.ownerCtrl);
            Place(chicken, hunter.Object.Position + Vector3.Forward * 10);
            chicken.Net_SetInBox(0, isNewBox: true);
            box.Step();
            bot.ActionCode = BotAction.Flee;
            bot.TargetObjList.Clear();
            bot.TargetObjList.Add(hunter.Object);
            (bot.GoHide, bot.MaxHideTime) = (true, 5);
            // Her way to the edge leads her straight at him.
            bot.TarPosList.Clear();
            bot.TarPosList.Add(hunter.Object.Position);
            var start = chicken.Object.Position;
            // One second is well short of her MaxHideTime of 5, so had she settled down to hide,
            // she would still be doing so when checked. The second assertion rules out the
            // opposite failure, standing still without hiding.
            box.RunFor(1);
            Assert.False(bot.InHide, $"she hides {Between(chicken, hunter):F1} from him, on no edge");
            Assert.True(Vector3.Distance(start, chicken.Object.Position) > 1, "she stands where she turned");
        });

    [Fact]
    public void A_guided_game_sends_the_learner_one_chicken_after_another() =>
        Sandbox.Run(box =>
        {
            // Subscribed before Start, so that the flag is set as the level loads and not after
            // the match is already running.
            Scenes.Loaded += _ => GManager.Instance.isGuideGame = true;
            var me = Start(box, CharType.person).ownerCtrl;
            var group = Scenes.Find<G_AI_GroupMgr>()!;
            box.RunUntil(() => group.MarkAI is not null);
            var first = group.MarkAI!;

            box.RunUntil(() => first.ActionCode == BotAction.Flee, withinSeconds: 60);
            // Checked at the very moment she turns to flee, so it measures how close she lets the
            // learner come: between 8 and 10.
            Assert.InRange(me.DistanceTo(first), 8, 10);
            // The next is sent once the first has got away from him.
            box.RunUntil(() => !first.InGroupCtrl && group.MarkAI is { InGroupCtrl: true }, withinSeconds: 120);
            Assert.NotEqual(BotAction.Flee, first.ActionCode);
        });

    /// <remarks>
    /// A learning hunter who stands still between two gears is sent one chicken after another; the others, kept from
    /// him by their fear, used to hide and run about within sight of him for the whole match.
    /// </remarks>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void A_guided_game_with_an_idle_hunter_still_gets_its_gears_opened(int seed) =>
        Sandbox.Run(box =>
        {
            Scenes.Loaded += _ => GManager.Instance.isGuideGame = true;
            var level = Start(box, CharType.person, CharType.cure, CharType.hen, CharType.hen, CharType.engineer);
            // The seed takes effect only from here on; draws made while the match was being built
            // are not governed by it.
            Map.mRandom = new Random(seed);
            var (me, gears) = (level.ownerCtrl, level.list_gear);
            Place(me, (gears[2].gear.Object.Position + gears[6].gear.Object.Position) / 2);
            var group = Scenes.Find<G_AI_GroupMgr>()!;
            var (sentAtOnce, sends, sent) = (0, 0, (G_AI_CharactorCtrl?)null);
            // The condition also keeps the tallies each time it is evaluated. A send is counted
            // when MarkAI is set and differs from the last value seen: the sequence A, A, none, A,
            // B gives three, because the gap makes the second A count again.
            box.RunUntil(
                () =>
                {
                    sentAtOnce = Math.Max(sentAtOnce, level.ckCtrl.Count(chicken => Brain(chicken).InGroupCtrl));
                    if (group.MarkAI is { } bot && bot != sent)
                        sends++;
                    sent = group.MarkAI;
                    return gears.Count(entry => entry.hp <= 0) >= level.NeedGearOpen;
                },
                withinSeconds: 240
            );
            // He still has chickens to catch, one at a time.
            Assert.Equal(1, sentAtOnce);
            Assert.InRange(sends, 2, int.MaxValue);
        });

    /// <summary>
    /// Starts a match on the first level with the how-to-play pages skipped, and steps once before
    /// handing it over. The order of the types matters: the first is the player, and ckCtrl lists
    /// the chickens in the order given, without the hunter. For hen, person, cure, the player is
    /// the hen, lmCtrl is the person, and ckCtrl[1] is the cure.
    /// </summary>
    private static G_LevelControl Start(Sandbox box, params CharType[] players)
    {
        box.InstallContent();
        InstantPing.Install();
        box.SkipHowToPlay();
        var records = players.Select(type => GManager.PlayerInfo.Plain(type, $"{type}"));
        var level = box.StartBotMatch(SceneNames.Levels[0], [.. records]);
        box.Step();
        return level;
    }

    /// <summary>The player is the hunter, and only one of the chickens has its wits about it.</summary>
    private static (G_LevelControl Level, CharacterCtrl Chicken) StartAloneWithHunter(Sandbox box)
    {
        var level = Start(box, CharType.person, CharType.cure);
        foreach (var other in level.ckCtrl.Skip(1))
            Brain(other).Enabled = false;
        return (level, level.ckCtrl[0]);
    }

    private static G_AI_CharactorCtrl Brain(CharacterCtrl bot) => bot.Object.Require<G_AI_CharactorCtrl>();

    /// <summary>
    /// Fails the test at once if the character cannot be put there, rather than letting a later
    /// wait time out for no clear reason. Tests that need the exact spot read the position back
    /// afterwards.
    /// </summary>
    private static void Place(CharacterCtrl character, Vector3 near) => Assert.True(character.ResetPos(near));

    private static float Between(Component one, Component other) =>
        Vector3.Distance(one.Object.Position, other.Object.Position);

    /// <summary>
    /// Used to set up a scene out of a character's reach. The distance is taken from where the
    /// character stands at the time of the call, so calling it after a move can give another gear.
    /// </summary>
    private static Vector3 FarthestGearFrom(G_LevelControl level, CharacterCtrl character) =>
        level.list_gear.MaxBy(entry => character.DistanceTo(entry.gear)).gear.Object.Position;
}
