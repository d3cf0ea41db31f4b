namespace QOR;

/// <summary>One product of the purchase catalogue. The remote catalogue's JSON keys are the field names.</summary>
[QORObfuscationSkipRename]
public sealed class IAPProductInfo
{
    /// <summary>The product id, the catalogue's key and the channel's pay code.</summary>
    public string? sku;
    public string? name;
    public string? description;

    /// <summary>In the currency of <see cref="currencyCode"/>.</summary>
    public double price;
    public string? currencyCode = "CNY";
    public IAPProductType type = IAPProductType.Consumable;

    /// <summary>Channel-specific extras.</summary>
    public Dictionary<string, object?>? moreinfos = [];

    public IAPProductInfo() { }

    public IAPProductInfo(
        string? sku,
        string? name,
        string? description,
        double price,
        string? currencyCode,
        IAPProductType type,
        Dictionary<string, object?>? moreinfos
    )
    {
        this.sku = sku;
        this.name = name;
        this.description = description;
        this.price = price;
        this.currencyCode = currencyCode;
        this.type = type;
        this.moreinfos = moreinfos;
    }
}
