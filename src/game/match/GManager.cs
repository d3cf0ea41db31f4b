namespace Plucky.Game;

/// <summary>Carries a match's set-up from the lobby into the level and back.</summary>
public sealed class GManager : Component
{
    /// <summary>One player of a match, as the lobby knows them.</summary>
    public struct PlayerInfo()
    {
        public int netId;
        public string playerName = "";

        /// <summary>0 for the hunter's side, 1 for the chickens'.</summary>
        public int group;

        /// <summary>An index within the side, not a <see cref="CharType"/>.</summary>
        public int charType;
        public int charLevel;

        /// <summary>Skin indices by <see cref="SkinType"/>.</summary>
        public int[] skin = new int[5];

        /// <summary>The power clip's id, or -1, and its level.</summary>
        public int[] powerClip = [-1, 0];

        /// <summary>The record of someone who never saw the lobby: default skins and the first power clip.</summary>
        public static PlayerInfo Plain(CharType type, string name)
        {
            var place = CharGroup.GetCharGroupAndIndex(type);
            return new PlayerInfo
            {
                playerName = name,
                group = place[0],
                charType = place[1],
                skin = DataSkin.Instance.GetSkinDefult(type),
                powerClip = [0, 1],
            };
        }
    }

    public SceneType lastScene = SceneType.start;
    public GameRunType runType = GameRunType.no;
    public GameRoomType roomType = GameRoomType.match;
    public int levelSeed;

    /// <summary>The level to load, or -1 while none is chosen.</summary>
    public int sceneIndex = -1;
    public bool isGuideGame;

    /// <summary>Offline, the local player comes first and the bots follow.</summary>
    public List<PlayerInfo> list_players = [];
    public TestCharType testCharType = TestCharType.no;

    public static GManager Instance => field.Exists() ? field : field = new SceneObject("GD_Manager").Add<GManager>();

    public void ResetLevelData()
    {
        runType = GameRunType.no;
        roomType = GameRoomType.match;
        levelSeed = 0;
        sceneIndex = -1;
        list_players.Clear();
        testCharType = TestCharType.no;
        isGuideGame = false;
    }

    public bool CheakIsNormalGame() => runType is GameRunType.net or GameRunType.local;

    protected override void OnCreate() => Object.SurvivesSceneChange = true;
}
