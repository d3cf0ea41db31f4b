namespace Plucky.Content;

/// <summary>Puts shapes on a skeleton's bones, for one look to draw.</summary>
internal sealed record Dresser(SceneObject Model, RigRenderer Look)
{
    /// <summary>
    /// How far the ink line reaches out from a part, in a match's units: its width in the match and in the interface's
    /// pictures, the jigsaw piece's small head the widest of them for its size.
    /// </summary>
    private const float InkReach = 0.13f;

    /// <summary>What each bone carries in this look so far, which all its later parts are drawn with.</summary>
    private Dictionary<string, Shape> carried = [];

    /// <summary>
    /// Leaves out what the bone's other parts and the shape's own bury: a beak's root in the head, a hat's crown in its
    /// band. Each part is drawn in every look that holds the parts put on its bone before it.
    /// </summary>
    public void Put(string bone, Shape shape)
    {
        if (shape == Shapes.Nothing)
            return;
        var owner = Model.Child(bone);
        var before = carried.GetValueOrDefault(bone) ?? Shapes.Nothing;
        Look.Attach(owner, shape.WithoutBuried(InkReach / UnitOf(owner), before));
        carried[bone] = before + shape;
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
            carried = new(carried),
        };

    /// <summary>The length of one of the bone's units in a match, along its shortest axis.</summary>
    private float UnitOf(SceneObject bone)
    {
        var rig = Model.Child(Bones.Rig).WorldMatrix;
        var placed = bone.WorldMatrix;
        var shortest = MathF.Min(
            placed.X.AsVector3().Length(),
            MathF.Min(placed.Y.AsVector3().Length(), placed.Z.AsVector3().Length())
        );
        return shortest / rig.X.AsVector3().Length();
    }
}
