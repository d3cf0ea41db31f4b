/*
 * Builds one scene by hand, without entering the game, and saves a single picture of it. A ball
 * carries a name plate and a meter in the world, while a canvas on the right shows textures, among
 * them the film that a second camera renders. SamplePanel draws the developer overlay each frame,
 * and the shot taps and types into it before saving.
 */
using Plucky.Content;
using static Plucky.Content.Widgets;

namespace Plucky.Dev;

/// <summary>What the canvas draws besides widgets: marks in the world, textures and the developer overlay.</summary>
internal static class CanvasShots
{
    [Shot(HasText = false)]
    public static void Marks(Studio studio)
    {
        studio.Box.InstallContent();
        studio.LookAt(Vector3.Zero, halfHeight: 10).Background = Palette.Grass;
        var ball = NewBall();
        // The plate hangs from the ball and the star from the plate, so their local positions add
        // up: the star ends 3.4 to the left of the ball and 3 above it.
        var plate = new SceneObject("Plate", ball) { LocalPosition = new(0, 3, 0) };
        plate.Add(new WorldText { Text = "Nugget 小黄 ★ é Ж" });
        new SceneObject("Rank", plate) { LocalPosition = new(-3.4f, 0, 0) }.Add(
            new WorldSprite { Sprite = Theme.Icon("star") }
        );
        var meter = new SceneObject("Meter", ball) { LocalPosition = new(0, -3, 0) }.Add<WorldCanvas>();
        Bar("", Tone.Green, 0.7f).Size(200, 30).Build(meter.Object);

        var film = new RenderTexture(320, 180);
        var second = studio.LookAt(Vector3.Zero, halfHeight: 2);
        (second.Target, second.Object.Tag) = (film, "");
        var pictures = Column(
            24,
            Picture("", Sprite.From(film)).Size(320, 180),
            Portrait("", 200).Part("Image", image => image.Showing(Sprite.From(new ModelPicture(NewBall)))),
            Picture("", Sprite.From(Engine.Picture.SoftDot)).Size(120),
            Button("", Tone.Gold, "Turned").Turned(10).Scaled(1.3f).Alpha(0.6f)
        );
        ScreenRoot("Canvas", pictures.At(Alignment.Right, -100)).With<SamplePanel>().Build();
        // One frame must run first, since the overlay's field exists only once OnUpdate has drawn
        // it and could not be tapped before.
        studio.Box.Step();
        studio.Box.TapOverlay("Field");
        studio.Box.Type(" typed");
        studio.Save();
    }

    private static SceneObject NewBall()
    {
        var ball = new SceneObject("Ball");
        ball.Add(new MeshRenderer { Mesh = Mesh.Sphere, Material = Material.Toon(Palette.Cream) });
        return ball;
    }

    private sealed class SamplePanel : Component
    {
        /// <summary>
        /// The overlay is redrawn from scratch each frame, so the text and the scroll offset live
        /// here and are passed back in; dropping the returned values would lose what was typed.
        /// </summary>
        private string text = "Field";
        private float scroll;

        protected override void OnUpdate()
        {
            Overlay.BeginRow();
            Overlay.Label("Label");
            text = Overlay.TextField(text);
            Overlay.End();
            scroll = ScrollButtons();
        }

        private float ScrollButtons()
        {
            // Ten buttons of 75 come to 750, more than the view holds, so there is something to
            // scroll.
            Overlay.BeginScroll(scroll, 420, 450);
            for (var i = 1; i <= 10; i++)
                Overlay.Button($"Button {i}", 200, 75);
            return Overlay.EndScroll();
        }
    }
}
