namespace Plucky.Game;

/// <summary>Marks the point at which a repair bot's model does its work.</summary>
public sealed class RepairRenderer : Component
{
    public SceneObject tf_jiji = null!;
}
