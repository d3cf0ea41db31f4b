namespace Plucky.Engine;

/// <summary>A tree of objects to make copies of. It is built when first needed, and never runs itself.</summary>
public sealed class Template(Func<SceneObject> build) : IAsset
{
    /// <summary>The dormant original, for reading its fields.</summary>
    public SceneObject Root => field ??= Staging.BuildDormant(build);

    public SceneObject Instantiate(SceneObject? parent = null) => Root.Clone(parent);

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Root.Clone(position, rotation, parent);

    /// <summary>Makes a copy, and gives the component on its root.</summary>
    public T Instantiate<T>(SceneObject? parent = null)
        where T : class => Instantiate(parent).Require<T>();
}
