namespace Plucky.Game;

/// <summary>Makes sure that there is one exception catcher, and that it outlives the scene.</summary>
public sealed class HandleCatcherOptor : Component
{
    private const string CatcherTag = "ExcetionCatcher";

    protected override void OnStart()
    {
        var catcher = Scenes.FindByTag(CatcherTag) ?? new SceneObject(CatcherTag) { Tag = CatcherTag };
        catcher.GetOrAdd<ExcetionCatcher>();
        catcher.SurvivesSceneChange = true;
    }
}
