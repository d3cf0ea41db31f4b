/*
 * Checks how an event logger keeps events across restarts with two files: a .log holding one event
 * per line, and a .commitlog of four-byte positions, each marking the end of a line that is dealt
 * with. A test calls Init, appends events and waits while the commit thread hands URLs to a
 * Handler, which records them instead of sending. A restart is a new logger on the same path. Use
 * closes each logger even when a check fails, and WaitFor polls because the commits happen on
 * another thread.
 */
using System.Buffers.Binary;
using System.Text;

namespace QOR.Tests;

public sealed class EventLoggerTests
{
    private const string Base = "http://127.0.0.1/e";

    [Fact]
    public void OnlyWhatWasNeverConfirmedIsSentAgainAfterARestart() =>
        Sandbox.Run(box =>
        {
            var path = DataFolder.PathOf("events");
            // The third event is submitted but its confirmation is held back, so it stays
            // uncommitted when the first logger closes.
            var first = new Handler { ConfirmsAtOnce = url => !url.Contains("n=3") };
            Use(
                new EventLogger(path, first),
                logger =>
                {
                    logger.Init(Base);
                    logger.Append(new Dictionary<string, string?> { ["n"] = "1", ["token"] = "tok-SECRET" });
                    logger.Append(new Dictionary<string, string?> { ["n"] = "2" });
                    logger.Append(new Dictionary<string, string?> { ["n"] = "3" });
                    // Closing earlier could stop the thread before the third event was submitted,
                    // and there would be no held confirmation to test.
                    WaitFor(() => first.Urls.Count == 3);
                }
            );
            // A confirmation that comes after the stop must not count.
            first.ConfirmHeld();

            var second = new Handler();
            Use(
                new EventLogger(path, second),
                logger =>
                {
                    logger.Init(Base);
                    // Two entries come from the first run and one from this one. Waiting for the
                    // URL alone would be too early, as the commit follows the confirmation.
                    WaitFor(() => CommitEntries(path).Length == 3);
                }
            );
            Assert.Equal([Base + "?n=1&token=tok-SECRET&", Base + "?n=2&", Base + "?n=3&"], first.Urls);
            Assert.Equal([Base + "?n=3&"], second.Urls);
            // The last position equals the log's length, which means that nothing is left to send.
            Assert.Equal(File.ReadAllBytes(path + ".log").Length, CommitEntries(path).Last());

            var third = new Handler();
            // With everything committed, Init sends nothing and empties both files.
            Use(new EventLogger(path, third), logger => logger.Init(Base));
            Assert.Empty(third.Urls);
            Assert.Equal(
                (0, 0),
                (File.ReadAllBytes(path + ".log").Length, File.ReadAllBytes(path + ".commitlog").Length)
            );
            // The token belongs in the URL and the event file, but must not show up in the
            // program's own log output.
            Assert.Empty(box.Lines("SECRET"));
        });

    [Fact]
    public void RecoveryCutsATornLastLineAndResumesBehindTheLastCompleteCommit() =>
        Sandbox.Run(box =>
        {
            var path = DataFolder.PathOf("events");
            string[] lines = ["{\"n\":\"1\"}\n", "{\"n\":\"2\"}\r\n", "\n", "{\"n\":\"3\"}\n"];
            // Positions count bytes from the start of the file, line ends included. The four lines
            // are 10, 11, 1 and 10 bytes long, which gives 10, 21, 22 and 32.
            var ends = lines.Select((_, i) => Encoding.UTF8.GetByteCount(string.Concat(lines.Take(i + 1)))).ToArray();
            File.WriteAllText(path + ".log", string.Concat(lines) + "{\"n\":\"4");
            // Two entries and a torn third: the second entry is what was committed.
            File.WriteAllBytes(path + ".commitlog", [.. Entry(ends[0]), .. Entry(ends[1]), 0xAA, 0xBB]);

            var handler = new Handler();
            Use(
                new EventLogger(path, handler),
                logger =>
                {
                    logger.Init(Base);
                    // The file starts with 10 bytes, two entries and two stray ones. It reaches
                    // exactly 12 only if the stray bytes are cut before the new entry is written.
                    WaitFor(() => new FileInfo(path + ".commitlog").Length == 12);
                }
            );
            Assert.Equal([Base + "?n=3&"], handler.Urls);
            Assert.Single(box.Lines("file corrupted"));
            Assert.Equal(string.Concat(lines), File.ReadAllText(path + ".log"));
            // The empty line gets no entry of its own; the position jumps from 21 to 32 with the
            // line after it.
            Assert.Equal([ends[0], ends[1], ends[3]], CommitEntries(path));
        });

    [Fact]
    public void EachEventIsOneTrimmedLineAndOnlyObjectsOfPlainValuesAreSent() =>
        Sandbox.Run(box =>
        {
            var path = DataFolder.PathOf("events");
            var handler = new Handler();
            Use(
                new EventLogger(path, handler),
                logger =>
                {
                    // The address already ends in a question mark, and the URLs below show that no
                    // second one is added.
                    logger.Init(Base + "?");
                    // Outer blanks go and each line break, \r\n included, becomes one space. With
                    // the two spaces of indentation that makes the three spaces expected in the
                    // file.
                    logger.Append("  {\n  \"z\": \"a b\",\r\n  \"a\": \"\",\n  \"é\": \"&=?\"\n}  ");
                    logger.Append("not json");
                    logger.Append("{\"nested\":{\"a\":\"1\"}}");
                    logger.Append("{\"n\":3,\"t\":true,\"x\":null}");
                    logger.Append("{}");
                    // Five commits but only three URLs: the text that is not JSON and the nested
                    // object are written and committed without being submitted, so they do not
                    // block the events behind them.
                    WaitFor(() => CommitEntries(path).Length == 5);
                }
            );
            Assert.Equal(
                [
                    """{   "z": "a b",   "a": "",   "é": "&=?" }""",
                    "not json",
                    """{"nested":{"a":"1"}}""",
                    """{"n":3,"t":true,"x":null}""",
                    "{}",
                ],
                File.ReadAllLines(path + ".log")
            );
            // Names and values are percent-encoded, null becomes an empty value, and each pair
            // ends in an ampersand. An empty object still gives a request.
            Assert.Equal([Base + "?z=a%20b&a=&%C3%A9=%26%3D%3F&", Base + "?n=3&t=true&x=&", Base + "?"], handler.Urls);
        });

    [Fact]
    public void AppendRefusesBeforeInitAndAfterCloseWithoutWriting() =>
        Sandbox.Run(box =>
        {
            var path = DataFolder.PathOf("events");
            var logger = new EventLogger(path, new Handler());
            Assert.Equal("must init first", Assert.Throws<EventLoggerException>(() => logger.Append("{}")).Message);
            logger.Init(Base);
            logger.Close();
            Assert.Equal("loggser stopped", Assert.Throws<EventLoggerException>(() => logger.Append("{}")).Message);
            // Init has created the log file, and neither refused append left a byte in it.
            Assert.Equal(0, new FileInfo(path + ".log").Length);
        });

    private static void Use(EventLogger logger, Action<EventLogger> use)
    {
        try
        {
            use(logger);
        }
        finally
        {
            logger.Close();
        }
    }

    private static void WaitFor(Func<bool> condition)
    {
        // The limit turns a stuck commit thread into a failed test instead of an endless wait.
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(20);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                throw new TimeoutException("The commit thread did not get there.");
            Thread.Sleep(5);
        }
    }

    private static byte[] Entry(int pos)
    {
        // Builds an entry in the file's byte order whatever the machine's own is; 21 becomes the
        // bytes 15 00 00 00 in hexadecimal.
        var entry = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(entry, pos);
        return entry;
    }

    private static int[] CommitEntries(string path)
    {
        // Sharing for reading and writing is needed because the logger may still have the file
        // open while a test polls it.
        using var stream = new FileStream(path + ".commitlog", FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // Rounds down to whole entries, so a file of 10 bytes is read as 8 and an unfinished entry
        // is left out.
        var bytes = new byte[stream.Length / 4 * 4];
        stream.ReadExactly(bytes);
        return [.. bytes.Chunk(4).Select(entry => BinaryPrimitives.ReadInt32LittleEndian(entry))];
    }

    /// <summary>Confirms what it is told to at once and holds the rest.</summary>
    private sealed class Handler : EventLogger.EventSubmmitHandler
    {
        /// <summary>
        /// Also serves as the lock for both lists, since the commit thread adds to them while the
        /// test thread reads.
        /// </summary>
        private readonly List<string> urls = [];
        private readonly List<Action> held = [];

        public Func<string, bool> ConfirmsAtOnce { get; init; } = _ => true;

        public List<string> Urls
        {
            get
            {
                // Returns a copy, so a caller can go through it while further URLs arrive.
                lock (urls)
                    return [.. urls];
            }
        }

        public void Submit(string message, Action done)
        {
            lock (urls)
            {
                urls.Add(message);
                if (!ConfirmsAtOnce(message))
                {
                    held.Add(done);
                    return;
                }
            }
            // Runs after the lock is released, so the logger's commit work never holds up a reader
            // of Urls.
            done();
        }

        public void ConfirmHeld()
        {
            // The actions stay in the list, so a second call would run them again.
            lock (urls)
                held.ForEach(done => done());
        }
    }
}
