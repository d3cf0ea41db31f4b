/*
 * Converts a mail between its fields and a flat run of bytes. Deserialize and Serialize have to
 * handle the fields in the same order, since nothing in the data names them. The attachments come
 * last and fill whatever is left.
 */
namespace Plucky.Game;

/// <summary>One mail in the binary form in which the account server sends it.</summary>
public sealed class T_MailBox
{
    public int ID;
    public int PID;
    public string? Subject;
    public string? Body;
    public Attachment[] Atts = [];
    public DateTime CreateTime;

    /// <summary>Throws when the bytes end too early or hold no valid date.</summary>
    public void Deserialize(byte[] bytes)
    {
        var reader = new PayloadReader(bytes);
        ID = reader.Int32();
        PID = reader.Int32();
        Subject = reader.SizedText();
        Body = reader.SizedText();
        CreateTime = reader.Date();
        // No count is sent, so it follows from the bytes left at 12 per attachment: 36 bytes give
        // 3. The division rounds down, leaving an incomplete tail unread.
        Atts = new Attachment[reader.Remaining / Attachment.Size];
        for (var i = 0; i < Atts.Length; i++)
            Atts[i] = new Attachment
            {
                AttType = reader.Int32(),
                AttID = reader.Int32(),
                AttQty = reader.Int32(),
            };
    }

    public byte[] Serialize() =>
        new PayloadWriter()
            .Int32(ID)
            .Int32(PID)
            .SizedText(Subject)
            .SizedText(Body)
            .Date(CreateTime)
            .Each(Atts, (to, attachment) => to.Bytes(attachment.Data));

    /// <summary>An attached reward.</summary>
    public sealed class Attachment
    {
        public const int Currency = 0;
        public const int Skin = 1;
        public const int PowerClip = 2;

        internal const int Size = 3 * sizeof(int);

        public int AttType;
        public int AttID;
        public int AttQty;

        /// <summary>
        /// Built anew on each access, in the order in which Deserialize reads the three numbers.
        /// </summary>
        public byte[] Data => new PayloadWriter().Int32(AttType).Int32(AttID).Int32(AttQty);

        public override string ToString() => $"{AttType} {AttID} {AttQty}";
    }
}
