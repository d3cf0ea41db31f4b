namespace Plucky.Game;

/// <summary>The controller of a level's match.</summary>
// PENDING: the match's flow, clock and items; only what the characters call is declared.
public sealed class G_LevelControl : Component
{
    public enum GameState
    {
        start,
        game,
        over,
    }

    public record struct SceneGearInfo(G_SceneGear gear, float hp);

    public record struct SceneObsInfo(G_SceneObs obs, float hp);

    public record struct SceneItemInfo(int index);

    public Action<int, int, bool>? Net_OnRepairStateChance;
    public Action<int, int>? Net_OnRepairDestroy;
    public Action<int, CharacterCtrl?, int>? Net_OnBoomExp;
    public GameState gameState;
    public bool isLocalMode;
    public G_LevelEvent levelEvent = null!;
    public UILevel uiLevel = null!;
    public InputCtrl inputCtrl = null!;
    public CharacterCtrl ownerCtrl = null!;
    public CharacterCtrl? lmCtrl;
    public List<CharacterCtrl> ckCtrl = [];
    public G_TranslateAreaMgr? translateArea;
    public List<SceneObsInfo> list_obs = [];
    public List<G_SceneAsh> list_ash = [];
    public List<G_SceneBox?> list_box = [];
    public SceneGearInfo[] list_gear = [];
    public G_RepairManager repairManager = null!;
    public G_BoomManager boomManager = null!;

    public static G_LevelControl? Instance => field = field.OrNull() ?? Scenes.Find<G_LevelControl>();

    public bool IsInit => false;
    public bool IsEscTime => false;
    public bool DoorIsOpen => false;
    public int LevelSeed => -1;

    public uint GetSTime() => (uint)(Time.SinceSceneLoad * 1000);

    public float GetSTimeToFloat() => GetSTime() / 1000;

    public CharacterCtrl? FindPlayerByNetID(int netID) => null;

    public SceneItemInfo GetGearIndex(SceneObject item) => new(-1);

    public SceneObject? CreateOneBox(Vector3 pos, Quaternion rotation, int id) => null;

    public void ClientClose() { }

    public void InitAfterOwner() { }

    public void Net_SetRepairStateChance(int id, bool state) { }

    public void Net_SetRepairDestroy(int id) { }

    public void Net_BoomGroupInit(int groupId, Vector3 pos, uint okTime) { }

    public void Net_SetBoomExp(int boomId, CharacterCtrl? lmCtrl) { }

    public void Net_UpdateGearHp(int index, float hpNow) { }

    public void Net_UpdateObsHp(int index, float num) { }

    public void Net_AshActive(int id, int state) { }

    public void SetGearOpenPlayerNum(int index) { }

    public void RemoveEgg(int id, bool isUse) { }
}
