namespace QOR;

/// <summary>How a product may be bought; stored as its number.</summary>
public enum IAPProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
