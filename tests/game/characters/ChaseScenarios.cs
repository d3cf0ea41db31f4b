/*
 * Plays the encounters that do not belong to one type: hits, hooks, rescues and swings, then
 * walls, openings, boxes, snares and bombs, then answers that come twice or out of order. Three
 * tests each hand Play a list of scenarios. A scenario calls Start for a fresh match, places the
 * characters, uses buttons or Net_ calls and lets time pass with Wait, Walk or WaitUntil. Watchers
 * given to EachFrame must be set before the moment they are to see.
 */
using Plucky.Content;
using static Plucky.Game.CharType;
using static Plucky.Game.Tests.Yard;
using LmState = Plucky.Game.CharacterCtrl.LmState;

namespace Plucky.Game.Tests;

/// <summary>What all characters share: the way from a hit to the fire, the ground, and the things that lie about.</summary>
public sealed class ChaseScenarios
{
    [Fact]
    public void From_the_first_hit_to_the_fire() =>
        Sandbox.Run(box =>
            Play(
                box,
                One_chicken_is_hit_downed_hooked_and_rescued,
                Another_is_roasted_and_a_rescue_only_pauses_the_roast,
                A_first_hook_starts_with_the_whole_roast_ahead,
                A_rescue_fails_when_let_go_or_struck,
                A_hook_in_the_last_frame_of_a_rescue_wins,
                A_swing_misses_what_is_behind_the_hunter_or_a_wall,
                A_swing_reaches_as_far_from_every_side,
                A_stray_release_of_the_gun_does_not_cut_a_swing_short,
                A_struggle_frees_a_chicken_from_the_dog_unhurt
            )
        );

    [Fact]
    public void The_ground_and_what_lies_on_it() =>
        Sandbox.Run(box =>
            Play(
                box,
                The_hunter_slides_along_a_wall,
                Only_chickens_pass_a_gap,
                The_hunter_has_to_smash_a_barricade,
                A_hunter_walked_up_to_a_barricade_faces_it_and_smashes_it_from_every_side,
                Grass_hides_a_chicken_until_the_hunter_is_close,
                Two_boxes_hit_in_one_frame_both_break,
                An_armed_snare_trips_the_hunter_once,
                A_bomb_opens_a_gear_and_trips_the_hunter,
                A_chicken_pecks_at_a_repair_bot_before_its_gear,
                The_first_gear_counts_for_the_quest_once
            )
        );

    /// <summary>
    /// These scenarios call the Net_ methods directly, to bring about orders of arrival that
    /// ordinary play by one player does not produce at will.
    /// </summary>
    [Fact]
    public void Answers_in_the_order_of_a_match_server() =>
        Sandbox.Run(box =>
            Play(box, A_cure_that_finishes_twice_counts_once, A_rescue_counts_though_the_health_came_first)
        );

    private static void One_chicken_is_hit_downed_hooked_and_rescued(Yard y)
    {
        y.Start(hen);
        y.Strike(y.Me);
        y.Wait(0.1f);
        // The first hit leaves one of two hit points and speeds her up to 12; the second downs her
        // and leaves a crawl of 0.4.
        Assert.Equal((1, 8 * 1.5f), (y.Me.HP, y.Me.GetSpeed()));
        y.Strike(y.Me);
        y.Wait(0.1f);
        Assert.Equal((0, 8 * 0.05f), (y.Me.HP, y.Me.GetSpeed()));
        y.Hook(y.Me);
        Assert.Equal(0, y.Walk(East, 1).Length());
        y.Rescue(y.Me, by: y.Mate);
        Assert.True(y.Me is { HP: 1, beHonged: false, myCook.isCook: false });
        // After the rescue her model must hang under her own object again, or she would walk off
        // without it.
        Assert.Equal(y.Me.Object, y.Me.modelScript.obj_model!.Parent);
        Assert.Equal(-8, y.Walk(-East, 1).X, 0.3f);
    }

    private static void Another_is_roasted_and_a_rescue_only_pauses_the_roast(Yard y)
    {
        y.Start(hen);
        var steps = new HashSet<float>();
        // The set keeps a value once however many frames show it, so the count at the end is the
        // number of separate steps over both hooks. Set before the first hook, the watcher misses
        // none of them.
        y.EachFrame(() => steps.Add(y.Mate.beHongTime));
        y.PutAhead(y.Mate, y.Me, 10);
        y.Hook(y.Mate);
        y.Wait(30);
        y.Rescue(y.Mate, by: y.Me);
        var left = y.Mate.beHongTime;
        y.Wait(5);
        // Off the hook the roast stands still: five seconds later the value is exactly the same.
        Assert.Equal(left, y.Mate.beHongTime);

        y.Hook(y.Mate);
        y.WaitUntil(() => y.Mate.cIsDead, 70);
        Assert.Equal(95, steps.Count(value => value is > 0 and < MatchRules.WholeRoast));
        y.Wait(0.1f);
        // The rescuer must let go of her reference to a chicken who has died.
        Assert.Null(y.Me.helpOne);
    }

    /// <summary>Her portrait and her bar read the roast left from the hook on, while she is still being carried.</summary>
    private static void A_first_hook_starts_with_the_whole_roast_ahead(Yard y)
    {
        y.Start(hen);
        float? atHook = null;
        // The value stays null until the first frame in which she is hooked, and ??= then keeps
        // that frame's reading. Later frames cannot replace it, so the check sees the start of the
        // roast and not some later step.
        y.EachFrame(() => atHook ??= y.Me.beHonged ? y.Me.beHongTime : null);
        y.Hook(y.Me);
        Assert.Equal(MatchRules.WholeRoast, atHook);
    }

    private static void A_rescue_fails_when_let_go_or_struck(Yard y)
    {
        y.Start(hen);
        y.Mate.Net_SetCkHP(0, false);
        y.PutAhead(y.Mate, y.Me);
        // A rescue takes two seconds. Each interruption comes after one, and the two seconds
        // waited afterwards would be enough for a rescue that had wrongly gone on.
        foreach (var interrupt in new Action[] { y.Me.UseSkill2End, () => y.Strike(y.Me) })
        {
            y.Me.UseSkill2();
            y.Wait(1);
            Assert.True(y.Mate.otherHelpMe);
            interrupt();
            y.Wait(2);
            Assert.True(y.Mate is { HP: 0, otherHelpMe: false });
        }
    }

    private static void A_hook_in_the_last_frame_of_a_rescue_wins(Yard y)
    {
        y.Start(hen);
        y.Mate.Net_SetCkHP(0, false);
        // The downed chicken lies between rescuer and hunter, so the hook finds her first.
        y.PutBehind(y.Mate, y.Me, 2);
        y.PutBehind(y.Hunter, y.Mate);
        y.Me.UseSkill2();
        // Stops with no more than one frame of the rescue left, so that hook and rescue compete
        // for the same frame. The three seconds that follow outlast the carrying, and she must end
        // up on the fire with no hit points.
        y.WaitUntil(() => y.Me.helpTime <= GameLoop.FrameSeconds);
        y.Hunter.UseSkill2();
        y.Wait(3);
        Assert.True(y.Mate is { HP: 0, beHonged: true, isBeHonging: false });
    }

    private static void A_swing_misses_what_is_behind_the_hunter_or_a_wall(Yard y)
    {
        y.Start(person);
        // Pressed against the wall, clear of the barricade along it, which a swing would strike.
        y.Put(y.Me, new Vector3(YardLayout.WallX - 2.1f, 0, -1.5f));
        y.PutBehind(y.Mates[0], y.Me);
        // At 3 she is within the reach of a swing, which is about 4, so nothing but the wall can
        // save her.
        y.PutAhead(y.Mates[1], y.Me, 3);
        y.Me.UseSkill0();
        // A miss costs a shorter cooldown, 1.3 s against the 3.3 of a hit, which confirms that
        // neither chicken was struck.
        Assert.Equal((2, 2, 1.3f), (y.Mates[0].HP, y.Mates[1].HP, MathF.Round(y.Me.skill0Time, 1)));
    }

    /// <summary>
    /// A chicken that the hunter faces is met from below, from above and from either side alike, as far as the swing
    /// reaches and no further, though from below his hat is drawn over her from further out.
    /// </summary>
    private static void A_swing_reaches_as_far_from_every_side(Yard y)
    {
        y.Start(person);
        var her = Middle + East * 10;
        foreach (var side in (Vector3[])[Vector3.Back, Vector3.Forward, -East, East])
        foreach (var (apart, meets) in ((float, bool)[])[(3.9f, true), (4.1f, false)])
        {
            y.Put(y.Mate, her);
            y.Put(y.Me, her + side * apart);
            // The heading is held both in the object and in the controller's own rotate, and the
            // two are set together so that they agree.
            y.Me.Object.Rotation = y.Me.rotate = Quaternion.Facing(-side);
            Assert.True(
                meets == (y.Me.FireHitCheck(isRush: false, isHong: false).ckCtrl == y.Mate),
                $"{apart} from her towards {side}: {(meets ? "missed" : "met")}"
            );
        }
    }

    private static void A_stray_release_of_the_gun_does_not_cut_a_swing_short(Yard y)
    {
        y.Start(shooter);
        y.Strike(y.Mate);
        // No aim is under way, so this release must be ignored. If it ended the swing, the next
        // press would strike the chicken a second time.
        y.Me.UseSkill3End(true);
        y.Me.UseSkill0();
        Assert.Equal((1, LmState.s0), (y.Mate.HP, y.Me.lmState));
    }

    private static void A_struggle_frees_a_chicken_from_the_dog_unhurt(Yard y)
    {
        y.Start(shooter);
        y.PutAhead(y.Mate, y.Me, 8);
        y.Me.UseSkill1();
        y.WaitUntil(() => y.Mate.beHitByDog);
        // One press a frame is the struggle. It frees her after about one second instead of three,
        // before the bite costs a hit point.
        y.EachFrame(y.Mate.UseSkill0);
        Assert.InRange(y.WaitUntil(() => !y.Mate.beHitByDog), 0.9f, 1.5f);
        Assert.Equal(2, y.Mate.HP);
    }

    private static void The_hunter_slides_along_a_wall(Yard y)
    {
        y.Start(person);
        y.Put(y.Me, new Vector3(YardLayout.WallX - 2.05f, 0, -3));
        var slid = y.Walk(new Vector3(1, 0, 1), 0.8f);
        Assert.Equal(0, slid.X, 0.1f);
        // Walking diagonally into the wall keeps the part of the speed that runs along it: 9.4 ×
        // 0.8 × 0.71, about 5.3. Straight into the wall nothing is left.
        Assert.Equal(9.4f * 0.8f * MathF.Sqrt(0.5f), slid.Z, 0.3f);
        Assert.Equal(0, y.Walk(East, 1).Length(), 0.1f);
    }

    private static void Only_chickens_pass_a_gap(Yard y)
    {
        y.Start(hen);
        Assert.True(GetsThrough(y, OpeningKind.Gap));
        y.Start(hen);
        Assert.True(GetsThrough(y, OpeningKind.Gap, inABox: true));
        Assert.NotNull(y.Me.childBox);
        y.Start(person);
        Assert.False(GetsThrough(y, OpeningKind.Gap));
        // The doorway shows that it is the gap that stops the hunter, and not the wall or the
        // walk.
        Assert.True(GetsThrough(y, OpeningKind.Doorway));
        var gap = y.Layout.Openings.First(opening => opening.Kind == OpeningKind.Gap).Span.Position;
        y.Put(y.Mate, gap - East * 5);
        y.HideInBox(y.Mate);
        // This chicken finds her own way instead of being steered, so the route as well as the
        // collision has to let a boxed chicken through.
        y.Mate.SetDestination(gap + East * 5);
        y.WaitUntil(() => y.Mate.Object.Position.X > YardLayout.WallX + 2, 4);
    }

    private static void The_hunter_has_to_smash_a_barricade(Yard y)
    {
        y.Start(hen);
        Assert.True(GetsThrough(y, OpeningKind.Barricade));
        y.Start(person);
        Assert.False(GetsThrough(y, OpeningKind.Barricade));
        // The failed walk has left him pressed against the barricade and facing it, which is where
        // this swing has to start.
        y.Me.UseSkill0();
        // Smashing holds him for 3 × 0.6 + 0.3 = 2.1 s, and the way is open when he is free again.
        Assert.Equal(3 * 0.6f + 0.3f, y.WaitUntil(() => y.Me.lmState == LmState.no), 0.1f);
        Assert.True(GetsThrough(y, OpeningKind.Barricade));
    }

    /// <summary>
    /// The hunter stands with his back to a barricade, close enough that his first step already meets it, and the
    /// player holds the stick towards it and swings: blocked, he still turns to face it, and the swing smashes it.
    /// </summary>
    private static void A_hunter_walked_up_to_a_barricade_faces_it_and_smashes_it_from_every_side(Yard y)
    {
        foreach (var towards in (Vector3[])[Vector3.Back, Vector3.Forward, East, -East])
        {
            y.Start(person);
            var barricade = y.Level.list_obs[0].obs.Object;
            // The barricade itself is turned and moved to the middle, so the surroundings stay the
            // same while the direction changes.
            barricade.Rotation = Quaternion.Facing(towards);
            barricade.Position = Middle;
            y.Put(y.Me, Middle - towards * 1.2f);
            y.Me.Object.Rotation = y.Me.rotate = Quaternion.Facing(-towards);
            y.Level.uiLevel.inputDir = towards.XZ;
            y.Wait(0.5f);
            var facing = Vector3.Dot(y.Me.Object.Forward, towards);
            y.Me.UseSkill0();
            y.WaitUntil(() => y.Me.lmState == LmState.no);
            y.Level.uiLevel.inputDir = Vector2.Zero;
            // The dot product is 1 when he faces it squarely; 0.95 allows about 18 degrees. It was
            // read before the swing, so turning during the swing does not count.
            Assert.True(facing > 0.95f, $"Walking {towards} into a barricade, he faces {y.Me.Object.Forward}");
            Assert.Equal(0, y.Level.list_obs[0].hp);
        }
    }

    private static void Grass_hides_a_chicken_until_the_hunter_is_close(Yard y)
    {
        y.Start(person);
        y.Put(y.Mate, y.Layout.Grass[0].Position);
        Assert.Equal(MatchLayers.HiddenInGrass, y.Mate.CurrentSMR!.Layer);
        // Five behind her is close enough to bring her back to the visible layer.
        y.PutBehind(y.Me, y.Mate, 5);
        Assert.Equal(MatchLayers.Character, y.Mate.CurrentSMR.Layer);
    }

    private static void Two_boxes_hit_in_one_frame_both_break(Yard y)
    {
        y.Start(person);
        G_SceneBox[] boxes = [y.PlaceBox(Middle + East * 3), y.PlaceBox(Middle + East * 10)];
        y.Me.UseSkill0();
        // The second box stands at 10, beyond the swing, so its hit is reported directly. No time
        // may pass between the two calls, since the point is that the second hit does not displace
        // the first.
        y.Me.Net_SetAttackBox(boxes[1].boxId, isRush: false);
        y.Wait(0.2f);
        Assert.DoesNotContain(boxes, box => box.Exists());
    }

    private static void An_armed_snare_trips_the_hunter_once(Yard y)
    {
        y.Start(hen);
        var snare = y.Level.list_ash[0];
        y.Put(y.Me, snare.Object.Position);
        // The press arms the snare, and she walks off before the hunter is put on it. He trips for
        // two seconds and the snare is spent.
        y.Me.UseSkill0();
        y.Walk(-East, 1);
        Assert.Equal(G_SceneAsh.State.active, snare.state);
        y.Put(y.Hunter, snare.Object.Position);
        Assert.Equal(2, y.WaitUntil(() => !y.Hunter.lmFootEgg), 0.1f);
        Assert.Equal(G_SceneAsh.State.over, snare.state);
    }

    private static void A_bomb_opens_a_gear_and_trips_the_hunter(Yard y)
    {
        y.Start(hen);
        var group = y.PlaceBomb(Middle + East);
        y.Me.UseSkill0();
        y.PutAtGear(y.Me, 1);
        y.PutBehind(y.Hunter, y.Me, 4);
        // The first press was made beside the bomb, this one at the gear: it takes 34 of the
        // gear's 100 and trips the hunter four behind her. The bomb group is ready again after
        // about a minute.
        y.Me.UseSkill0();
        y.Wait(0.1f);
        Assert.Equal((66, true), (y.Gear(1), y.Hunter.lmFootEgg));
        Assert.InRange(y.WaitUntil(() => group.state == G_BoomGroup.BoomGroupState.wait, 62), 59, 61);
    }

    private static void A_chicken_pecks_at_a_repair_bot_before_its_gear(Yard y)
    {
        y.Start(Player(hen), Player(repairman));
        var bot = y.SendRepairBot(gear: 1);
        // The hunter is moved out of the way, leaving the chicken with the bot and the gear both
        // in reach. The gear must stay whole at 100 while the bot takes the damage.
        y.Put(y.Hunter, Middle);
        y.Put(y.Me, bot.Object.Position);
        y.Me.UseSkill0();
        y.Wait(2);
        y.Me.UseSkill0End();
        y.Wait(1);
        Assert.Equal(20, bot.repairInfo.hp, 0.2f);
        Assert.Equal(100, y.Gear(1));
    }

    private static void The_first_gear_counts_for_the_quest_once(Yard y)
    {
        // The gear is finished by the ordinary opening, by the engineer's own button, and by both
        // together. Just 4 is left on it, less than the 20 her button takes, so in the last case
        // both could claim the same gear.
        foreach (var slots in new int[][] { [0], [1], [1, 0] })
        {
            y.Start(engineer);
            y.Level.Net_UpdateGearHp(0, 4);
            y.PutAtGear(y.Me, 0);
            Array.ForEach(slots, y.Press);
            y.Wait(5.2f);
            y.Me.UseSkill0End();
            Assert.Equal(1, y.QuestCount(QuestEnum.逃生鸡_破坏两台电机));
        }
    }

    private static void A_cure_that_finishes_twice_counts_once(Yard y)
    {
        y.Start(Player(copy), Player(cure));
        y.Mate.Net_SetCkHP(1, false);
        y.PutAhead(y.Mate, y.Me);
        y.Me.UseSkill1();
        y.Wait(0.1f);
        y.Me.Net_SetCureStart(y.Mate, y.Level.GetSTime());
        y.Me.Net_UpdateMyCureState(0);
        y.WaitUntil(() => y.Me.isCuring == 0, 0.1f);
        // The cure has already finished through the state update, so this is the second finish.
        // The points stay at the 4 of one cure, and the copied skill is spent.
        y.Me.Net_SetCureOk(y.Mate);
        Assert.Equal((4, 0), (y.Points(y.Me, row: 0), y.Me.copyNum));
    }

    private static void A_rescue_counts_though_the_health_came_first(Yard y)
    {
        y.Start(hen);
        y.Mate.Net_SetCkHP(1, false);
        y.Me.Net_SetHelpOk(y.Mate, CkHelpType.onFloor);
        Assert.Equal(0, y.Points(y.Me, row: 3));
        // Outside a net game, help for a chicken who already has a hit point scores nothing. In a
        // net game her health may arrive before the news of the rescue, so the same call has to
        // count.
        GManager.Instance.runType = GameRunType.net;
        y.Me.Net_SetHelpOk(y.Mate, CkHelpType.onFloor);
        Assert.Equal((5, 1), (y.Points(y.Me, row: 3), y.QuestCount(QuestEnum.逃生鸡_救援队友两次)));
    }

    private static bool GetsThrough(Yard y, OpeningKind kind, bool inABox = false)
    {
        // Starts five short of the first opening of this kind; at a speed of 8 the walk covers 12,
        // ample to pass. Whoever is stopped stays against the obstacle, and callers may go on from
        // there.
        y.Put(y.Me, y.Layout.Openings.First(opening => opening.Kind == kind).Span.Position - East * 5);
        if (inABox)
            y.HideInBox(y.Me);
        y.Walk(East, 1.5f);
        return y.Me.Object.Position.X > YardLayout.WallX;
    }
}
