using Plucky.Content;

namespace Plucky.Game.Tests;

public sealed class GapPassageTests
{
    /// <summary>Farther than this behind the wall's middle line, she is through.</summary>
    private const float Through = 2.5f;

    /// <summary>
    /// Every chickens' gap and barricade's hole of a level, from both sides, walked at by a chicken hiding in a box as
    /// a player would come at it: straight on, or a metre aside of its middle and left to find the way in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_chicken_in_a_box_gets_through_every_gap_and_barricade_hole(int level) =>
        Sandbox.Run(box =>
        {
            var match = box.StartMatchAmongStillBots(CharType.hen, level);
            var me = match.ownerCtrl;
            var stuck = new List<string>();
            var holes = Levels
                .At(level)
                .Openings.Where(opening => opening.Kind is OpeningKind.Gap or OpeningKind.Barricade);
            foreach (var hole in holes)
            foreach (var side in (float[])[1, -1])
            foreach (var aside in (float[])[0, -1, 1])
            {
                var span = hole.Span;
                var into = -side * span.Forward.OnGround();
                me.ResetPos(span.At(aside, side * 4).OnGround());
                box.Step(3);
                me.Net_SetInBox(0, isNewBox: true);
                box.Step(3);
                Assert.NotNull(me.childBox);
                match.uiLevel.inputDir = into.XZ;
                var passed = false;
                for (var frame = 0; frame < 240 && !passed; frame++)
                {
                    box.Step();
                    passed = Vector3.Dot(me.Object.Position - span.Position, into) > Through;
                }
                match.uiLevel.inputDir = Vector2.Zero;
                if (!passed || me.childBox is null)
                    stuck.Add(
                        $"{hole.Kind} at {span.Center} from the {(side > 0 ? "front" : "back")}, {aside} m aside: "
                            + (me.childBox is null ? "the box was lost" : $"stopped at {me.Object.Position.XZ}")
                    );
                me.Ck_OutBox(netUp: false);
                box.Step(3);
            }
            Assert.Empty(stuck);
        });
}
