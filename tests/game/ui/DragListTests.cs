/*
 * Checks the scrolling widgets by building one alone on a canvas, driving it with a simulated
 * finger, wheel or direct call, and reading where its content comes to rest. A larger anchored Y
 * means a list scrolled further down. The expected figures follow from the sizes given to each
 * widget, so changing a size in a helper changes them too.
 */
using Plucky.Content;
using static Plucky.Content.Widgets;

namespace Plucky.Game.Tests;

public class DragListTests
{
    /// <summary>
    /// Three cells make a row, and a row takes 100, its gap included, in a view 300 high: 10 items
    /// need 4 rows, so 400 - 300 = 100.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 100)]
    [InlineData(30, 700)]
    public void AGridScrollsAsFarAsItsRowsOverflow(int items, int range) =>
        Sandbox.Run(box =>
        {
            var content = ShowGrid(box, items);
            box.Drag("List", new Vector2(0, 900), frames: 30);
            box.RunFor(2);
            Assert.Equal(range, content.AnchoredPosition.Y, 0.01f);
            box.Wheel("List", 20);
            Assert.Equal(0, content.AnchoredPosition.Y, 0.01f);
        });

    [Fact]
    public void AFlickGlidesOnAndAJumpCentresAnItem() =>
        Sandbox.Run(box =>
        {
            var content = ShowGrid(box, items: 30);
            var list = Scenes.Find<UILayoutDrag>()!;
            list.OnPointerUp(new PointerEvent(0, default, Delta: new Vector2(0, 30)));
            box.Step(5);
            // The glide starts at the release speed and loses 3 a frame.
            Assert.Equal(30 + 27 + 24 + 21 + 18, content.AnchoredPosition.Y);

            box.RunFor(1);
            list.SetToNum(5);
            box.Step();
            // The fifth row spans 400 to 500, so its middle at 450 less half the view, 150, gives
            // 300.
            Assert.Equal(300, content.AnchoredPosition.Y);
        });

    [Fact]
    public void AListPulledPastItsEndStopsThereAndFollowsTheFingerBack() =>
        Sandbox.Run(box =>
        {
            var content = ShowGrid(box, items: 30);
            var finger = box.Hold("List").MoveBy(new Vector2(0, -300), frames: 30);
            box.RunFor(1);
            Assert.Equal(-50, content.AnchoredPosition.Y, 0.01f);
            // Only 50 of the 300 pulled moved the list. The way back counts from there, up to -50
            // + 200 = 150, without first retracing the lost 250.
            finger.MoveBy(new Vector2(0, 200), frames: 10);
            Assert.InRange(content.AnchoredPosition.Y, 130, 150);
        });

    [Fact]
    public void APagerEnlargesWhatIsNearTheMiddleAndSnapsToIt() =>
        Sandbox.Run(box =>
        {
            var pages = Enumerable.Range(0, 4).Select(_ => Box("Page", 300, 300, Group("Back")));
            Show(box, Pager("Pager", Row("Row", 0, pages), 300).Size(900, 400));
            var (pager, row) = (Scenes.Find<UIDragSkinBody>()!, box.Find("Row").Require<UiRect>());
            pager.Init([.. row.Object.Children.Select(page => page.Require<UiRect>())], 1);

            // The finger stays down so that the pager does not snap while the row is placed by
            // hand.
            var finger = box.Hold("Pager");
            row.AnchoredPosition = new Vector2(-420, 0);
            box.Step();
            // The middle two pages lie 120 and 180 off centre. The figures fit a growth of 20%
            // that fades to nothing at 300: 20 × (1 - 120/300) = 12, and 8 for the other.
            Assert.Equal([100, 112, 108, 100], row.Object.Children.Select(PercentOf));
            finger.Lift();
            box.RunFor(1);
            Assert.Equal(1, pager.numNow);
            Assert.Equal(Canvas.Width / 2, row.Object.Children[1].Position.X, 0.1f);

            static int PercentOf(SceneObject page) => Maths.RoundToInt(page.Child("Back").LocalScale.X * 100);
        });

    [Fact]
    public void ALongTextIsMeasuredAgainAfterItHasChanged() =>
        Sandbox.Run(box =>
        {
            Show(box, TextScroll("Scroll").Size(600, 200));
            var text = box.Find("Scroll/Text").Require<Label>();
            text.Text = string.Join('\n', Enumerable.Range(0, 20));
            Scenes.Find<UIDragOne>()!.ResetDrag();
            box.Step();
            box.Wheel("Scroll", -100);
            // The end lies 10 beyond the point where the text's foot meets that of the 200-high
            // view.
            Assert.Equal((int)text.Rect.Height - 200 + 10, text.Rect.AnchoredPosition.Y);
        });

    [Fact]
    public void AShortRowOfStarsIsCentred() =>
        Sandbox.Run(box =>
        {
            Show(box, StarRow("Stars", starSize: 40));
            Scenes.Find<UILevelStar>()!.SetLevelStar(3, 5, UILevelStar.Type.middle);
            var (places, earned) = (box.Find("Back").Require<Image>(), box.Find("Star").Require<Image>());
            // The images are eight stars wide, 320 in all. Five stars fill 200, and half of the
            // remaining 120 shifts them by 60.
            Assert.Equal((5 / 8f, 3 / 8f, 60), (places.FillAmount, earned.FillAmount, places.Rect.AnchoredPosition.X));
        });

    private static UiRect ShowGrid(Sandbox box, int items)
    {
        var cells = Enumerable.Range(0, items).Select(_ => new Node());
        Show(box, LayoutList("List", Grid("Grid", 3, new Vector2(90), 10, cells)).Size(300));
        // Init looks up the built list, so it has to come after Show.
        Scenes.Find<UILayoutDrag>()!.Init(items, -3, -1);
        return box.Find("Grid").Require<UiRect>();
    }

    private static void Show(Sandbox box, Node widget)
    {
        box.InstallContent();
        ScreenRoot("Canvas", widget).Build();
        box.Step();
    }
}
