namespace Plucky.Game;

/// <summary>The player's profile.</summary>
// PENDING: everything but what the lobby calls.
public sealed class Panel_PlayerData : UIPanel
{
    public readonly List<SceneObject> list_title = [];
    public readonly List<LevelUpInfo> list_levelUp = [];
    public Button btn_rewardGet = null!;
    public int levelNum;

    public void PanelShow(bool refresh) { }

    public void TitleChance(int type) { }

    public void SetLevelListChance(int level) { }

    public void Btn_GetLevelReward() { }

    public void SetUserDataTint(bool show) { }

    public sealed record LevelUpInfo(SceneObject obj);
}
