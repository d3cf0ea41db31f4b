namespace Plucky.Game;

/// <summary>A request to buy a commodity.</summary>
public sealed class OrvelOrderInfo
{
    public string payCode = "";
}
