namespace Plucky.Game;

public static partial class PlayerData
{
    public sealed partial class LastData
    {
        public enum GameBoxType
        {
            win,
            lose,
            no,
        }

        /// <summary>What a match earned.</summary>
        public sealed class GameRewardInfo
        {
            public bool have;

            /// <summary>The side played: 0 for the hunter, 1 for the chickens.</summary>
            public int group;

            public int score;
            public int coin;

            /// <summary>Extra coins for watching a video after the match.</summary>
            public int adCoin;

            /// <summary>How many of the coins the end panel has already added to the profile on this device.</summary>
            public int creditedCoin;
        }

        /// <summary>The room of the last networked match.</summary>
        public sealed class NetGRInfo
        {
            /// <summary>Its result is still to be fetched.</summary>
            public bool have;

            public string? ip;
            public int roomId;
            public uint t;
        }

        /// <summary>Whether the last upload raised the player's level.</summary>
        public sealed class LevelUpInfo
        {
            public bool isUp;
            public int levelNow;
        }
    }
}
