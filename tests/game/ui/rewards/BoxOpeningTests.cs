namespace Plucky.Game.Tests;

public sealed class BoxOpeningTests
{
    private static PlayerData.Manager Profile => PlayerData.Manager.Instance;

    [Fact]
    public void ATapLandsTheCardsAndALaterOneCloses() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var (view, closes) = (BoxHands.Opening, 0);
            view.OpenBox(101, [.. Enumerable.Repeat(BoxClipInfo.coin_1000, 27)], () => closes++, boxIcon: null);
            box.RunFor(1.2f);
            box.TapAt(Canvas.Size / 2);
            Assert.Equal(Panel_OpenBox.OpenStep.open, view.step);

            box.RunFor(0.4f);
            box.TapTwice("PanelOpenBox/Back");
            Assert.Equal(Panel_OpenBox.OpenStep.end, view.step);
            var cards = view.Show.Child("List").Children.Where(card => card.IsActive).ToList();
            Assert.Equal(27, cards.Select(card => card.Position).Distinct().Count());
            Assert.All(cards, card => Assert.Equal(card.Require<UiRect>().Bounds, HitTest.VisibleArea(card)));

            // A second box takes the first one's place, and only its own rewards are added.
            view.OpenBox(-1, [BoxClipInfo.coin_1000]);
            box.RunUntil(() => view.step == Panel_OpenBox.OpenStep.end);
            Assert.Single(BoxHands.Cards());

            // A tap before the cards have been seen long enough is kept, and closes the view once they have.
            box.Tap("PanelOpenBox/Back");
            box.RunFor(1);
            Assert.True(view.IsOpen);
            box.RunFor(0.6f);
            Assert.False(view.IsOpen);
            Assert.Equal((28_000, 1), (Profile.GetCoin(), closes));

            view.OpenBox(1, [], () => closes++, boxIcon: null);
            box.RunFor(2);
            Assert.Equal((2, Panel_OpenBox.OpenStep.no), (closes, view.step));
            Assert.True(box.CanTap("Btn_PlayGame") && UISelection.Instance.CheakJoinRoomShow());
        });

    /// <summary>Enter goes on wherever "Click or press Enter" says so: through an opened box, and off the new level's star.</summary>
    [Fact]
    public void EnterGoesOnAsATapDoes() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var (view, closes) = (BoxHands.Opening, 0);
            view.OpenBox(101, [BoxClipInfo.coin_1000, BoxClipInfo.coin_1000], () => closes++, boxIcon: null);
            box.RunFor(1.2f);
            box.Press(Key.Enter);
            Assert.Equal(Panel_OpenBox.OpenStep.open, view.step);
            box.RunUntil(() => view.step == Panel_OpenBox.OpenStep.end);
            box.RunFor(1.6f);
            Assert.Equal("Click or press Enter", view.Show.Child<Label>("Hint").Text);
            box.Press(Key.Enter);
            box.RunFor(0.6f);
            Assert.Equal((false, 1), (view.IsOpen, closes));

            var star = UISelection.Instance.panelLevelUp;
            star.PanelShow(3);
            box.RunFor(2.5f);
            Assert.True(star.IsOpen);
            box.Press(Key.Enter);
            box.RunFor(0.5f);
            Assert.False(star.IsOpen);
        });

    /// <summary>The currency bar rises when the cards show what the box gave, not under the shut box.</summary>
    [Theory]
    [InlineData(CurrencyId.Coin, "Coin")]
    [InlineData(CurrencyId.Ruby, "Gold")]
    [InlineData(CurrencyId.AdCoin, "AdCoin")]
    public void TheCurrencyBarRisesOnlyOnceTheCardsHaveLanded(short currency, string counter) =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var figure = UICoin.Instance!.Show.Child<Label>($"{counter}/Text");
            var before = figure.Text;
            var view = BoxHands.Opening;
            view.OpenBox(101, [new BoxClipInfo(BoxClipInfo.Currency, currency, 250)], null, boxIcon: null);

            box.RunUntil(() => view.step == Panel_OpenBox.OpenStep.open);
            Assert.Equal(before, figure.Text);
            box.RunUntil(() => view.step == Panel_OpenBox.OpenStep.end);
            box.RunFor(0.1f);
            Assert.Equal($"{int.Parse(before) + 250}", figure.Text);
        });

    /// <summary>
    /// Hurried, the bar still rises once the cards land: Escape asks to quit over the opening box and, answered "stay",
    /// leaves it opening, and a tap while the cards fly lands them.
    /// </summary>
    [Fact]
    public void TheCurrencyBarRisesWhenAHurriedBoxsCardsLand() =>
        Sandbox.Run(box =>
        {
            box.EnterLobby();
            var figure = UICoin.Instance!.Show.Child<Label>("Coin/Text");
            var before = int.Parse(figure.Text);
            var view = BoxHands.Opening;
            view.OpenBox(101, [new BoxClipInfo(BoxClipInfo.Currency, CurrencyId.Coin, 250)], null, boxIcon: null);

            box.RunUntil(() => view.step == Panel_OpenBox.OpenStep.open);
            box.Press(Key.Escape);
            Assert.True(UIControl.Instance.PanelAndroidQuit.IsOpen);
            box.Tap("PanelAndroidQuit/Show/Btn_Close");
            Assert.Equal(($"{before}", true), (figure.Text, view.IsOpen));
            view.Btn_Close();
            box.RunUntil(() => view.step == Panel_OpenBox.OpenStep.end);
            box.RunFor(0.1f);
            Assert.Equal($"{before + 250}", figure.Text);
        });

    [Fact]
    public void GoodsDeliveredAtStartUpAreListedAndCreditedBeforeTheLobbyGoesOn() =>
        Sandbox.Run(box =>
        {
            box.StartServers().AddRegular(App.DeviceId, "Nugget");
            box.WalkToLobby();
            var last = PlayerData.LastData.Instance;
            last.haveIAPItem = true;
            last.list_iapItem.AddRange(new(BoxClipInfo.CharacterPiece, 3, 5), new(BoxClipInfo.CharacterPiece, 103, 2));
            box.DismissPopUpsUntil(() => Panel_ShowBox.Instance!.IsOpen);

            Assert.Equal(7, Profile.CharLevel.GetCharClipAll().Values.Single(pieces => pieces.itemId == 103).num);
            Assert.Equal(2, box.Find("PanelShowBox/Show/List/Mask/Move").Children.Count(row => row.IsActive));
            Assert.False(box.IsVisible("PanelShowBox/Show/Btn_Back"));
            box.TapWhenReady("PanelShowBox/Show/Btn_Back");
            box.DismissPopUps();
        });

    /// <summary>
    /// The caption stands under the box, or beside it when a third row of cards pushes the box down to the screen's
    /// edge; the lobby's play button shows through the backdrop, and its label and the caption must not mix.
    /// </summary>
    [Theory]
    [InlineData(Language.English, 5)]
    [InlineData(Language.English, 20)]
    [InlineData(Language.ChineseSimplified, 5)]
    [InlineData(Language.ChineseSimplified, 20)]
    public void TheCaptionToCloseStandsUnderTheBoxClearOfThePlayButton(Language language, int cards) =>
        Sandbox.Run(box =>
        {
            App.Language = language;
            box.EnterLobby();
            var view = BoxHands.Opening;
            view.OpenBox(101, [.. Enumerable.Repeat(BoxClipInfo.coin_1000, cards)], null, boxIcon: null);
            box.RunFor(8);
            var hint = view.Show.Child("Hint");
            Assert.True(hint.IsActive);
            var (caption, opened) = (hint.Require<UiRect>().Bounds, view.obj_boxShow.Child<UiRect>("Image").Bounds);
            var screen = view.Object.Require<UiRect>().Bounds;
            Assert.False(Overlap(caption, box.Find("Btn_PlayGame").Require<UiRect>().Bounds));
            Assert.False(Overlap(caption, opened));
            Assert.True(Overlap(caption, screen) && caption.Min.Y >= screen.Min.Y && caption.Max.Y <= screen.Max.Y);
            if (cards < 9)
            {
                Assert.InRange(caption.Centre.X, opened.Min.X, opened.Max.X);
                Assert.True(Math.Abs(caption.Centre.Y - screen.Centre.Y) > Math.Abs(opened.Centre.Y - screen.Centre.Y));
            }
            else
                Assert.InRange(caption.Centre.Y, opened.Min.Y, opened.Max.Y);
        });

    private static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
