/*
 * Serves pictures from PNG files and fetches the missing ones from the server. GetLoadImage
 * answers from the file or puts the id into list_loadingImage, and LoadNext requests the head of
 * that list through Net_LoadImage. When a picture arrives it is saved, announced through
 * OnLoadedImage and taken off the list, and the next request starts. loadingImage holds the id
 * under way, or None, and keeps the queue to one request at a time. The id alone decides the kind
 * of picture.
 */
namespace Plucky.Game;

/// <summary>Fetches pictures from the account server one at a time, and keeps them as files.</summary>
public sealed class PD_FaceImage : Component
{
    private const string filePath = "FaceImage";
    private const int FirstActivityId = 100;
    private const int FaceIds = 10;
    private const int ActivitiesKept = 3;
    private const int None = -1;

    /// <summary>An answer this short is the server saying that it has no such picture.</summary>
    private const int LongestNonPicture = 100;

    /// <summary>
    /// Indexed by FileType, so the order must match the enum: faces first, then activities.
    /// </summary>
    private static readonly (int Width, int Height)[] imageV2 = [(1280, 720), (1150, 520)];
    private static PD_FaceImage? instance;

    private readonly List<int> list_loadingImage = [];
    private DBClient? client;
    private string fullPath = "";
    private int loadingImage = None;

    public event Action<LoadImageInfo>? OnLoadedImage;

    /// <summary>A face is the bulletin's picture; activities belong to the time-limited login rewards.</summary>
    public enum FileType
    {
        face,
        activity,
    }

    public static PD_FaceImage Instance =>
        instance.Exists() ? instance : instance = new SceneObject("PD_FaceImage").Add<PD_FaceImage>();

    public string GetImageType(FileType ft) => ft == FileType.activity ? "/Activity_" : "/FaceImage_";

    public bool CheakImage(int id, FileType ft) => File.Exists(FileOf(id, ft));

    /// <summary>The stored picture; a blank one of the kind's size when the file does not decode.</summary>
    public Picture LoadLocalImage(int id, FileType ft) =>
        Picture.FromPng(File.ReadAllBytes(FileOf(id, ft)))
        ?? new Picture(imageV2[(int)ft].Width, imageV2[(int)ft].Height);

    public void SaveImageToLocal(int id, Picture texture, FileType ft)
    {
        // The new file is written before the outdated ones go, so a failed write costs no stored
        // picture.
        DataFolder.WriteBytes(FileOf(id, ft), texture.ToPng());
        foreach (var outdated in OutdatedBy(id, ft))
            DelateImageLocal(outdated, ft);
    }

    /// <summary>
    /// File.Delete does nothing when the file is missing, so outdated ids can be passed without a
    /// check.
    /// </summary>
    public void DelateImageLocal(int id, FileType ft) => File.Delete(FileOf(id, ft));

    /// <summary>The picture if it is stored. Otherwise null, and <see cref="OnLoadedImage"/> brings it later.</summary>
    public Sprite? GetLoadImage(int index)
    {
        // Without a client even a stored picture is not returned.
        if (client == null)
            return null;
        // A stored picture is announced too, so listeners hear of it before the caller gets the
        // return value.
        if (CheakImage(index, KindOf(index)))
            return Announce(index, LoadLocalImage(index, KindOf(index)));

        // An id stays listed until its picture is saved, so asking again meanwhile sends no second
        // request.
        if (!list_loadingImage.Contains(index))
        {
            list_loadingImage.Add(index);
            LoadNext();
        }
        return null;
    }

    public void Net_LoadImage(int index)
    {
        // Set before the request, so that LoadNext holds back other ids until the answer is in.
        loadingImage = index;
        client?.ReadFirstPage(
            new FirstPage { PicID = index },
            page =>
            {
                loadingImage = None;
                if (Decode(page) is not { } picture)
                    return;
                SaveImageToLocal(index, picture, KindOf(index));
                Announce(index, picture);
                list_loadingImage.Remove(index);
                LoadNext();
            }
        );
    }

    /// <summary>
    /// Null comes back for a missing page, for missing data, for data of up to 100 bytes and for
    /// data that does not decode; 101 bytes is the least that is tried.
    /// </summary>
    internal static Picture? Decode(FirstPage? page) =>
        page?.PicData is { Length: > LongestNonPicture } data ? Picture.FromPng(data) : null;

    protected override void OnCreate()
    {
        client = Scenes.Find<DBClient>();
        fullPath = DataFolder.PathOf(filePath);
        DataFolder.CreateFolder(fullPath);
    }

    /// <summary>
    /// Ids up to 99 are faces, and from 100 on they are activities.
    /// </summary>
    private static FileType KindOf(int id) => id >= FirstActivityId ? FileType.activity : FileType.face;

    /// <summary>
    /// Lists the ids whose files a newly saved picture replaces. Saving activity 103 drops 100,
    /// which leaves 101 to 103. Saving face 4 keeps 4 and 3 and drops the other eight ids from 0 to
    /// 9.
    /// </summary>
    private static IEnumerable<int> OutdatedBy(int id, FileType ft)
    {
        if (ft == FileType.activity)
            return id >= ActivitiesKept ? [id - ActivitiesKept] : [];
        return id == 0 ? [FaceIds - 1] : Enumerable.Range(0, FaceIds).Except([id, id - 1]);
    }

    /// <summary>
    /// The type's part brings its own slash, so activity 103 becomes "/Activity_103.png" below
    /// fullPath.
    /// </summary>
    private string FileOf(int id, FileType ft) => $"{fullPath}{GetImageType(ft)}{id}.png";

    private Sprite Announce(int id, Picture picture)
    {
        var sprite = Sprite.From(picture);
        OnLoadedImage?.Invoke(new LoadImageInfo(id, sprite));
        return sprite;
    }

    private void LoadNext()
    {
        if (loadingImage == None && list_loadingImage.Count > 0)
            Net_LoadImage(list_loadingImage[0]);
    }

    /// <summary>A picture that has become available.</summary>
    public readonly record struct LoadImageInfo(int index, Sprite spr);
}
