namespace Plucky.Game;

public sealed partial class UIMatch
{
    public enum MatchState
    {
        no,

        /// <summary>Searching.</summary>
        match,

        /// <summary>Searching again, since someone in a custom room did not accept.</summary>
        reMatch,

        /// <summary>Found, and waiting for everyone to accept.</summary>
        matchOk,
        rereMatch,

        /// <summary>A broken network match is offered again, against bots.</summary>
        rereMatchOk,
        charSelect,

        /// <summary>The player is ready.</summary>
        game,
    }

    public enum MatchStep
    {
        wait,
        match,
        charSelect,
    }

    /// <summary>One matched player.</summary>
    public struct PlayerInfo()
    {
        public int netId;

        /// <summary>The body skin whose icon is the player's picture.</summary>
        public int avatar;
        public bool matchOk;
        public string playerName = "";

        /// <summary>A <see cref="CharGroupType"/>.</summary>
        public int group;

        /// <summary>The character's index within its side.</summary>
        public int cType;

        /// <summary>By <see cref="SkinType"/>.</summary>
        public int[] skin = new int[SkinKinds];

        /// <summary>The carried clip's id, or -1, and its level.</summary>
        public int[] powerClip = [PowerClipId.None, 0];
        public int charLevel;

        public readonly CharGroupType Side => (CharGroupType)group;
        public readonly CharType Character => CharGroup.GetCharType(Side, cType);
    }

    /// <summary>A power clip by its item id, or -1, and its level.</summary>
    public record struct PowerClipInfo(int itemId, int num);

    /// <summary>A match in progress that the player is rejoining.</summary>
    public record struct LastGameInfo(
        int sceneId,
        bool isRoomType,
        FNetPlayerInfo myInfo,
        Dictionary<int, FNetPlayerInfo> others
    );
}
