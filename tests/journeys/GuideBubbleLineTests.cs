namespace Plucky.Journeys.Tests;

/// <summary>The lobby's first guide, in its own bubble and font, as a new player meets it.</summary>
public class GuideBubbleLineTests
{
    private const string Pointer = "Pointer/Btn_Tap";

    /// <summary>
    /// "Time for a real match! Click PLAY." reads as "Time for a real match!" / "Click PLAY.": the bubble narrows to
    /// its text only so far as still holds the first sentence on a line of its own, where narrower it would break as
    /// "Time for a real" / "match! Click PLAY.". In Chinese the first line ends after the "！" in the same way, rather
    /// than as "来打一场真正的" / "对局吧！点击开始。". Where that is too wide for the room beside the farmer on the stage, it
    /// narrows by a line and still ends one with each sentence, off his body.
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
            // Narrowed to keep off the farmer, it may take a line more, so long as the first sentence still ends one:
            // the sentence and the rest, each wrapped at the text's width, take as many lines as the whole does.
            var width = text.Rect.Size.X;
            var line = firstSentence.PreferredHeight;
            var (first, rest) = (
                Wrapped(firstLine, text, width),
                Wrapped(whole[firstLine.Length..].TrimStart(), text, width)
            );
            Assert.Equal(text.PreferredHeight, first + rest, 1);
            Assert.True(text.PreferredHeight <= 3 * line + 1, $"the text takes {text.PreferredHeight / line} lines");
            Assert.True(
                first <= 2 * line + 1,
                $"The text's box is {width} wide, the first sentence takes {first / line} lines"
            );
            var placed = bubble.dialogGO.Require<UiRect>().Bounds;
            Assert.True(Within(placed, new Rect(0, 0, Canvas.Width, Canvas.Height)));
            // Beside PLAY it lies between the farmer on the stage and the buttons on the right, not across his body:
            // at most his hand's edge, which sways in and out of the room, reaches under its side.
            var farmer = FigureOnScreen.Whole(UISelection.Instance.CharShowScript.obj_charMain!)!.Value;
            var onHim = MarkerLayout.CoveredArea(farmer, placed);
            Assert.True(
                onHim <= 0.05f * placed.Width * placed.Height,
                $"the bubble {placed} lies on {onHim:F0} of the farmer {farmer}"
            );
        });

    private static float Wrapped(string text, Label like, float width)
    {
        var probe = new SceneObject("Probe").Add(
            new Label
            {
                Text = text,
                FontSize = like.FontSize,
                Wrap = true,
            }
        );
        probe.Rect.Size = new Vector2(width, 1000);
        return probe.PreferredHeight;
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;
}
