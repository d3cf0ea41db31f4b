namespace Plucky.Game;

/// <summary>What a device signs up and signs in with.</summary>
public sealed class UserInfo : BaseInfo
{
    public string Account = "";
    public string Password = "";
    public string Email = "";
    public string DeviceId = "";
    public string CellphoneNum = "";

    /// <summary>The client has signed in before in this run.</summary>
    public bool IsRe;
    public bool CheckReg = true;
}
