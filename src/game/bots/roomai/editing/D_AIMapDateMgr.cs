namespace Plucky.Game;

/// <summary>Holds the AI map where a debugger can find it in the scene.</summary>
public sealed class D_AIMapDateMgr : Component
{
    public G_AI_MapDate? pAIMapData;
    public bool LoadOnStart;
    public G_CameraCtrl? RelateCam;
    public G_CameraRenderCtrl? RelateCamRender;
    public Label? mPath;
    public SceneObject? TestBox;

    protected override void OnStart() => pAIMapData = G_AI_MapDate.GetSingle();
}
