namespace Plucky.StandIns;

/// <summary>The records of online matches, by room. A match that still runs has no results yet.</summary>
public sealed class MatchTable(Database db)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS matches (room INTEGER PRIMARY KEY AUTOINCREMENT, results TEXT);
        """;

    /// <summary>Returns a room number that no match has had before.</summary>
    public int Open() => db.Number($"INSERT INTO matches DEFAULT VALUES RETURNING room")!.Value;

    /// <summary>False when the room is unknown or was settled before.</summary>
    public bool Settle(int room, IReadOnlyList<PlayerSettlement> results) =>
        db.Execute($"UPDATE matches SET results = {FieldJson.Write(results)} WHERE room = {room} AND results IS NULL")
        > 0;

    /// <summary>An empty list while the match runs; null for an unknown room.</summary>
    public List<PlayerSettlement>? Results(int room) =>
        db.Query(
                $"SELECT results FROM matches WHERE room = {room}",
                row => row.IsDBNull(0) ? [] : FieldJson.Read<List<PlayerSettlement>>(row.GetString(0))
            )
            .FirstOrDefault();
}
