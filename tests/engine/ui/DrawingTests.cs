/*
 * Checks what the engine puts in its draw list for images, sprites, world text and fading groups.
 * Each test builds a small scene in a sandbox, collects it with Drawn, and compares vertices,
 * glyphs or items with figures worked out by hand. The expected positions follow from a screen of
 * 1920 by 1080 with its origin at the bottom left, so a box in the middle of the canvas is centred
 * on (960, 540).
 */
using static Plucky.Engine.Tests.UiFixture;

namespace Plucky.Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// The whole image spans 910 to 1010 across and 490 to 590 up. A quarter from the left ends at
    /// 910 + 25 = 935; a clockwise quarter starts at the top and so fills the upper right, from
    /// (960, 540) to (1010, 590).
    /// </summary>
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

            // The smallest and largest coordinates of the vertices give the box round the filled
            // part, whatever number of pieces it is drawn in.
            var points = Drawn().Vertices.ToArray().Select(vertex => Vector2.Round(vertex.Position));

            Assert.Equal(
                (new Vector2(left, bottom), new Vector2(right, top)),
                (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
            );
        });

    /// <summary>
    /// The slice of 20 leaves four corners of 20 by 20 and four sides 60 long. The reach sets how
    /// deep the sides are drawn: 1600 + 4800 = 6400 without one, 1600 + 2400 = 4000 at 10, and 1600
    /// + 1200 + 2400 = 5200 with two sides at 10 and two at 20.
    /// </summary>
    [Theory]
    [InlineData("", 4 * 20 * 20 + 4 * 60 * 20)]
    [InlineData(" data-reach=\"10\"", 4 * 20 * 20 + 4 * 60 * 10)]
    [InlineData(" data-reach=\"10 20 20 10\"", 4 * 20 * 20 + 2 * 60 * 10 + 2 * 60 * 20)]
    public void A_hollow_image_leaves_out_its_middle_and_the_clear_inner_sides(string reach, float area) =>
        Sandbox.Run(_ =>
        {
            // The length of the text differs from case to case, so each drawing is registered
            // under a path of its own.
            var path = $"test/rim{reach.Length}";
            var svg = $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100' data-slice='20'{reach}/>";
            Resources.Register(path, () => svg);
            var image = NewCanvas().Box("Image", 100, 100).Require<Image>();
            (image.Sprite, image.IsHollow) = (Sprite.Load(path), true);

            // Four vertices make a quad. Eight quads are the four corners and four sides, with
            // none for the middle.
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

    /// <summary>
    /// A second shape, or a gradient whose centre is moved, must keep the rim drawn from its
    /// sprite; the plain centred gradient must be drawn without one.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("<path d='M0 0h9v9z'/>", false)]
    [InlineData("", false, " cx='.4'")]
    public void A_hollow_rim_that_is_only_a_radial_gradient_is_drawn_from_its_colours(
        string more,
        bool isGradient,
        string centre = ""
    ) =>
        Sandbox.Run(_ =>
        {
            var path = $"test/glow{more.Length}{centre.Length}";
            var svg =
                "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100' data-slice='48'>"
                + $"<radialGradient id='g' r='.7'{centre}><stop offset='.3' stop-color='#ff0000' stop-opacity='0'/>"
                + "<stop offset='60%' stop-color='#ff0000' stop-opacity='.5'/><stop offset='1' stop-color='#0000ff'/>"
                + $"</radialGradient><rect width='100' height='100' fill='url(#g)'/>{more}</svg>";
            Resources.Register(path, () => svg);
            var image = NewCanvas().Box("Image", 300, 200).Require<Image>();
            (image.Sprite, image.IsHollow, image.Color) = (Sprite.Load(path), true, Color.White.WithAlpha(0.5f));

            var list = Drawn();
            // An item without a sprite is one drawn from vertex colours alone. The other cases end
            // here, as the colours below hold for the gradient only.
            Assert.Equal(isGradient, list.Items[0].Sprite == null);
            if (!isGradient)
                return;

            // The rim is a rounded frame round the rectangle that the corners' middles make, clear within 0.3 of the
            // gradient's radius of it, and each corner has the colour of its distance from that rectangle.
            var (middle, inner, radius) = (new Vector2(960, 540), new Vector2(100, 50), 70f);
            // The 100-unit drawing has its middle 50 from each edge, so the corners' middles lie
            // 50 inside the 300 by 200 image: half extents of 100 and 50. The gradient's radius is
            // 0.7 of 100, which is 70.
            var area = 0f;
            foreach (var quad in list.Vertices.ToArray().Chunk(4))
            {
                var twice = 0f;
                for (var i = 0; i < 4; i++)
                {
                    var (at, next) = (quad[i].Position, quad[(i + 1) % 4].Position);
                    twice += at.X * next.Y - next.X * at.Y;
                    // A point within the inner rectangle has distance 0, and one beside it is
                    // measured straight to its edge. The middle of an outer side is 50 / 70 =
                    // 0.714 of the radius; an outer corner, at 70.7, is held to 1.
                    var share = MathF.Min(
                        Vector2.Max(Vector2.Abs(at - middle) - inner, Vector2.Zero).Length() / radius,
                        1
                    );
                    // Red holds up to the stop at 0.6 and then turns to blue, while alpha goes
                    // from 0 at 0.3 through 0.5 at 0.6 to 1. At 0.714 that makes red 0.714 and
                    // alpha 0.643, which the image's own alpha halves to 0.321.
                    var red = share < 0.6f ? 1 : (1 - share) / 0.4f;
                    var alpha = share < 0.6f ? (share - 0.3f) / 0.3f * 0.5f : 0.5f + (share - 0.6f) / 0.4f * 0.5f;
                    var expected = new Color(red, 0, 1 - red, Math.Clamp(alpha, 0, 1) * 0.5f);
                    Assert.True(Vector4.Distance(expected.ToVector(), quad[i].Color.ToVector()) < 0.01f, $"{at}");
                }
                // The cross products sum to twice the signed area of the quad, so its pieces may
                // be slanted and wound either way.
                area += MathF.Abs(twice) / 2;
            }
            // The clear part reaches 0.3 * 70 = 21 beyond the inner rectangle, which makes it 242
            // by 142. Its rounded corners take (4 - π) * 21² ≈ 379 off that, leaving a hole of
            // about 33985 and a rim of about 26015, checked to within 180.
            var clear = 2 * inner + new Vector2(2 * 0.3f * radius);
            var hole = clear.X * clear.Y - (4 - MathF.PI) * 0.09f * radius * radius;
            Assert.Equal(300 * 200 - hole, area, 300 * 200 * 0.003f);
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

            // ToArray runs the query: 16 loads on up to four threads, which Distinct must bring
            // down to one sprite.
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

            // An orthographic size of 5 is half the height of the view, so 1080 pixels show 10
            // units at 108 each. The plate at x = 2 stands 216 right of the middle, and the pen
            // starts half a glyph, 54, to the left of it.
            var glyph = Drawn().Glyphs[^1];
            Assert.Equal(108, glyph.Up.Y, tolerance: 0.1f);
            Assert.Equal(960 + 216 - 54, glyph.Pen.X, tolerance: 0.1f);

            // Mask 1 has the bit of layer 0 alone, while the plate is on layer 3, whose bit is 8.
            camera.CullingMask = 1;
            Assert.True(Drawn().Items.IsEmpty);
        });

    [Theory]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(true, 0.5f, 1f)]
    public void A_group_fading_its_face_only_draws_what_it_holds_whole(bool faceOnly, float face, float held) =>
        Sandbox.Run(_ =>
        {
            var button = NewCanvas().Box("Button", 100, 100);
            button.Box("Icon", 40, 40);
            var fade = button.Add<CanvasGroup>();
            (fade.Alpha, fade.FadesFaceOnly) = (0.5f, faceOnly);

            // A parent is drawn before its children, so the first quad is the button's face and
            // the second its icon.
            var alphas = Drawn().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color.A).ToArray();

            Assert.Equal([face, held], alphas, (a, b) => MathF.Abs(a - b) < 1e-3f);
        });
}
