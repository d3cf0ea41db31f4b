/*
 * Holds one login program's record in memory with its file on disk. A server answer enters through
 * Adopt, which also marks the record loaded. In local play CheckLocally and ClaimLocally run the
 * record's own rules and write the file only when those answer Ok, and marking the record loaded
 * is left to the caller.
 */
namespace Plucky.Game;

public sealed partial class PD_LoginReward
{
    /// <summary>One program's record, its file, and whether it is still today's.</summary>
    private sealed class KeptRecord<T>
        where T : LoginReward, new()
    {
        private DateTime loadedAt;

        /// <summary>Always the same object, since the screens keep hold of it.</summary>
        public T Record { get; } = new();

        public RecordFile File { get; } = new($"{typeof(T).Name}.txt", () => new T().Serializa());

        public bool IsLoaded { get; set; }

        public void MarkLoaded() => (IsLoaded, loadedAt) = (true, Time.Now);

        /// <summary>
        /// Can only clear the flag: a record loaded at 23:59 on the 5th expires at 00:00 on the
        /// 6th, and one that is not loaded stays so.
        /// </summary>
        public void ExpireOnNewDate() => IsLoaded &= loadedAt.Date >= Time.Now.Date;

        public void Adopt(byte[] fromServer)
        {
            MarkLoaded();
            Record.CopySource(LoginReward.Deserialize<T>(fromServer));
            Log.Info(Record);
        }

        public string CheckLocally()
        {
            ReadFile();
            return SaveIfOk(Record.OnCheckState());
        }

        public string ClaimLocally(int day)
        {
            // Reading copies the file over the record, so a loaded record is claimed as it stands
            // in memory.
            if (!IsLoaded)
                ReadFile();
            return SaveIfOk(Record.OnGotReward(day, out _));
        }

        private void ReadFile() =>
            File.Read(text =>
            {
                Log.Info($"Load LocalFile:{File.Path}\r\n{text}");
                Record.CopySource(LoginReward.Deserialize<T>(text));
            });

        private string SaveIfOk(string result)
        {
            if (result != Ok)
                return result;
            var text = Record.Serializa();
            File.Write(text);
            Log.Info($"Save LocalFile:{File.Path}\r\n{text}");
            return result;
        }
    }
}
