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
}
