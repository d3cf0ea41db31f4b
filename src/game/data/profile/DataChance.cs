namespace Plucky.Game;

public static partial class PlayerData
{
    /// <summary>Converts the progress of old profiles, which counted pieces instead of levels.</summary>
    public static class DataChance
    {
        /// <summary>The pieces that each level took in all.</summary>
        private static readonly short[] pcOld_LevelUpNum = [1, 5, 21, 85, 341];

        public static short CharLevel(short level) =>
            level switch
            {
                < 0 => -1,
                0 => 0,
                1 => 2,
                _ => 4,
            };

        public static PowerClipInfo PowerClipChance(short itemId, short num)
        {
            var level = pcOld_LevelUpNum.Count(needed => needed <= num);
            return new(itemId, (short)level, (short)(level == 0 ? 0 : num - pcOld_LevelUpNum[level - 1]));
        }

        /// <summary>A clip's level and the pieces left beyond it.</summary>
        public readonly record struct PowerClipInfo(short itemId, short level, short num);
    }
}
