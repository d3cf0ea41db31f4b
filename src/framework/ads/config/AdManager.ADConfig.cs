using System.Text.Json;

namespace QOR;

public sealed partial class AdManager
{
    /// <summary>How to choose among the ad networks. Any list may be null, which counts as empty.</summary>
    public sealed class ADConfig
    {
        public string? ADConfigID = "0";
        public bool ADEnable = true;
        public bool ADConfigEnable = true;
        public float ADConfigUpdateInterval = 600f;
        public float ADPlayTimeout = 30f;
        public bool FirstImpression;
        public List<ADOrderTier>? FirstImpressionTiers = [];
        public List<string>? BannedADProviders;
        public List<ADOrderTier>? PriorityOrder = [];
        public List<ADSubConfig?>? RegionConfig = [];

        // This reader refuses a value of the wrong JSON type, where the framework's usual one would coerce it.
        private static readonly JsonSerializerOptions Strict = new()
        {
            IncludeFields = true,
            PropertyNameCaseInsensitive = true,
        };

        public static AdSDKInfo? ParseSDKInfo(string? name) =>
            instance.GetCurrentSDKInfos().Find(info => info.Name == name);

        internal static ADConfig? FromJson(string json) => JsonSerializer.Deserialize<ADConfig>(json, Strict);

        internal string ToJson() => JsonSerializer.Serialize(this, Strict);

        internal ADSubConfig? FindChinaOverride() =>
            RegionConfig?.Find(entry => entry?.Region?.ToLowerInvariant() == KEY_CHINA);
    }
}
