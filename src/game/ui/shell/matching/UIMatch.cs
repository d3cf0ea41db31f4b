namespace Plucky.Game;

/// <summary>The lobby's match module, from the play button to the start of a level.</summary>
// PENDING: the module itself; only what the offline lobby uses is declared.
public sealed class UIMatch : UIModule
{
    /// <summary>One matched player. Its <see cref="cType"/> is an index within its side.</summary>
    public struct PlayerInfo()
    {
        public int netId;
        public int avatar;
        public bool matchOk;
        public string playerName = "";
        public int group;
        public int cType;
        public int[] skin = new int[5];
        public int[] powerClip = [PowerClipId.None, 0];
        public int charLevel;
    }

    /// <summary>A power clip's item id, or -1, and its level.</summary>
    public record struct PowerClipInfo(int itemId, int num);

    public Action<PlayerInfo>? Net_OnStartMatch;
    public Action? Net_OnMyQuitMatch;
    public Action? Net_RunLocalMatch;
    public Action? Net_OnMyMatchOk;
    public Action<PlayerInfo>? Net_OnCTypeChance;
    public Action<List<SkinInfoInGame>>? Net_OnUpMySkin;
    public Action<PowerClipInfo>? Net_OnMyPowerClipChance;
    public Action<PlayerInfo, bool>? Net_OnMyAllOk;
    public List<PlayerInfo> list_player = [];
    public float cTypeTimeShow;

    public static UIMatch? Instance => Scenes.Find<UIMatch>();

    public void Net_MatchIsOK(List<PlayerInfo> players, int myNetId, bool isReRe) { }

    public void Net_PlayerMatchOk(int netId) { }

    public void Net_SetMatchOk(List<PlayerInfo> players, int myNetId) { }

    public void Net_PlayerChanceCType(PlayerInfo info) { }

    public void Net_PlayerChanceSkin(int netId, List<SkinInfoInGame> skinInfo) { }

    public void Net_PlayerChancePowerClip(int netId, PowerClipInfo info) { }

    public void Net_PlayerAllOk(int netId, bool isOk) { }

    public void Net_SetLevelScene(int sceneId) { }

    public void Net_MatchKickMe(string info, bool isBack) { }

    public void Net_BackToSelection() { }

    public void Net_SetCanMatch() { }

    public void Net_MyMatchUnlink() { }

    public void Net_MatchAnyPlayerNoOk() { }
}
