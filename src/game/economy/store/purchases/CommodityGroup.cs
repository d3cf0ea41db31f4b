namespace Plucky.Game;

/// <summary>The store's tabs.</summary>
public enum CommodityGroup
{
    购买钻石, // diamond packs
    购买礼包, // gift packs
    购买皮肤, // skins
    限购礼包, // limited gift packs
    订阅, // subscriptions
    代币交易, // token trades
}
