namespace QOR;

/// <summary>A player's profile as the MSDK login module reports it.</summary>
public sealed class MSDKUserInfo
{
    public string nickName = "";
    public string openId = "";
    public string gender = "";
    public string pictureSmall = "";
    public string pictureMiddle = "";
    public string pictureLarge = "";

    public override string ToString() => JsonHelper.jsonEncode(this);
}
