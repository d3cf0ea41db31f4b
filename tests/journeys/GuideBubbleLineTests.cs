namespace Plucky.Journeys.Tests;

/// <summary>The lobby's first guide, in its own bubble and font, as a new player meets it.</summary>
public class GuideBubbleLineTests
{
    private const string Pointer = "Pointer/Btn_Tap";

    /// <summary>
    /// "Time for a real match! Click PLAY." reads as "Time for a real match!" / "Click PLAY.": the bubble narrows to
    /// its text only so far as still holds the first sentence on a line of its own, where narrower it would break as
    /// "Time for a real" / "match! Click PLAY.". In Chinese the first line ends after the "！" in the same way, rather
    /// than as "来打一场真正的" / "对局吧！点击开始。".
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Time for a real match! Click PLAY.", "Time for a real match!")]
    [InlineData(Language.ChineseSimplified, "来打一场真正的对局吧！点击开始。", "来打一场真正的对局吧！")]
    public void The_first_guide_ends_its_first_line_with_its_first_sentence(
        Language language,
        string whole,
        string firstLine
    ) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.StartServers().AddPlayer("zq" + App.DeviceId, "Nugget");
            box.WalkToLobby();
            box.DismissPopUpsUntil(() => box.CanTap(Pointer));
            box.Step(2);

            var guide = Scenes.Find<GuideItem>()!;
            var bubble = Array.Find(guide.dialogUIs, dialog => dialog.dialogGO.IsShown)!;
            var text = bubble.text;
            Assert.Equal(whole, text.DrawnText);
            var firstSentence = new SceneObject("Probe").Add(
                new Label
                {
                    Text = firstLine,
                    FontSize = text.FontSize,
                    Wrap = false,
                }
            );
            Assert.True(
                firstSentence.PreferredWidth <= text.Rect.Size.X,
                $"The text's box is {text.Rect.Size.X} wide, the first sentence {firstSentence.PreferredWidth}"
            );
            Assert.Equal(2 * firstSentence.PreferredHeight, text.PreferredHeight, 1);
            Assert.True(Within(bubble.dialogGO.Require<UiRect>().Bounds, new Rect(0, 0, Canvas.Width, Canvas.Height)));
        });

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
