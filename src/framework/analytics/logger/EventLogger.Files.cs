using System.Buffers.Binary;
using System.Text;

namespace QOR;

// The two files: the log of event lines, and the commit log of 32-bit offsets up to which delivery is confirmed.
public sealed partial class EventLogger
{
    private const int FirstReadBytes = 1024;
    private const int CommitEntryBytes = 4;

    /// <summary>Opens both files and queues the records behind the committed position; without any, starts both afresh.</summary>
    private void Recover()
    {
        commitLogFileStream = OpenCommitLogFileRW();
        var committed = MoveToLastCommited(commitLogFileStream);
        logFileStream = OpenLogFileRW();
        if (committed < logFileStream.Length)
        {
            logFileStream.Position = committed;
            var position = committed;
            while (ReadEventRecord(logFileStream) is { } record)
            {
                if (record.Message.Length > 0)
                    NeedCommitRecordsQueue.Enqueue(record);
                position = record.Pos;
            }
            if (position < logFileStream.Length)
            {
                EngineLog.Info("file corrupted");
                logFileStream.SetLength(position);
                logFileStream.Flush();
            }
            logFileStream.Position = logFileStream.Length;
            return;
        }
        logFileStream.Dispose();
        commitLogFileStream.Dispose();
        logFileStream = OpenLogFileRWTruncate();
        commitLogFileStream = OpenCommitLogFileRWTruncate();
    }

    /// <summary>
    /// The last complete entry, leaving the stream just behind it so that the next entry overwrites a torn tail. A log
    /// without a complete entry has committed nothing.
    /// </summary>
    private static long MoveToLastCommited(FileStream stream)
    {
        var last = stream.Length / CommitEntryBytes * CommitEntryBytes - CommitEntryBytes;
        if (last < 0)
        {
            stream.Position = 0;
            return 0;
        }
        stream.Position = last;
        Span<byte> entry = stackalloc byte[CommitEntryBytes];
        stream.ReadExactly(entry);
        return BinaryPrimitives.ReadInt32LittleEndian(entry);
    }

    private static void WriteCommited(FileStream stream, long pos)
    {
        Span<byte> entry = stackalloc byte[CommitEntryBytes];
        BinaryPrimitives.WriteInt32LittleEndian(entry, unchecked((int)pos));
        stream.Write(entry);
        stream.Flush();
    }

    private static EventRecord? ReadEventRecord(FileStream stream) =>
        ReadLine(stream) is { } line ? new EventRecord { Pos = stream.Position, Message = line } : null;

    /// <summary>The next line, trimmed, with the stream just behind its "\n"; null when no complete line is left.</summary>
    private static string? ReadLine(FileStream stream)
    {
        var start = stream.Position;
        for (var size = FirstReadBytes; ; size *= 2)
        {
            var buffer = new byte[size];
            var read = stream.ReadAtLeast(buffer, size, throwOnEndOfStream: false);
            var end = Array.IndexOf(buffer, (byte)'\n', 0, read);
            if (end >= 0)
            {
                stream.Position = start + end + 1;
                return Encoding.UTF8.GetString(buffer, 0, end + 1).Trim();
            }
            if (read < size)
                return null;
            stream.Position = start;
        }
    }

    private static long WriteLine(FileStream stream, string message)
    {
        stream.Write(Encoding.UTF8.GetBytes(message + "\n"));
        stream.Flush();
        return stream.Position;
    }

    private FileStream OpenLogFileRW() => OpenFileRW(logFilePath);

    private FileStream OpenCommitLogFileRW() => OpenFileRW(commitLogFilePath);

    private FileStream OpenLogFileRWTruncate() => OpenFileRWTruncate(logFilePath);

    private FileStream OpenCommitLogFileRWTruncate() => OpenFileRWTruncate(commitLogFilePath);

    private static FileStream OpenFileRW(string path) => Open(path, FileMode.OpenOrCreate);

    private static FileStream OpenFileRWTruncate(string path) => Open(path, FileMode.Create);

    /// <summary>Read-write, and private to the user when made.</summary>
    private static FileStream Open(string path, FileMode mode) =>
        DataFolder.OpenPrivate(path, mode, FileAccess.ReadWrite);
}
