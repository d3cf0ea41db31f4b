/*
 * Builds the list that initialises the test's static product list, which the manager is started
 * with and which the change and buy buttons walk by index.
 */
namespace QOR;

// The fixed products that the purchase test starts the manager with, until a remote catalogue replaces them.
public sealed partial class IAPTest
{
    /// <summary>
    /// Each call builds a new list. It has fifteen entries but fourteen skus, so stepping through
    /// it by index shows both monthly cards, while a catalogue keyed by sku holds one.
    /// </summary>
    private static List<IAPProductInfo> TestCatalogue() =>
        [
            Product("qor.test.coin.1", "Coins x1", 0.01, IAPProductType.Consumable),
            Product("qor.test.coin.6", "Coins x6", 1, IAPProductType.Consumable),
            Product("qor.test.coin.12", "Coins x12", 2, IAPProductType.Consumable),
            Product("qor.test.coin.30", "Coins x30", 3, IAPProductType.Consumable),
            Product("qor.test.coin.68", "Coins x68", 6, IAPProductType.Consumable),
            Product("qor.test.coin.128", "Coins x128", 12, IAPProductType.Consumable),
            Product("qor.test.gem.6", "Gems x6", 6, IAPProductType.Consumable),
            Product("qor.test.gem.30", "Gems x30", 18, IAPProductType.Consumable),
            Product("qor.test.gem.68", "Gems x68", 25, IAPProductType.Consumable),
            Product("qor.test.gem.128", "Gems x128", 30, IAPProductType.Consumable),
            Product("qor.test.gem.328", "Gems x328", 45, IAPProductType.Consumable),
            Product("qor.test.noads", "No ads", 12, IAPProductType.NonConsumable),
            Product("qor.test.starter", "Starter pack", 6, IAPProductType.NonConsumable),
            Product("qor.test.month", "Monthly card", 30, IAPProductType.Subscription),
            // Two products of one sku: the catalogue keeps the later, and warns.
            Product("qor.test.month", "Monthly card, again", 30, IAPProductType.Subscription),
        ];

    /// <summary>
    /// Fills in what the test products share: the currency, and a description made from the name.
    /// "Coins x6" at 1 CNY gets the description "Coins x6, for testing".
    /// </summary>
    private static IAPProductInfo Product(string sku, string name, double price, IAPProductType type) =>
        new(sku, name, $"{name}, for testing", price, "CNY", type, null);
}
