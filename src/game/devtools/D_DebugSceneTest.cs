namespace Plucky.Game;

/// <summary>Swaps a scene's normal objects for its debug ones, and back, when F1 is released.</summary>
public sealed class D_DebugSceneTest : Component
{
    public SceneObject? NormalScene;
    public SceneObject? DebugScene;
    public bool bShowDebug;

    protected override void OnUpdate()
    {
        // F1 also takes a screenshot; that one acts on the press, this one on the release.
        if (!Input.WasReleased(Key.F1))
            return;
        bShowDebug = !bShowDebug;
        DebugScene?.SetActive(bShowDebug);
        NormalScene?.SetActive(!bShowDebug);
    }
}
