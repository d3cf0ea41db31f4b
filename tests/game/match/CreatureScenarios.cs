/*
 * Plays out the creatures' behaviour in a level that runs in a sandbox. Three facts hand their
 * scenarios to Play, and each scenario starts a level for the character it needs, places the
 * others by hand and then acts through the static or manager calls that requests and server
 * messages use. Time is checked through WaitUntil, whose result is compared with the seconds
 * expected and whose last argument limits the wait. The dog scenarios share StartWithDog and
 * SendDog, in that order, since a dog can only be sent once it has come to its owner.
 */
using static Plucky.Game.CharType;
using static Plucky.Game.Tests.Yard;
using RepairState = Plucky.Game.G_Repair.RepairState;

namespace Plucky.Game.Tests;

/// <summary>The lives of the dog, birds, traps, bombs and repair bots in a running level.</summary>
public sealed class CreatureScenarios
{
    [Fact]
    public void The_dog() =>
        Sandbox.Run(box =>
            Play(
                box,
                The_dog_follows_runs_a_chicken_down_and_hurts_it_if_it_keeps_still,
                A_blow_on_the_captive_calls_the_dog_off,
                A_recall_that_crosses_the_bite_frees_the_captive,
                A_relinked_dog_goes_on_holding_for_the_time_that_was_left,
                A_hold_that_ended_while_the_link_was_down_is_undone
            )
        );

    /// <summary>
    /// The last scenario also needs the sandbox, to read its log, so a lambda passes box along.
    /// </summary>
    [Fact]
    public void Birds_and_traps() =>
        Sandbox.Run(box =>
            Play(
                box,
                A_bird_marks_a_chicken_for_as_long_as_it_lives,
                A_chicken_stays_marked_until_its_last_bird_dies,
                An_escaped_chicken_draws_no_bird_and_springs_no_trap,
                Online_only_the_server_sends_a_bird,
                A_trap_is_armed_once_it_shows_and_keeps_others_away_until_it_springs,
                yard => Online_only_armed_traps_count_and_stray_messages_are_ignored(box, yard)
            )
        );

    [Fact]
    public void Bombs_and_repair_bots() =>
        Sandbox.Run(box =>
            Play(
                box,
                A_group_is_ready_at_the_first_whole_second_after_its_time,
                A_dropped_bomb_goes_off_by_its_fuse_or_at_the_hunter,
                A_bomb_that_is_knocked_away_hurts_nobody,
                A_repair_bot_mends_its_gear_and_dies_with_it,
                Restored_repair_bots_keep_their_ids_to_themselves
            )
        );

    private static void The_dog_follows_runs_a_chicken_down_and_hurts_it_if_it_keeps_still(Yard yard)
    {
        var dog = StartWithDog(yard);
        Assert.False(dog.debugUI);
        SendDog(yard, dog);
        Assert.Equal(2, yard.Mate.HP);
        // SendDog returns at the bite, so the wait measures the whole hold. Nobody struck the dog,
        // so after the 3 seconds the chicken loses a hit point, from 2 to 1.
        Assert.Equal(3, yard.WaitUntil(() => !yard.Mate.beHitByDog), 0.2f);
        Assert.Equal(1, yard.Mate.HP);
        Assert.Null(yard.Mate.OnCkBeHit);

        // Being back beside its owner is not enough: the dog cannot be sent again yet.
        yard.WaitUntil(() => yard.Me.DistanceTo(dog) < 6);
        Assert.False(dog.CanPursuite);
        Assert.Equal(0.64f, dog.dogModeGO.LocalScale.X);
    }

    private static void A_blow_on_the_captive_calls_the_dog_off(Yard yard)
    {
        var dog = StartWithDog(yard);
        SendDog(yard, dog);
        // The two blows come in the same moment and only one counts, so the time left falls by
        // 0.33 and not by 0.66.
        var timeLeft = dog.mData.captrueDt;
        dog.BeAtkByCapture(0.33f);
        dog.BeAtkByCapture(0.33f);
        Assert.Equal(timeLeft - 0.33f, dog.mData.captrueDt);

        // A strike on the captive ends the hold within half a second, far sooner than the time
        // that was left.
        yard.Strike(yard.Mate);
        yard.WaitUntil(() => !yard.Mate.beHitByDog, 0.5f);
    }

    private static void A_recall_that_crosses_the_bite_frees_the_captive(Yard yard)
    {
        var dog = StartWithDog(yard);
        SendDog(yard, dog);
        // The recall comes right after the bite, with the chicken already held. It must let go
        // almost at once and cost no hit point.
        dog.BeRecall();
        yard.WaitUntil(() => !yard.Mate.beHitByDog, 0.1f);
        Assert.Equal(2, yard.Mate.HP);
    }

    private static void A_relinked_dog_goes_on_holding_for_the_time_that_was_left(Yard yard)
    {
        var dog = StartWithDog(yard);
        // The record says that the dog is holding the mate with 1 second to go, although this dog
        // has not been sent at all.
        var record = new DogRelinkInfo
        {
            netID = dog.mData.netID,
            state = DogData.Capturing,
            capturePlayer = yard.Mate.NetID,
            captrueDt = 1,
        };
        // The net ID matches a dog in the level, so that dog takes over the new model and no
        // second one is made. The record gives no speed, yet the model must have its 12.
        Assert.Same(dog, G_Dog.Relink(new DogData(record)));
        Assert.Equal(12, dog.mData.spd);
        // The hold resumes at once and ends after the 1 second in the record, not after a full 3.
        yard.WaitUntil(() => yard.Mate.beHitByDog, 0.1f);
        Assert.Equal(1, yard.WaitUntil(() => !yard.Mate.beHitByDog), 0.1f);
    }

    private static void A_hold_that_ended_while_the_link_was_down_is_undone(Yard yard)
    {
        var dog = StartWithDog(yard);
        SendDog(yard, dog);
        // Only the ID is set, so the record names no hold. The dog here still has its captive and
        // must release it and hide the bar.
        G_Dog.Relink(new DogData(new DogRelinkInfo { netID = dog.mData.netID }));
        yard.WaitUntil(() => !yard.Mate.beHitByDog, 0.1f);
        Assert.False(dog.catchSliderBar.Object.IsActive);

        // Sending the dog a second time proves that the broken hold left nothing behind that would
        // block the next one.
        yard.WaitUntil(() => dog.CanPursuite);
        SendDog(yard, dog);
    }

    private static void A_bird_marks_a_chicken_for_as_long_as_it_lives(Yard yard)
    {
        yard.Start(hunter);
        yard.PutAhead(yard.Mate, yard.Me, 14);
        G_Bird.CreatBirdReq(Middle + Vector3.Up * 5, null);
        var bird = G_Bird.GetBirdWithNetID(1)!;
        // The bird sees nothing for its first 5 seconds, so the mark can only come just after
        // that.
        Assert.Equal(5.2f, yard.WaitUntil(() => yard.Mate.BirdPursueMe), 0.2f);

        // At 9 units a second the 14 between them take less than 2 seconds, so after 5 the bird
        // must be near. It keeps the height of 5 at which it was made.
        yard.Wait(5);
        Assert.InRange(Vector2.Distance(bird.Object.Position.XZ, yard.Mate.Object.Position.XZ), 0, 5);
        Assert.Equal(5, bird.Object.Position.Y, 0.001f);
        yard.WaitUntil(() => !yard.Mate.BirdPursueMe, 40);
        Assert.False(bird.Object.IsActive);
        // The life is counted in milliseconds and checked once a frame, so it may pass 45,000 by
        // one frame of about 16.
        Assert.InRange(bird.mLocalData.mLife, 45_000, 45_016);
    }

    private static void A_chicken_stays_marked_until_its_last_bird_dies(Yard yard)
    {
        yard.Start(hunter);
        foreach (var id in (int[])[1, 2])
            G_Bird.CreatBird(new(Middle, id)).BeginPursue(yard.Mate.NetID);
        // Both birds are after the same chicken, so the first death must leave the mark and only
        // the second may clear it.
        G_Bird.BirdnDeath(new(1));
        Assert.True(yard.Mate.BirdPursueMe);
        G_Bird.BirdnDeath(new(2));
        Assert.False(yard.Mate.BirdPursueMe);
    }

    private static void An_escaped_chicken_draws_no_bird_and_springs_no_trap(Yard yard)
    {
        yard.Start(hunter);
        yard.PutAhead(yard.Mate, yard.Me, 10);
        yard.Mate.Net_SetOut();
        // The trap lies right under the chicken, so only the escape can keep it from springing.
        var trap = G_Trap.CreatTrap(new(1, yard.Mate.Object.Position));
        G_Bird.CreatBirdReq(Middle, null);
        // Six seconds are longer than the bird's 5 blind ones and the half second in which a trap
        // arms, so both have had their chance.
        yard.Wait(6);
        Assert.Equal(TrapData.Armed, trap.LocalData.state);
        Assert.False(yard.Mate.BirdPursueMe);
    }

    private static void Online_only_the_server_sends_a_bird(Yard yard)
    {
        yard.Start(hunter);
        G_Bird.isLocalGame = false;
        var bird = G_Bird.CreatBird(new(yard.Mate.Object.Position, netID: 8));
        // The bird is right above the chicken and its blind time has passed, but online it does
        // not choose for itself. The message that follows names bird 9, which does not exist yet,
        // and has no effect.
        yard.Wait(6);
        G_Bird.BirdPursuePlayer(new(birdID: 9, yard.Mate.NetID));
        Assert.False(yard.Mate.BirdPursueMe);

        // Bird 8 is known and is only moved to the place in its record. Bird 9 is new, so it alone
        // is returned, and as its state is Pursuing it marks its chicken at once.
        var created = G_Bird.Relink([
            new(8, BirdData.Alert, Middle, BirdRelinkInfo.Nobody),
            new(9, BirdData.Pursuing, Middle, yard.Mate.NetID),
        ]);
        Assert.Equal(9, Assert.Single(created).netID);
        Assert.Equal(Middle, bird.Object.Position);
        Assert.True(yard.Mate.BirdPursueMe);
        G_Bird.BirdnDeath(new(9));
        Assert.False(yard.Mate.BirdPursueMe);
    }

    private static void A_trap_is_armed_once_it_shows_and_keeps_others_away_until_it_springs(Yard yard)
    {
        yard.Start(hunter);
        var place = Middle + East * 10;
        yard.Put(yard.Mate, place);
        G_Trap? trap = null;
        G_Trap.CreatTrapReq(place, created => trap = created);
        Assert.Equal(1, trap!.netID);
        // The trap is not shown yet, but it already keeps its place: a spot 6 away is refused,
        // whatever its height, and one at 6.01 is allowed.
        Assert.False(trap.smrGO!.IsActive);
        Assert.False(G_Trap.IsCanPlaceTrap(place + new Vector3(6, 10, 0)));
        Assert.True(G_Trap.IsCanPlaceTrap(place + East * 6.01f));

        // The chicken stood on the spot from the start and is hurt only when the trap arms, after
        // half a second. The place is then free again, and another second does no more harm.
        Assert.Equal(0.5f, yard.WaitUntil(() => yard.Mate.HP == 1), 0.08f);
        Assert.True(G_Trap.IsCanPlaceTrap(place));
        yard.Wait(1);
        Assert.Equal(1, yard.Mate.HP);
    }

    private static void Online_only_armed_traps_count_and_stray_messages_are_ignored(Sandbox box, Yard yard)
    {
        yard.Start(hunter);
        G_Trap.isLocalGame = false;
        // Five traps are the most that may be armed at once, so the request further down is
        // dropped. Making ID 0 again gives back the same trap and must not add to the count.
        var traps = Enumerable.Range(0, 5).Select(id => G_Trap.CreatTrap(new(id, Middle + East * id))).ToArray();
        Assert.Same(traps[0], G_Trap.CreatTrap(new(0, Vector3.Zero)));
        G_Trap.TrapBeTrigger(new(99, Vector3.Zero, yard.Mate.NetID, 1));
        Assert.Equal(2, yard.Mate.HP);

        // There is no link here, so a request that is not dropped shows as an error.
        G_Trap.CreatTrapReq(Vector3.Zero, null);
        Assert.DoesNotContain(box.Logged, entry => entry.IsFault);
        // Trap 4 springs and four are left, so the next request is let through and fails for want
        // of a link.
        G_Trap.TrapBeTrigger(new(4, Vector3.Zero, yard.Mate.NetID, 1));
        G_Trap.CreatTrapReq(Vector3.Zero, null);
        box.ExpectError("Can't find FNetworkCtrl");

        // Trap 0 is moved and trap 7 is added. Traps 1 to 3 are missing from the records but stay,
        // which makes five with the sprung one gone.
        G_Trap.Relink([new(0, Vector3.Zero), new(7, Middle)]);
        Assert.Equal(Vector3.Zero, traps[0].Object.Position);
        Assert.Equal(5, Scenes.FindAll<G_Trap>().Count);
    }

    private static void A_group_is_ready_at_the_first_whole_second_after_its_time(Yard yard)
    {
        yard.Start(hen);
        yard.Level.Net_BoomGroupInit(0, Vector3.Zero, okTime: 1500);
        var group = yard.Level.boomManager.GetBoomGroupById(0)!;
        // The group looks at the clock on whole seconds, so a time of 1500 ms is acted on at 2000.
        yard.WaitUntil(() => group.obj_normal.IsActive);
        Assert.InRange(yard.Level.GetSTime(), 2000u, 2020u);
        Assert.Equal(1, group.delayTime);

        // A new time for the same ID puts a group that was ready back into its delay.
        yard.Level.Net_BoomGroupInit(0, Vector3.Zero, okTime: 6000);
        Assert.True(group is { delayTime: 0, obj_normal.IsActive: false, state: G_BoomGroup.BoomGroupState.delay });
        yard.Wait(1.1f);
        // delayTime is the share of the wait that is over: from 2000 to 6000 is 4 seconds, and one
        // whole second has passed, so 1 / 4.
        Assert.Equal(0.25f, group.delayTime);
    }

    private static void A_dropped_bomb_goes_off_by_its_fuse_or_at_the_hunter(Yard yard)
    {
        yard.Start(hen);
        var bombs = yard.Level.boomManager;
        var atGear = bombs.CreateBoomToCK();
        // The hunter is not near, so the fuse decides: the bomb goes off after 1 second and leaves
        // the gear, 4.9 away, at 66.
        atGear.BoomToDrop(1, yard.Level.list_gear[0].gear.Object.Position + Vector3.Back * 4.9f);
        Assert.Equal(1, yard.WaitUntil(() => !atGear.Exists()), 0.05f);
        Assert.Equal(66, yard.Gear(0));
        Assert.False(yard.Hunter.lmFootEgg);

        // With the hunter 4.9 away the bomb does not wait for its fuse.
        yard.PutAhead(yard.Hunter, yard.Me, 4.9f);
        bombs.CreateBoomToCK().BoomToDrop(2, Middle);
        yard.WaitUntil(() => yard.Hunter.lmFootEgg, 0.05f);
        Assert.Empty(bombs.list_boom);

        // Where the hunter is a remote player, it is for his device to say.
        yard.Hunter.IsAI = false;
        bombs.CreateBoomToCK().BoomToDrop(3, Middle);
        // Two seconds are twice the fuse, and still the bomb is there.
        yard.Wait(2);
        Assert.Single(bombs.list_boom);
    }

    private static void A_bomb_that_is_knocked_away_hurts_nobody(Yard yard)
    {
        yard.Start(hen);
        yard.PutBehind(yard.Hunter, yard.Me);
        var bomb = yard.Level.boomManager.CreateBoomToCK();
        bomb.Object.Position = Middle + Vector3.Up;
        // The bomb must be more than 2 along X after 0.2 seconds and gone after 0.2 more, without
        // the hunter being hit.
        yard.Level.boomManager.BoomOneFly(bomb, yard.Hunter.Object.Position);
        yard.Wait(0.2f);
        Assert.True(bomb.Object.Position.X > Middle.X + 2);
        yard.WaitUntil(() => !bomb.Exists(), 0.2f);
        Assert.Empty(yard.Level.boomManager.list_boom);
        Assert.False(yard.Hunter.lmFootEgg);
    }

    private static void A_repair_bot_mends_its_gear_and_dies_with_it(Yard yard)
    {
        yard.Start(repairman, level: 4);
        var (level, post) = (yard.Level, yard.Level.list_gear[0].gear.Object.Position + Vector3.Back * 2);
        level.Net_UpdateGearHp(0, 94);
        // The bot starts off to the side and above its post, so it has to fly there first. Until
        // it arrives it is not counted among those that repair.
        level.repairManager.CreateRepairOne(
            new(0, 0, post + new Vector3(4, 3, 0), Quaternion.Facing(East), post),
            G_RepairManager.FullHp
        );
        var bot = level.repairManager.list_repair[0];
        Assert.Empty(level.repairManager.GetGearRepairNum(0, needState: true));
        yard.WaitUntil(() => bot.repairInfo.state == RepairState.repair, 3);
        Assert.Equal(post, bot.Object.Position);
        // The gear needs 6 points, from 94 to 100, and the bot goes back to waiting once it is
        // full.
        Assert.InRange(yard.WaitUntil(() => bot.repairInfo.state == RepairState.wait), 2, 3.1f);
        Assert.Equal(100, yard.Gear(0));

        // Two chickens attack the same bot at once, and 2 seconds of it leave 30 hit points.
        foreach (var chicken in yard.Mates[..2])
            level.repairManager.SetRepairHitByCk(chicken, 0, true, 0);
        yard.Wait(2);
        Assert.Equal(30, bot.repairInfo.hp, 0.1f);

        level.Net_UpdateGearHp(0, 0);
        yard.WaitUntil(() => !bot.Object.IsActive, 0.1f);
        // A late message about a bot that died with its gear must not wake it.
        level.Net_SetRepairStateChance(0, true);
        Assert.Equal(RepairState.destroy, bot.repairInfo.state);
    }

    private static void Restored_repair_bots_keep_their_ids_to_themselves(Yard yard)
    {
        yard.Start(repairman);
        var bots = yard.Level.repairManager;
        yard.Level.Net_SetRepairRelink([new(4, 0, Middle, 12)]);
        // The next ID follows the highest one restored, 4, so a new bot cannot clash with it.
        Assert.Equal(5, bots.GetId());
        // Bot 4 is updated in place from 12 to 9 and bot 1 is added. The counter is not set back
        // by this, so 6 comes after 5.
        yard.Level.Net_SetRepairRelink([new(4, 0, Middle, 9), new(1, 1, Vector3.Zero, 30)]);
        Assert.Equal(6, bots.GetId());
        Assert.Equal([9, 30], bots.list_repair.Select(bot => bot.repairInfo.hp));
        yard.WaitUntil(() => bots.list_repair.TrueForAll(bot => bot.IsAtGear), 0.05f);
    }

    /// <summary>
    /// Waits until the dog exists and is within 6 of its owner, which is why the result is never
    /// null.
    /// </summary>
    private static G_Dog StartWithDog(Yard yard)
    {
        yard.Start(shooter);
        yard.WaitUntil(() => yard.Me.myDog is { } dog && yard.Me.DistanceTo(dog) < 6);
        return yard.Me.myDog!;
    }

    /// <summary>
    /// Puts the mate 18 ahead and sends the dog without naming a target. It returns at the moment
    /// of the bite, so a caller can time the hold from there.
    /// </summary>
    private static void SendDog(Yard yard, G_Dog dog)
    {
        yard.PutAhead(yard.Mate, yard.Me, 18);
        Assert.True(dog.CanPursuite && dog.BeginPursuit(DogData.Nobody));
        yard.WaitUntil(() => yard.Mate.beHitByDog, 4);
    }
}
