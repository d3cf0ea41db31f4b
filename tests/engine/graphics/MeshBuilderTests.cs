namespace Plucky.Engine.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// A load lends builders on every core at once; given back, no more than a few may stay as spares, and a spare
    /// lent again holds nothing of the mesh it built before.
    /// </summary>
    [Fact]
    public void Builders_given_back_after_a_burst_keep_only_a_few_spares_and_come_back_empty()
    {
        var lent = Enumerable.Range(0, MeshBuilder.MostSpares * 3).Select(_ => MeshBuilder.Lend()).ToList();
        foreach (var builder in lent)
        {
            var corner = builder.Add(new Vertex(Vector3.One, Vector3.UnitY, Color.Gray));
            builder.AddTriangle(corner, corner, corner);
            builder.GiveBack();
        }

        Assert.InRange(MeshBuilder.SpareCount, 0, MeshBuilder.MostSpares);
        var again = MeshBuilder.Lend();
        Assert.Equal(0, again.Vertices.Length);
        Assert.Equal(0, again.Triangles.Length);
        again.GiveBack();
    }
}
