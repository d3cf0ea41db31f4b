/*
 * Keeps users, their credentials and the issued keys in web.db in the given folder. A credential
 * row leads to one user, while a ticket row says what a session, transfer or link key stands for.
 * Issue returns the plain key and stores its digest; Find and Revoke digest the key they are given
 * and look for that. The methods open no transaction themselves, so a caller can join several into
 * one, as sign-in does with CreateUser, Bind and Issue.
 */
using QOR;

namespace Plucky.StandIns;

/// <summary>The account service's users, their credentials, and the keys handed out to them. Use it inside a transaction.</summary>
internal sealed class UserStore(string folder)
{
    /// <summary>
    /// The key (type, id) gives a credential one owner at a time, while a user may have many. In
    /// tickets, user, type and id may be null, since a ticket can carry an account, a credential or
    /// both.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS users (id TEXT PRIMARY KEY, tracking_id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS credentials (
            type TEXT NOT NULL, id TEXT NOT NULL, user TEXT NOT NULL REFERENCES users, PRIMARY KEY (type, id));
        CREATE TABLE IF NOT EXISTS tickets (
            digest TEXT PRIMARY KEY, kind INTEGER NOT NULL, user TEXT, type TEXT, id TEXT, expires INTEGER NOT NULL);
        """;

    /// <summary>For this long an expired key can still be told from one that never was.</summary>
    private static readonly TimeSpan KeepExpired = TimeSpan.FromDays(1);

    public Database Database { get; } = new(Path.Combine(folder, "web.db"), Schema);

    private static long Now => BasisHelper.TimeStampNow();

    public string CreateUser(string trackingId)
    {
        var user = Secrets.New();
        Database.Execute($"INSERT INTO users VALUES ({user}, {trackingId})");
        return user;
    }

    /// <summary>
    /// Single throws when there is no such user, so pass only an id that is known to exist.
    /// </summary>
    public string TrackingIdOf(string user) =>
        Database.Query($"SELECT tracking_id FROM users WHERE id = {user}", row => row.GetString(0)).Single();

    public string? OwnerOf(Credential credential) =>
        Database
            .Query(
                $"SELECT user FROM credentials WHERE type = {credential.Type} AND id = {credential.Id}",
                row => row.GetString(0)
            )
            .SingleOrDefault();

    /// <summary>
    /// Bind replaces the row, which gives it a new rowid, so a credential that is bound again moves
    /// to the end of the list.
    /// </summary>
    public List<Credential> CredentialsOf(string user) =>
        Database.Query(
            $"SELECT type, id FROM credentials WHERE user = {user} ORDER BY rowid",
            row => new Credential(row.GetString(0), row.GetString(1))
        );

    /// <summary>Takes the credential from whoever had it.</summary>
    public void Bind(Credential credential, string user) =>
        Database.Execute($"INSERT OR REPLACE INTO credentials VALUES ({credential.Type}, {credential.Id}, {user})");

    /// <summary>
    /// Deletes the credential whoever owns it; AccountCall.Unbind checks the owner, and that it is
    /// not the last one, beforehand.
    /// </summary>
    public void Unbind(Credential credential) =>
        Database.Execute($"DELETE FROM credentials WHERE type = {credential.Type} AND id = {credential.Id}");

    /// <summary>Returns the new key, of which only a digest is kept.</summary>
    public string Issue(Ticket.Kind kind, Ticket ticket)
    {
        // Each issue also sweeps out old keys. A transfer key issued at 0 expires at 3,600, is
        // still found as expired for another 86,400 seconds, and goes with the first issue after
        // 90,000.
        Database.Execute($"DELETE FROM tickets WHERE expires < {Now - KeepExpired.TotalSeconds}");
        var (key, expires) = (Secrets.New(), Now + (long)Ticket.LifetimeOf(kind).TotalSeconds);
        var (user, credential) = ticket;
        Database.Execute(
            $"INSERT INTO tickets VALUES ({Secrets.Digest(key)}, {(int)kind}, {user}, {credential?.Type}, {credential?.Id}, {expires})"
        );
        return key;
    }

    /// <summary>
    /// Null for a key that is unknown, revoked, swept out or of another kind, so a transfer key
    /// cannot serve as a session. An expired key still returns its ticket, so callers must check
    /// HasExpired.
    /// </summary>
    public Ticket? Find(Ticket.Kind kind, string key) =>
        Database
            .Query(
                $"SELECT user, type, id, expires FROM tickets WHERE digest = {Secrets.Digest(key)} AND kind = {(int)kind}",
                row => new Ticket(
                    row[0] as string,
                    row[1] is string type ? new Credential(type, row.GetString(2)) : null
                )
                {
                    // A key is already expired in the very second that its lifetime ends.
                    HasExpired = row.GetInt64(3) <= Now,
                }
            )
            .SingleOrDefault();

    public string? UserOfSession(string key) =>
        Find(Ticket.Kind.Session, key) is { HasExpired: false } session ? session.UserId : null;

    /// <summary>
    /// Works for a key of any kind; an unknown one deletes nothing and raises no error.
    /// </summary>
    public void Revoke(string key) => Database.Execute($"DELETE FROM tickets WHERE digest = {Secrets.Digest(key)}");
}
