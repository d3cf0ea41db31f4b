using static Plucky.Game.CharType;

namespace Plucky.Game.Tests;

/// <summary>
/// A chicken hides in a box by walking onto it, and the first thing she does gets her out again, as the first lesson
/// tells her: pressing a button with nothing in its reach is no action and leaves her hidden.
/// </summary>
public sealed class BoxScenarios
{
    [Fact]
    public void A_chicken_leaves_her_box_by_acting_and_not_by_an_idle_press() =>
        Sandbox.Run(box =>
            Yard.Play(
                box,
                Idle_presses_and_a_walk_keep_her_in_the_box,
                Her_egg_gets_a_hen_out_of_the_box,
                A_rescue_gets_her_out_of_the_box
            )
        );

    private static void Idle_presses_and_a_walk_keep_her_in_the_box(Yard y)
    {
        y.Start(hen);
        y.HideInBox(y.Me);
        // Space with no gear, bomb or snare in reach, and K with nobody down beside her.
        y.Press(0);
        y.Press(2);
        y.Walk(Yard.East, 1);
        Assert.NotNull(y.Me.childBox);
    }

    private static void Her_egg_gets_a_hen_out_of_the_box(Yard y)
    {
        y.Start(hen);
        y.HideInBox(y.Me);
        y.Press(1);
        y.Wait(0.2f);
        Assert.Single(y.Level.list_egg);
        Assert.True(y.Me is { childBox: null, isInBox: 0 }, "the hen laid her egg and stayed in her box");
    }

    private static void A_rescue_gets_her_out_of_the_box(Yard y)
    {
        y.Start(hen);
        y.HideInBox(y.Me);
        y.Mate.Net_SetCkHP(0, false);
        y.PutAhead(y.Mate, y.Me);
        y.Press(2);
        y.Wait(0.2f);
        Assert.True(y.Me is { childBox: null, isInBox: 0 }, "the hen began a rescue and stayed in her box");
    }
}
