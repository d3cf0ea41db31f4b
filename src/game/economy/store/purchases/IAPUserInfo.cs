namespace Plucky.Game;

/// <summary>Who is buying: the signed-in account.</summary>
public sealed class IAPUserInfo(string? userID)
{
    public string? userID = userID;
}
