using System.Collections.Concurrent;
using Microsoft.Data.Sqlite;

namespace Plucky.StandIns;

/// <summary>
/// One SQLite file. Statements are written as interpolated strings, and every hole is bound as a parameter.
/// Writes take turns on one thread of their own, which commits those that wait together with one sync of the disk;
/// reads run on threads of their own beside them, each on a snapshot. Nobody else's thread ever waits on the disk
/// unless it asks to.
/// </summary>
public sealed class Database : IDisposable
{
    /// <summary>Reads need no turn, so a few threads keep up with many clients; each holds a connection.</summary>
    private const int ReaderThreads = 4;

    /// <summary>Bounds the wait of the first write of a batch for the last one.</summary>
    private const int MostWritesInOneCommit = 500;

    /// <summary>The statement that SQLite refuses on a connection that may only read.</summary>
    private const int ReadOnlyError = 8;

    [ThreadStatic]
    private static Worker? current;

    private readonly BlockingCollection<Job> writes = [];
    private readonly BlockingCollection<Job> reads = [];
    private readonly List<Thread> threads = [];

    public Database(string path, string schema)
    {
        // Made here first, so that it is the owner's alone; SQLite gives its side files the same rights.
        if (!File.Exists(path))
            DataFolder.OpenPrivate(path, FileMode.OpenOrCreate).Dispose();

        var writer = new Worker(this, Open(path), mayWrite: true);
        // What is deleted or overwritten is zeroed too, so that no old secret lingers in the file's free space.
        writer.Run(
            $"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON; PRAGMA secure_delete = ON; {schema}"
        );
        Start(() => Write(writer), "Database writer");
        for (var i = 0; i < ReaderThreads; i++)
        {
            var reader = new Worker(this, Open(path), mayWrite: false);
            reader.Run("PRAGMA query_only = ON; PRAGMA foreign_keys = ON;");
            Start(() => Read(reader), "Database reader");
        }
    }

    /// <summary>
    /// Does the work alone and returns once it is on the disk. If it throws, none of it has happened. Inside other
    /// work it joins that work's transaction.
    /// </summary>
    public T Transact<T>(Func<T> work) => Mine is not null ? work() : Write(work).GetAwaiter().GetResult();

    public void Transact(Action work) => Transact(() => Done(work));

    /// <summary>Like <see cref="Transact{T}"/>, but the caller's thread waits for nothing.</summary>
    public Task<T> Write<T>(Func<T> work) => Mine is { MayWrite: true } ? Task.FromResult(work()) : Queue(writes, work);

    /// <summary>
    /// Does work that only reads, on a snapshot of the last commit, beside the writes. Work that tries to change
    /// anything fails with <see cref="WriteNeededException"/>, having changed nothing.
    /// </summary>
    public Task<T> Read<T>(Func<T> work) => Mine is not null ? Task.FromResult(work()) : Queue(reads, work);

    /// <summary>Returns how many rows changed.</summary>
    public int Execute(FormattableString sql)
    {
        if (!Current.MayWrite)
            throw new WriteNeededException();
        using var command = Prepare(sql);
        return command.ExecuteNonQuery();
    }

    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> read)
    {
        try
        {
            using var command = Prepare(sql);
            using var row = command.ExecuteReader();
            var rows = new List<T>();
            while (row.Read())
                rows.Add(read(row));
            return rows;
        }
        catch (SqliteException error) when (error.SqliteErrorCode == ReadOnlyError && !Current.MayWrite)
        {
            throw new WriteNeededException();
        }
    }

    /// <summary>The number in the first row, if there is a row.</summary>
    public int? Number(FormattableString sql) => Query(sql, row => (int?)row.GetInt32(0)).FirstOrDefault();

    /// <summary>Finishes the work that was given, then closes the file.</summary>
    public void Dispose()
    {
        writes.CompleteAdding();
        reads.CompleteAdding();
        threads.ForEach(thread => thread.Join());
    }

    private Worker Current =>
        Mine ?? throw new InvalidOperationException("The tables are only used inside a transaction.");

    /// <summary>
    /// The worker of this file whose thread this is. Work on one file may use another, whose statements must then go to
    /// that file's own threads, not to the connection at hand.
    /// </summary>
    private Worker? Mine => current?.Owner == this ? current : null;

    private static bool Done(Action work)
    {
        work();
        return true;
    }

    private static SqliteConnection Open(string path)
    {
        var connection = new SqliteConnection(
            new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString()
        );
        connection.Open();
        return connection;
    }

    private static Task<T> Queue<T>(BlockingCollection<Job> queue, Func<T> work)
    {
        var job = new Job<T>(work);
        queue.Add(job);
        return job.Done;
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = Current.Connection.CreateCommand();
        var names = sql.GetArguments()
            .Select((value, i) => command.Parameters.AddWithValue($"$p{i}", value ?? DBNull.Value).ParameterName);
        command.CommandText = string.Format(sql.Format, [.. names]);
        return command;
    }

    private void Start(Action loop, string name)
    {
        var thread = new Thread(() => loop()) { IsBackground = true, Name = name };
        threads.Add(thread);
        thread.Start();
    }

    /// <summary>Each job in a savepoint of its own, so that one that throws takes back only itself.</summary>
    private void Write(Worker writer)
    {
        current = writer;
        using var _ = writer.Connection;
        foreach (var first in writes.GetConsumingEnumerable())
        {
            var batch = new List<Job> { first };
            while (batch.Count < MostWritesInOneCommit && writes.TryTake(out var next))
                batch.Add(next);
            try
            {
                writer.Run("BEGIN IMMEDIATE");
                foreach (var job in batch)
                {
                    writer.Run("SAVEPOINT job");
                    if (!job.Run())
                        writer.Run("ROLLBACK TO job");
                    writer.Run("RELEASE job");
                }
                writer.Run("COMMIT");
            }
            catch (SqliteException error)
            {
                writer.RollBack();
                batch.ForEach(job => job.Fail(error));
            }
            batch.ForEach(job => job.Finish());
        }
    }

    private void Read(Worker reader)
    {
        current = reader;
        using var _ = reader.Connection;
        foreach (var job in reads.GetConsumingEnumerable())
        {
            try
            {
                reader.Run("BEGIN");
                job.Run();
            }
            catch (SqliteException error)
            {
                job.Fail(error);
            }
            reader.RollBack();
            job.Finish();
        }
    }

    private sealed class Worker(Database owner, SqliteConnection connection, bool mayWrite)
    {
        public Database Owner => owner;

        public SqliteConnection Connection => connection;

        public bool MayWrite => mayWrite;

        public void Run(string sql)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            command.ExecuteNonQuery();
        }

        /// <summary>Ends whatever transaction is open; there may be none.</summary>
        public void RollBack()
        {
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Run("ROLLBACK");
        }
    }

    private abstract class Job
    {
        /// <summary>False when the work threw.</summary>
        public abstract bool Run();

        public abstract void Fail(Exception error);

        /// <summary>Tells the caller, once the commit is behind us.</summary>
        public abstract void Finish();
    }

    private sealed class Job<T>(Func<T> work) : Job
    {
        private readonly TaskCompletionSource<T> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private T result = default!;
        private Exception? error;

        public Task<T> Done => done.Task;

        public override bool Run()
        {
            try
            {
                result = work();
                return true;
            }
            catch (Exception thrown)
            {
                error = thrown;
                return false;
            }
        }

        public override void Fail(Exception error) => this.error ??= error;

        public override void Finish()
        {
            if (error is null)
                done.SetResult(result);
            else
                done.SetException(error);
        }
    }
}

/// <summary>Work that was given as a read tried to change the database; it has changed nothing.</summary>
public sealed class WriteNeededException() : InvalidOperationException("This work has to be done as a write.");
