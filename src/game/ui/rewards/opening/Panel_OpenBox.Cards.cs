/*
 * Sizes, creates and flies the reward cards. OpenBox discards the old cards and starts
 * BoxShowDelay, which sets up the grid, lets the box play, then makes a card and a target point
 * for each reward and moves step to open. From then on OnUpdate calls FlyCards every frame until
 * it sets step to end. Both lists are filled together, so the same index gives a card and its
 * target.
 */
namespace Plucky.Game;

// The cards fly freely, each towards an unseen point that a grid has placed.
public sealed partial class Panel_OpenBox
{
    /// <summary>How long the box has the screen to itself.</summary>
    public const float BoxSeconds = 1f;

    private const float UntilSkippableSeconds = 0.5f;
    private const float SecondsBetweenCards = 0.12f;
    private const float FlightPerSecond = 15f;
    private const float GrowthPerSecond = 35f;

    private const int MostCardsInRow = 10;

    /// <summary>Later than any card lands.</summary>
    private const float SkipSeconds = 10000f;

    private static readonly Vector3 CardStart = new(0, 3, 0);

    private readonly List<UiRect> list_clip = [];
    private readonly List<UiRect> list_clipPoint = [];
    private GridLayout layout_boxPoint = null!;
    private SceneObject obj_clip = null!;
    private SceneObject obj_clipPoint = null!;

    /// <summary>Seconds since the cards were released.</summary>
    private float showTime;

    /// <summary>The more cards, the smaller; a third row pushes the box down.</summary>
    private static (int Rows, Vector2 Cell, float CardScale, float BoxY) LayoutFor(int cards) =>
        cards switch
        {
            < 9 => (1, new(220, 255), 1f, 0),
            < 19 => (2, new(185, 245), 0.9f, 0),
            _ => (3, new(170, 230), 0.85f, -60),
        };

    private void FindCardParts()
    {
        layout_boxPoint = Show.Child<GridLayout>("ListPoint");
        (obj_clip, obj_clipPoint) = (Show.Child("List/Clip"), Show.Child("ListPoint/Clip"));
    }

    private Routine BoxShowDelay(List<BoxUse.BoxClipInfo> clip)
    {
        var (rows, cell, cardScale, boxY) = LayoutFor(clip.Count);
        layout_boxPoint.CellSize = cell;
        // Rounded up, so 20 cards in 3 rows make 7 to a row. The cast matters: whole-number
        // division would give 6. From 31 cards on the cap of 10 applies.
        layout_boxPoint.FixedCount = Math.Min(Maths.CeilToInt(clip.Count / (float)rows), MostCardsInRow);
        img_boxShow.Rect.AnchoredPosition = new Vector2(0, boxY);
        obj_hint.Require<UiRect>().AnchoredPosition = boxY == 0 ? hintUnderBox : hintBesideBox;
        yield return Wait.Seconds(BoxSeconds);

        clip.ForEach(unit => CreateClipOne(unit, cardScale));
        // Places the new points at once, because FlyCards reads their positions as soon as step is
        // open.
        Layout.Refresh(layout_boxPoint.Object);
        step = OpenStep.open;
        yield return Wait.Seconds(UntilSkippableSeconds);

        // Off since OpenReady. A tap made too soon was kept in tapPending, and OnUpdate acts on it
        // once this is on.
        Back.Require<Button>().Interactable = true;
    }

    private void CreateClipOne(BoxClipInfo unit, float size)
    {
        var card = obj_clip.Clone(obj_clip.Parent);
        (card.Position, card.LocalScale) = (img_boxShow.Object.Position + CardStart, Vector3.Zero);
        // The size for the row count goes on the child, because FlyCards drives the card's own
        // scale to 1.
        card.Child("Back").LocalScale = new Vector3(size);
        card.Child("Back/IsChar").SetActive(unit.type == BoxClipInfo.Character);
        RewardCards.Fill(card, unit);
        card.SetActive(true);
        list_clip.Add(card.Require<UiRect>());

        var point = obj_clipPoint.Clone(obj_clipPoint.Parent);
        point.SetActive(true);
        list_clipPoint.Add(point.Require<UiRect>());
    }

    private void FlyCards()
    {
        showTime += Time.Delta;
        // With 10 cards the last sets out at 1.08 seconds and all count as landed after 1.26.
        // Btn_Close skips ahead by setting showTime far beyond this.
        var allLanded = showTime > (list_clip.Count + 0.5f) * SecondsBetweenCards;
        // Each frame covers a share of what remains: at 60 frames a second, a quarter of the
        // distance. A share of 1 puts cards exactly on target, and the clamp below keeps a slow
        // frame from overshooting.
        var (flight, growth) = allLanded ? (1, 1) : (FlightPerSecond * Time.Delta, GrowthPerSecond * Time.Delta);
        for (var i = 0; i < list_clip.Count && showTime > i * SecondsBetweenCards; i++)
        {
            var (card, target) = (list_clip[i], list_clipPoint[i].AnchoredPosition);
            card.AnchoredPosition = Vector2.Lerp(card.AnchoredPosition, target, Maths.Clamp01(flight));
            card.Object.LocalScale = Vector3.Lerp(card.Object.LocalScale, Vector3.One, Maths.Clamp01(growth));
        }

        // endTime restarts here so that the wait before closing is measured from the landing.
        if (allLanded)
            (step, endTime) = (OpenStep.end, 0);
    }
}
