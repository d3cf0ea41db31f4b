namespace Plucky.StandIns.Tests;

public sealed class DatabaseTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task ReadsGoBesideWritesAndAWriteThatThrowsTakesBackOnlyItself()
    {
        using var folder = new TempFolder();
        using var db = new Database(Path.Combine(folder.Path, "test.db"), "CREATE TABLE IF NOT EXISTS t (n INTEGER);");
        using var release = new ManualResetEventSlim();
        var held = db.Write(() =>
        {
            db.Execute($"INSERT INTO t VALUES (0)");
            return release.Wait(Patience);
        });

        // The writer is busy, and a read still sees the last commit.
        Assert.Equal(0, await db.Read(() => db.Number($"SELECT count(*) FROM t")).WaitAsync(Patience));
        var writes = Enumerable
            .Range(1, 50)
            .Select(n =>
                db.Write(() =>
                {
                    db.Execute($"INSERT INTO t VALUES ({n})");
                    return n == 30 ? throw new InvalidDataException() : n;
                })
            )
            .ToList();
        release.Set();
        Assert.True(await held);
        await Assert.ThrowsAsync<InvalidDataException>(() => writes[29]);
        Assert.Equal(50 * 51 / 2 - 30, (await Task.WhenAll(writes.Where((_, i) => i != 29))).Sum());

        Assert.Equal(50, await db.Read(() => db.Number($"SELECT count(*) FROM t")));
        Assert.Equal(0, await db.Read(() => db.Number($"SELECT count(*) FROM t WHERE n = 30")));
        await Assert.ThrowsAsync<WriteNeededException>(() => db.Read(() => db.Execute($"DELETE FROM t")));
        await Assert.ThrowsAsync<WriteNeededException>(() =>
            db.Read(() => db.Number($"INSERT INTO t VALUES (99) RETURNING n"))
        );
        Assert.Equal(50, db.Transact(() => db.Number($"SELECT count(*) FROM t")));
    }
}
