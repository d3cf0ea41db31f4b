namespace Plucky.Game;

/// <summary>The parameters of the current or next match, kept across scenes.</summary>
// PENDING: the run type, the level and the players.
public sealed class GManager : Component
{
    public SceneType lastScene;
    public bool isGuideGame;

    public static GManager Instance => field.Exists() ? field : field = new SceneObject("GD_Manager").Add<GManager>();

    protected override void OnCreate() => Object.SurvivesSceneChange = true;
}
