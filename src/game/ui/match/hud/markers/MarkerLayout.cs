using System.Runtime.InteropServices;

namespace Plucky.Game;

/// <summary>
/// Keeps markers over the world clear of the HUD's controls and of each other. What is taken first stays put; each
/// marker that yields afterwards moves by the least that puts it in a free place, and then takes that place itself.
/// Nothing here allocates once the list has grown, since it runs every frame.
/// </summary>
public sealed class MarkerLayout
{
    /// <summary>Canvas units kept between a marker and whatever it yields to.</summary>
    private const float MarkerGap = 6;

    /// <summary>Further canvas units kept from a control, whose round edge or ring reaches out of its box.</summary>
    private const float ControlMargin = 8;

    /// <summary>A box bigger than this share of the screen is a backdrop or an edge glow, not a control.</summary>
    private const float LargestControlShare = 0.25f;

    private readonly List<Rect> taken = [];

    /// <summary>Which of the boxes taken share the columns, and which the rows, of the box being placed.</summary>
    private readonly List<int> sameColumns = [];
    private readonly List<int> sameRows = [];

    /// <summary>How many boxes are taken so far, to go back to with <see cref="KeepFirst"/>.</summary>
    public int Count => taken.Count;

    /// <summary>How many of the first boxes taken are controls, which a marker must never lie under.</summary>
    private int controls;

    /// <summary>
    /// Which of the boxes taken are news that stands for a moment, such as a toast or the banner that the doors are
    /// open, with what they cover; a label that names a thing standing still may lie under one of them rather than
    /// leave its thing.
    /// </summary>
    private readonly List<(int Index, Rect Box)> passing = [];

    public void Clear()
    {
        taken.Clear();
        passing.Clear();
        laterControls.Clear();
        controls = 0;
    }

    /// <summary>
    /// Which boxes taken after the controls count as controls all the same, for the markers placed after them: such
    /// as the whole top row, which the labels of things in the world keep below.
    /// </summary>
    private readonly List<int> laterControls = [];

    /// <summary>Takes a box that the markers placed after it keep out from under as from a control's.</summary>
    public void TakeAsControl(Rect box)
    {
        laterControls.Add(taken.Count);
        taken.Add(box);
    }

    /// <summary>What the share of the screen that the top row's controls lie in reaches down to.</summary>
    private const float TopRowShare = 0.2f;

    /// <summary>
    /// The whole width of the screen from its top down to the lowest of the controls that stand in its top row, such
    /// as the counters and the buttons in its corners; none while no control stands there. A label between two of
    /// them reads as one more of the counters, not as its thing's.
    /// </summary>
    public Rect? TopRow()
    {
        var bottom = float.PositiveInfinity;
        for (var i = 0; i < controls; i++)
        {
            if (taken[i].Y >= Canvas.Height * (1 - TopRowShare))
                bottom = MathF.Min(bottom, taken[i].Y);
        }
        return float.IsFinite(bottom)
            ? Engine.Rect.FromCorners(new Vector2(0, bottom), new Vector2(Canvas.Width, Canvas.Height))
            : null;
    }

    /// <summary>Counts every box taken so far as a control's.</summary>
    public void MarkControls() => controls = taken.Count;

    /// <summary>Forgets every box taken after the first <paramref name="count"/>.</summary>
    public void KeepFirst(int count)
    {
        taken.RemoveRange(count, taken.Count - count);
        controls = Math.Min(controls, count);
        for (var i = laterControls.Count - 1; i >= 0; i--)
        {
            if (laterControls[i] >= count)
                laterControls.RemoveAt(i);
        }
        // A loop rather than a predicate, which would be made anew on every call, several times a frame.
        for (var i = passing.Count - 1; i >= 0; i--)
        {
            if (passing[i].Index >= count)
                passing.RemoveAt(i);
        }
    }

    public void Take(Rect box) => taken.Add(box);

    /// <summary>What each part of the HUD's layers was last found to draw, kept while the part and the trees stand as they did.</summary>
    private readonly Dictionary<SceneObject, DrawnPart> drawnParts = [];
    private int drawnPartsTree = -1;

    /// <param name="Reading">The change clock just before the part was measured.</param>
    /// <param name="Placement">Where the part lay on the canvas.</param>
    private readonly record struct DrawnPart(int Reading, Matrix3x2 Placement, Rect? Drawn);

    /// <summary>Takes what each shown part of a layer draws, but for its "Show" group, whose markers yield themselves.</summary>
    /// <param name="eachApart">
    /// A group of the layer whose parts are taken one by one, such as the skill buttons in an arc round the main
    /// button: taken whole, the group's box takes in the ground between the buttons too, and a marker of someone
    /// standing there has to go far off to find room.
    /// </param>
    public void TakeControlsOf(SceneObject layer, string? eachApart = null)
    {
        var placement = UiRect.PlacementOf(layer);
        var parts = layer.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            if (!part.IsActive || part.Name == "Show")
                continue;
            var below = UiRect.PlacementBelow(part, placement);
            if (part.Name != eachApart)
            {
                TakeDrawnByPart(part, below);
                continue;
            }
            var group = part.Children;
            for (var j = 0; j < group.Count; j++)
            {
                if (group[j].IsActive)
                    TakeDrawnByPart(group[j], UiRect.PlacementBelow(group[j], below));
            }
        }
    }

    private void TakeDrawnByPart(SceneObject part, Matrix3x2 placement)
    {
        if (
            DrawnByPart(part, placement) is { } drawn
            && drawn.Width * drawn.Height < Canvas.Width * Canvas.Height * LargestControlShare
        )
            taken.Add(Grown(drawn, ControlMargin));
    }

    /// <summary>
    /// What a part of a layer draws. The controls stand still and look the same on most frames, so a part is walked
    /// again only once it, or anything in it, has changed, or it has moved on the canvas.
    /// </summary>
    private Rect? DrawnByPart(SceneObject part, Matrix3x2 placement)
    {
        if (drawnPartsTree != SceneObject.TreeVersion)
        {
            drawnParts.Clear();
            drawnPartsTree = SceneObject.TreeVersion;
        }
        if (
            drawnParts.TryGetValue(part, out var known)
            && !part.HasChangedSince(known.Reading)
            && IsBitwise(known.Placement, placement)
        )
            return known.Drawn;
        var reading = SceneObject.ReadChangeClock();
        var drawn = DrawnBounds(part, placement, window: null);
        drawnParts[part] = new DrawnPart(reading, placement, drawn);
        return drawn;
    }

    private static bool IsBitwise(Matrix3x2 one, Matrix3x2 other) =>
        MemoryMarshal
            .AsBytes(new ReadOnlySpan<Matrix3x2>(in one))
            .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<Matrix3x2>(in other)));

    /// <summary>Takes what one control draws, when it is shown at all.</summary>
    public void TakeControl(SceneObject control)
    {
        if (control.IsActive && control.LocalScale.X != 0 && DrawnBounds(control) is { } drawn)
            taken.Add(Grown(drawn, ControlMargin));
    }

    /// <summary>
    /// Takes what a piece of passing news draws, as <see cref="TakeControl"/> does, for the markers that yield to it;
    /// one that names a thing standing still may lie under it instead.
    /// </summary>
    public void TakePassing(SceneObject news)
    {
        var before = taken.Count;
        TakeControl(news);
        if (taken.Count > before)
            passing.Add((before, taken[before]));
    }

    /// <summary>How many of the first boxes taken are the controls'.</summary>
    public int Controls => controls;

    /// <summary>
    /// Moves a box taken before out of every marker's way for a while, noting where it was, so that
    /// <see cref="PutBack"/> can return it.
    /// </summary>
    public void SetAside(int index, List<(int Index, Rect Box)> into)
    {
        into.Add((index, taken[index]));
        taken[index] = Nowhere;
    }

    /// <summary>Returns the boxes set aside to where they were, and forgets them.</summary>
    public void PutBack(List<(int Index, Rect Box)> aside)
    {
        foreach (var (index, box) in aside)
            taken[index] = box;
        aside.Clear();
    }

    /// <summary>A box taken before, found by the <see cref="Count"/> just before it was taken.</summary>
    public Rect TakenAt(int index) => taken[index];

    /// <summary>
    /// Moves a box taken before, such as a portrait on the map that steps aside for a marker of a place; one moved to
    /// <see cref="Nowhere"/> is out of every marker's way.
    /// </summary>
    public void Retake(int index, Rect box) => taken[index] = box;

    /// <summary>Takes a box of passing news that is not one of the layers' parts, such as a speech bubble on the map.</summary>
    public void TakePassing(Rect news)
    {
        passing.Add((taken.Count, news));
        taken.Add(news);
    }

    /// <summary>
    /// Where a box taken goes while a marker that may lie under it is placed, such as passing news: nowhere it is in
    /// the way.
    /// </summary>
    public static readonly Rect Nowhere = new(-1e6f, -1e6f, 0, 0);

    public void Yield(UiRect marker)
    {
        if (!marker.Object.IsActive || HudLayer.BoundsOf(marker.Object) is not { } shown)
            return;
        HudLayer.MoveBy(marker, shown, Settle(shown));
    }

    /// <summary>
    /// The shift that yields a box naming a thing standing still by no more than <paramref name="heights"/> of its own
    /// height, without taking it: past that it reads as something else's, or as one of the controls. With no free
    /// place that near it takes the place that near where the least of it is covered, and keeps to its own place
    /// when that is as good. One held at the screen's edge, whose thing is off the screen, no longer stands on its
    /// thing, and goes as far as it must to leave a control there, such as a corner's buttons, which would cut it.
    /// </summary>
    /// <param name="underPassing">
    /// Whether it may lie under the passing news, a toast or a banner, which is gone in a moment, rather than move to
    /// leave it: a gear's label moved off its machine while a toast shows reads as something else's, or as one of the
    /// counters at the top, and one moved by a line and back as the toast came and went, as jumping about.
    /// </param>
    public Vector2 NearShift(Rect shown, float heights, bool underPassing = false)
    {
        var reach = shown.Height * heights;
        if (underPassing)
        {
            // It lies under the news, which keeps off it where it can: one that stepped aside by a line while a toast
            // showed, and back as it went, read as jumping about.
            foreach (var (index, _) in passing)
                taken[index] = Nowhere;
        }
        var shift = IsAtEdge(shown) ? FreePlace(shown, reach) ?? FreePlace(shown) : NearPlace(shown, reach);
        if (underPassing)
        {
            foreach (var (index, box) in passing)
                taken[index] = box;
        }
        return shift;
    }

    /// <summary>
    /// The shift within <paramref name="reach"/> that <see cref="NearShift"/> takes. It keeps out from under the
    /// controls where any place that near does; where every one lies under a control it still stays that near, where
    /// the least of it is covered, rather than go as far as it must to leave them: a label flown across the screen to
    /// a free place, by the counters at the top, reads as one of them and no longer as its thing's.
    /// </summary>
    public Vector2 NearPlace(Rect shown, float reach)
    {
        if (FreePlace(shown, reach) is { } near)
            return near;
        mayLieUnderControls = true;
        var covered = FreePlace(shown, reach) ?? Vector2.Zero;
        mayLieUnderControls = false;
        return covered;
    }

    /// <summary>Whether the place being looked for may lie under a control, where nothing near enough is clear of them.</summary>
    private bool mayLieUnderControls;

    /// <summary>
    /// Yields a marker that points at a place by no more than <paramref name="heights"/> of its own height, as
    /// <see cref="NearShift"/> does: away from its place it would point at something else. With every place that near
    /// off the screen or under a control, it keeps to its own when <paramref name="mayStayUnder"/> says that the
    /// control lets it show through, and otherwise goes as far as it must to leave the control.
    /// </summary>
    /// <returns>The box that the marker takes, where it ends.</returns>
    /// <param name="place">What it points at, which it must leave in sight even where it finds no free place.</param>
    /// <param name="keepOff">What it must not lie on even where it finds no free place: the place, and who looks at it.</param>
    public Rect? StayNear(UiRect marker, float heights, Rect? place, ReadOnlySpan<Rect> keepOff, bool mayStayUnder)
    {
        if (!marker.Object.IsActive || HudLayer.BoundsOf(marker.Object) is not { } shown)
            return null;
        foreach (var kept in keepOff)
        {
            taken.Add(kept);
            keptOff.Add(kept);
        }
        var near = FreePlace(shown, shown.Height * heights);
        keptOff.Clear();
        var shift = near ?? (mayStayUnder ? Vector2.Zero : FreePlace(shown));
        if (place is { } mark && Overlap(Moved(shown, shift), mark) && OffPlace(shown, mark) is { } off)
            shift = off;
        var box = Moved(shown, shift);
        taken.Add(box);
        HudLayer.MoveBy(marker, shown, shift);
        return box;
    }

    /// <summary>The least shift straight out of a place that keeps a box on the screen and clear of the controls.</summary>
    private Vector2? OffPlace(Rect shown, Rect place)
    {
        Span<Vector2> ways = stackalloc Vector2[4];
        WaysOut(shown, place, ways);
        var best = (Vector2?)null;
        foreach (var way in ways)
        {
            if (best is { } known && known.LengthSquared() <= way.LengthSquared())
                continue;
            if (Moved(shown, way) is var moved && IsOnScreen(moved) && !UnderControl(moved))
                best = way;
        }
        return best;
    }

    /// <summary>
    /// The shift that settles a box naming someone among others, such as a name plate over a crowd: to the nearest
    /// free place that lies within <paramref name="reach"/> of its own figure and no nearer anyone else's, where it
    /// still reads as theirs; with no such place free, to the one of them, clear of the controls, where the least of
    /// it is covered; and only with none of those, to the nearest free place anywhere. Nothing is taken.
    /// </summary>
    /// <param name="own">The figure of whom the box names.</param>
    /// <param name="others">The figures of the others on the screen, whom it must not seem to name.</param>
    /// <param name="fromControls">
    /// How far it keeps from the controls while it stays by its own: right beside one it reads as one of its words.
    /// </param>
    /// <param name="side">
    /// A way it keeps to where it can stay on the screen, such as up for a bubble whose tail points down at its
    /// speaker, within a turn whose cosine is <paramref name="within"/> of it; none by default.
    /// </param>
    /// <param name="within">The cosine of the widest turn off <paramref name="side"/>: no way against it at zero.</param>
    public Vector2 NearestTo(
        Rect shown,
        Rect own,
        float reach,
        List<Rect> others,
        float fromControls,
        Vector2 side = default,
        float within = 0
    )
    {
        (owner, ownerReach, rivals) = (own, reach, others);
        trueControls.Clear();
        for (var i = 0; i < controls; i++)
        {
            trueControls.Add(taken[i]);
            taken[i] = Grown(taken[i], fromControls);
        }
        var shift = (Vector2?)null;
        if (side != Vector2.Zero)
        {
            (keptSide, keptSideCosine) = (Vector2.Normalize(side), within);
            shift = FreePlace(shown, float.MaxValue);
            (keptSide, keptSideCosine) = (Vector2.Zero, 0);
        }
        shift ??= FreePlace(shown, float.MaxValue);
        for (var i = 0; i < controls; i++)
            taken[i] = trueControls[i];
        (owner, rivals) = (null, null);
        return shift ?? FreePlace(shown);
    }

    /// <summary>What a step aside costs, in the area of a strip of the box's height that long.</summary>
    private const float StepAsideWorth = 1.5f;

    /// <summary>
    /// The shift no longer than <paramref name="farthest"/> that puts a box naming someone where it reads as theirs,
    /// as <see cref="NearestTo"/> does, clear of every box taken but those from <paramref name="softFrom"/> on, and
    /// no more than <paramref name="most"/> of its area over those, the nearest such place first and the one over
    /// less of them of two as near; null where nothing that near is clear of the rest. It tries places on a grid of a
    /// quarter of its height, since what is best lies part way over a soft box, where no edge of the boxes taken runs.
    /// Nothing is taken. Where only a part of the box is drawn, such as a plate's letters within the room kept round
    /// them, <paramref name="drawn"/> is that part, and what it covers is what is counted.
    /// </summary>
    public Vector2? NearestAcross(
        Rect shown,
        Rect own,
        float reach,
        List<Rect> others,
        int softFrom,
        float farthest,
        float most,
        Rect? drawn = null
    )
    {
        var counted = drawn ?? shown;
        (owner, ownerReach, rivals) = (own, reach, others);
        var step = shown.Height / 4;
        var steps = (int)MathF.Ceiling(farthest / step);
        var best = (Shift: (Vector2?)null, Cost: float.PositiveInfinity);
        for (var up = -steps; up <= steps; up++)
        {
            for (var across = -steps; across <= steps; across++)
            {
                var way = new Vector2(across * step, up * step);
                var length = way.Length();
                if (length > farthest || Moved(shown, way) is var moved && !IsOnScreen(moved))
                    continue;
                var over = 0f;
                var part = Moved(counted, way);
                for (var i = softFrom; i < taken.Count && over <= most; i++)
                    over += CoveredArea(part, taken[i]);
                // A step aside costs more than the strip it uncovers sliding straight off a soft box, so the nearest
                // place within the limit wins: it names someone, and further off it reads less as theirs.
                var cost = over + length * counted.Height * StepAsideWorth;
                if (over <= most && cost < best.Cost && IsClearBefore(moved, softFrom) && IsOwnersPlace(moved))
                    best = (way, cost);
            }
        }
        (owner, rivals) = (null, null);
        return best.Shift;
    }

    /// <summary>Whether the box overlaps none of the first boxes taken.</summary>
    private bool IsClearBefore(Rect box, int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (Overlap(box, taken[i]))
                return false;
        }
        return true;
    }

    /// <summary>The controls' own boxes, while they are widened for a box that must keep further from them.</summary>
    private readonly List<Rect> trueControls = [];

    /// <summary>Whose figure the box being placed names, and how near it it must stay; none for a box that names nobody.</summary>
    private Rect? owner;
    private float ownerReach;
    private List<Rect>? rivals;

    /// <summary>Whether the box being placed must hang straight over its owner's figure, not beside it.</summary>
    private bool overOwnerOnly;

    /// <summary>Whether a box lies near enough to its owner's figure, and nearer it than to anyone else's.</summary>
    private bool IsOwnersPlace(Rect box)
    {
        if (owner is not { } own)
            return true;
        var near = Apart(box, own);
        if (near > ownerReach || overOwnerOnly && !IsOver(box, own))
            return false;
        // Lying on its owner's figure, straight over her, and on nobody else's, it reads as hers.
        if (near == 0 && IsAcross(box, own) && !OverlapsAny(box, rivals!))
            return true;
        // As near someone else as to its owner, give or take half a line, it reads as naming either; but a box
        // hanging straight over its owner reads as naming whom it stands over, and only someone else it stands over
        // as well, even in part, can take it, not one beside it: the hunter just beside a box that she hides in.
        var clearly = near + box.Height / 2;
        // Nor does someone standing behind its owner, up the screen, take a box hanging over her and wholly under
        // what is counted of him: plates hang over heads, his over his, and one between them reads as hers.
        var overOwn = IsOver(box, own);
        foreach (var other in rivals!)
        {
            if (overOwn && box.Max.Y <= other.Y)
                continue;
            // Two standing on one spot, as at a door they both went out by, cannot be told apart by where a box
            // lies: it names her as well as the other wherever it goes by them.
            if (IsOnSameSpot(own, other))
                continue;
            if (Apart(box, other) < clearly && (!overOwn || OverlapAcross(box, other)))
                return false;
        }
        return true;
    }

    /// <summary>Whether a box naming someone lies where <see cref="NearestTo"/> would have it read as theirs.</summary>
    public bool Names(Rect box, Rect own, float reach, List<Rect> others)
    {
        (owner, ownerReach, rivals) = (own, reach, others);
        var names = IsOwnersPlace(box);
        (owner, rivals) = (null, null);
        return names;
    }

    /// <summary>How much of the larger of two figures the other must stand over for the two to stand on one spot.</summary>
    private const float SameSpotShare = 0.75f;

    private static bool IsOnSameSpot(Rect one, Rect other) =>
        CoveredArea(one, other) >= SameSpotShare * MathF.Max(one.Width * one.Height, other.Width * other.Height);

    /// <summary>Whether a box hangs over a figure: its middle above the figure's width, and not below its top.</summary>
    private static bool IsOver(Rect box, Rect figure) => IsAcross(box, figure) && box.Max.Y > figure.Max.Y;

    private static bool OverlapsAny(Rect box, List<Rect> figures)
    {
        foreach (var figure in figures)
        {
            if (Overlap(box, figure))
                return true;
        }
        return false;
    }

    /// <summary>Whether a box's middle lies within a figure's width.</summary>
    private static bool IsAcross(Rect box, Rect figure)
    {
        var middle = box.X + box.Width / 2;
        return middle >= figure.X && middle <= figure.Max.X;
    }

    /// <summary>How far apart two boxes lie at their nearest; nothing when they overlap.</summary>
    public static float Apart(Rect one, Rect other)
    {
        var across = MathF.Max(0, MathF.Max(one.X - other.Max.X, other.X - one.Max.X));
        var upward = MathF.Max(0, MathF.Max(one.Y - other.Max.Y, other.Y - one.Max.Y));
        return MathF.Sqrt(across * across + upward * upward);
    }

    /// <summary>
    /// Finds the least shift that puts a box in a free place, takes the box there and says how far it moved; for
    /// what is not a marker of the canvas, such as a name plate in the world, which its owner moves itself.
    /// </summary>
    public Vector2 Settle(Rect shown)
    {
        var shift = FreePlace(shown);
        taken.Add(Moved(shown, shift));
        return shift;
    }

    /// <summary>
    /// As <see cref="Settle"/>, but out towards <paramref name="side"/>: a portrait on the map pushed off another keeps
    /// to the side of it where its own character stands. It takes the least free shift that goes within an eighth of
    /// a turn of that way; with none, the least that goes no way against it; and only with neither, the least of all.
    /// </summary>
    public Vector2 SettleOnSide(Rect shown, Vector2 side)
    {
        var shift = Vector2.Zero;
        if (!IsFree(shown) && side != Vector2.Zero)
        {
            keptSide = Vector2.Normalize(side);
            foreach (var least in (ReadOnlySpan<float>)[MathF.Sqrt(0.5f), 0])
            {
                keptSideCosine = least;
                if ((shift = FreePlace(shown, float.PositiveInfinity) ?? Vector2.Zero) != Vector2.Zero)
                    break;
            }
            (keptSide, keptSideCosine) = (Vector2.Zero, 0);
        }
        if (shift == Vector2.Zero && !IsFree(shown))
            shift = FreePlace(shown);
        taken.Add(Moved(shown, shift));
        return shift;
    }

    /// <summary>
    /// The way, of length one, that each shift of the box being placed must go along, to within the angle whose
    /// cosine is <see cref="keptSideCosine"/>; none while it is zero.
    /// </summary>
    private Vector2 keptSide;

    private float keptSideCosine;

    /// <summary>
    /// The smallest shift that puts the box clear of everything taken and on the screen: straight out of one box, or
    /// out of it and then out of the one that that lands on. With no such place it stays where it is.
    /// </summary>
    public Vector2 FreePlace(Rect shown) => FreePlace(shown, float.PositiveInfinity) ?? Vector2.Zero;

    /// <summary>
    /// As <see cref="FreePlace(Rect)"/>, but moving no further than <paramref name="reach"/>; with no free place that
    /// near, the shift within it, on the screen and clear of the controls, that leaves the least of the box covered,
    /// its own place first; null if every shift that near lies under a control or off the screen.
    /// </summary>
    public Vector2? FreePlace(Rect shown, float reach)
    {
        if (IsFree(shown) && IsOwnersPlace(shown))
            return Vector2.Zero;
        var limit = reach * reach;
        var leastCovered = (Shift: (Vector2?)null, Area: float.PositiveInfinity);
        ConsiderCovered(Vector2.Zero);
        // A shift straight up or down keeps the box's columns, so only the boxes that share them can be in its way;
        // one sideways keeps its rows. Most boxes share neither, and this runs for every candidate of every marker.
        sameColumns.Clear();
        sameRows.Clear();
        for (var j = 0; j < taken.Count; j++)
        {
            if (OverlapAcross(shown, taken[j]))
                sameColumns.Add(j);
            if (OverlapUpward(shown, taken[j]))
                sameRows.Add(j);
        }
        var best = (Vector2?)null;
        Span<Vector2> ways = stackalloc Vector2[4];
        Span<Vector2> further = stackalloc Vector2[4];
        for (var i = 0; i < taken.Count; i++)
        {
            WaysOut(shown, taken[i], ways);
            for (var w = 0; w < ways.Length; w++)
            {
                var way = ways[w];
                Consider(way);
                var moved = Moved(shown, way);
                var inTheWay = w < 2 ? sameColumns : sameRows;
                for (var k = 0; k < inTheWay.Count; k++)
                {
                    var other = taken[inTheWay[k]];
                    if (!Overlap(moved, other))
                        continue;
                    WaysOut(moved, other, further);
                    foreach (var more in further)
                        Consider(way + more);
                }
            }
        }
        return best ?? (float.IsFinite(reach) ? leastCovered.Shift : Vector2.Zero);

        void Consider(Vector2 way)
        {
            if (
                way.LengthSquared() > limit
                || Vector2.Dot(way, keptSide) < way.Length() * keptSideCosine
                || !IsOwnersPlace(Moved(shown, way))
            )
                return;
            if ((best is null || way.LengthSquared() < best.Value.LengthSquared()) && IsFreeAfter(shown, way))
                best = way;
            else if (best is null)
                ConsiderCovered(way);
        }

        void ConsiderCovered(Vector2 way)
        {
            if (
                !float.IsFinite(reach)
                || Moved(shown, way) is var moved
                    && (
                        !IsOnScreen(moved)
                        || !mayLieUnderControls && UnderControl(moved)
                        || IsKeptOff(moved)
                        || !IsOwnersPlace(moved)
                    )
            )
                return;
            var area = Covered(moved);
            if (area < leastCovered.Area)
                leastCovered = (way, area);
        }
    }

    /// <summary>
    /// As <see cref="FreePlace(Rect, float)"/>, but null where no place within <paramref name="reach"/> is on the
    /// screen and clear of everything taken.
    /// </summary>
    public Vector2? ClearPlace(Rect shown, float reach) =>
        FreePlace(shown, reach) is { } shift && IsFree(Moved(shown, shift)) ? shift : null;

    /// <summary>
    /// As <see cref="ClearPlace"/>, but only along a line through the box, either way, as a door's lock slides along
    /// its wall: the least clear shift within a few degrees of <paramref name="along"/> or its opposite, or null.
    /// </summary>
    public Vector2? ClearPlaceAlong(Rect shown, float reach, Vector2 along)
    {
        Vector2? best = null;
        foreach (var way in (ReadOnlySpan<Vector2>)[along, -along])
        {
            (keptSide, keptSideCosine) = (Vector2.Normalize(way), AlongCosine);
            if (
                ClearPlace(shown, reach) is { } shift
                && (best is null || shift.LengthSquared() < best.Value.LengthSquared())
            )
                best = shift;
        }
        (keptSide, keptSideCosine) = (Vector2.Zero, 0);
        return best;
    }

    /// <summary>The cosine of the widest angle off its line that a shift along a line may take.</summary>
    private const float AlongCosine = 0.98f;

    /// <summary>
    /// As <see cref="ClearPlace"/> and then, where nothing that near is clear, <see cref="NearPlace"/>, for a box that
    /// belongs to someone, such as the bars of what she is doing: only among the places that lie within
    /// <paramref name="reach"/> of her figure and no nearer anyone else's, as <see cref="NearestTo"/> keeps a plate,
    /// and null where none of those is on the screen and clear of the controls. Just clear of a mate standing in front
    /// of her, under his feet, her bars read as his.
    /// </summary>
    /// <param name="clearOnly">Only a place clear of everything taken, or null.</param>
    /// <param name="overHer">Only a place hanging straight over her figure, or null.</param>
    public Vector2? PlaceBy(Rect shown, float reach, Rect own, List<Rect> others, bool clearOnly, bool overHer = false)
    {
        (owner, ownerReach, rivals, overOwnerOnly) = (own, reach, others, overHer);
        var shift = clearOnly ? ClearPlace(shown, reach) : FreePlace(shown, reach);
        if (shift is null && !clearOnly)
        {
            mayLieUnderControls = true;
            shift = FreePlace(shown, reach);
            mayLieUnderControls = false;
        }
        var isHers = shift is { } way && IsOwnersPlace(Moved(shown, way));
        (owner, rivals, overOwnerOnly) = (null, null, false);
        return isHers ? shift : null;
    }

    /// <summary>Whether the box, once shifted, is on the screen and clear of everything taken.</summary>
    private bool IsFreeAfter(Rect shown, Vector2 shift)
    {
        var moved = Moved(shown, shift);
        if (!IsOnScreen(moved))
            return false;
        if (shift.X != 0 && shift.Y != 0)
            return IsClear(moved);
        var inTheWay = shift.X == 0 ? sameColumns : sameRows;
        for (var k = 0; k < inTheWay.Count; k++)
        {
            if (Overlap(moved, taken[inTheWay[k]]))
                return false;
        }
        return true;
    }

    private bool IsFree(Rect box) => IsOnScreen(box) && IsClear(box);

    /// <summary>What the marker being placed must not lie on even where it finds no free place.</summary>
    private readonly List<Rect> keptOff = [];

    private bool IsKeptOff(Rect box)
    {
        foreach (var off in keptOff)
        {
            if (Overlap(box, off))
                return true;
        }
        return false;
    }

    private bool UnderControl(Rect box)
    {
        for (var i = 0; i < controls; i++)
        {
            if (Overlap(box, taken[i]))
                return true;
        }
        foreach (var i in laterControls)
        {
            if (Overlap(box, taken[i]))
                return true;
        }
        return false;
    }

    /// <summary>How near the screen's edge a box may come and still not be held there, where markers are kept.</summary>
    private const float EdgeTouch = HudLayer.ScreenMargin + 1;

    private static bool IsAtEdge(Rect box) =>
        box.X <= EdgeTouch
        || box.Y <= EdgeTouch
        || box.Max.X >= Canvas.Width - EdgeTouch
        || box.Max.Y >= Canvas.Height - EdgeTouch;

    public static bool IsOnScreen(Rect box) =>
        box.X >= 0 && box.Y >= 0 && box.Max.X <= Canvas.Width && box.Max.Y <= Canvas.Height;

    /// <summary>How much of the box, as an area, lies over the boxes taken.</summary>
    public float Covered(Rect box)
    {
        var covered = 0f;
        for (var i = 0; i < taken.Count; i++)
            covered += CoveredArea(box, taken[i]);
        return covered;
    }

    /// <summary>
    /// <see cref="Covered(Rect)"/> times a weight, plus an amount: summed as far as it takes to tell whether it stays
    /// under <paramref name="under"/>. Once the sum so far reaches that, more boxes could only add to it, so what is
    /// answered then is only at least that much.
    /// </summary>
    public float Covered(Rect box, float weight, float plus, float under)
    {
        var covered = 0f;
        for (var i = 0; i < taken.Count; i++)
        {
            covered += CoveredArea(box, taken[i]);
            if (covered * weight + plus >= under)
                break;
        }
        return covered * weight + plus;
    }

    /// <summary>The area that two boxes share.</summary>
    public static float CoveredArea(Rect one, Rect other) =>
        MathF.Max(0, MathF.Min(one.Max.X, other.Max.X) - MathF.Max(one.X, other.X))
        * MathF.Max(0, MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Y, other.Y));

    /// <summary>Whether the box overlaps one of the controls taken first.</summary>
    public bool IsUnderAControl(Rect box)
    {
        for (var i = 0; i < controls; i++)
        {
            if (Overlap(box, taken[i]))
                return true;
        }
        return false;
    }

    /// <summary>Whether the box overlaps nothing taken, wherever it lies.</summary>
    public bool IsClear(Rect box)
    {
        for (var i = 0; i < taken.Count; i++)
        {
            if (Overlap(box, taken[i]))
                return false;
        }
        return true;
    }

    /// <summary>Whether the box overlaps nothing taken but the passing news, which it may lie under.</summary>
    public bool IsClearButPassing(Rect box)
    {
        for (var i = 0; i < taken.Count; i++)
        {
            if (Overlap(box, taken[i]) && !IsPassing(i))
                return false;
        }
        return true;
    }

    private bool IsPassing(int index)
    {
        foreach (var (at, _) in passing)
        {
            if (at == index)
                return true;
        }
        return false;
    }

    private static void WaysOut(Rect shown, Rect other, Span<Vector2> ways)
    {
        ways[0] = new(0, other.Max.Y + MarkerGap - shown.Y);
        ways[1] = new(0, other.Y - MarkerGap - shown.Max.Y);
        ways[2] = new(other.Max.X + MarkerGap - shown.X, 0);
        ways[3] = new(other.X - MarkerGap - shown.Max.X, 0);
    }

    /// <summary>A box grown by the same amount each way.</summary>
    public static Rect Grown(Rect box, float by) =>
        new(box.X - by, box.Y - by, box.Width + 2 * by, box.Height + 2 * by);

    private static Rect Moved(Rect box, Vector2 shift) => new(box.X + shift.X, box.Y + shift.Y, box.Width, box.Height);

    /// <summary>
    /// The box round what a part and its shown children draw, cut to the masks that they are drawn through; a clear
    /// touch area or an empty group counts for nothing.
    /// </summary>
    public static Rect? DrawnBounds(SceneObject part)
    {
        var window = (Rect?)null;
        var open = true;
        for (var above = part.Parent; open && above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is not null)
                (window, open) = Narrowed(window, above.Require<UiRect>().Bounds);
        }
        return open ? DrawnBounds(part, UiRect.PlacementOf(part), window) : null;
    }

    /// <summary>
    /// The box round what a part draws itself, without its children, cut to the masks that it is drawn through; none
    /// where it draws nothing. The box round a part and its children spans the gaps between them, as round a stick's
    /// ring and its knob pushed out to one side.
    /// </summary>
    public static Rect? OwnDrawnBounds(SceneObject part)
    {
        var window = (Rect?)null;
        var open = true;
        for (var above = part.Parent; open && above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is not null)
                (window, open) = Narrowed(window, above.Require<UiRect>().Bounds);
        }
        if (
            !open
            || part.Get<Graphic>() is not { Color.A: > 0 } graphic
            || graphic is Label { Text.Length: 0 }
            || graphic.Rect.BoundsAt(UiRect.PlacementOf(part)) is not { Width: > 0, Height: > 0 } own
        )
            return null;
        return window is { } cut ? Within(own, cut) : own;
    }

    /// <param name="placement">Where the part lies on the canvas, handed down rather than asked of every ancestor.</param>
    /// <param name="window">What the masks above the part leave of the canvas; none for all of it.</param>
    private static Rect? DrawnBounds(SceneObject part, in Matrix3x2 placement, Rect? window = null)
    {
        var (box, hasBox) = (default(Rect), false);
        AddDrawn(part, placement, window, ref box, ref hasBox);
        return hasBox ? box : null;
    }

    /// <summary>Grows the box round what has been drawn so far by what a part and its shown children draw.</summary>
    private static void AddDrawn(SceneObject part, in Matrix3x2 placement, Rect? window, ref Rect box, ref bool hasBox)
    {
        // A line of words with none in it, such as the one-versus-one count before it starts, draws nothing: taken
        // as its box, it stood as a control across the middle of the screen under the top row, which no marker saw.
        if (
            part.Get<Graphic>() is { Color.A: > 0 } graphic
            && graphic is not Label { Text.Length: 0 }
            && graphic.Rect.BoundsAt(placement) is { Width: > 0, Height: > 0 } own
            && (window is not { } cut ? own : Within(own, cut)) is { } shown
        )
        {
            box = hasBox
                ? Engine.Rect.FromCorners(Vector2.Min(box.Min, shown.Min), Vector2.Max(box.Max, shown.Max))
                : shown;
            hasBox = true;
        }
        if (part.Get<Mask>() is not null)
        {
            var (narrowed, open) = Narrowed(window, part.Require<UiRect>().BoundsAt(placement));
            if (!open)
                return;
            window = narrowed;
        }
        var children = part.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActive)
                AddDrawn(child, UiRect.PlacementBelow(child, placement), window, ref box, ref hasBox);
        }
    }

    /// <summary>A window cut to a mask, and whether anything of it is left.</summary>
    private static (Rect? Window, bool Open) Narrowed(Rect? window, Rect mask) =>
        window is not { } wider ? (mask, true)
        : Within(mask, wider) is { } left ? (left, true)
        : (null, false);

    /// <summary>The part of a box inside a window, or nothing if none is.</summary>
    private static Rect? Within(Rect box, Rect window)
    {
        var min = Vector2.Max(box.Min, window.Min);
        var max = Vector2.Min(box.Max, window.Max);
        return min.X < max.X && min.Y < max.Y ? Engine.Rect.FromCorners(min, max) : null;
    }

    public static bool Overlap(Rect one, Rect other) => OverlapAcross(one, other) && OverlapUpward(one, other);

    private static bool OverlapAcross(Rect one, Rect other) => one.X < other.Max.X && other.X < one.Max.X;

    private static bool OverlapUpward(Rect one, Rect other) => one.Y < other.Max.Y && other.Y < one.Max.Y;
}
