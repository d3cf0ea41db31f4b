namespace Plucky.Game.Tests;

public sealed class GuideBoxHintTests
{
    /// <summary>The cards must be looked at this long before a tap may close the view.</summary>
    private const float LookSeconds = 1.5f;

    [Fact]
    public void TheFirstGuideBoxSaysHowToGoOnAsSoonAsATapWouldCloseIt() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.GiveGoldBoxes(GoldBoxInfo.FirstGuideBox));
            GuideHelper.Instance.SetGuideState(GuideMode.OpenBox0, isComplete: false, upload: false);
            var ended = false;
            UISelection.Instance.UI_PlayerMain.panelGoldBox.CheckGuide(() => ended = true);
            // The slot, then the pop-up's button that opens it.
            for (var taps = 0; taps < 2; taps++)
            {
                box.RunFor(1);
                box.TapAt(Scenes.Find<GuideItem>()!.guideIcon.Bounds.Centre);
            }
            box.RunUntil(() => BoxHands.Opening.step == Panel_OpenBox.OpenStep.end, what: "the cards");
            Assert.False(box.IsVisible("PanelOpenBox/Show/Hint"));

            box.RunFor(LookSeconds + 0.1f);
            Assert.True(box.IsVisible("PanelOpenBox/Show/Hint"));
            box.Tap("PanelOpenBox/Back");
            box.Step(3);
            Assert.True(ended);
            Assert.False(BoxHands.Opening.IsOpen);
        });

    /// <summary>
    /// On the second guide box the guide points at the opened box and says itself that a tap goes on: the view's own
    /// caption stays away, and the bubble shows only once it has found its place, and stays there.
    /// </summary>
    [Fact]
    public void TheSecondGuideBoxGivesOneInstructionFromABubbleThatStaysPut() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby(visit => visit.GiveGoldBoxes(GoldBoxInfo.SecondGuideBox));
            GuideHelper.Instance.SetGuideState(GuideMode.OpenBox1, isComplete: false, upload: false);
            UISelection.Instance.UI_PlayerMain.panelGoldBox.CheckGuide02(() => { });
            var guide = Scenes.Find<GuideItem>()!;
            var places = new List<(int Step, Vector2 Place)>();
            for (var taps = 0; taps < 2; taps++)
            {
                Watch(60);
                box.TapAt(guide.guideIcon.Bounds.Centre);
            }
            box.RunUntil(() => guide.index == 2, what: "the step on the opened box");
            Watch(Maths.CeilToInt((LookSeconds + 1) * 60));

            Assert.Equal(Panel_OpenBox.OpenStep.end, BoxHands.Opening.step);
            Assert.False(box.IsVisible("PanelOpenBox/Show/Hint"));
            foreach (var step in places.GroupBy(seen => seen.Step))
                Assert.Single(step.Select(seen => seen.Place).Distinct());
            Assert.Equal([0, 1, 2], places.Select(seen => seen.Step).Distinct());

            // Seen places only: one that is still fading in counts as seen.
            void Watch(int frames)
            {
                for (var frame = 0; frame < frames; frame++)
                {
                    box.Step(1);
                    if (
                        Array.Find(guide.dialogUIs, dialog => dialog.dialogGO.IsShown) is { } bubble
                        && bubble.dialogGO.Get<CanvasGroup>() is { Alpha: > 0 }
                    )
                        places.Add((guide.index, bubble.dialogGO.Require<UiRect>().Bounds.Min));
                }
            }
        });
}
