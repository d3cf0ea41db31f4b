/*
 * Keeps a friendship as two mirrored rows and a request as one row with a direction. The two
 * tables are changed separately: Join leaves friend_requests as it is, so accepting a request
 * takes a RemoveRequest as well.
 */
namespace Plucky.StandIns;

/// <summary>Friendships, stored once from each side, and the requests that wait for an answer.</summary>
public sealed class FriendTable(Database db)
{
    /// <summary>
    /// The UNIQUE pairs are what lets INSERT OR IGNORE skip a row that exists already.
    /// </summary>
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS friends (
            pid INTEGER NOT NULL REFERENCES players, friend INTEGER NOT NULL REFERENCES players, UNIQUE (pid, friend));
        CREATE TABLE IF NOT EXISTS friend_requests (
            asked INTEGER NOT NULL REFERENCES players, asker INTEGER NOT NULL REFERENCES players, UNIQUE (asked, asker));
        """;

    /// <summary>
    /// Oldest friendship first, as rowid follows the order of insertion. PlayerTable.Read needs the
    /// whole player row, hence p.*.
    /// </summary>
    public List<Player> FriendsOf(int pid) =>
        db.Query(
            $"SELECT p.* FROM friends f JOIN players p ON p.pid = f.friend WHERE f.pid = {pid} ORDER BY f.rowid",
            PlayerTable.Read
        );

    public List<Player> AskersOf(int pid) =>
        db.Query(
            $"SELECT p.* FROM friend_requests r JOIN players p ON p.pid = r.asker WHERE r.asked = {pid} ORDER BY r.rowid",
            PlayerTable.Read
        );

    /// <summary>
    /// One direction is enough to check, because Join and Part write both.
    /// </summary>
    public bool AreFriends(int one, int other) =>
        db.Number($"SELECT 1 FROM friends WHERE pid = {one} AND friend = {other}") is not null;

    /// <summary>False when that request was already waiting.</summary>
    public bool AddRequest(int asker, int asked) =>
        db.Execute($"INSERT OR IGNORE INTO friend_requests VALUES ({asked}, {asker})") > 0;

    /// <summary>
    /// False when no such request waited. Direction counts: RemoveRequest(5, 8) leaves a request
    /// from 8 to 5.
    /// </summary>
    public bool RemoveRequest(int asker, int asked) =>
        db.Execute($"DELETE FROM friend_requests WHERE asked = {asked} AND asker = {asker}") > 0;

    /// <summary>
    /// Join(5, 8) adds (5, 8) and (8, 5) in one statement, so a failure cannot leave half a
    /// friendship.
    /// </summary>
    public void Join(int one, int other) =>
        db.Execute($"INSERT OR IGNORE INTO friends VALUES ({one}, {other}), ({other}, {one})");

    public void Part(int one, int other) =>
        db.Execute($"DELETE FROM friends WHERE (pid, friend) IN (VALUES ({one}, {other}), ({other}, {one}))");
}
