namespace QOR;

/// <summary>Who the game is to the login module's vendor.</summary>
public sealed class QORMSDKAppInfo
{
    public string AppId = "";
    public int ZoneId;
    public string Ip = "";
}
