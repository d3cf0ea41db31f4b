namespace Plucky.Game;

/// <summary>A lottery prize. Nothing fills or reads it at present.</summary>
public sealed class LotteryPriceInfo
{
    public byte LotType;
    public SkinInfo? Skin;
    public ItemInfo? Item;
    public int Coin;
    public string? Error;
}
