namespace Plucky.Content;

/// <summary>What is in front of what, among the things that float over every screen.</summary>
internal static class SortOrders
{
    public const int UnderScreens = -10;
    public const int OverCurrencyBar = 10;
    public const int Guide = 60;
    public const int FlyingCoins = 70;
    public const int Waiting = 80;
    public const int NetError = 85;
    public const int Relink = 90;
    public const int Toasts = PopWindow_Comfire.SortOrder + 50;
    public const int Quit = Toasts + 50;
    public const int Advert = Quit + 1000;

    /// <summary>Lifts a node over the rest of its canvas.</summary>
    public static Node Floating(this Node node, int order) => node.With<Canvas>(canvas => canvas.SortOrder = order);
}
