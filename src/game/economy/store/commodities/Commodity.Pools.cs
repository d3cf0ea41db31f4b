namespace Plucky.Game;

public partial class Commodity
{
    /// <summary>A named set of ids to draw from; the flag says what the ids are.</summary>
    public sealed class PoolConfig
    {
        public string? flag;
        public int[] pool = [];
    }

    /// <summary>One draw of a commodity: different skins, or amounts of pieces.</summary>
    public sealed class DrewPool
    {
        private const int FootRubies = 20;
        private const int WeaponRubies = 40;

        public PoolConfig config = new();
        public int count;

        /// <summary>The lowest amount of one draw, and the bound that it stays below.</summary>
        public int[] range = [0, 0];

        public string? label => config.flag;

        public int[] pool => config.pool;

        public void Drew(int seed, out int[] idArray, out int[] numArray)
        {
            Log.Info($"seed:{seed}");
            var random = new Random(seed);
            var drawn = label is "foot" or "weapon" ? DrawDistinct(random) : DrawAmounts(random);
            idArray = [.. drawn.Keys];
            numArray = [.. drawn.Values];
        }

        internal GoodsInfo? ToGoods(int id, int amount) =>
            label switch
            {
                "charPeace" => new GoodsCharPeace { charID = (short)id, value = amount },
                "item" => new GoodsItemPeace { itemID = id, value = amount },
                "foot" => Skin(SkinType.foot, id, FootRubies),
                "weapon" => Skin(SkinType.weapon, id, WeaponRubies),
                _ => null,
            };

        private static GoodsSkinFix Skin(SkinType type, int index, int rubies) =>
            new()
            {
                skinType = (short)type,
                value = index,
                addRuby = rubies,
            };

        /// <summary>A random walk over the pool that ends once it has met enough different ids.</summary>
        private OrderedDictionary<int, int> DrawDistinct(Random random)
        {
            var wanted = Math.Min(count, pool.Distinct().Count());
            // Half of a small pool allows only steps of 0, and the walk would never leave its start.
            var stepBound = Math.Max(2, pool.Length / 2);
            var position = random.Next(0, pool.Length / 2);
            var drawn = new OrderedDictionary<int, int>();
            while (drawn.Count < wanted)
            {
                position = (position + random.Next(0, stepBound)) % pool.Length;
                drawn.TryAdd(pool[position], 0);
            }
            return drawn;
        }

        private OrderedDictionary<int, int> DrawAmounts(Random random)
        {
            var drawn = new OrderedDictionary<int, int>();
            for (var draw = 0; draw < count; draw++)
            {
                var id = pool[random.Next(0, pool.Length)];
                drawn[id] = drawn.GetValueOrDefault(id) + random.Next(range[0], range[1]);
            }
            return drawn;
        }
    }
}
