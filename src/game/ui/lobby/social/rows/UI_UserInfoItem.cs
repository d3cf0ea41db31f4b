/*
 * Fills a list row from one of several kinds of player data and remembers who the row stands for.
 * A list calls a static SetUIContent, which finds the component on the row object and passes the
 * data to a virtual OnSetContent; that one stores the ids and calls the setters for the widgets.
 * Derived rows override these steps to show more or less, and use account and playerID when one of
 * their buttons is pressed. They share Confirm for questions that need a yes.
 */
namespace Plucky.Game;

/// <summary>A list row that shows one player. A widget that its template leaves out is skipped.</summary>
public class UI_UserInfoItem : Component
{
    public Color onlineColor = Color.White;
    public Color offlineColor = Color.Gray;
    public string account = "";
    public int playerID;
    public string frdIP = "";
    public bool isOnline;
    public int avata;
    public string name = "";
    public Label? userNameText;
    public Image? onlineImg;
    public Label? onlineText;
    public Image? genderImg;
    public Image? avataImg;
    public Image? onLineBlock;

    /// <summary>The online mark, then the offline one.</summary>
    public Sprite[] onlineSprites = [];

    public static string GetOnlineText(bool isOnline) => isOnline ? "string_online" : "string_offline";

    public static void SetUIContent(PD_FriendInfo.FriendInfo info, SceneObject row) =>
        RowOn<UI_UserInfoItem>(row)?.OnSetContent(info);

    public static void SetUIContent(Net_PlayerData info, SceneObject row) =>
        RowOn<UI_UserInfoItem>(row)?.OnSetContent(info);

    public static void SetUIContent(CustomRoom.RoomMember info, SceneObject row) =>
        RowOn<UI_RoomMemberItem>(row)?.OnSetContent(info);

    public static void SetUIContent(ChatMSGInfo info, SceneObject row)
    {
        if (row.Get<UI_ChatInfoItem>() is { } item)
            item.SetUIContent(info);
        else
            Log.Error($"no Component <{nameof(UI_ChatInfoItem)}> @{row.Name}");
    }

    public virtual void OnSetContent(PD_FriendInfo.FriendInfo info)
    {
        (account, frdIP, playerID) = (info.account, info.frdIP, info.playerID);
        SetUserName(info.name);
        SetOnline(info.online);
        SetGender(info.gender);
        SetAvata(info.avataID);
    }

    /// <summary>
    /// Missing names and accounts become empty strings, and the player counts as online. This data
    /// sets no playerID, frdIP or avatar, so those keep what the row held before.
    /// </summary>
    public virtual void OnSetContent(Net_PlayerData playerData)
    {
        account = playerData.Account ?? "";
        SetUserName(playerData.PName ?? "");
        SetOnline(true);
        SetGender(playerData.Gender);
    }

    /// <summary>
    /// Only the account, name and avatar are set here; the online mark and the gender stay as they
    /// were.
    /// </summary>
    public virtual void OnSetContent(CustomRoom.RoomMember roomMember)
    {
        account = roomMember.account;
        SetUserName(roomMember.name);
        SetAvata(roomMember.avataID);
    }

    public virtual void SetUserName(string userName)
    {
        name = userName;
        userNameText?.Text = userName;
    }

    /// <summary>
    /// Besides the mark, this tints the avatar and name and shows the block only while the player
    /// is offline. A row that wants the mark alone overrides it with ShowOnlineMark, as
    /// UI_FrdReqItem does.
    /// </summary>
    public virtual void SetOnline(bool isOnline)
    {
        ShowOnlineMark(isOnline);
        var tint = isOnline ? onlineColor : offlineColor;
        avataImg?.Color = tint;
        userNameText?.Color = tint;
        onLineBlock?.Object.SetActive(!isOnline);
    }

    public virtual void SetGender(int gender)
    {
        if (genderImg is not null)
            Avatars.ShowGender(genderImg, gender);
    }

    public virtual void SetAvata(int avata)
    {
        // The parameter hides the field of the same name, so "this." is needed to store the value.
        this.avata = avata;
        avataImg?.Sprite = Avatars.IconOf(avata);
    }

    public void SetAccount(string value) => account = value;

    public void SetIP(string value) => frdIP = value;

    public void SetPlayerID(int value) => playerID = value;

    protected void ShowOnlineMark(bool online)
    {
        isOnline = online;
        // Online picks sprite 0 and offline sprite 1, so a template with onlineImg needs both.
        // Without onlineImg the index is not evaluated, and the array may be empty.
        onlineImg?.Sprite = onlineSprites[online ? 0 : 1];
        onlineText?.Text = GetOnlineText(online);
    }

    /// <summary>Asks the player, and acts only on a yes. The question may outlast the row.</summary>
    protected void Confirm(string question, Action onYes) =>
        PopWindow_Comfire
            .GetWindow()
            .BeginPresent(
                question,
                isOK =>
                {
                    if (isOK)
                        onYes();
                },
                Object.Root
            );

    /// <summary>
    /// A row without the component gives a log line and null, and the callers' "?." then skips the
    /// fill.
    /// </summary>
    private static T? RowOn<T>(SceneObject row)
        where T : UI_UserInfoItem
    {
        var item = row.Get<T>();
        if (item is null)
            Log.Error($"no Component<UI_UserInfoItem> @{row.Name}");
        return item;
    }
}
