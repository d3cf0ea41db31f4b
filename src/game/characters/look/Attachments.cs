namespace Plucky.Game;

/// <summary>Makes the models and effects that sit on a character.</summary>
internal static class Attachments
{
    /// <summary>A copy at the parent's origin, unturned, whatever placement the template has.</summary>
    public static SceneObject InstantiateAtOrigin(this Template template, SceneObject parent, float scale = 1)
    {
        var copy = template.Instantiate(parent);
        copy.LocalPosition = Vector3.Zero;
        copy.LocalRotation = Quaternion.Identity;
        copy.LocalScale = new Vector3(scale);
        return copy;
    }

    public static void SetLayerOfTree(this SceneObject root, int layer)
    {
        if (root.Layer != layer)
            root.Subtree().ForEach(each => each.Layer = layer);
    }
}
