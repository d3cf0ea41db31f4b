/*
 * Keeps orders, the deals that paying makes of them, and purchase log rows in one SQLite file. An
 * order comes first, Pay then makes its deal as unprocessed, and MarkProcessed moves the deal to
 * the other list. PurchaseCall drives these steps and settles which client id is passed in.
 */
using QOR;

namespace Plucky.StandIns;

/// <summary>
/// The verify service's orders, the deals paid for them, and the purchase log reports. Each order and deal belongs to
/// one client id. Use it inside a transaction.
/// </summary>
internal sealed class DealStore(string folder) : IDisposable
{
    /// <summary>
    /// Inserts below give values by position, so the column order here is part of their contract.
    /// IF NOT EXISTS leaves an existing file's tables as they are, so a changed column does not
    /// reach them.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS orders (
            id TEXT PRIMARY KEY, client TEXT NOT NULL, sku TEXT NOT NULL, price TEXT NOT NULL, extra TEXT NOT NULL,
            channel TEXT NOT NULL, callback TEXT NOT NULL, created INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS deals (
            transaction_id TEXT PRIMARY KEY, order_id TEXT NOT NULL UNIQUE REFERENCES orders, client TEXT NOT NULL,
            pay_item TEXT NOT NULL, processed INTEGER NOT NULL DEFAULT 0, paid INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS purchase_logs (
            log_id TEXT PRIMARY KEY, client TEXT NOT NULL, order_id TEXT NOT NULL, data TEXT NOT NULL,
            received INTEGER NOT NULL);
        """;

    public Database Database { get; } = new(Path.Combine(folder, "iap.db"), Schema);

    private static long Now => BasisHelper.TimeStampNow();

    public string CreateOrder(string client, string sku, string price, string extra, string channel, string callback)
    {
        var id = Secrets.New();
        Database.Execute(
            $"INSERT INTO orders VALUES ({id}, {client}, {sku}, {price}, {extra}, {channel}, {callback}, {Now})"
        );
        return id;
    }

    /// <summary>One deal per order however often it is paid; null when the order is not this client's.</summary>
    public IAPDeal? Pay(string client, string orderId)
    {
        var sku = Database
            .Query($"SELECT sku FROM orders WHERE id = {orderId} AND client = {client}", row => row.GetString(0))
            .SingleOrDefault();
        if (sku == null)
            return null;
        // The UNIQUE order_id makes a second payment a no-op: its fresh transaction id is dropped
        // and the first deal stays, processed or not. A sku of "gem" is stored as "gem*1".
        Database.Execute(
            $"INSERT OR IGNORE INTO deals VALUES ({Secrets.New()}, {orderId}, {client}, {sku + "*1"}, 0, {Now})"
        );
        // Single holds because the deal was inserted just now or earlier, and the client was
        // checked above.
        return Database
            .Query(
                $"SELECT d.transaction_id, d.pay_item, o.extra, d.order_id FROM deals d JOIN orders o ON o.id = d.order_id WHERE d.order_id = {orderId}",
                ReadDeal
            )
            .Single();
    }

    public List<IAPDeal> Unprocessed(string client) => Deals(client, 0);

    public List<IAPDeal> Processed(string client) => Deals(client, 1);

    /// <summary>Whether every id named was a deal of this client; those that were are processed either way.</summary>
    public bool MarkProcessed(string client, IReadOnlyCollection<string> transactionIds)
    {
        // An update matches a deal that is already processed too, so repeating a call succeeds.
        // For ids a, a, b with b another client's, one row is marked against two distinct ids:
        // false, yet a stays processed. An empty list gives true.
        var marked = transactionIds
            .Distinct()
            .Sum(id =>
                Database.Execute($"UPDATE deals SET processed = 1 WHERE transaction_id = {id} AND client = {client}")
            );
        return marked == transactionIds.Distinct().Count();
    }

    /// <summary>Hands everything of an old client id to a new one.</summary>
    public void MoveClient(string oldClient, string newClient)
    {
        // Both tables must move: Pay looks for the client in orders, the lists look in deals.
        Database.Execute($"UPDATE orders SET client = {newClient} WHERE client = {oldClient}");
        Database.Execute($"UPDATE deals SET client = {newClient} WHERE client = {oldClient}");
    }

    /// <summary>
    /// A log id that is already stored keeps its first row.
    /// </summary>
    public void AddLog(string client, string logId, string orderId, string data) =>
        Database.Execute($"INSERT OR IGNORE INTO purchase_logs VALUES ({logId}, {client}, {orderId}, {data}, {Now})");

    public List<string> LogsOf(string orderId) =>
        Database.Query(
            $"SELECT data FROM purchase_logs WHERE order_id = {orderId} ORDER BY rowid",
            row => row.GetString(0)
        );

    public void Dispose() => Database.Dispose();

    private List<IAPDeal> Deals(string client, int processed) =>
        Database.Query(
            $"SELECT d.transaction_id, d.pay_item, o.extra, d.order_id FROM deals d JOIN orders o ON o.id = d.order_id WHERE d.client = {client} AND d.processed = {processed} ORDER BY d.rowid",
            ReadDeal
        );

    /// <summary>
    /// Reads by position, so both SELECT lists must keep this column order.
    /// </summary>
    private static IAPDeal ReadDeal(Microsoft.Data.Sqlite.SqliteDataReader row) =>
        new()
        {
            TransactionID = row.GetString(0),
            PayItem = row.GetString(1),
            ExtraInfo = row.GetString(2),
            QOROrderID = row.GetString(3),
        };
}
