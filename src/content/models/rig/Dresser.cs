namespace Plucky.Content;

/// <summary>Puts shapes on a skeleton's bones, for one look to draw.</summary>
internal sealed record Dresser(SceneObject Model, RigRenderer Look)
{
    public void Put(string bone, Shape shape)
    {
        if (shape != Shapes.Nothing)
            Look.Attach(Model.Child(bone), shape);
    }

    /// <summary>Puts a shape on the right bone and its mirror image on the left one.</summary>
    public void PutPair(string left, string right, Shape shape)
    {
        Put(left, shape.Flipped());
        Put(right, shape);
    }

    /// <summary>Starts another look on the same bones, with all that this one has so far.</summary>
    public Dresser Branch(string name) =>
        this with
        {
            Look = Model.Bone(name).Add(new RigRenderer { Parts = [.. Look.Parts] }),
        };
}
