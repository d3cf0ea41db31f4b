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
