namespace Plucky.Content;

/// <summary>Builds the trees of bones and parts that clips move.</summary>
public static class Rigging
{
    extension(SceneObject parent)
    {
        /// <summary>Adds an empty child, to be moved by clips or to mark a place.</summary>
        public SceneObject Bone(string name, Vector3 position = default) =>
            new(name, parent) { LocalPosition = position, Layer = parent.Layer };

        /// <summary>Adds a child that draws a shape, which turns about the shape's origin.</summary>
        public SceneObject Part(string name, Shape shape, Vector3 position = default, Material? material = null) =>
            parent
                .Bone(name, position)
                .Add(new MeshRenderer { Mesh = shape.ToMesh(), Material = material ?? Material.Default })
                .Object;
    }

    /// <summary>Makes a rig draw a shape that moves with a bone.</summary>
    public static RigRenderer Attach(this RigRenderer rig, SceneObject bone, Shape shape, int slot = 0)
    {
        rig.Parts.Add(new RigPart(bone, shape.ToMesh(), slot));
        return rig;
    }
}
