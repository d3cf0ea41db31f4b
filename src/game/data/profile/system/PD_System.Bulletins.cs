namespace Plucky.Game;

public sealed partial class PD_System
{
    private const int NoPicture = -1;

    private readonly List<BulletinInfo> gameBulletin = [];
    private readonly List<LiveLookInfo> list_liveLook = [];
    private bool faceImageIsLoad;

    /// <summary>The id of the bulletins' picture; -1 for none.</summary>
    public int faceImageId { get; private set; } = NoPicture;

    public List<BulletinInfo> GetGameBulletin() => gameBulletin;

    public bool GetFaceImageState() => faceImageIsLoad && faceImageId != NoPicture;

    public List<LiveLookInfo> GetLiveLook() => list_liveLook;

    /// <summary>Loads the bulletins and their picture. Without a server there are none, and no call back.</summary>
    public void Net_GetGameBulletin(Action res)
    {
        faceImageId = NoPicture;
        client?.ReadAnn(announcements =>
        {
            if (announcements is [.., var last])
            {
                gameBulletin.Clear();
                gameBulletin.AddRange(announcements.Select(BulletinInfo.Of));
                faceImageId = last.PicID;
            }

            if (faceImageId == NoPicture)
                res();
            else
                LoadFaceImage(client, faceImageId, res);
        });
    }

    /// <summary>Gives the links known now; with a server, <paramref name="res"/> gets the fresh ones later.</summary>
    public List<LiveLookInfo> Net_GetLiveLook(Action<List<LiveLookInfo>> res)
    {
        client?.GetLiveStreamingAddress(streams =>
        {
            if (streams != null)
            {
                list_liveLook.Clear();
                list_liveLook.AddRange(
                    streams.Select(stream => new LiveLookInfo(stream.Description ?? "", stream.Address ?? ""))
                );
            }
            res(list_liveLook);
        });
        return list_liveLook;
    }

    private void LoadFaceImage(DBClient server, int id, Action done)
    {
        faceImageIsLoad = PD_FaceImage.Instance.CheakImage(id, PD_FaceImage.FileType.face);
        if (faceImageIsLoad)
        {
            done();
            return;
        }

        server.ReadFirstPage(
            new FirstPage { PicID = id },
            page =>
            {
                // A picture that cannot be stored must not hold up the sign-in.
                if (PD_FaceImage.Decode(page) is { } picture)
                    faceImageIsLoad = Log.Guard(
                        () => PD_FaceImage.Instance.SaveImageToLocal(id, picture, PD_FaceImage.FileType.face),
                        this
                    );
                done();
            }
        );
    }

    /// <summary>A bulletin; its title is the first line of its text.</summary>
    public readonly record struct BulletinInfo(string title, string createTime, string info)
    {
        internal static BulletinInfo Of(Announcement news) =>
            new(news.Content.Split('\n')[0], news.CreateTM.ToString("yyyy-MM-dd"), news.Content);
    }

    /// <summary>A link to a live stream.</summary>
    public readonly record struct LiveLookInfo(string liveName, string url);
}
