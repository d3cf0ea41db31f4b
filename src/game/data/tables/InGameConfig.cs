using Newtonsoft.Json;

namespace Plucky.Game;

/// <summary>The switches with which a build turns whole features off.</summary>
public sealed class InGameConfig
{
    private static InGameConfig? config;

    public static InGameConfig Config => TableFile.Load(ref config, nameof(InGameConfig));

    [JsonProperty("goldBoxEnable")]
    public bool GoldBox { get; private init; } = true;

    [JsonProperty("dailiBoxEnable")]
    public bool DailiBox { get; private init; } = true;

    [JsonProperty("frdInfoEnable")]
    public bool FrdInfoEnable { get; private init; } = true;

    [JsonProperty("customRoomEnable")]
    public bool CustomRoomEnable { get; private init; } = true;

    /// <summary>The login rewards of a player's first days.</summary>
    [JsonProperty("ffdRewardEnable")]
    public bool FFDRewardEnable { get; private init; }

    /// <summary>The time-limited login rewards.</summary>
    [JsonProperty("tlRewardEnable")]
    public bool TLRewardEnable { get; private init; }

    [JsonProperty("replaceStopWords")]
    public bool ReplaceStopWords { get; private init; } = true;

    [JsonProperty("chatInRoomEnable")]
    public bool ChatInRoomEnable { get; private init; } = true;
}
