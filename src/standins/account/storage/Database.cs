using Microsoft.Data.Sqlite;

namespace Plucky.StandIns;

/// <summary>One SQLite file. Statements are written as interpolated strings, and every hole is bound as a parameter.</summary>
public sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly Lock turn = new();

    public Database(string path, string schema)
    {
        // Made here first, so that it is the owner's alone; SQLite gives its side files the same rights.
        if (!File.Exists(path))
            DataFolder.OpenPrivate(path, FileMode.OpenOrCreate).Dispose();
        connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        connection.Open();

        using var setUp = connection.CreateCommand();
        setUp.CommandText = $"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; {schema}";
        setUp.ExecuteNonQuery();
    }

    /// <summary>Does the work alone and returns once it is on the disk. If it throws, none of it has happened.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    /// <summary>Returns how many rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        using var command = Prepare(sql);
        using var row = command.ExecuteReader();
        var rows = new List<T>();
        while (row.Read())
            rows.Add(read(row));
        return rows;
    }

    /// <summary>The number in the first row, if there is a row.</summary>
    public int? Number(FormattableString sql) => Query(sql, row => (int?)row.GetInt32(0)).FirstOrDefault();

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        var names = sql.GetArguments()
            .Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(sql.Format, [.. names]);
        return command;
    }
}
