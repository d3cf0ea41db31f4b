/*
 * Turns bulletins into bytes and back, singly or as a counted array. ReadOne takes the values in
 * the order in which its initializers are written, so that order must match the one in Serialize:
 * Content, CreateTM, PicID.
 */
namespace Plucky.Game;

/// <summary>One bulletin. Unlike the other records it travels as bytes, not as text.</summary>
public sealed class Announcement : BaseInfo
{
    public string Content = "";
    public DateTime CreateTM;
    public int PicID;

    public static Announcement[] DeserializeArray(byte[] data) => new PayloadReader(data).Counted(ReadOne);

    public static Announcement Deserialize(byte[] data) => ReadOne(new PayloadReader(data));

    public override byte[] Serialize() => new PayloadWriter().SizedText(Content).Date(CreateTM).Int32(PicID);

    private static Announcement ReadOne(PayloadReader payload) =>
        new()
        {
            Content = payload.SizedText(),
            CreateTM = payload.Date(),
            PicID = payload.Int32(),
        };
}
