namespace Plucky.Game;

/// <summary>An exit door, shut until enough gears are open.</summary>
public sealed class G_SceneDoor : G_SceneBase
{
    public bool isActive;

    /// <summary>
    /// What stands up at the gate and catches the eye, each as a box standing on the ground under its own object with
    /// its size: the two posts with their lamps, the leaves as they stand open and the chequered strip painted beyond,
    /// which a pointer lying on them reads as their sign.
    /// </summary>
    public readonly List<(SceneObject Place, Vector3 Size)> figures = [];

    /// <summary>How far up from the door's middle, and to each side, the way through it reaches, in world units.</summary>
    public (float Up, float Side) doorway = (2.6f, 1.5f);

    /// <summary>Opens the door.</summary>
    public override void SetDestroy()
    {
        Object.Require<NavObstacle>().Enabled = false;
        Object.Child("ExitCube").Layer = MatchLayers.FieldObject;
        Object.GetInChildren<ClipPlayer>()?.Play();
    }
}
