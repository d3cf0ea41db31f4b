/*
 * Checks two small widgets, each test building its own into a scene in a fresh sandbox. Show
 * installs the content, builds the canvas and runs a frame, so the screen size must be set before
 * it is called.
 */
using Plucky.Content;
using static Plucky.Content.Widgets;

namespace Plucky.Game.Tests;

public class SmallWidgetTests
{
    /// <summary>
    /// The smaller of width / 1920 and height / 1080 sets the scale: 1440 by 1080 gives 0.75, hence
    /// a canvas of 1920 by 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "Back0", 1920, 1080)]
    [InlineData(1440, 1080, "Back1", 1920, 1440)]
    [InlineData(2340, 1080, "Back2", 2340, 1080)]
    public void TheScreensShapeSetsTheCanvasSizeAndTheLoadingPicture(
        int width,
        int height,
        string picture,
        int canvasWidth,
        int canvasHeight
    ) =>
        Sandbox.Run(box =>
        {
            Screen.SetResolution(width, height);
            Show(box, Group("Backs", Group("Back0"), Group("Back1"), Group("Back2")).With<UILoadingBack>());

            Assert.Equal(picture, Assert.Single(box.Find("Backs").Children, back => back.IsActive).Name);
            Assert.True(Vector2.Distance(new(canvasWidth, canvasHeight), UIScaler.Instance!.uiV2) < 0.1f);
        });

    [Theory]
    [InlineData(5, "FPS: 45.0")]
    [InlineData(10, "FPS: 30.0")]
    public void TheFrameRateIsTheMeanOfTheLastTenFrames(int slowFrames, string shown) =>
        Sandbox.Run(box =>
        {
            Show(box, Label("Rate").With<ShowFPS>());
            box.Step(10);
            // With five slow frames the ten rates average (5 * 60 + 5 * 30) / 10 = 45; ten frames
            // over their total time would give 40.
            for (var i = 0; i < slowFrames; i++)
                GameLoop.Step(1 / 30f);
            Assert.Equal(shown, box.TextAt("Rate"));
        });

    private static void Show(Sandbox box, Node widget)
    {
        box.InstallContent();
        SceneCanvas("Canvas", widget).Build();
        box.Step();
    }
}
