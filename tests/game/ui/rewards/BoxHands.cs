namespace Plucky.Game.Tests;

/// <summary>What the box journeys do again and again.</summary>
internal static class BoxHands
{
    private const string Backdrop = "PanelOpenBox/Back";

    public static Panel_OpenBox Opening => UISelection.Instance.panelOpenBox;

    public static BoxClipInfo AdTokens(int count) => new(BoxClipInfo.Currency, CurrencyId.AdCoin, count);

    /// <summary>"title amount" for each card that has been dealt.</summary>
    public static List<string> Cards() =>
        [
            .. from card in Opening.Show.Child("List").Children
            where card.IsActive
            select $"{card.Child<Label>("Back/Title").Text} {card.Child<Label>("Back/Name/Text").Text}",
        ];

    /// <summary>Watches a box open, taps until it has gone, and returns its cards.</summary>
    public static List<string> TakeCards(this Sandbox box)
    {
        box.RunUntil(() => Opening.step == Panel_OpenBox.OpenStep.end, what: "a box's cards");
        var cards = Cards();
        box.RunUntil(() => box.IsVisible("PanelOpenBox/Show/Hint"));
        box.Tap(Backdrop);
        Assert.False(Opening.IsOpen);
        return cards;
    }

    /// <summary>What the cards of one currency add up to.</summary>
    public static int Total(this List<string> cards, int currency)
    {
        var title = DataUI.Instance.GetClipUIInfo(new(BoxClipInfo.Currency, currency, 0)).title + " ";
        return cards.Where(card => card.StartsWith(title)).Sum(card => int.Parse(card[title.Length..]));
    }

    /// <summary>Two taps on the same spot, the second before anything can have been answered.</summary>
    public static void TapTwice(this Sandbox box, string control)
    {
        var spot = box.Find(control).Require<UiRect>().Bounds.Centre;
        box.Tap(control);
        box.TapAt(spot);
    }

    public static void WaitOutIndicator(this Sandbox box)
    {
        box.RunUntil(() => Panel_Delay.Instance!.IsOpen, what: "the wait indicator");
        box.RunUntil(() => !Panel_Delay.Instance!.IsOpen, what: "the end of the wait");
    }

    public static int BoxesOnServer(this LobbyVisit visit) =>
        visit.Servers.WithPlayer(
            visit.Pid,
            static player => player.Belongings.GoldBoxes.allBox.Count(box => !box.IsEmpty)
        );
}
