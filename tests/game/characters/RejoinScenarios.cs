/*
 * Feeds server reports into the characters of a running match and checks that position, health,
 * hook, box and death end up as reported. Report builds the message, Net_ResetCkStatePro applies
 * it, and the scenario reads the character, in some cases after a short wait. The scenarios for
 * repeated deaths and for breaking boxes use other network calls, as they check points and list
 * indexes.
 */
using static Plucky.Game.Tests.Yard;

namespace Plucky.Game.Tests;

/// <summary>Characters put back as the server reports them when a player comes back into a running match.</summary>
public sealed class RejoinScenarios
{
    private const byte ChickenSide = 1;

    [Fact]
    public void Each_character_takes_the_state_the_server_reports() =>
        Sandbox.Run(box =>
            Play(
                box,
                A_hooked_chicken_hangs_on_its_fire_with_the_reported_hook,
                A_downed_chicken_gets_no_bomb,
                A_hurt_chicken_reels_and_hides_in_a_new_box,
                A_dead_chicken_dies,
                A_death_or_escape_reported_again_is_not_counted_again,
                The_hunter_is_only_moved_and_turned,
                Breaking_a_box_past_the_end_of_the_list_does_nothing
            )
        );

    /// <summary>
    /// The defaults describe a free chicken without a box. In these scenarios exeStatus 1 stands
    /// for hooked and 2 for dead, and hideInBox 1 gives a box.
    /// </summary>
    private static FNetPlayerInfo Report(
        Vector3 position,
        int hp,
        byte exeStatus = 0,
        byte hideInBox = 0,
        float exeValue = 0,
        byte side = ChickenSide
    ) =>
        new()
        {
            PlayerType = side,
            ExeValue = exeValue,
            Position = position,
            Direction = East,
            HP = hp,
            ExeStatus = exeStatus,
            HideInBox = hideInBox,
        };

    private static void A_hooked_chicken_hangs_on_its_fire_with_the_reported_hook(Yard y)
    {
        y.Start(CharType.hen);
        var spot = Middle + East * 5;
        y.Me.Net_ResetCkStatePro(Report(spot, 0, exeStatus: 1, exeValue: 37));
        y.Wait(0.5f);
        // The time left has to be the reported 37, not a fresh start, and isBeHonging must be
        // false because the chicken already hangs.
        Assert.True(y.Me is { HP: 0, beHonged: true, isBeHonging: false, beHongTime: 37, myCook.isCook: true });
        Assert.Equal(y.Me.myCook!.pole, y.Me.modelScript.obj_model!.Parent);
        Assert.Equal(spot.X, y.Me.Object.Position.X, 0.01f);
    }

    private static void A_downed_chicken_gets_no_bomb(Yard y)
    {
        y.Start(CharType.hen);
        // The report asks for hideInBox 2, but with no hit points left the chicken must not get
        // childBoom.
        y.Me.Net_ResetCkStatePro(Report(Middle, 0, hideInBox: 2));
        y.Wait(0.3f);
        Assert.True(y.Me is { HP: 0, childBoom: null, beHonged: false });
    }

    private static void A_hurt_chicken_reels_and_hides_in_a_new_box(Yard y)
    {
        y.Start(CharType.hen);
        // An older box is put on first, so that the check below can tell a replacement from a box
        // that was simply kept.
        y.Me.Net_SetInBox(-1, isNewBox: true);
        var oldBox = y.Me.childBox;
        y.Me.Net_ResetCkStatePro(Report(Middle, 1, hideInBox: 1));
        Assert.True(y.Me is { HP: 1, cHit1SpeedUp: true, childBox: not null });
        Assert.NotEqual(oldBox, y.Me.childBox);
    }

    private static void A_dead_chicken_dies(Yard y)
    {
        y.Start(CharType.hen);
        y.Me.Net_ResetCkStatePro(Report(Middle, 0, exeStatus: 2));
        Assert.True(y.Me is { cIsDead: true, beHonged: false });
    }

    private static void A_death_or_escape_reported_again_is_not_counted_again(Yard y)
    {
        y.Start(CharType.hen);
        var (dead, escaped) = (y.Mates[0], y.Mates[1]);
        dead.Net_SetMyDead();
        escaped.Net_SetOut();
        var points = y.Level.levelEvent;
        // Taken after the first death and escape have been handled, so that a change in the sums
        // can come only from the repeats.
        var before = (points.MVP_Lm.Sum(), points.MVP_Ck[y.Level.ckCtrl.IndexOf(escaped)].Sum());
        dead.Net_ResetCKState(CharacterCtrl.CKState.Dead);
        escaped.Net_ResetCKState(CharacterCtrl.CKState.IsOut);
        Assert.Equal(before, (points.MVP_Lm.Sum(), points.MVP_Ck[y.Level.ckCtrl.IndexOf(escaped)].Sum()));
        Assert.True(dead.cIsDead && escaped.cIsOut);
    }

    private static void The_hunter_is_only_moved_and_turned(Yard y)
    {
        y.Start(CharType.hen);
        var spot = Middle + Vector3.Forward * 6;
        // The same health and status would leave a chicken dead; on the hunter's side both must be
        // ignored.
        var report = Report(spot, 0, exeStatus: 2, side: (byte)CharGroupType.lm);
        report.Direction = -East;
        y.Hunter.Net_ResetCkStatePro(report);
        Assert.True(y.Hunter is { cIsDead: false, HP: 2 }, $"HP {y.Hunter.HP}");
        Assert.Equal((spot.X, spot.Z), (y.Hunter.Object.Position.X, y.Hunter.Object.Position.Z));
        Assert.Equal(-East, y.Hunter.InputDir);
    }

    private static void Breaking_a_box_past_the_end_of_the_list_does_nothing(Yard y)
    {
        y.Start(CharType.hen);
        var box = y.PlaceBox(Middle + East * 8);
        var count = y.Level.list_box.Count;
        // Indexes start at 0, so count is one past the last box. The last valid index, tried
        // below, leaves null in the list.
        y.Me.Net_InitDestroyBox(count);
        Assert.Equal(count, y.Level.list_box.Count);
        Assert.Same(box, y.Level.list_box[^1]);
        y.Me.Net_InitDestroyBox(count - 1);
        Assert.Null(y.Level.list_box[^1]);
    }
}
