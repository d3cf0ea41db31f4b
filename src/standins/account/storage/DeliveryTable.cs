namespace Plucky.StandIns;

/// <summary>The paid deals whose goods this server has granted, so that none is granted twice.</summary>
public sealed class DeliveryTable(Database db)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS deliveries (
            transaction_id TEXT PRIMARY KEY, pid INTEGER NOT NULL REFERENCES players, pay_item TEXT NOT NULL);
        """;

    public bool IsDelivered(string transactionId) =>
        db.Number($"SELECT 1 FROM deliveries WHERE transaction_id = {transactionId}") is not null;

    public void Record(int pid, PaidDeal deal) =>
        db.Execute($"INSERT INTO deliveries VALUES ({deal.TransactionID}, {pid}, {deal.PayItem})");
}
