/*
 * Holds each program's settings and converts them to and from one comma-separated line. The timed
 * program's line begins with the two fields that both share, so its methods call the base ones and
 * go on from field 2. Writing and reading must keep the same order of fields.
 */
namespace Plucky.Game;

public static partial class LoginRewardBook
{
    /// <summary>A program's version and switch.</summary>
    public class LoginRewardCfg
    {
        public int version;

        /// <summary>1 while the program is on.</summary>
        public byte enable;

        /// <summary>Whether the text read last changed the version.</summary>
        public bool isObslate;

        public virtual string Seriliza() => $"{version},{enable}";

        public virtual void Deserializa(string text)
        {
            var fields = text.Split(',');
            // Kept for the comparison below: going from version 5 to 6 sets isObslate, and reading
            // 6 again clears it.
            var previous = version;
            version = TextForm.ParseOrZero<int>(fields[0]);
            enable = TextForm.ParseOrZero<byte>(fields[1]);
            isObslate = version != previous;
        }
    }

    /// <summary>The time-limited program's window, length and name.</summary>
    public sealed class TimeLRConfig : LoginRewardCfg
    {
        public DateTime dt1 = Time.Now;
        public DateTime dt2 = Time.Now;
        public byte nLoginDay;
        public string name = "";

        public override string Seriliza() =>
            $"{base.Seriliza()},{DateTime2String(dt1)},{DateTime2String(dt2)},{nLoginDay},{name}";

        public override void Deserializa(string text)
        {
            base.Deserializa(text);
            var fields = text.Split(',');
            dt1 = String2DateTime(fields[2]);
            dt2 = String2DateTime(fields[3]);
            nLoginDay = TextForm.ParseOrZero<byte>(fields[4]);
            // Only the text up to the next comma arrives here, so a name must not contain one.
            name = fields[5];
        }
    }
}
