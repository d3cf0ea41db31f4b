namespace Plucky.Game;

public sealed partial class G_LevelControl
{
    public enum GameState
    {
        start,
        game,
        over,
    }

    /// <summary>Who ended the match: the server, our own end test, a chicken leaving early, or too long a pause.</summary>
    public enum OverType
    {
        net,
        local,
        ckEarly,
        lose,
    }

    public enum SceneItemType
    {
        gear,
        door,
        obs,
        no,
    }

    /// <summary>A gear and what is left to open of it: 100 untouched, 0 open.</summary>
    public record struct SceneGearInfo(G_SceneGear gear, float hp = Whole, float hpShow = Whole, float openNum = 0);

    public record struct SceneDoorInfo(G_SceneDoor door, float hp = Whole, float hpShow = Whole, float openNum = 0);

    public record struct SceneObsInfo(G_SceneObs obs, float hp = Whole);

    public record struct SceneItemInfo(SceneItemType type, int index);

    public record struct RepairRelinkInfo(int netId, int gearId, Vector3 pos, int hp);
}
