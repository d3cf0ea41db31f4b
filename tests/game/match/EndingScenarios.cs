/*
 * Plays matches to their end and checks who won, what it is worth and what the field shows until
 * the result comes up. Two facts hand scenarios to Play, one for matches decided in the level
 * itself and one mostly for settlements from the server. Each scenario starts a match, brings
 * every chicken to escape or death, or forces the end, and then compares the outcome, mostly
 * through AssertEnd. Kill and Net_SetOut settle a chicken without playing it out. The match goes
 * on while a chicken is still in play, so the order of these calls decides which one ends it.
 */
using Plucky.Content;
using static Plucky.Game.CharType;
using static Plucky.Game.G_LevelControl;
using static Plucky.Game.Tests.Yard;

namespace Plucky.Game.Tests;

/// <summary>Every way in which a match closes and ends, with what it is worth.</summary>
public sealed class EndingScenarios
{
    /// <summary>A moment before the result comes up over the field.</summary>
    private const float JustBeforeTheResult = Panel_End.SecondsToTitle - 0.25f;

    [Fact]
    public void A_bot_match_ends() =>
        Sandbox.Run(box =>
            Play(
                box,
                Five_gears_open_the_doors_and_the_chickens_escape,
                A_gear_that_the_doors_blew_up_stays_a_wreck,
                A_chicken_that_escapes_without_hit_points_is_not_dead,
                A_hurt_chicken_that_escapes_is_no_longer_shown_hurt,
                The_hunter_downs_every_chicken,
                The_field_shows_the_loss_until_the_result_comes_up,
                The_field_shows_the_win_until_the_result_comes_up,
                Nothing_new_comes_up_on_the_field_once_the_match_is_over,
                The_last_chicken_holds_out_until_the_doors_open,
                Time_running_out_neither_ends_the_match_nor_opens_the_doors,
                A_dead_chicken_may_leave_early,
                yard => Too_long_a_pause_loses(box, yard),
                Daring_and_gear_work_earn_points
            )
        );

    [Fact]
    public void The_server_ends_a_match() =>
        Sandbox.Run(box =>
            Play(
                box,
                A_settlement_in_a_custom_room_pays_coins_but_no_score,
                Leaving_an_online_match_counts_all_who_have_not_escaped_as_dead,
                yard => A_settlement_before_the_start_is_kept(box, yard)
            )
        );

    private static void Five_gears_open_the_doors_and_the_chickens_escape(Yard yard)
    {
        yard.Start(hen);
        var level = yard.Level;
        // Gear 3 is named twice but counts once, and a value below zero wrecks a gear as zero
        // does. That makes four, one short of opening the doors.
        foreach (var gear in (int[])[0, 1, 2, 3, 3])
            level.Net_UpdateGearHp(gear, -3);
        level.Net_UpdateGearHp(5, 50);
        Assert.False(level.DoorIsOpen);
        Assert.Equal(G_SceneGear.GearState.half, level.list_gear[5].gear.gearState);

        var door = yard.Layout.Exits[0].Door;
        // Walking at a shut door must not count as an escape; the same walk does once the fifth
        // gear is gone.
        yard.Put(yard.Me, door.At(0, -3).OnGround());
        yard.Walk(door.Forward.OnGround(), 2);
        Assert.False(yard.Me.cIsOut);

        level.Net_UpdateGearHp(4, 0);
        yard.Wait(0.05f);
        // The doors' opening replaces the match time with a countdown of 20 seconds, and it also
        // blows up the gears that were left.
        Assert.InRange(level.gameTime, 19, 20);
        Assert.Equal(13.5f, yard.Hunter.speed);
        Assert.All(level.list_gear, info => Assert.Equal(G_SceneGear.GearState.destroy, info.gear.gearState));
        yard.Walk(door.Forward.OnGround(), 2);
        Assert.True(yard.Me.cIsOut);

        // One chicken is out with me and one is dead, so the match still waits for the last.
        yard.Mates[0].Net_SetOut();
        Kill(yard.Mates[1]);
        Assert.Equal(GameState.game, level.gameState);
        Kill(yard.Mates[2]);
        AssertEnd(yard, OverType.local, "won 10,10,0 25,20,15");
        Assert.Equal([0, 0, 0, 0, 15, 20], level.levelEvent.MVP_Ck[0]);
        Assert.Equal(new(yard.Me, 35), level.levelEvent.MVP_GetEnd());
        Assert.Equal([18, 19, 21, 28, 31, 34, 37, 40], Quests(yard));
        yard.WaitUntil(() => Pose(yard.Hunter) == "Lose", 2);
    }

    private static void A_gear_that_the_doors_blew_up_stays_a_wreck(Yard yard)
    {
        yard.Start(hen);
        yard.PutAtGear(yard.Me, 6);
        yard.Press(0);
        yard.WaitUntil(() => yard.Gear(6) < 100);
        for (var gear = 0; gear < 5; gear++)
            yard.Level.Net_UpdateGearHp(gear, 0);

        // An update that arrives after the blast must not bring gear 5 back to 80. The wait gives
        // the work on gear 6 time for another step, which must not happen either.
        yard.Level.Net_UpdateGearHp(5, 80);
        yard.Wait(1.1f);
        Assert.All(yard.Level.list_gear, info => Assert.Equal(G_SceneGear.GearState.destroy, info.gear.gearState));
        yard.Put(yard.Me, Middle);
        yard.Press(0);
        Assert.False(yard.Me.IsOpeningGear);
    }

    private static void A_chicken_that_escapes_without_hit_points_is_not_dead(Yard yard)
    {
        yard.Start(muscle);
        yard.Me.Net_SetCkHP(0, false);
        yard.Me.ImOut();
        yard.Mates[0].Net_SetOut();
        Kill(yard.Mates[1]);
        Kill(yard.Mates[2]);
        AssertEnd(yard, OverType.local, "won 10,10,0 25,20,15");
    }

    private static void A_hurt_chicken_that_escapes_is_no_longer_shown_hurt(Yard yard)
    {
        yard.Start(hen);
        yard.Me.Net_SetCkHP(1, false);
        // The red edge needs time to fade in, so it is checked after a second.
        yard.Wait(1);
        var bar = UILevel.Instance!.uiMain;
        var edge = bar.Object.Child<Image>("HP");
        Assert.True(bar.bloodShow && edge.Color.A > 0);

        // The hit point stays at 1, so it is the escape that has to clear the bar's state and the
        // edge.
        yard.Me.ImOut();
        yard.Wait(1);
        Assert.True(yard.Me.cIsOut);
        Assert.Equal((false, 0f), (bar.bloodShow, edge.Color.A));
    }

    private static void The_hunter_downs_every_chicken(Yard yard)
    {
        yard.Start(person);
        // Three of the five gears that open the doors are wrecked, which leaves two for the
        // hunter's points.
        foreach (var gear in (int[])[0, 1, 2])
            yard.Level.Net_UpdateGearHp(gear, 0);
        foreach (var chicken in yard.Mates)
            chicken.Net_SetCkHP(0, false);

        // Four chickens downed bring 4 x 5 score and 4 x 15 coins on top of the win.
        AssertEnd(yard, OverType.local, "won 10,20,0 25,60,0");
        // Four hits, the two closed gears that the chickens would have needed, and the win.
        Assert.Equal([8, 0, 0, 10, 20], yard.Level.levelEvent.MVP_Lm);
        Assert.Equal(new(yard.Me, 38), yard.Level.levelEvent.MVP_GetEnd());
        Assert.Equal([23, 27, 43, 44, 45, 46, 47], Quests(yard));
        yard.WaitUntil(() => Pose(yard.Me) == "Win", 2);
    }

    private static void The_last_chicken_holds_out_until_the_doors_open(Yard yard)
    {
        yard.Start(hen);
        Array.ForEach(yard.Mates[..2], Kill);
        // With two down there are still two in play, so the last stand has not begun.
        Assert.False(yard.Level.isOneVS);
        Kill(yard.Mates[2]);
        // No gear was touched: the last chicken's 20 seconds start with the third death and open
        // the doors by themselves.
        Assert.Equal(20, yard.WaitUntil(() => yard.Level.DoorIsOpen, 21), 0.1f);

        yard.Me.ImOut();
        AssertEnd(yard, OverType.local, "lost -10,5,0 5,10,15");
        yard.WaitUntil(() => Pose(yard.Hunter) == "Win", 2);
    }

    private static void Time_running_out_neither_ends_the_match_nor_opens_the_doors(Yard yard)
    {
        yard.Start(person);
        var (level, signals) = (yard.Level, 0);
        yard.Me.Net_OnEscTime += () => signals++;
        // A player who has lost the link is counted as dead when the time runs out.
        yard.Mate.myIsUnlink = true;
        Assert.Equal(350, level.gameTime);
        // The limit is cut from 350 to 3 seconds and then passed by 2, so a signal given every
        // frame would show as more than one.
        level.gameTimeMax = 3;
        yard.Wait(5);

        Assert.True(level is { IsEscTime: true, gameTime: 0, DoorIsOpen: false, gameState: GameState.game });
        Assert.Equal(1, signals);
        Assert.True(yard.Mate.cIsDead);

        // The hunter loses, but has kept five needed gears closed to the end.
        Array.ForEach(yard.Mates[1..], chicken => chicken.Net_SetOut());
        AssertEnd(yard, OverType.local, "lost -10,5,0 5,15,0");
        // At the 5 points that a closed gear brings, five would make 25, but the row ends at 20.
        // The last place is empty because the match was lost.
        Assert.Equal([0, 0, 0, 20, 0], level.levelEvent.MVP_Lm);
    }

    private static void A_dead_chicken_may_leave_early(Yard yard)
    {
        yard.Start(hen);
        yard.Level.SetMyEarlyGo();
        Assert.Equal(GameState.game, yard.Level.gameState);
        Kill(yard.Me);
        yard.Level.SetMyEarlyGo();
        // The three chickens still in play count as escaped: 3 x 5 score and 3 x 10 coins, with
        // nothing for an escape of my own.
        AssertEnd(yard, OverType.local, "won 10,15,0 25,30,0");
    }

    private static void Too_long_a_pause_loses(Sandbox box, Yard yard)
    {
        yard.Start(hen);
        // Exactly 10 seconds are still allowed, and the two pauses are not added up: it is the one
        // of 10.1 that loses.
        Pause(10);
        Assert.Equal(GameState.game, yard.Level.gameState);
        Pause(10.1);
        // All four chickens count here, 4 x 5 and 4 x 10, though the match is lost.
        AssertEnd(yard, OverType.lose, "lost -10,20,0 5,40,0");

        void Pause(double seconds)
        {
            App.SetPaused(true);
            box.Clock.Advance(TimeSpan.FromSeconds(seconds));
            App.SetPaused(false);
        }
    }

    private static void Daring_and_gear_work_earn_points(Yard yard)
    {
        yard.Start(hen);
        // A point is due after 2 seconds on end within 5 of the hunter. Stepping out to 6 starts
        // the count again, so 1.5 and 1.5 seconds bring nothing and 0.6 more bring the point.
        yard.PutAhead(yard.Hunter, yard.Me, 4.9f);
        yard.Wait(1.5f);
        yard.PutAhead(yard.Hunter, yard.Me, 6);
        yard.PutAhead(yard.Hunter, yard.Me, 4.9f);
        yard.Wait(1.5f);
        Assert.Equal(0, yard.Points(yard.Me, 1));
        yard.Wait(0.6f);
        Assert.Equal(1, yard.Points(yard.Me, 1));

        yard.PutAtGear(yard.Me, 0);
        yard.Press(0);
        // The work pays by the step: 6 points off the gear earn nothing yet, 8 earn one.
        yard.WaitUntil(() => yard.Gear(0) <= 94);
        yard.Wait(0.1f);
        Assert.Equal(0, yard.Points(yard.Me, 2));
        yard.WaitUntil(() => yard.Gear(0) <= 92);
        yard.Wait(0.1f);
        Assert.Equal(1, yard.Points(yard.Me, 2));

        // The row's cap of 10 is only passed by the step that reaches it; and a tie goes to the hunter.
        var log = yard.Level.levelEvent;
        for (var i = 0; i < 7; i++)
        {
            log.MVP_AddScore(CharGroupType.ck, yard.Me, 0);
            log.MVP_AddScore(CharGroupType.lm, yard.Hunter, 0);
        }
        Assert.Equal(12, yard.Points(yard.Me, 0));
        // My 12 and the two single points above make 14, and seven hits at 2 each give the hunter
        // 14 as well.
        Assert.Equal(new(yard.Hunter, 14), log.MVP_GetEnd());

        // The mate is close enough for long enough, but a chicken that has escaped dares nothing.
        yard.PutBehind(yard.Mate, yard.Hunter);
        yard.Mate.Net_SetOut();
        yard.Wait(2.1f);
        Assert.Equal(0, yard.Points(yard.Mate, 1));
    }

    private static void A_settlement_in_a_custom_room_pays_coins_but_no_score(Yard yard)
    {
        yard.Start(hen);
        GManager.Instance.roomType = GameRoomType.room;
        // The first list holds the dead and the second the escaped. Three escapes bring 3 x 10
        // coins and my own 15, while the custom room sets all score to zero.
        yard.Level.Net_SetGameOver(new(), Settlements(2), Settlements(0, 3, 4));
        AssertEnd(yard, OverType.net, "won 0,0,0 25,30,15");
        Assert.Equal(1, yard.QuestCount(QuestEnum.一局自定义游戏));
    }

    private static void Leaving_an_online_match_counts_all_who_have_not_escaped_as_dead(Yard yard)
    {
        yard.Start(hen);
        yard.Me.ImOut();
        // Online, leaving does not favour those still in play: the three are taken as dead, so my
        // own escape is the only one and the match is lost.
        yard.Level.isLocalMode = false;
        ConnectionInfo.LastGameRoomID = 7;
        yard.Level.SetMyEarlyGo();
        AssertEnd(yard, OverType.ckEarly, "lost -10,5,0 5,10,15");
        // The room is forgotten, so there is no match to go back to.
        Assert.Equal(-1, ConnectionInfo.LastGameRoomID);
    }

    private static void A_settlement_before_the_start_is_kept(Sandbox box, Yard yard)
    {
        yard.Start(person);
        // Loading the scene again gives a level that has not been set up, and the settlement
        // reaches it in that state. It must be held and applied once the level is ready, as the
        // wait shows.
        Scenes.LoadNow(YardLayout.SceneName);
        var level = Instance!;
        Assert.False(level.IsInit);
        level.Net_SetGameOver(new(), Settlements(1, 2, 3), Settlements(4));
        box.RunUntil(() => level.gameState == GameState.over, withinSeconds: 1);
        Assert.Equal("won 10,15,0 25,45,0", LevelEndTests.Describe(level.myEndInfo));
    }

    /// <summary>The end on the spit: her friends roasted or gone, she is the last chicken out of play.</summary>
    private static void The_field_shows_the_loss_until_the_result_comes_up(Yard yard)
    {
        yard.Start(hen);
        Kill(yard.Mates[0]);
        Kill(yard.Mates[1]);
        yard.Mates[2].Net_SetOut();
        // Two are dead and one has escaped, so my death is both the third and the one that ends
        // the match.
        yard.Me.Net_SetCkHP(0, false);
        AssertEnd(yard, OverType.local, "lost -10,5,0 5,10,0");

        yard.Wait(JustBeforeTheResult);
        var overHerHead = yard.Me.Object.Position.Y + 4;
        // The particles must be large and more than 4 above her, so that they can be seen over the
        // field.
        Assert.Contains(LiveParts("lose"), part => part.Size >= 2 && part.Position.Y > overHerHead);
    }

    private static void The_field_shows_the_win_until_the_result_comes_up(Yard yard)
    {
        yard.Start(person);
        foreach (var chicken in yard.Mates)
            chicken.Net_SetCkHP(0, false);
        Assert.Equal(GameState.over, yard.Level.gameState);

        yard.Wait(JustBeforeTheResult);
        Assert.Contains(LiveParts("win"), part => part.Mesh == Motifs.Star);
    }

    /// <summary>
    /// The last chicken goes down just before the bombs come out: in the second and a half before the result no bomb
    /// comes out nor is pointed at, one on the ground does not go off, and no news comes up, not even of the doors
    /// opening.
    /// </summary>
    private static void Nothing_new_comes_up_on_the_field_once_the_match_is_over(Yard yard)
    {
        yard.Start(person);
        var level = yard.Level;
        const int Group = 9;
        // The group is due half a second from now, which falls after the match has ended.
        level.Net_BoomGroupInit(Group, yard.Me.Object.Position + new Vector3(8, 0, 0), level.GetSTime() + 500);
        var group = level.boomManager.dic_boomGroup[Group];
        var dropped = level.boomManager.CreateBoomToCK();
        dropped.BoomToDrop(77, yard.Me.Object.Position + new Vector3(0, 0, 9));
        foreach (var chicken in yard.Mates)
            chicken.Net_SetCkHP(0, false);
        Assert.Equal(GameState.over, level.gameState);
        var pointers = level.uiLevel.uiEvent.Object.Child("Show/Warning").Children;
        // Pointers that were already up when the match ended may stay, so they are noted here and
        // only new ones fail the test.
        var pointedAtTheEnd = pointers.Where(pointer => pointer.IsActive).ToList();
        yard.Wait(0.3f);

        // Three kinds of news are tried after the end: a toast, a chicken's position and the
        // opening of the doors.
        level.uiLevel.ToastWhenClear("news of a gear");
        yard.Mates[0].CkShowPos(true);
        for (var gear = 0; gear < level.list_gear.Length; gear++)
            level.Net_UpdateGearHp(gear, 0);
        // The doors do open as usual; only the panel that would announce it has to stay closed.
        Assert.True(level.DoorIsOpen);
        // The 0.3 seconds already waited are taken off, so the checks fall just before the result
        // and not after it.
        yard.Wait(JustBeforeTheResult - 0.3f);
        Assert.Equal(G_BoomGroup.BoomGroupState.delay, group.state);
        Assert.False(group.obj_normal.IsActive);
        Assert.DoesNotContain(pointers, pointer => pointer.IsActive && !pointedAtTheEnd.Contains(pointer));
        Assert.False(level.uiLevel.panelEscTime.IsOpen);
        Assert.Equal(G_Boom.BoomState.drop, dropped.state);
        Assert.Contains(dropped, level.boomManager.list_boom);
        var toasts = Panel_Delay
            .Instance!.Object.Child("Result")
            .Children.Where(toast => toast.IsActive)
            .Select(toast => toast.Child<Label>("Text").Text);
        Assert.DoesNotContain(
            toasts,
            text => text == "news of a gear" || text.EndsWith("位置已暴露！", StringComparison.Ordinal)
        );
    }

    /// <summary>What is left of an effect's particles, in world positions.</summary>
    private static List<(Vector3 Position, float Size, Mesh Mesh)> LiveParts(string effect) =>
        [
            .. Scenes
                .FindAll<Particles>()
                .Where(layer => layer.Object.Parent?.Name == effect)
                .SelectMany(layer =>
                    layer
                        .Live.ToArray()
                        .Select(part =>
                            (
                                layer.WorldSpace ? part.Position : layer.Object.Position + part.Position,
                                part.Size,
                                layer.Mesh
                            )
                        )
                ),
        ];

    /// <summary>
    /// Sets the hit points in the state first and then reports the death, without going through
    /// Net_SetCkHP, which other scenarios use to down a chicken.
    /// </summary>
    private static void Kill(CharacterCtrl chicken)
    {
        chicken.CurrentState.SetHP(0);
        chicken.Net_SetMyDead();
    }

    /// <summary>
    /// The text gives the score and then the coins, each as the result, the chickens counted and a
    /// third share. For two escapes, "won 10,10,0 25,20,15" is 10 for the win and 2 x 5, then 25
    /// for the win, 2 x 10 and 15 for my own escape.
    /// </summary>
    private static void AssertEnd(Yard yard, OverType type, string result)
    {
        Assert.Equal((GameState.over, type), (yard.Level.gameState, yard.Level.overType));
        Assert.Equal(result, LevelEndTests.Describe(yard.Level.myEndInfo));
    }

    private static string Pose(CharacterCtrl character) => character.modelScript.ani!.StateName;

    /// <summary>
    /// The keys come in no promised order, so the numbers are sorted before they are compared.
    /// </summary>
    private static int[] Quests(Yard yard) =>
        [.. yard.Level.levelEvent.list_weekGameEnd.Keys.Select(quest => (int)quest).Order()];

    /// <summary>
    /// Only the net ID is filled in; the other values keep their defaults.
    /// </summary>
    private static List<NetPlayerSettelInfo> Settlements(params int[] ids) =>
        [.. ids.Select(id => new NetPlayerSettelInfo { NetID = id })];
}
