/*
 * Adds a currency name and amount to a wall network's result; both can be replaced after
 * construction, while the network cannot.
 */
namespace QOR;

/// <summary>An offer wall's end, with the currency that the player earned on it.</summary>
public sealed class M_WallFinishResult : M_ProviderResult<M_WallProvider>
{
    private string? _cName;
    private int _cAmount;

    public M_WallFinishResult(M_WallProvider provider, string? currencyName, int currencyAmount)
        : base(provider) => (_cName, _cAmount) = (currencyName, currencyAmount);

    /// <summary>
    /// A failed result keeps the given name and amount too, so a nonzero amount alone does not show
    /// success.
    /// </summary>
    public M_WallFinishResult(M_WallProvider provider, string? currencyName, int currencyAmount, M_Error? e)
        : base(provider, e) => (_cName, _cAmount) = (currencyName, currencyAmount);

    public string? cName
    {
        get => _cName;
        set => _cName = value;
    }

    public int cAmount
    {
        get => _cAmount;
        set => _cAmount = value;
    }
}
