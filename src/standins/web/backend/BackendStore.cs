/*
 * Stores cloud saves, redeemed codes, assignments and messages in the database it is given, which
 * it shares and does not dispose of. Assignments go from Queue through Assignments to
 * MarkProcessed, and messages from Post through Messages to MarkRead; marking changes a column and
 * keeps the row. Only the constructor opens a transaction, so callers that need several steps to
 * hold together must open their own. User ids are plain text here, with no reference to the users
 * table.
 */
using System.Runtime.CompilerServices;
using QOR;

namespace Plucky.StandIns;

/// <summary>
/// Saves, redeemed codes, assignments and messages, beside the accounts in their database. A save is kept under a
/// random name that the service gives it, so no id that a client sends can choose or reach another's file by name.
/// </summary>
internal sealed class BackendStore
{
    /// <summary>
    /// The key (user, kind) allows each user one save of a kind, and (user, code) one redemption of
    /// a code. In messages, read holds the time of reading, or 0 while unread; processed in
    /// assignments is just 0 or 1.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS saves (
            user TEXT NOT NULL, kind TEXT NOT NULL, version INTEGER NOT NULL, name TEXT NOT NULL UNIQUE,
            data BLOB NOT NULL, PRIMARY KEY (user, kind));
        CREATE TABLE IF NOT EXISTS redemptions (user TEXT NOT NULL, code TEXT NOT NULL, PRIMARY KEY (user, code));
        CREATE TABLE IF NOT EXISTS assignments (
            id TEXT PRIMARY KEY, user TEXT NOT NULL, configid TEXT NOT NULL, content TEXT NOT NULL,
            stamp INTEGER NOT NULL, processed INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS messages (
            id TEXT PRIMARY KEY, user TEXT NOT NULL, sender TEXT NOT NULL, subject TEXT NOT NULL, body TEXT NOT NULL,
            sent INTEGER NOT NULL, read INTEGER NOT NULL);
        """;

    /// <summary>
    /// Both words are compared with the SaveFileType header and stored in the kind column, so
    /// changing one would cut off the saves already stored.
    /// </summary>
    public const string Main = "main";
    public const string Patch = "patch";

    public BackendStore(Database database)
    {
        Database = database;
        // Execute takes a FormattableString, and a constant is not one by itself, hence the
        // wrapping. Keep braces out of the schema, as a format string reads them as holes.
        Database.Transact(() => Database.Execute(FormattableStringFactory.Create(Schema)));
    }

    public Database Database { get; }

    private static long Now => BasisHelper.TimeStampNow();

    /// <summary>A new main file makes the old patch meaningless, so it goes.</summary>
    public void Save(string user, string kind, int version, byte[] data)
    {
        // This removes the user's main and patch rows alike. A patch skips it and replaces only
        // the patch before it.
        if (kind == Main)
            Database.Execute($"DELETE FROM saves WHERE user = {user}");
        // The name is new at every save, even of the same kind, so names handed out earlier stop
        // finding a file.
        Database.Execute($"INSERT OR REPLACE INTO saves VALUES ({user}, {kind}, {version}, {Secrets.New()}, {data})");
    }

    /// <summary>
    /// Null when the user has no save of that kind, which the save endpoints also use as their test
    /// for one.
    /// </summary>
    public string? FileName(string user, string kind) =>
        Database
            .Query($"SELECT name FROM saves WHERE user = {user} AND kind = {kind}", row => row.GetString(0))
            .SingleOrDefault();

    /// <summary>
    /// Names are unique in the table, so there is one row or none, and none gives null.
    /// </summary>
    public byte[]? File(string name) =>
        Database.Query($"SELECT data FROM saves WHERE name = {name}", row => (byte[])row[0]).SingleOrDefault();

    /// <summary>False when this user had redeemed the code before.</summary>
    public bool Redeem(string user, string code) =>
        Database.Execute($"INSERT OR IGNORE INTO redemptions VALUES ({user}, {code})") == 1;

    /// <summary>
    /// The returned id is what MarkProcessed later needs; the assignment starts as unprocessed.
    /// </summary>
    public string Queue(string user, string configId, string content)
    {
        var id = BasisHelper.GUID();
        Database.Execute($"INSERT INTO assignments VALUES ({id}, {user}, {configId}, {content}, {Now}, 0)");
        return id;
    }

    /// <summary>
    /// With a null configId the IS NULL test is true and any configuration matches; otherwise only
    /// the equal one does. The flag picks processed or unprocessed ones, never both at once.
    /// </summary>
    public List<object> Assignments(string user, bool processed, string? configId = null) =>
        Database.Query(
            $"SELECT id, content, stamp FROM assignments WHERE user = {user} AND processed = {(processed ? 1 : 0)} AND ({configId} IS NULL OR configid = {configId}) ORDER BY rowid",
            row =>
                (object)
                    new
                    {
                        AssignmentID = row.GetString(0),
                        Content = row.GetString(1),
                        Timestamp = row.GetInt64(2),
                    }
        );

    /// <summary>Only the user's own assignments are marked.</summary>
    public void MarkProcessed(string user, IEnumerable<string> ids)
    {
        // An id that is unknown or another user's matches no row and is passed over without an
        // error.
        foreach (var id in ids)
            Database.Execute($"UPDATE assignments SET processed = 1 WHERE id = {id} AND user = {user}");
    }

    public string Post(string user, string sender, string subject, string body)
    {
        var id = BasisHelper.GUID();
        Database.Execute($"INSERT INTO messages VALUES ({id}, {user}, {sender}, {subject}, {body}, {Now}, 0)");
        return id;
    }

    /// <summary>
    /// When withRead is true the bracket always holds; when false only rows with read = 0 remain.
    /// That one column fills two fields: a message read at 5000 gives isRead 1 and readDate 5000,
    /// an unread one gives 0 for both.
    /// </summary>
    public List<SNS.Message> Messages(string user, bool withRead) =>
        Database.Query(
            $"SELECT id, sender, subject, body, sent, read FROM messages WHERE user = {user} AND ({withRead} OR read = 0) ORDER BY rowid",
            row => new SNS.Message
            {
                msgID = row.GetString(0),
                sender = row.GetString(1),
                to = user,
                subject = row.GetString(2),
                body = row.GetString(3),
                sentDate = row.GetInt32(4),
                isRead = row.GetInt64(5) == 0 ? 0 : 1,
                readDate = row.GetInt32(5),
            }
        );

    public void MarkRead(string user, IEnumerable<string> ids)
    {
        // The test read = 0 keeps the time of the first reading, so marking a message again
        // changes nothing.
        foreach (var id in ids)
            Database.Execute($"UPDATE messages SET read = {Now} WHERE id = {id} AND user = {user} AND read = 0");
    }
}
