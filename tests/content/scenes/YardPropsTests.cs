namespace Plucky.Content.Tests;

public class YardPropsTests
{
    /// <summary>
    /// The lobby draws every triangle of its farmyard in every frame, and its newspaper's bands once sliced its roll into
    /// some 1,900 slivers, the lobby's frame growing by as many again for their outline.
    /// </summary>
    [Fact]
    public void The_newspaper_shows_its_bands_in_the_triangles_its_rings_need()
    {
        var mesh = YardProps.Newspaper.ToMesh();
        Assert.InRange(mesh.Triangles.Length / 3, 100, 500);
        var colours = mesh.Vertices.ToArray().Select(corner => corner.Color).ToHashSet();
        Assert.Contains(Palette.Red, colours);
        Assert.Contains(Palette.Cream, colours);
        // Corners keep their colours to a byte a channel.
        var print = YardColours.Slate.Lighter(0.35f);
        Assert.Contains(
            colours,
            colour =>
                MathF.Abs(colour.R - print.R) + MathF.Abs(colour.G - print.G) + MathF.Abs(colour.B - print.B) < 0.01f
        );
    }
}
