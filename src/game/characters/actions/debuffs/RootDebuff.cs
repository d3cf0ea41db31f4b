namespace Plucky.Game;

/// <summary>A hold that pins its target to a spot.</summary>
public class RootDebuff(SceneObject actor, SceneObject target, float nTime) : ControlDebuff(actor, target, nTime)
{
    public Vector3 pt;
}
