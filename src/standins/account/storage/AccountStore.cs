/*
 * Opens one database file in the given folder and shares it among the tables for players, friends,
 * mail, matches, bulletins and deliveries. Disposing the store finishes the queued work and closes
 * the file.
 */
namespace Plucky.StandIns;

/// <summary>Everything the account server keeps. Use its tables only inside <see cref="Database.Transact{T}"/>.</summary>
public sealed class AccountStore : IDisposable
{
    private const string FileName = "accounts.db";

    public AccountStore(string folder)
    {
        // Creates missing tables before any table object exists to query them; a new table needs
        // its schema added here.
        Database = new Database(
            Path.Combine(folder, FileName),
            PlayerTable.Schema
                + FriendTable.Schema
                + MailTable.Schema
                + MatchTable.Schema
                + BulletinTable.Schema
                + DeliveryTable.Schema
        );
        (Players, Friends, Mail) = (new(Database), new(Database), new(Database));
        (Matches, Bulletins, Deliveries) = (new(Database), new(Database), new(Database));
        // Needs the transaction because tables refuse use outside one, and holds up the
        // constructor until it is committed.
        Database.Transact(Players.DigestOldAccounts);
    }

    public Database Database { get; }
    public PlayerTable Players { get; }
    public FriendTable Friends { get; }
    public MailTable Mail { get; }
    public MatchTable Matches { get; }
    public BulletinTable Bulletins { get; }
    public DeliveryTable Deliveries { get; }

    public void Dispose() => Database.Dispose();
}
