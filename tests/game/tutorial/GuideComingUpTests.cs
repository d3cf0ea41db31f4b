namespace Plucky.Game.Tests;

public sealed class GuideComingUpTests
{
    /// <summary>
    /// A step's ring and hand come up with its bubble: while the bubble waits for its place and fades in, they are drawn
    /// no more solid than it is, so no hand points at a control that nothing yet speaks of.
    /// </summary>
    [Fact]
    public void A_step_s_ring_and_hand_come_up_with_its_bubble() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var guide = FriendsGuide.Show();
            var bubble = guide.dialogUIs.Single(dialog => dialog.anchor == DialogAnchor.LeftBot).dialogGO;
            var (aimSeen, bubbleUp) = (false, false);
            for (var frame = 0; frame < 120 && !bubbleUp; frame++)
            {
                box.Step(1);
                var bubbleAlpha = Sandbox.DrawnAlpha(bubble);
                var aimAlpha = guide.aim!.Object.IsShown ? Sandbox.DrawnAlpha(guide.aim.Object) : 0;
                aimSeen |= aimAlpha > 0;
                Assert.True(
                    aimAlpha <= bubbleAlpha + 0.01f,
                    $"frame {frame}: the ring and hand drawn at {aimAlpha:0.00} under a bubble at {bubbleAlpha:0.00}"
                );
                bubbleUp = bubbleAlpha >= 1;
            }
            Assert.True(bubbleUp, "the bubble never came up");
            Assert.True(aimSeen, "the ring and hand never came up");
            // They follow the bubble a frame behind.
            box.Step(1);
            Assert.Equal(1, Sandbox.DrawnAlpha(guide.aim!.Object), 2);
        });
}
