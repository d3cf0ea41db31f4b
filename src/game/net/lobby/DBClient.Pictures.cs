namespace Plucky.Game;

// Pictures, which are too big for a frame and come in numbered pieces.
public sealed partial class DBClient
{
    public const int NoPicture = -1;

    private readonly HeldSlot<FirstPageReceivedInfo> fpri = new(
        DBMsgType.ReadFirstPageReq,
        DBMsgType.ReadFirstPageRes,
        (piece, picture) => picture.Take(piece)
    )
    {
        IsComplete = picture => picture.IsComplete,
    };

    /// <param name="callback">Gets <paramref name="firPic"/> back, filled if the whole picture came.</param>
    public void ReadFirstPage(FirstPage firPic, Action<FirstPage> callback)
    {
        fpri.Held = new FirstPageReceivedInfo(firPic);
        Ask(fpri, Payload.Int32(firPic.PicID), picture => callback(picture.Page));
    }

    /// <summary>Gathers the pieces of one picture.</summary>
    private sealed class FirstPageReceivedInfo(FirstPage page)
    {
        private readonly int PicID = page.PicID;
        private readonly SortedDictionary<int, byte[]> Datas = [];

        public FirstPage Page => page;
        public bool IsComplete { get; private set; }

        public FirstPageReceivedInfo Take(PayloadReader piece)
        {
            var id = piece.Int32();
            IsComplete |= id == NoPicture;
            // Pieces of a picture that was asked for earlier may still be on their way.
            if (IsComplete || id != PicID)
                return this;

            var sendCount = piece.Int32();
            Datas.TryAdd(piece.Int32(), piece.Rest());
            IsComplete = Datas.Count == sendCount;
            if (IsComplete)
                page.PicData = [.. Datas.Values.SelectMany(bytes => bytes)];
            return this;
        }
    }
}
