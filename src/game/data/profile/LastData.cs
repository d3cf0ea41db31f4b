namespace Plucky.Game;

public static partial class PlayerData
{
    /// <summary>What the running game remembers between scenes and never stores.</summary>
    public sealed partial class LastData : Component
    {
        public const string loadingSelection = "loadingSelection";

        private static LastData? instance;

        /// <summary>The last match's reward, until it has been uploaded.</summary>
        public GameRewardInfo gameReward = new();

        /// <summary>The box that the lobby presents after a match.</summary>
        public GameBoxType gameRewardBox = GameBoxType.no;

        public NetGRInfo net_grInfo = new();
        public LevelUpInfo levelUp = new();
        public QORLoginInfo qorLogin = new() { error = "noLogin" };

        /// <summary>The player has signed in to the account server before in this run.</summary>
        public bool isSigned;

        /// <summary>Goods that were delivered late wait in <see cref="list_iapItem"/> to be shown.</summary>
        public bool haveIAPItem;

        public List<BoxClipInfo> list_iapItem = [];

        // How the weekly quests hear of what the player does.
        public Action? OnOpenOneBox;
        public Action<int>? Week_OnCoinUse;
        public Action<int>? Week_OnRubyUse;
        public Action<Dictionary<QuestEnum, WeekAddInfo>>? Week_OnGameEnd;

        public static LastData Instance =>
            instance.Exists() ? instance : instance = new SceneObject("PD_LastData").Add<LastData>();

        /// <summary>Notes the room of a networked match that is starting.</summary>
        public void SetRoomInfo(string ip, int id, uint t) =>
            (net_grInfo.ip, net_grInfo.roomId, net_grInfo.t) = (ip, id, t);

        protected override void OnCreate() => Object.SurvivesSceneChange = true;
    }
}
