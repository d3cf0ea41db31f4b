namespace Plucky.Game;

/// <summary>One mail as the account server sends it.</summary>
public sealed class T_MailBox
{
    private const int AttachmentSize = 3 * sizeof(int);

    public int ID;
    public int PID;
    public string Subject = "";
    public string Body = "";
    public Attachment[] Atts = [];
    public DateTime CreateTime;

    /// <summary>Throws <see cref="InvalidDataException"/> when the bytes end too soon or the time is no date.</summary>
    public void Deserialize(byte[] bytes)
    {
        var payload = new PayloadReader(bytes);
        (ID, PID) = (payload.Int32(), payload.Int32());
        (Subject, Body, CreateTime) = (payload.SizedText(), payload.SizedText(), payload.Date());
        Atts =
        [
            .. payload.Entries(
                AttachmentSize,
                entry => new Attachment
                {
                    AttType = entry.Int32(),
                    AttID = entry.Int32(),
                    AttQty = entry.Int32(),
                }
            ),
        ];
    }

    public byte[] Serialize() =>
        new PayloadWriter()
            .Int32(ID)
            .Int32(PID)
            .SizedText(Subject)
            .SizedText(Body)
            .Date(CreateTime)
            .Each(Atts, (to, attachment) => to.Bytes(attachment.Data));

    /// <summary>One reward that comes with a mail.</summary>
    public sealed class Attachment
    {
        /// <summary>1 a skin, 2 a power clip, anything else a currency.</summary>
        public int AttType;
        public int AttID;
        public int AttQty;

        public byte[] Data => new PayloadWriter().Int32(AttType).Int32(AttID).Int32(AttQty);

        public override string ToString() => $"{AttType} {AttID} {AttQty}";
    }
}
