using Microsoft.Data.Sqlite;

namespace Plucky.StandIns;

/// <summary>The accounts. What other players may look up has columns; the rest is one document for each player.</summary>
public sealed class PlayerTable(Database db)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            pid INTEGER PRIMARY KEY AUTOINCREMENT,
            account TEXT NOT NULL,
            via_channel INTEGER NOT NULL,
            password_hash TEXT NOT NULL,
            name TEXT UNIQUE COLLATE NOCASE,
            gender INTEGER NOT NULL DEFAULT 0,
            portrait INTEGER NOT NULL DEFAULT 0,
            chicken_score INTEGER NOT NULL DEFAULT 0,
            hunter_score INTEGER NOT NULL DEFAULT 0,
            belongings TEXT NOT NULL,
            UNIQUE (account, via_channel));
        """;

    /// <summary>The schema's version from which accounts are kept as digests.</summary>
    private const int DigestedAccounts = 1;

    /// <summary>
    /// A guest's account text is its only credential, and the server never needs it in the clear, so only its digest
    /// is kept. Files from before that are digested once.
    /// </summary>
    public void DigestOldAccounts()
    {
        if (db.Number($"PRAGMA user_version") >= DigestedAccounts)
            return;
        foreach (
            var (pid, account) in db.Query(
                $"SELECT pid, account FROM players",
                row => (row.GetInt32(0), row.GetString(1))
            )
        )
            db.Execute($"UPDATE players SET account = {Secrets.Digest(account)} WHERE pid = {pid}");
        db.Execute($"PRAGMA user_version = 1");
    }

    /// <summary>Channel accounts and device accounts are named apart, so that neither can claim the other's.</summary>
    public (int Pid, string PasswordHash)? FindAccount(string account, bool viaChannel) =>
        db.Query(
                $"SELECT pid, password_hash FROM players WHERE account = {Secrets.Digest(account)} AND via_channel = {viaChannel}",
                row => ((int, string)?)(row.GetInt32(0), row.GetString(1))
            )
            .FirstOrDefault();

    public int Create(string account, bool viaChannel, string passwordHash) =>
        db.Number(
            $"""
            INSERT INTO players (account, via_channel, password_hash, belongings)
            VALUES ({Secrets.Digest(account)}, {viaChannel}, {passwordHash}, {FieldJson.Write(
                Belongings.OfNewPlayer()
            )}) RETURNING pid
            """
        )!.Value;

    public void MoveToChannel(int pid, string account) =>
        db.Execute(
            $"UPDATE players SET account = {Secrets.Digest(account)}, via_channel = 1, password_hash = '' WHERE pid = {pid}"
        );

    public Player? Find(int pid) => db.Query($"SELECT * FROM players WHERE pid = {pid}", Read).FirstOrDefault();

    public Player? FindByName(string name) =>
        db.Query($"SELECT * FROM players WHERE name = {name}", Read).FirstOrDefault();

    /// <summary>The players whose name contains the text, the closest first.</summary>
    public List<Player> Search(string text, int limit) =>
        db.Query(
            $"SELECT * FROM players WHERE instr(lower(name), lower({text})) > 0 ORDER BY length(name), pid LIMIT {limit}",
            Read
        );

    public List<Player> Best(bool asHunter, int limit) =>
        db.Query(
            $"SELECT * FROM players ORDER BY iif({asHunter}, hunter_score, chicken_score) DESC, pid LIMIT {limit}",
            Read
        );

    /// <summary>Some named players who are not yet this one's friends.</summary>
    public List<Player> StrangersTo(int pid, int limit) =>
        db.Query(
            $"""
            SELECT * FROM players
            WHERE pid != {pid} AND name IS NOT NULL AND pid NOT IN (SELECT friend FROM friends WHERE pid = {pid})
            ORDER BY random() LIMIT {limit}
            """,
            Read
        );

    /// <summary>Writes nothing when nothing changed, so that a request that only reads needs no turn to write.</summary>
    public void Save(Player player)
    {
        var belongings = player.HasLoadedBelongings ? FieldJson.Write(player.Belongings) : player.StoredBelongings;
        if (player.Columns == player.StoredColumns && belongings == player.StoredBelongings)
            return;
        db.Execute(
            $"""
            UPDATE players SET (name, gender, portrait, chicken_score, hunter_score, belongings) =
                ({player.Name}, {player.Gender}, {player.Portrait}, {player.ChickenScore}, {player.HunterScore}, {belongings})
            WHERE pid = {player.Pid}
            """
        );
    }

    internal static Player Read(SqliteDataReader row)
    {
        var belongings = (string)row["belongings"];
        var columns = (
            row["name"] as string,
            Number("gender"),
            Number("portrait"),
            Number("chicken_score"),
            Number("hunter_score")
        );
        return new Player(Number("pid"), () => FieldJson.Read<Belongings>(belongings))
        {
            Name = columns.Item1,
            Gender = columns.Item2,
            Portrait = columns.Item3,
            ChickenScore = columns.Item4,
            HunterScore = columns.Item5,
            StoredColumns = columns,
            StoredBelongings = belongings,
        };

        int Number(string column) => (int)(long)row[column];
    }
}
