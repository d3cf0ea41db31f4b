/*
 * Stores each letter whole as serialized text, beside the id and the pid that the queries need as
 * columns. Send writes the letter before its id exists, and Of puts the id in when it reads the
 * row back.
 */
namespace Plucky.StandIns;

/// <summary>The mail that waits for its players. Once collected, a mail is the device's to keep.</summary>
public sealed class MailTable(Database db)
{
    /// <summary>
    /// AUTOINCREMENT never reuses an id, so a late Remove cannot hit a newer mail.
    /// </summary>
    internal const string Schema = """
        CREATE TABLE IF NOT EXISTS mail (
            id INTEGER PRIMARY KEY AUTOINCREMENT, pid INTEGER NOT NULL REFERENCES players, letter TEXT NOT NULL);
        """;

    public void Send(int pid, string subject, string body, params T_MailBox.Attachment[] attachments)
    {
        var letter = new T_MailBox
        {
            PID = pid,
            Subject = subject,
            Body = body,
            Atts = attachments,
            CreateTime = Time.Now,
        };
        db.Execute($"INSERT INTO mail (pid, letter) VALUES ({pid}, {FieldJson.Write(letter)})");
    }

    /// <summary>
    /// Newest first, since ids only grow; an empty list when nothing waits.
    /// </summary>
    public List<T_MailBox> Of(int pid) =>
        db.Query(
            $"SELECT id, letter FROM mail WHERE pid = {pid} ORDER BY id DESC",
            row =>
            {
                var letter = FieldJson.Read<T_MailBox>(row.GetString(1));
                // The stored text lacks the row's id, which Remove needs later.
                letter.ID = row.GetInt32(0);
                return letter;
            }
        );

    public void Remove(int id) => db.Execute($"DELETE FROM mail WHERE id = {id}");
}
