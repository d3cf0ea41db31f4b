namespace Plucky.Game;

/// <summary>A test bar for the lobby, with a button for each social feature that is switched on.</summary>
public sealed class SelectionUITest : Component
{
    public SceneObject frdBtn = null!;
    public SceneObject customBtn = null!;
    public SceneObject socialPanelGO = null!;
    public SceneObject customRoomGO = null!;

    public void Btn_FrdInfo()
    {
        socialPanelGO.SetActive(true);
        socialPanelGO.Require<UIPanel>().PanelOpen(true);
    }

    public void Btn_CustomRoom() => customRoomGO.SetActive(true);

    protected override void OnCreate()
    {
        frdBtn.SetActive(InGameConfig.Config.FrdInfoEnable);
        customBtn.SetActive(InGameConfig.Config.CustomRoomEnable);
    }
}
