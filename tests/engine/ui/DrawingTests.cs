using static Plucky.Engine.Tests.UiFixture;

namespace Plucky.Engine.Tests;

public class DrawingTests
{
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, 910, 490, 935, 590)]
    [InlineData(FillMode.FromTop, 0.5f, 910, 540, 1010, 590)]
    [InlineData(FillMode.Clockwise, 0.25f, 960, 540, 1010, 590)]
    [InlineData(FillMode.Anticlockwise, 0.5f, 910, 490, 960, 590)]
    public void A_filled_image_covers_its_share(
        FillMode fill,
        float amount,
        int left,
        int bottom,
        int right,
        int top
    ) =>
        Sandbox.Run(_ =>
        {
            var image = NewCanvas().Box("Image", 100, 100).Require<Image>();
            (image.Fill, image.FillAmount) = (fill, amount);

            var points = Drawn().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position));

            Assert.Equal(
                (new Vector2(left, bottom), new Vector2(right, top)),
                (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
            );
        });

    [Theory]
    [InlineData("", 4 * 20 * 20 + 4 * 60 * 20)]
    [InlineData(" data-reach=\"10\"", 4 * 20 * 20 + 4 * 60 * 10)]
    [InlineData(" data-reach=\"10 20 20 10\"", 4 * 20 * 20 + 2 * 60 * 10 + 2 * 60 * 20)]
    public void A_hollow_image_leaves_out_its_middle_and_the_clear_inner_sides(string reach, float area) =>
        Sandbox.Run(_ =>
        {
            var path = $"test/rim{reach.Length}";
            var svg = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100' data-slice='20'{reach}/>";
            Resources.Register(path, () => svg);
            var image = NewCanvas().Box("Image", 100, 100).Require<Image>();
            (image.Sprite, image.IsHollow) = (Sprite.Load(path), true);

            var quads = Drawn().Vertices.ToArray().Chunk(4).ToArray();
            Assert.Equal(8, quads.Length);
            Assert.Equal(
                area,
                quads.Sum(quad => (quad[2].Position - quad[0].Position) is var s ? s.X * s.Y : 0),
                0.01f
            );
            // Each piece still shows the part of the sprite that lies under it.
            foreach (var corner in quads.SelectMany(quad => quad))
                Assert.True(Vector2.Distance((corner.Position - new Vector2(910, 490)) / 100, corner.Uv) < 1e-4f);
        });

    [Fact]
    public void A_drawing_read_ahead_on_several_threads_is_one_sprite_with_the_measures_of_its_source() =>
        Sandbox.Run(_ =>
        {
            const string Path = "test/ahead";
            Resources.Register(
                Path,
                () => "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 30' data-slice='5'/>"
            );

            var sprites = Enumerable
                .Range(0, 16)
                .AsParallel()
                .WithDegreeOfParallelism(4)
                .Select(_ =>
                {
                    var loaded = Sprite.Load(Path);
                    loaded.Prepare();
                    return loaded;
                })
                .Distinct()
                .ToArray();

            var sprite = Assert.Single(sprites);
            Assert.Same(sprite, Sprite.Load(Path));
            Assert.Equal((new Vector2(40, 30), 5f), (sprite.Size, sprite.Border.Left));
        });

    [Fact]
    public void A_mark_in_the_world_follows_the_camera_and_its_culling_mask() =>
        Sandbox.Run(_ =>
        {
            var eye = new SceneObject("Camera") { Tag = Camera.MainTag };
            var camera = eye.Add(new Camera { Orthographic = true, OrthographicSize = 5 });
            var plate = new SceneObject("Plate") { Position = new(2, 0, 10), Layer = 3 };
            plate.Add(new WorldText { Text = "鸡", Size = 1 });

            var glyph = Drawn().Glyphs[^1];
            Assert.Equal(108, glyph.Up.Y, tolerance: 0.1f);
            Assert.Equal(960 + 216 - 54, glyph.Pen.X, tolerance: 0.1f);

            camera.CullingMask = 1;
            Assert.True(Drawn().Items.IsEmpty);
        });
}
