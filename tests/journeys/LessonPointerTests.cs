namespace Plucky.Journeys.Tests;

/// <summary>What points the way in a lesson leaves the place it points at, and the player, in sight.</summary>
public class LessonPointerTests
{
    private static G_LevelControl Level => G_LevelControl.Instance!;

    [Fact]
    public void WalkingToTheFirstGearNothingThatPointsCoversTheGearOrThePlayer() =>
        Sandbox.Run(box =>
        {
            box.EnterTutorial();
            new Pupil(box).PlayLesson(untilStep: StepId.WalkToFirstGear);
            box.RunUntil(
                () => TutorialManagerV2.Instance!.currentFather!.CurrentStep is TutorialChild_Distance,
                what: "the walk to the gear"
            );
            box.RunFor(0.2f);
            var player = ScriptedPlayer.For(box, Level);
            var hints = TutorialUI.Instance!;
            var events = Level.uiLevel.uiEvent;
            var arrow = Scenes.FindAll<FootContrl>().Single().navArrow.Object;
            var (framesWithArrow, framesWithTag) = (0, 0);
            box.RunUntil(
                () =>
                {
                    var gear = FootContrl.target!;
                    player.Controls.Steer((gear.Position - Level.ownerCtrl.Object.Position).WithY(0).Normalized);
                    if (events.ThingOnScreen(gear) is not { } place)
                    {
                        Assert.True(hints.MapRemind.IsShown, "the map hint is hidden with the gear out of sight");
                        return false;
                    }
                    Assert.False(hints.MapRemind.IsShown, "the map hint is shown with the gear in sight");
                    var body = events.ThingOnScreen(Level.ownerCtrl.Object)!.Value;
                    if (arrow.LocalScale != Vector3.Zero && MarkerLayout.DrawnBounds(arrow) is { } head)
                    {
                        framesWithArrow++;
                        Assert.False(MarkerLayout.Overlap(head, place), $"the arrow {head} is on the gear {place}");
                    }
                    if (
                        hints.Word_Remind.IsShown
                        && MarkerLayout.DrawnBounds(hints.Word_Remind.parentRect.Object) is { } tag
                    )
                    {
                        framesWithTag++;
                        Assert.False(MarkerLayout.Overlap(tag, place), $"the tag {tag} is on the gear {place}");
                        Assert.False(MarkerLayout.Overlap(tag, body), $"the tag {tag} is on the player {body}");
                    }
                    return TutorialManagerV2.Instance!.currentFather!.CurrentStep?.StepID != StepId.WalkToFirstGear;
                },
                withinSeconds: 20,
                what: "the arrival at the gear"
            );
            player.Controls.Steer(Vector3.Zero);
            Assert.True(framesWithArrow > 0 && framesWithTag > 0, $"arrow {framesWithArrow}, tag {framesWithTag}");
        });
}
