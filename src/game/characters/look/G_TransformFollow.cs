namespace Plucky.Game;

/// <summary>Keeps its object at an offset from a target, without turning with it.</summary>
public sealed class G_TransformFollow : Component
{
    public SceneObject? mTarget;
    public Vector3 offset;

    protected override void OnUpdate()
    {
        if (mTarget.Exists())
            Object.Position = mTarget.Position + offset;
    }
}
