/*
 * Sends box, item, progress, picture and sign-in requests with fixed arguments and logs what their
 * callbacks get. Plain texts and numbers go to the shared LogText and LogNumber, while records get
 * a callback that allows for null. Two tests do more than that: ReadFirstPageTest changes an image
 * in the scene, and WechatSigUpTest has to get a login before it can send its request.
 */
namespace Plucky.Game;

// The request tests of boxes, items, progress, pictures and channel sign-in.
public sealed partial class DBClient
{
    /// <summary>The tag of the scene's image that shows the downloaded picture.</summary>
    public const string FirstPageTestTag = "FirstPageTest";

    /// <summary>
    /// Several tests pass this same array, so code that wrote into it would change what the later
    /// tests send.
    /// </summary>
    private static readonly byte[] FirstSlot = [0];
    private static readonly byte[] FirstBoxOfFirstSlot = [0, 0];

    public void CheckDailiBoxTest() =>
        CheckDailiBox(FirstSlot, static boxes => Log.Info(boxes?.ToString() ?? NoRecord));

    public void AddDailyBoxTest() => AddDailyBox(FirstSlot, LogText);

    public void OpenDailyBoxTest() => OpenDailyBox(FirstSlot, LogText);

    public void CreateTreasureTest() => CreateTreasure([], static (type, slot) => Log.Info($"{type},{slot}"));

    /// <summary>Logs only the type of the record, which says whether one came.</summary>
    public void LoadMyTreasureTest() =>
        LoadMyTreasure(static boxes => Log.Info(boxes?.GetType().ToString() ?? NoRecord));

    public void OpenBoxByDTTest() =>
        OpenBoxByDT(FirstBoxOfFirstSlot, static opened => Log.Info(opened?.GetType().ToString() ?? NoRecord));

    /// <summary>
    /// Null is checked first because Error can only be read from a record that came.
    /// </summary>
    public void OpenBoxByTokenTest() =>
        OpenBoxByToken(
            FirstBoxOfFirstSlot,
            100,
            static opened => Log.Info(opened is null ? "OpenBoxByToken return value is NULL" : opened.Error)
        );

    public void TruboBoxTest() => TruboBox(FirstSlot, static (result, _) => Log.Info(result));

    public void BeginUnlockTest() => BeginUnlock(FirstSlot, static (result, _) => Log.Info(result));

    /// <summary>Only reads the stored progress; the name is older than that.</summary>
    public void UpdateTutorialProgressTest() => GetTutorialProgress(LogNumber);

    public void RecommandFirendsTest() => RecommandFirends(LogText);

    public void UpdateItemTest() => UpdateItem(new ItemInfo { ItemId = 2, Qty = 10 }, LogNumber);

    public void LoadItemListTest() => LoadItemList(LogText);

    /// <summary>
    /// Asks for the item id that UpdateItemTest sets, so running it after that test shows whether
    /// the quantity was kept.
    /// </summary>
    public void LoadItemTest() => LoadItem(2, LogNumber);

    public void UpdateCharAdvDataTest() =>
        UpdateCharAdvData(
            new CharAdvInfo
            {
                PId = 1,
                CharID = 1,
                Exp = 10,
            },
            LogText
        );

    /// <summary>
    /// The list pattern fails for null and for an empty list alike, so both log NoRecord. Of
    /// several records only the first is logged.
    /// </summary>
    public void GetCharAdvDataTest() =>
        GetCharAdvData(
            new CharAdvInfo { PId = 1, CharID = -1 },
            static records => Log.Info(records is [var first, ..] ? TextRecord(first) : NoRecord)
        );

    /// <summary>Shows the picture on the scene's image tagged <see cref="FirstPageTestTag"/>, at its own size.</summary>
    public void ReadFirstPageTest() =>
        ReadFirstPage(
            new FirstPage { PicID = 9 },
            static page =>
            {
                // Missing data, empty data and bytes that do not decode as a PNG all end here, so
                // the code below has a picture to work with.
                if (page.PicData is not { Length: > 0 } data || Picture.FromPng(data) is not { } picture)
                {
                    Log.Info(NoRecord);
                    return;
                }
                // Without a tagged image in the scene the test ends with no log line, even though
                // the picture came.
                if (Scenes.FindByTag(FirstPageTestTag) is not { } shown)
                    return;
                // The sprite is named after the id in the reply, so picture 9 becomes
                // "FirstPage9".
                shown.Require<Image>().Sprite = Sprite.From(picture, $"FirstPage{page.PicID}");
                shown.Require<UiRect>().Size = new Vector2(picture.Width, picture.Height);
            }
        );

    /// <summary>
    /// The sign-up is nested in the login callback because its account and session exist only then.
    /// A null in either is sent as an empty string.
    /// </summary>
    public void WechatSigUpTest() =>
        OrvelLoginManager.Instance.GetLoginInfo(
            LoginType.WeChat,
            login =>
                WechatSignUp(
                    login.account ?? "",
                    PlayerData.Manager.Instance.GetDeviceId(false),
                    login.session ?? "",
                    false,
                    LogText
                )
        );
}
