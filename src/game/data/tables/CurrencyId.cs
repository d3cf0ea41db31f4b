namespace Plucky.Game;

/// <summary>The ids of the four currencies in a reward unit.</summary>
public static class CurrencyId
{
    public const short Coin = 0;
    public const short Ruby = 1;
    public const short AdCoin = 2;
    public const short Cash = 3;
}
