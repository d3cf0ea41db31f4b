namespace Plucky.Game;

/// <summary>What the box-opening view and the reward list do alike.</summary>
internal static class RewardCards
{
    public static List<BoxUse.BoxClipInfo> ToBookUnits(this List<BoxClipInfo> units) =>
        units.ConvertAll(unit => (BoxUse.BoxClipInfo)unit);

    /// <summary>Some sources name a character's piece by the character; the profile knows it by its item id.</summary>
    public static void NumberPiecesAsItems(List<BoxUse.BoxClipInfo> units)
    {
        for (var i = 0; i < units.Count; i++)
        {
            if (units[i] is { type: BoxClipInfo.CharacterPiece, id: < ItemIds.FirstCharacterPiece } piece)
                units[i] = piece with { id = (short)(piece.id + ItemIds.FirstCharacterPiece) };
        }
    }

    /// <summary>
    /// The cards to deal: units of one currency, clip or character's pieces become one card with their sum, since a box
    /// that drew the same clip twice reads as two rewards when it is one reward twice as large. A skin's unit holds its
    /// index, not an amount, and a skin piece shows no amount, so those keep a card each.
    /// </summary>
    public static List<BoxUse.BoxClipInfo> Together(List<BoxUse.BoxClipInfo> units)
    {
        var cards = new List<BoxUse.BoxClipInfo>(units.Count);
        foreach (var unit in units)
        {
            var same = HasAmount(unit) ? cards.FindIndex(card => card.type == unit.type && card.id == unit.id) : -1;
            if (same < 0)
                cards.Add(unit);
            else
                cards[same] = cards[same] with { num = cards[same].num + unit.num };
        }
        return cards;
    }

    private static bool HasAmount(BoxUse.BoxClipInfo unit) =>
        unit.type is BoxClipInfo.Currency or BoxClipInfo.PowerClip or BoxClipInfo.CharacterPiece;

    public static void Fill(SceneObject card, BoxClipInfo unit)
    {
        var (picture, title, amount) = DataUI.Instance.GetClipUIInfo(unit);
        card.Child<Label>("Back/Title").Text = title;
        card.Child<Image>("Back/Image").Sprite = picture;
        card.Child<Label>("Back/Name/Text").Text = amount;
    }

    public static void Discard(List<UiRect> cards)
    {
        foreach (var card in cards)
        {
            // Hidden first, or it would keep its cell until the frame ends.
            card.Object.SetActive(false);
            card.Object.Destroy();
        }

        cards.Clear();
    }
}
