using static Plucky.Content.Shapes;

namespace Plucky.Content;

/// <summary>Shorthand for built things: boxes that stand, rows, marks and roofs. Fronts face z.</summary>
public static class Carpentry
{
    /// <summary>A sharp box that stands on the origin.</summary>
    public static Shape Block(float x, float y, float z, Color color) => Box(x, y, z, color).At(0, y / 2, 0);

    /// <summary>A bevelled box that stands on the origin.</summary>
    public static Shape SoftBlock(float x, float y, float z, Color color, float bevel = 0.14f) =>
        SoftBox(x, y, z, color, bevel).At(0, y / 2, 0);

    /// <summary>A rectangular mark round the origin.</summary>
    public static Shape Patch(float width, float height, Color color) =>
        new Shape(mesh => mesh.AddQuad(Vector3.Zero, Vector3.Left * width / 2, Vector3.Up * height / 2, color))
            .Ink(0)
            .Gloss(0);

    /// <summary>A round mark round the origin.</summary>
    public static Shape Dot(float radius, Color color, int sides = 10) => Decal(color, Outlines.Circle(radius, sides));

    /// <summary>Things side by side along x, centred on the origin.</summary>
    public static Shape Row(int count, float spacing, Func<int, Shape> shapeAt) =>
        Many(count, index => shapeAt(index).At((index - (count - 1) / 2f) * spacing, 0, 0));

    /// <summary>Things in a circle round the y axis, each facing outwards.</summary>
    public static Shape Circle(int count, float radius, Func<int, Shape> shapeAt) =>
        Many(count, index => shapeAt(index).At(0, 0, radius).Turned(0, 360f * index / count, 0));

    /// <summary>A wheel round the origin, on an axle along z.</summary>
    public static Shape Wheel(float radius, float width, Color tyre, Color hub) =>
        (Cylinder(radius, width, tyre, 12) + Cylinder(radius * 0.55f, width + 0.06f, hub, 8).Ink(0).At(0, -0.03f, 0))
            .At(0, -width / 2, 0)
            .Turned(90, 0, 0);

    /// <summary>A pitched roof of overlapping courses, with its ridge along x and its eaves at the origin's height.</summary>
    public static Shape Roof(float width, float depth, float rise, Color color, int courses = 3)
    {
        var course = float.Hypot(depth / 2, rise) / courses;
        var slope = Many(
            courses,
            index =>
                Box(width, 0.16f, course * 1.12f, color.Darker(0.1f * (index % 2)))
                    .Turned(-7, 0, 0)
                    .At(0, 0, (index + 0.5f) * course)
        );
        return slope.Turned(float.Atan2Pi(rise, depth / 2) * 180, 0, 0).At(0, rise, 0).BothSides()
            + Box(width + 0.1f, 0.24f, 0.34f, color.Darker(0.3f)).At(0, rise + 0.05f, 0);
    }

    /// <summary>The walls under a <see cref="Roof"/>, gables and all.</summary>
    public static Shape Gabled(float width, float depth, float eaves, float rise, Color color) =>
        Extrusion(color, width, Outlines.Symmetric((depth / 2, 0), (depth / 2, eaves), (0, eaves + rise)))
            .Turned(0, 90, 0);

    extension(Shape shape)
    {
        public Shape Up(float height) => shape.At(0, height, 0);

        /// <summary>The shape, and a copy that is turned to face the back.</summary>
        public Shape BothSides() => shape.Around(2);

        /// <summary>Lays a mark on its back, to be read from the front.</summary>
        public Shape LaidFlat() => shape.Turned(-90, 0, 0);

        /// <summary>Paints every other one of so many wedges round the y axis.</summary>
        public Shape Gored(Color color, int wedges) =>
            shape.PaintedFaces(color, point => (int)((float.Atan2Pi(point.Z, point.X) + 2) / 2 * wedges) % 2 == 0);
    }
}
