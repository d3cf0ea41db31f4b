namespace Plucky.Game.Tests;

public sealed class HidingBoxTests
{
    /// <summary>
    /// The player walks up to a box and stops where she sees her chicken touch it: beside it, in front of it with her
    /// drawn pressed into it, or behind it with the box drawn over her. Each is short of the box's reach from its
    /// middle, and she waited there with nothing happening; a bot, which goes to the middle, keeps that reach.
    /// </summary>
    [Theory]
    [InlineData(1.4f, 0, false, true)]
    [InlineData(-1.4f, 0, false, true)]
    [InlineData(0, -1.4f, false, true)]
    [InlineData(0, 1.4f, false, true)]
    [InlineData(2.4f, 0, false, false)]
    [InlineData(0, -2.4f, false, false)]
    [InlineData(1.4f, 0, true, false)]
    [InlineData(0.6f, 0, true, true)]
    public void A_player_gets_into_a_box_where_she_is_drawn_touching_it(
        float east,
        float north,
        bool isBot,
        bool getsIn
    ) =>
        Sandbox.Run(box =>
        {
            var match = box.StartMatchAmongStillBots(CharType.hen, 2);
            var chicken = isBot ? match.ckCtrl.First(other => other != match.ownerCtrl) : match.ownerCtrl;
            if (isBot)
                chicken.ResetPos(match.ownerCtrl.Object.Position + new Vector3(0, 0, 6));
            box.Step(3);
            var at = chicken.Object.Position - new Vector3(east, 0, north);
            match.CreateOneBox(at, Quaternion.Identity, match.list_box.Count);
            box.Step(10);
            Assert.Equal(getsIn, chicken.childBox is not null);
        });
}
