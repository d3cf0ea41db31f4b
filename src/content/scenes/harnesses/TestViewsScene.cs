/*
 * Collects several small test components in one scene, each with just enough around it to run: two
 * groups to swap, two painted pictures to combine, three posts to log and a pair of animated
 * objects for the cage blend. The pictures are painted pixel by pixel in memory, then shared by
 * the combiner and by a small component that draws them side by side. The posts and the pen are
 * objects of their own, outside the canvas.
 */
using static Plucky.Content.Widgets;
using Bitmap = Plucky.Engine.Picture;

namespace Plucky.Content;

/// <summary>The small test views: the frame-rate counter, the debug switch, the position dump, the cage blend and the picture combiner.</summary>
public static class TestViewsScene
{
    public const string Name = "TestViews";
    public const string BaseName = "farm";
    /// <summary>
    /// Also names the combined picture: the status line shows the path of this name with "_des.png"
    /// added.
    /// </summary>
    public const string OverlayName = "chick";

    /// <summary>
    /// The height drawn. The width is two thirds of it, 200, which keeps the proportions of both
    /// pictures, 240 by 360 and 200 by 300.
    /// </summary>
    private const float PictureShown = 300;

    [DeveloperScene(Name, "Frame rate, debug switch, positions, cage blend and picture combiner.")]
    public static void Build()
    {
        var root = HarnessParts.Canvas(
            Name,
            controls =>
            {
                controls.Left = 260;
                controls.Title = "Test views";
                controls.Note = "F1 swaps the normal and debug groups; V logs the posts' positions.";
            },
            Label("FPS")
                .Saying("FPS: …")
                .Verbatim()
                .Font(TextSize.Title)
                .OneLine()
                .At(Alignment.TopRight, -HarnessControls.Margin, -HarnessControls.Top)
                .Pivot(Alignment.TopRight)
                .With<G_ShowFPS>(),
            Group("Normal", HarnessParts.Report("Board", "Normal group", HarnessControls.Margin, 820, 300)),
            Group("Debug", HarnessParts.Report("Board", "Debug group", HarnessControls.Margin, 820, 300)).Hidden(),
            HarnessParts.Report("Pictures", "Combine: the chick over the farm", 900, 980, 560)
        );
        // Both groups hold a board of the same name in the same place, so the path has to begin
        // with the group.
        root.Child<Label>("Normal/Board/Text").Text = "What a player sees. Release F1 for the debug group.";
        root.Child<Label>("Debug/Board/Text").Text = "Debug objects. Release F1 again for the normal group.";
        root.Add(new D_DebugSceneTest { NormalScene = root.Child("Normal"), DebugScene = root.Child("Debug") });

        var (farm, chick) = (Farm(), Chick());
        var combine = root.Add(new Combine { textureArray = [new(BaseName, farm), new(OverlayName, chick)] });
        var controls = root.Require<HarnessControls>();
        controls.Status = () => $"Combined picture: {DataFolder.PathOf(OverlayName + "_des.png")}";
        root.Add(new PicturePair { Left = Sprite.From(farm, BaseName), Right = Sprite.From(chick, OverlayName) });
        _ = combine;

        var posts = new SceneObject("Posts");
        // The posts stand at (0, 0, 0), (2.5, 0, -1) and (5, 0, -2), so each logged position is
        // different.
        for (var i = 0; i < 3; i++)
            new SceneObject($"Post{i}", posts).Position = new Vector3(i * 2.5f, 0, -i);
        posts.Add<ShowArrayStr>();

        var pen = new SceneObject("Pen");
        var (chicken, cage) = (new SceneObject("Chicken", pen), new SceneObject("Cage", pen));
        chicken.Add<Animator>();
        cage.Add<Animator>();
        pen.Add(new CkCageTest { test_ck = chicken, test_cage = cage });
    }

    /// <summary>A field under a dusk sky, smaller than the combined picture so that its edge shows.</summary>
    private static Bitmap Farm()
    {
        var picture = new Bitmap(240, 360);
        for (var y = 0; y < picture.Height; y++)
        {
            // Row 0 is pure night, row 100 an even mix and row 199 almost pure violet. The
            // remaining 160 rows, from 200 on, are grass.
            var colour = y < 200 ? Color.Lerp(Palette.Violet, Palette.Night, 1 - y / 200f) : Palette.Grass;
            for (var x = 0; x < picture.Width; x++)
                Paint(picture, x, y, colour);
        }
        // Paint writes straight into the pixel array, so the picture is told once, after the last
        // write.
        picture.Changed();
        return picture;
    }

    /// <summary>A gold disc with a soft rim over nothing.</summary>
    private static Bitmap Chick()
    {
        var picture = new Bitmap(200, 300);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Distance is measured in units of 70 pixels from the disc's centre. The gold is
                // solid up to 35 pixels out, half clear at 70 and gone from 105.
                var distance = Vector2.Distance(new Vector2(x, y), new Vector2(120, 220)) / 70;
                Paint(picture, x, y, Palette.Gold.WithAlpha(Math.Clamp(1.5f - distance, 0, 1)));
            }
        }
        picture.Changed();
        return picture;
    }

    /// <summary>
    /// Pixels lie row by row: in a picture 240 wide, x 1 and y 2 is pixel 481. The casts cut off
    /// fractions, so 0.5 becomes 127, and channels must lie within 0 to 1 to fit a byte.
    /// </summary>
    private static void Paint(Bitmap picture, int x, int y, Color colour)
    {
        var at = (y * picture.Width + x) * Bitmap.BytesPerPixel;
        var pixels = picture.Pixels;
        (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (
            (byte)(colour.R * 255),
            (byte)(colour.G * 255),
            (byte)(colour.B * 255),
            (byte)(colour.A * 255)
        );
    }

    /// <summary>Shows the two pictures that the combiner mixes.</summary>
    private sealed class PicturePair : Component
    {
        public Sprite Left = null!;
        public Sprite Right = null!;

        /// <summary>
        /// The places are fixed to fall inside the Pictures board, which begins at 900 across and
        /// 240 down. The boxes start at 340 down, are 200 wide and leave 40 between them.
        /// </summary>
        protected override void OnUpdate()
        {
            var top = HarnessControls.ContentTop + 100;
            Overlay.Box(new Rect(940, top, PictureShown * 2 / 3, PictureShown), Color.White, Left);
            Overlay.Box(new Rect(1180, top, PictureShown * 2 / 3, PictureShown), Color.White, Right);
        }
    }
}
