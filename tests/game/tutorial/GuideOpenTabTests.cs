namespace Plucky.Game.Tests;

public sealed class GuideOpenTabTests
{
    /// <summary>
    /// A step that shows a tab that is open already asks for no tap on it: a tap anywhere goes on. On a step whose tab
    /// is still to be opened a tap beside the ring does nothing, as only the tab may be tapped.
    /// </summary>
    [Fact]
    public void A_step_that_shows_an_open_tab_goes_on_at_a_tap_anywhere_and_no_other_does() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var growth = UISelection.Instance.panelCharLevel;
            growth.PanelShow();
            growth.InfoChance(0);
            GuideHelper.Instance.SetGuideState(GuideMode.FriendAdd, isComplete: false, upload: false);
            GuideItem? guide = null;
            List<GuideData> steps =
            [
                new("", growth.list_Info[0].Require<UiRect>(), _ => guide!.OnStepDone(), null, DialogAnchor.RightTop),
                new("", growth.list_Info[1].Require<UiRect>(), _ => guide!.OnStepDone(), null, DialogAnchor.RightTop),
            ];
            guide = Guide.CreatGuide(GuideMode.FriendAdd, _ => { }, UISelection.Instance.Object, steps)!;
            box.RunFor(0.5f);
            var beside = new Vector2(Canvas.Width / 2, 60);
            Assert.True(guide.ShowsOpenTab);

            box.TapAt(beside);
            box.Step(2);
            Assert.Equal(1, guide.index);
            Assert.False(guide.ShowsOpenTab);

            box.TapAt(beside);
            box.Step(2);
            Assert.Equal(1, guide.index);
        });
}
