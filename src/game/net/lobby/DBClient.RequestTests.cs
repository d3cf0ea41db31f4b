/*
 * Sends account, score, skin, notice and friend requests and logs their answers, and holds the
 * constants and log callbacks that the tests share. Text and number answers go straight to LogText
 * or LogNumber; a record is unpacked in its own callback, which must cope with null. SignUPTest
 * and FriendRequestTest take their input from text fields, while the other requests use values
 * written here. No test waits for another, so whoever runs them sets the order.
 */
using System.Text;

namespace Plucky.Game;

// Each of these tries one request by hand, from the developer's request test scene, and logs the answer. The game
// calls none of them: several change the signed-in account on the server.
public sealed partial class DBClient
{
    /// <summary>The account that the record tests ask about.</summary>
    public const string TestAccountId = "zqrequests";

    /// <summary>The account of the name change; the server renames the signed-in account whatever this says.</summary>
    public const string FirstTestAccount = "zqrequests";

    /// <summary>The account of the score upload.</summary>
    public const string SecondTestAccount = "zqscores";

    /// <summary>
    /// TestSearchText repeats the first three letters by hand, so change both together or
    /// SearchPlayerTest will look for another name.
    /// </summary>
    public const string TestPlayerName = "Tester";

    /// <summary>What the player search looks for: the start of <see cref="TestPlayerName"/>.</summary>
    public const string TestSearchText = "Tes";

    /// <summary>What a record test logs when no record came, because of a time-out or a reply that could not be read.</summary>
    public const string NoRecord = "no record";

    /// <summary>
    /// Time-outs of text requests pass through here like any answer: a slot made by StoredText logs
    /// "timeout".
    /// </summary>
    private static readonly Action<string> LogText = text => Log.Info(text);
    private static readonly Action<int> LogNumber = number => Log.Info(number);

    /// <summary>
    /// Signs up with what was typed into the scene's account and password fields, and logs the
    /// server's text.
    /// </summary>
    public void SignUPTest()
    {
        // A missing field and an empty text both stop the test before anything is sent or logged.
        // The password is not checked this way: a missing one goes out as an empty string.
        if (AccountIF is not { Text.Length: > 0 } account)
            return;
        var user = new UserInfo
        {
            Account = account.Text,
            Password = PasswordIF?.Text ?? "",
            Email = "",
            DeviceId = "",
            CellphoneNum = "",
        };
        SignUp(user, LogText);
    }

    public void ChangeNameTest() =>
        ChangeName(new Net_PlayerData { Account = FirstTestAccount, PName = TestPlayerName }, LogText);

    public void CheckVersionTest() => CheckVersionMatch(LogText);

    /// <summary>
    /// Logs the two scores of the record that comes back, not the ones sent, so the line shows what
    /// the server answered. The callback's second value is ignored.
    /// </summary>
    public void UploadScoreTest() =>
        UploadScore(
            new Net_PlayerData
            {
                Account = SecondTestAccount,
                PName = SecondTestAccount,
                CurrentCScore = 50,
                CurrentLScore = 0,
                CScore = 0,
                LScore = 0,
            },
            static (stored, _) => Log.Info(stored is null ? NoRecord : $"{stored.CScore},{stored.LScore}")
        );

    public void GetRankingTest() => GetRanking(0, LogText);

    public void GetRankingTest2() => GetRanking(1, LogText);

    /// <summary>
    /// The placeholders take the arguments by position, so a field added in the middle shifts the
    /// numbers of those after it.
    /// </summary>
    public void GetPlayerDataTest() =>
        GetPlayerData(
            TestAccountId,
            static data =>
                Log.Info(
                    data is null
                        ? NoRecord
                        : string.Format(
                            "PlayerData:{0},{1},{2},{3},{4},{5},{6}",
                            data.PID,
                            data.Account,
                            data.PName,
                            data.CScore,
                            data.LScore,
                            data.Coin,
                            data.TutorialProgress
                        )
                )
        );

    public void ReadAnnouncementTest() =>
        ReadAnn(static notices =>
        {
            // Only null logs NoRecord. An empty list logs nothing at all, which tells "no notices"
            // from "no answer".
            if (notices is null)
                Log.Info(NoRecord);
            // The empty fallback is needed because the null case above does not return.
            foreach (var notice in notices ?? [])
                Log.Info($"{notice.CreateTM:yyyy-MM-dd HH:mm:ss}  {notice.Content} {notice.PicID}");
        });

    public void AddCoinTest() => AddCoin(50, LogNumber);

    public void AddRubyTest() => AddRuby(20, LogNumber);

    public void GetRubyTest() => GetRuby(LogNumber);

    public void AddSkinTest() =>
        AddSkin(
            new SkinInfo
            {
                PID = 47,
                SkinType = 3,
                SkinIndex = 4,
            },
            LogText
        );

    public void GetSkinListTest() =>
        GetSkinList(
            0,
            static skins =>
            {
                // Null counts as 0, so this line alone cannot tell a missing answer from a player
                // without skins.
                Log.Info(skins?.Count ?? 0);
                foreach (var skin in skins ?? [])
                    Log.Info($"{skin.SkinType},{skin.SkinIndex}");
            }
        );

    public void SelectSkinTest() =>
        SelectSkin(
            new SkinInfo
            {
                PID = 2,
                SkinType = 2,
                SkinIndex = 3,
            },
            LogText
        );

    public void ChangedCharSkinTest() => ChangedCharSkin(1, 5, short.MaxValue, LogText);

    /// <summary>
    /// Logs the character first and then one line for each skin type: a record with three types
    /// gives four lines.
    /// </summary>
    public void GetCharSkinsTest() =>
        GetCharSkins(
            1,
            static equipped =>
            {
                Log.Info(equipped is null ? NoRecord : $"{equipped.CharID}");
                // The fallback covers both a missing record and a record whose SkinTypes is null.
                foreach (var type in equipped?.SkinTypes ?? [])
                    Log.Info(type);
            }
        );

    public void GetLiveStreamingTest() =>
        GetLiveStreamingAddress(static rooms =>
        {
            // As in GetSkinListTest, 0 stands for a null list as well as an empty one.
            Log.Info(rooms?.Count ?? 0);
            foreach (var room in rooms ?? [])
                Log.Info($"{room.Description},{room.Address}");
        });

    public void SearchPlayerTest() => SearchPlayer(TestSearchText, LogText);

    /// <summary>
    /// Unlike SignUPTest, this sends its request even when the field is missing or empty, with an
    /// empty name.
    /// </summary>
    public void FriendRequestTest() => FriendRequestByName(FriendNameStr?.Text ?? "", LogText);

    public void MyFriendRequestCountTest() => MyFriendRequestCount(LogNumber);

    public void MyFriendRequestListTest() => MyFriendRequestList(0, 20, LogText);

    public void DeleteFriTest() { }

    public void AcceptFriReqTest() => AcceptFriReq(43, LogText);

    public void GetFriCountTest() => GetFriCount(LogNumber);

    public void GetFriListTest() => FriendList(0, 20, LogText);

    public void ReadSysConfigTest() => ReadSysConfig(LogText);

    public void LotTest() { }

    /// <summary>The record's text form, as the account server reads it.</summary>
    private static string TextRecord(BaseInfo record) => Encoding.UTF8.GetString(record.Serialize());
}
