/*
 * Stores bulletins as rows and reads them back as announcements. Both methods need to run inside
 * the database's work, and publishing needs a write.
 */
namespace Plucky.StandIns;

/// <summary>The bulletins, oldest first.</summary>
public sealed class BulletinTable(Database db)
{
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS bulletins (
            id INTEGER PRIMARY KEY, content TEXT NOT NULL, created INTEGER NOT NULL, picture INTEGER NOT NULL);
        """;

    /// <param name="content">Its first line is the title.</param>
    public void Publish(string content, int picture = DBClient.NoPicture) =>
        db.Execute(
            $"INSERT INTO bulletins (content, created, picture) VALUES ({content}, {Time.Now.Ticks}, {picture})"
        );

    /// <summary>
    /// Sorts by id, not by time, so a clock set back does not reorder bulletins. The time is
    /// rebuilt from the ticks that Publish stored, without a time zone kind.
    /// </summary>
    public List<Announcement> All() =>
        db.Query(
            $"SELECT content, created, picture FROM bulletins ORDER BY id",
            row => new Announcement
            {
                Content = row.GetString(0),
                CreateTM = new DateTime(row.GetInt64(1)),
                PicID = row.GetInt32(2),
            }
        );
}
