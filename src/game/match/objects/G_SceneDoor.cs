namespace Plucky.Game;

/// <summary>An exit door, shut until enough gears are open.</summary>
public sealed class G_SceneDoor : G_SceneBase
{
    public bool isActive;

    /// <summary>Opens the door.</summary>
    public override void SetDestroy()
    {
        Object.Require<NavObstacle>().Enabled = false;
        Object.Child("ExitCube").Layer = MatchLayers.FieldObject;
        Object.GetInChildren<ClipPlayer>()?.Play();
    }
}
