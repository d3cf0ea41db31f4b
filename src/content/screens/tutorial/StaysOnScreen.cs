using System.Runtime.InteropServices;

namespace Plucky.Content;

/// <summary>
/// Places a guide's bubble, which hangs at a corner of its pointer, where it is whole on the screen and leaves in view
/// the ring, the hand and what the step talks about, by the ring or the hand where a place there does that, and, where
/// another place does that too, the top of the page with
/// its title, tabs and counters, then the faces of the page's other cards, its costs and its buttons, and then the
/// bodies of the characters who stand in view on the lobby's stage behind the page. Of the places
/// that do, it takes its own corner first, then the other side of the ring, then beside the ring on either side, and
/// after those the one nearest to the ring anywhere on the screen. Where no place leaves everything in view, the one
/// that hides the least of what the step talks about. It leaves in view the page's other words and icons, the cards'
/// names among them, as well as their faces where it can, and else hides the least of the cards. It is as narrow as holds its text in as few lines as its full width does, so that a short text leaves
/// more places open. A tab's bubble over a page of cards may lie, slim, in the strip under the row of tabs, beside its
/// tab, reaching into the cards' empty tops: the other tabs stay in view, which it lies on only where that strip holds
/// no place. Where it lies by the ring on what a character on the stage draws, as his fist, it takes a slim shape that
/// stands clear of him, where one does and hides no more of the rest.
/// </summary>
public sealed class StaysOnScreen : UiComponent
{
    private const float Margin = 24;

    /// <summary>
    /// Between a bubble and the top of the screen: a slim bubble may sit in the strip between a page's title and its
    /// counters, above its tabs.
    /// </summary>
    private const float TopMargin = 8;

    /// <summary>
    /// How far the panel's paper lies inside its top and bottom edges where its rim has its full size, as the drawing
    /// has it: text nearer the edge than that lies on the frame, as a slim bubble's second line did.
    /// </summary>
    private const float PaperTop = 23,
        PaperBottom = 41;

    /// <summary>The slim bubble's text, as a share of the full one's size: a little smaller, as its bubble is.</summary>
    private const float SlimFont = 0.88f;

    /// <summary>The lowest a slim bubble gets, for a text of one line: its hen is still seen to be a hen.</summary>
    private const float SlimLeast = 80;

    /// <summary>Canvas units between the slim bubble's hen and its edges, and between her and the text.</summary>
    private const float SlimHenGap = 8;

    /// <summary>Between a bubble and the ring and hand that it hangs beside.</summary>
    private const float SideGap = 16;

    /// <summary>
    /// Canvas units within which a bubble reads as the ring's or the hand's: further off, the eye looks for what it
    /// talks about far from where the hand points.
    /// </summary>
    private const float NearGap = 90;

    /// <summary>Canvas units between the places tried beyond those beside the ring.</summary>
    private const float SearchStep = 20;

    /// <summary>How much a place costs for each place tried before it among those beside the ring.</summary>
    private const float OrderCost = 40;

    /// <summary>The order cost of the places sought over the screen; the four beside the ring all cost less.</summary>
    private const float BesideOrder = 4 * OrderCost;

    /// <summary>The narrowest a bubble gets: its hen and a few words beside her.</summary>
    private const float LeastWidth = 440;

    /// <summary>Canvas units between the narrowest widths that are tried for a text.</summary>
    private const float WidthStep = 10;

    /// <summary>How much wider than built a bubble may grow to end a line where a sentence does.</summary>
    private const float MostGrowth = 160;

    /// <summary>The lowest a bubble gets, for a text of one line: its hen still reads as the one who speaks.</summary>
    private const float LeastHeight = 150;

    private GuideItem? guide;

    /// <summary>The bubble's width and height as it was built, and the text that it was last sized to.</summary>
    private float? fullWidth;
    private float? fullHeight;
    private string? sizedTo;

    /// <summary>
    /// The least width at which the text takes no more lines than at the full width, and the least at which it also
    /// ends as many of them with a sentence or a clause as it can.
    /// </summary>
    private (float Plain, float Sentences) widths;

    /// <summary>The hen's place and side as built.</summary>
    private (Vector2 Place, float Side)? henAsBuilt;

    /// <summary>The text's offset and size beyond its anchors as built, which the slim bubble narrows.</summary>
    private (Vector2 Place, Vector2 Extra)? textAsBuilt;

    private float? fontAsBuilt;

    /// <summary>The bubble's height as its text lowers it, and the hen's scale and place that go with it.</summary>
    private (float Height, float Scale, Vector2 Hen) full;

    /// <summary>
    /// The same bubble as low as its text: its hen no taller than the bubble and the text close above and below. It
    /// takes a place only where the full one hides some of what the step talks about, or of the page's top.
    /// </summary>
    private readonly List<SlimShape> slims = [];

    /// <summary>
    /// Slim bubbles narrower than the least full one, the narrowest at each count of lines that the full one's height
    /// holds: one fits the column of buttons beside a panel, where any wider lay on the panel's rim.
    /// </summary>
    private readonly List<SlimShape> rimless = [];

    /// <summary>The narrowest that a slim bubble off a rim gets: its hen and a word or two beside her.</summary>
    private const float NarrowestSlim = 240;

    /// <summary>Where the bubble's corner hangs it, before it is moved.</summary>
    private Vector2? hung;

    private readonly List<Rect> kept = [];

    /// <summary>The cards beside the control and the sides of the frame that holds it, which a bubble lies across last.</summary>
    private readonly List<Rect> cards = [];

    /// <summary>
    /// Frames for which a new step's bubble must find the same place before it shows: what it keeps off is measured
    /// again after a quarter of a second, as a pop-up or a box settles, and a bubble shown at once jumped then.
    /// </summary>
    private const int SettleFrames = 18;

    /// <summary>Seconds after which a bubble shows wherever it is, as under a control that keeps moving.</summary>
    private const float MostWait = 0.6f;

    /// <summary>Seconds in which a bubble fades in once it has found its place.</summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>Canvas units within which a place counts as the one found the frame before.</summary>
    private const float SamePlace = 2;

    /// <summary>The step that the bubble was last placed for: its control and its text.</summary>
    private (UiRect? Target, string Text) placedFor;

    /// <summary>Where the bubble stands on the canvas, its lower left corner; none before its first place.</summary>
    private Vector2? standing;

    private int settled;
    private float waited;
    private CanvasGroup? fade;

    // Unseen from the first: the guide shows its ring and hand as far as the bubble has come up, and a bubble that had
    // not yet placed itself once read as shown whole.
    protected override void OnCreate() => (fade ??= Object.GetOrAdd<CanvasGroup>()).Alpha = 0;

    // Placed as the frame ends rather than as it is drawn, so that what a test measures is where the player sees it.
    protected override void OnLateUpdate()
    {
        guide ??= Object.GetInParents<GuideItem>();
        hung ??= Rect.AnchoredPosition;
        FitText();
        var ring = guide?.RingBounds ?? Rect.Parent!.Bounds;
        kept.Clear();
        if (guide is not null)
        {
            kept.AddRange(guide.KeptInView);
            if (guide.HandBounds is { } hand)
                kept.Add(hand);
        }
        var top = guide is null ? default : guide.Furniture;
        var page = guide is null ? default : guide.PageWords;
        var faces = guide is null ? default : guide.Faces;
        cards.Clear();
        if (guide is not null)
        {
            cards.AddRange(guide.Neighbours);
            cards.AddRange(guide.Frames);
        }
        var sought = new Sought(
            ring,
            guide?.HandBounds,
            CollectionsMarshal.AsSpan(kept),
            faces,
            top,
            page,
            CollectionsMarshal.AsSpan(cards)
        )
        {
            TabsFoot = guide?.TabsFoot,
            UnderTabs = guide is null ? default : guide.CardsUnderTabs,
            OtherTabs = guide?.TabsFoot is null ? default : guide.SparedWords,
            Window = guide?.Window,
            Figures = guide is null ? default : guide.StageFigures,
            FigureParts = guide is null ? default : guide.StageParts,
            Rims = guide is null ? default : guide.Rims,
            Controls = guide is null ? default : guide.Controls,
            ControlLetters = guide is null ? default : guide.ControlLetters,
            Shaded = guide is null ? default : guide.ShadedWords,
        };
        Shape(null);
        var (shift, cost) = Placed(widths.Sentences, sought);
        if (widths.Plain != widths.Sentences)
        {
            // Lines that end with their sentences are not worth hiding more, or leaving the ring's side, for.
            var plain = Placed(widths.Plain, sought);
            if (plain.Cost.ShowsMore(cost))
                (shift, cost) = plain;
            else
                _ = Placed(widths.Sentences, sought);
        }
        var narrowed = false;
        var shown = (guide?.Target, Label?.DrawnText ?? "") == placedFor && fade is { Alpha: > 0 };
        if (narrow is not null && (shown ? keptNarrow : cost.Figures > 0))
        {
            // Across a character's body wherever it lies by the ring, the bubble may narrow by a line, as there is room
            // between him and the buttons beside him for that: it takes that shape where it lies on less of him and
            // hides no more of anything that weighs above him.
            var width = Rect.Width;
            ShapeNarrow();
            var taller = Placing(Hung(), sought);
            // Once shown, it keeps the shape it was shown in while the figure sways.
            if (shown || taller.Cost.Beats(cost) && taller.Cost.Figures < cost.Figures)
                ((shift, cost), narrowed) = (taller, true);
            else
            {
                Shape(null);
                _ = Placed(width, sought);
            }
        }
        SlimShape? slimTaken = null;
        if (
            !narrowed
            && slims.Count > 0
            && (cost.Hidden > 0 || cost.Top > 0 || !cost.Clear || cost.Tabs > 0 || cost.Close)
        )
        {
            // A full bubble hides some of what the step talks about, of the page's top or of its cards wherever it
            // goes, or comes nearer its ring than the places beside it stand: a slim one may find a strip that the
            // full one does not fit, as the one above a page's tabs, or the strip over the Quick Match card, whose
            // foot leaves too little room above the screen's.
            var width = Rect.Width;
            SlimShape? taken = null;
            foreach (var shape in slims)
            {
                Shape(shape);
                var slimmer = Placing(Hung(), sought);
                if (slimmer.Cost.SlimmerShowsMore(cost))
                    ((shift, cost), taken) = (slimmer, shape);
            }
            Shape(taken);
            if (taken is null)
                _ = Placed(width, sought);
            else
                Rect.AnchoredPosition = hung!.Value;
            slimTaken = taken;
        }
        if (shown ? keptOffFigures is not null : cost.OnParts && rimless.Count + slims.Count > 0)
        {
            // On a character who stands on the stage wherever it lies by the ring, the bubble may take a slim shape
            // that stands clear of him, and hides no more of anything that weighs above him: beside the flock's
            // button the full one lay on the farmer's fist, between him and the column of buttons beside him. Once
            // shown, it keeps that shape while he sways.
            var (size, on) = (Rect.Size, cost);
            SlimShape? taken = null;
            foreach (var shape in shown ? (List<SlimShape>)[keptOffFigures!.Value] : [.. slims, .. rimless])
            {
                Shape(shape);
                var slimmer = Placing(Hung(), sought);
                if (shown || slimmer.Cost.ClearsFiguresOf(on) && (taken is null || slimmer.Cost.Beats(cost)))
                    ((shift, cost), taken) = (slimmer, shape);
            }
            if (taken is { } thin)
            {
                Rect.AnchoredPosition = hung!.Value;
                (slimTaken, narrowed) = (thin, false);
            }
            else
                Reshape(size);
            if (!shown)
                keptOffFigures = taken;
        }
        else if (!shown)
            keptOffFigures = null;
        if (cost.Rims > 0 && rimless.Count > 0)
        {
            // On the rim of a panel beside the control wherever it lies by the ring, the bubble may narrow to a
            // slim one of more lines, as the column of buttons beside the panel is narrower than the least bubble.
            var size = Rect.Size;
            SlimShape? taken = null;
            foreach (var shape in rimless)
            {
                Shape(shape);
                var narrower = Placing(Hung(), sought);
                if (NarrowsOffRim(narrower.Cost, cost))
                    ((shift, cost), taken) = (narrower, shape);
            }
            if (taken is { } thin)
            {
                Shape(thin);
                Rect.AnchoredPosition = hung!.Value;
                narrowed = false;
            }
            else
                Reshape(size);
        }
        if (!shown)
            keptNarrow = narrowed;
        var bounds = Rect.Bounds;
        var found = bounds.Min + shift;
        var step = (guide?.Target, Label?.DrawnText ?? "");
        var settling = step != placedFor;
        if (!settling && standing is { } stood && fade is { Alpha: > 0 })
        {
            // Once read, a bubble stays where it stands unless another place shows more of what the step talks about
            // or of the page's top: lesser gains are not worth the eye's losing it.
            var there = CostAt(new Rect(stood.X, stood.Y, bounds.Width, bounds.Height), sought);
            if (there is { } held && !cost.Outweighs(held))
                found = stood;
        }
        Rect.AnchoredPosition += found - bounds.Min;
        if (guide is not null)
            TakeInCut(guide.SparedWords, sought);
        Settle(settling, found);

        // Back to the shape taken before a shape was tried, at the size it had.
        void Reshape(Vector2 size)
        {
            if (slimTaken is not null)
                Shape(slimTaken);
            else if (narrowed)
                ShapeNarrow();
            else
                Shape(null);
            Rect.Size = size;
            _ = Hung();
        }
    }

    /// <summary>Canvas units by which a bubble reaches past a word that it takes in, and the most it grows to.</summary>
    private const float TakenInGap = 8,
        MostTakenIn = 320;

    /// <summary>
    /// Widens the bubble where it stands to take in whole the words and icons that it lies on part of, of what the
    /// step lets it cover, such as the tabs beside the one pointed at: the end of a tab's name beside it ("upport
    /// Skill") reads as broken. It grows only where that hides no more of anything else and keeps off the ring.
    /// </summary>
    private void TakeInCut(ReadOnlySpan<Rect> spared, Sought sought)
    {
        var box = Rect.Bounds;
        if (CostAt(box, sought) is not { } before)
            return;
        var grown = box;
        for (var pass = 0; pass < 3; pass++)
        {
            var (left, right) = (grown.X, grown.Max.X);
            foreach (var word in spared)
            {
                // Only a word beside the bubble's text, cut by its left or right side, is taken in by widening.
                var cut = Overlap(grown, word) && (word.X < grown.X || word.Max.X > grown.Max.X);
                if (!cut || word.Y < grown.Y || word.Max.Y > grown.Max.Y)
                    continue;
                (left, right) = (MathF.Min(left, word.X - TakenInGap), MathF.Max(right, word.Max.X + TakenInGap));
            }
            if (left == grown.X && right == grown.Max.X)
                break;
            grown = grown with { X = left, Width = right - left };
        }
        // Where the whole growth would reach the ring, or hide more, the bubble grows on one side only.
        ReadOnlySpan<Rect> tried =
        [
            grown,
            grown with
            {
                X = box.X,
                Width = grown.Max.X - box.X,
            },
            grown with
            {
                Width = box.Max.X - grown.X,
            },
        ];
        var taken = box;
        foreach (var wider in tried)
        {
            if (wider == box || wider.Width - box.Width > MostTakenIn)
                continue;
            if (CostAt(wider, sought) is { } after && after.NoMoreHidden(before))
            {
                taken = wider;
                break;
            }
        }
        if (taken == box)
            return;
        grown = taken;
        var text = Label?.Rect;
        var lines = text?.Bounds;
        Rect.Size = new Vector2(grown.Width, Rect.Height);
        Rect.AnchoredPosition += grown.Min - Rect.Bounds.Min;
        if (text is null || lines is not { } was)
            return;
        // The text keeps its lines and its place beside the hen: the room it gains lies at the bubble's end.
        text.ExtraSize -= new Vector2(text.Bounds.Width - was.Width, 0);
        text.AnchoredPosition += new Vector2(was.X + grown.X - box.X - text.Bounds.X, was.Y - text.Bounds.Y);
    }

    private Label? Label => Object.GetInChildren<Label>();

    /// <summary>
    /// Keeps a new step's bubble unseen until it has found the place where it stays, then fades it in, so that it does
    /// not jump about while the page under it settles.
    /// </summary>
    private void Settle(bool newStep, Vector2 place)
    {
        fade ??= Object.GetOrAdd<CanvasGroup>();
        if (newStep)
        {
            placedFor = (guide?.Target, Label?.DrawnText ?? "");
            (settled, waited, fade.Alpha) = (0, 0, 0);
        }
        else if (standing is { } stood && Vector2.Distance(stood, place) <= SamePlace)
            settled++;
        else
            settled = 0;
        standing = place;
        waited += Time.Delta;
        if (fade.Alpha > 0 || settled >= SettleFrames || waited >= MostWait)
            fade.Alpha = MathF.Min(1, fade.Alpha + Time.Delta / FadeSeconds);
    }

    /// <summary>Sizes the bubble to that width, hung at its corner, and finds where it had best go.</summary>
    private (Vector2 Shift, Cost Cost) Placed(float width, Sought sought)
    {
        Rect.Size = new Vector2(width, Rect.Height);
        return Placing(Hung(), sought);
    }

    /// <summary>The bubble where its corner hangs it, at its present size.</summary>
    private Rect Hung()
    {
        Rect.AnchoredPosition = hung!.Value;
        return Rect.Bounds;
    }

    /// <summary>
    /// Narrows the bubble to the least width at which its text takes no more lines than at its full width and still
    /// ends as many of them where an English sentence or a Chinese clause does: "Time for a real match!" / "Click
    /// PLAY." rather than "Time for a real" / "match! Click PLAY.", and "来打一场真正的对局吧！" / "点击开始。" rather
    /// than "来打一场真正的" / "对局吧！点击开始。". Where its full width falls a little short of ending a line so, the
    /// bubble grows by as much as that takes.
    /// </summary>
    private void FitText()
    {
        if (Object.GetInChildren<Label>() is not { } text || text.DrawnText == sizedTo)
            return;
        sizedTo = text.DrawnText;
        fullWidth ??= Rect.Width;
        fullHeight ??= Rect.Height;
        textAsBuilt ??= (text.Rect.AnchoredPosition, text.Rect.ExtraSize);
        fontAsBuilt ??= text.FontSize;
        (text.Rect.AnchoredPosition, text.Rect.ExtraSize, text.FontSize) = (
            textAsBuilt.Value.Place,
            textAsBuilt.Value.Extra,
            fontAsBuilt.Value
        );
        var height = fullHeight.Value;
        Rect.Size = new Vector2(fullWidth.Value, height);
        var (lines, sentences) = (text.PreferredHeight, text.LinesEndingClauses);
        var plain = Narrowed(fullWidth.Value, lines, 0);
        var width = fullWidth.Value;
        for (var trying = width + WidthStep; trying <= fullWidth.Value + MostGrowth; trying += WidthStep)
        {
            Rect.Size = new Vector2(trying, height);
            if (text.PreferredHeight <= lines && text.LinesEndingClauses > sentences)
            {
                (width, lines, sentences) = (trying, text.PreferredHeight, text.LinesEndingClauses);
                break;
            }
        }
        widths = (plain, Narrowed(width, lines, sentences));
        Lowered(text, height);
        Heightened(text, height, lines);
        Slimmed(text);

        // The least width below that one at which the text takes no more lines and ends no fewer with a sentence.
        float Narrowed(float from, float mostLines, int leastSentences)
        {
            var least = from;
            for (var trying = from - WidthStep; trying >= LeastWidth; trying -= WidthStep)
            {
                Rect.Size = new Vector2(trying, height);
                if (text.PreferredHeight > mostLines || text.LinesEndingClauses < leastSentences)
                    break;
                least = trying;
            }
            return least;
        }
    }

    /// <summary>
    /// Lowers the bubble to what its text takes at either width, with the hen scaled to match, so that a short text
    /// leaves the heads of the cards under a page's tabs in view: the bubble as built holds three lines.
    /// </summary>
    private void Lowered(Label text, float height)
    {
        var margins = height - text.Rect.Height;
        var taken = 0f;
        foreach (var width in (ReadOnlySpan<float>)[widths.Plain, widths.Sentences])
        {
            Rect.Size = new Vector2(width, height);
            taken = MathF.Max(taken, text.PreferredHeight + margins);
        }
        var lowered = MathF.Round(Math.Clamp(taken, LeastHeight, height));
        Rect.Size = new Vector2(widths.Sentences, lowered);
        if (Hen is not { } hen)
            return;
        henAsBuilt ??= (hen.AnchoredPosition, hen.Width);
        var (place, side) = henAsBuilt.Value;
        // She keeps the middle of the room that she had beside the text, which the text keeps too, and stays within
        // the bubble's edges as she did.
        var scale = lowered / height;
        full = (lowered, scale, new Vector2(place.X + side * (1 - scale) / 2, place.Y * scale));
    }

    /// <summary>
    /// The bubble narrower by a line more than its text takes at its full width, as high as its frame was built for,
    /// with the hen scaled to match: it fits between a character on the stage and the column of buttons beside him,
    /// where the wider one lay across his body. None where the text fills the built bubble already.
    /// </summary>
    private void Heightened(Label text, float height, float lines)
    {
        narrow = null;
        if (henAsBuilt is not { } hen)
            return;
        Rect.Size = new Vector2(fullWidth!.Value, height);
        var margins = height - text.Rect.Height;
        Rect.Size = new Vector2(widths.Sentences, height);
        // Narrowed, a Chinese line may not end inside a word where the wider bubble ends none there.
        var inWords = text.LinesEndingInWords;
        (float Width, float Taken)? best = null;
        float? most = null;
        var bestEnds = -1;
        for (var width = widths.Plain - WidthStep; width >= LeastWidth; width -= WidthStep)
        {
            Rect.Size = new Vector2(width, height);
            var taken = text.PreferredHeight;
            if (taken <= lines)
                continue;
            most ??= taken;
            if (taken > most || taken + margins > height + Rounding)
                break;
            if (text.LinesEndingInWords > inWords)
                continue;
            // Of the widths that take the one line more, the one that ends the most lines with a sentence, then the
            // narrowest.
            if (text.LinesEndingClauses >= bestEnds)
                (best, bestEnds) = ((width, taken), text.LinesEndingClauses);
        }
        Rect.Size = new Vector2(widths.Sentences, full.Height);
        if (best is not { } found)
            return;
        var tall = MathF.Round(Math.Clamp(found.Taken + margins, LeastHeight, height));
        var scale = tall / height;
        narrow = (found.Width, tall, scale, new Vector2(hen.Place.X + hen.Side * (1 - scale) / 2, hen.Place.Y * scale));
    }

    /// <summary>The narrower, taller bubble's width and height, and its hen's scale and place.</summary>
    private (float Width, float Height, float Scale, Vector2 Hen)? narrow;

    /// <summary>Whether the step's bubble was shown in the narrower shape.</summary>
    private bool keptNarrow;

    /// <summary>The slim shape in which the step's bubble was shown clear of the stage's characters, if it was.</summary>
    private SlimShape? keptOffFigures;

    /// <summary>
    /// Measures the slim bubbles: the text close above and below, and the hen as tall as the bubble less a gap, the
    /// text beside her; one at the width that ends lines with sentences, one wider that takes a line fewer, and the
    /// narrowest that keeps as many lines, or one more, as a strip beside a page's title is narrow.
    /// </summary>
    private void Slimmed(Label text)
    {
        slims.Clear();
        if (Hen is null || henAsBuilt is not { Side: var side } || textAsBuilt is not { } built)
            return;
        var right = -built.Extra.X - (built.Place.X + -built.Extra.X * text.Rect.Pivot.X);
        var font = text.FontSize;
        text.FontSize = font * SlimFont;
        Rim(SlimRim);
        var first = SlimAt(widths.Sentences);
        // Narrowed, a Chinese line may not end inside a word where the wider slim bubble ends none there, and a
        // bubble as low ends as many lines with their sentences: "是角色碎片！它能让逃生鸡变强。" / "点击宝箱继续。"
        // rather than "是角色碎片！它能让逃生鸡" / "变强。点击宝箱继续。".
        var (inWords, sentences) = (text.LinesEndingInWords, text.LinesEndingClauses);
        var (same, more) = ((SlimShape?)null, (SlimShape?)null);
        for (var width = widths.Sentences - WidthStep; width >= LeastWidth; width -= WidthStep)
        {
            var shape = SlimAt(width);
            if (shape.Height <= first.Height)
            {
                if (text.LinesEndingClauses >= sentences && text.LinesEndingInWords <= inWords)
                    same = shape;
            }
            else if (more is null || shape.Height <= more.Value.Height)
                more = shape;
            else
                break;
        }
        // Narrower than the least full bubble, her hen stays as small as a line's, beside the text's middle: one as
        // tall as the bubble left too little room beside her for a word.
        rimless.Clear();
        SlimShape? lines = null;
        var lineHen = (SlimLeast - 2 * SlimHenGap) / side;
        for (var width = LeastWidth - WidthStep; width >= NarrowestSlim; width -= WidthStep)
        {
            var shape = SlimAt(width, lineHen);
            if (shape.Height > fullHeight!.Value)
                break;
            if (text.LinesEndingInWords > inWords)
                continue;
            if (lines is { } last && shape.Height > last.Height)
                rimless.Add(last);
            lines = shape;
        }
        if (lines is { } narrowest)
            rimless.Add(narrowest);
        // And a wider one that takes a line fewer, as the strip under a page's tabs holds only one.
        SlimShape? wider = null;
        for (var width = widths.Sentences + WidthStep; width <= fullWidth!.Value + MostGrowth; width += WidthStep)
        {
            if (SlimAt(width) is var shape && shape.Height < first.Height)
            {
                wider = shape;
                break;
            }
        }
        // And one of a single line, as wide as that takes, for the strip under a row of tabs over a page of rows,
        // which is as low as the slimmest bubble: two lines there lay over the other tabs.
        SlimShape? oneLine = null;
        if (wider is not { } lower || lower.Height > SlimLeast)
        {
            var widest = Canvas.Width - 2 * Margin;
            for (var width = fullWidth!.Value + MostGrowth + WidthStep; width <= widest; width += WidthStep)
            {
                if (SlimAt(width) is var shape && shape.Height <= SlimLeast)
                {
                    oneLine = shape;
                    break;
                }
            }
        }
        foreach (var shape in (ReadOnlySpan<SlimShape?>)[wider, first, same, more, oneLine])
        {
            // Only a bubble clearly lower than the full one is worth the smaller hen.
            if (shape is { } thin && thin.Height <= full.Height - SlimmerBy)
                slims.Add(thin);
        }
        (text.Rect.AnchoredPosition, text.Rect.ExtraSize, text.FontSize) = (built.Place, built.Extra, font);
        Rim(1);
        Shape(null);

        SlimShape SlimAt(float width, float? henScale = null)
        {
            var height = henScale is null ? full.Height : SlimLeast;
            var shape = default(SlimShape);
            for (var pass = 0; pass < 4; pass++)
            {
                var scale = henScale ?? (height - 2 * SlimHenGap) / side;
                var left = 2 * SlimHenGap + side * scale;
                // The rim, and the paper inside it, shrink with a bubble lower than the rim's two ends.
                var (top, bottom) = PaperAt(width, height);
                var extra = -new Vector2(left + right, top + bottom);
                var place = new Vector2(left, bottom) + extra * text.Rect.Pivot;
                (text.Rect.AnchoredPosition, text.Rect.ExtraSize) = (place, extra);
                Rect.Size = new Vector2(width, height);
                shape = new SlimShape(width, height, scale, new Vector2(SlimHenGap, 0), place, extra);
                var taken = MathF.Max(SlimLeast, MathF.Round(text.PreferredHeight + top + bottom));
                if (taken == height)
                    break;
                height = taken;
            }
            // A last pass that still moved measured the text beside a hen sized for the height before it, which
            // differs little.
            return shape with { Height = height };
        }
    }

    private readonly record struct SlimShape(
        float Width,
        float Height,
        float Scale,
        Vector2 Hen,
        Vector2 TextPlace,
        Vector2 TextExtra
    );

    /// <summary>How much lower than the full bubble a slim one has to be to be tried.</summary>
    private const float SlimmerBy = 24;

    /// <summary>Gives the bubble, its hen and its text the full shape, or a slim one.</summary>
    private void Shape(SlimShape? slimmed)
    {
        if (Hen is not { } hen || Label is not { } text || textAsBuilt is not { } built)
            return;
        if (slimmed is { } thin)
        {
            Rect.Size = new Vector2(thin.Width, thin.Height);
            hen.Object.LocalScale = new Vector3(thin.Scale, thin.Scale, 1);
            hen.AnchoredPosition = thin.Hen;
            (text.Rect.AnchoredPosition, text.Rect.ExtraSize) = (thin.TextPlace, thin.TextExtra);
            text.FontSize = fontAsBuilt!.Value * SlimFont;
            Rim(SlimRim);
            return;
        }
        Rim(1);
        Rect.Size = Rect.Size with { Y = full.Height };
        hen.Object.LocalScale = new Vector3(full.Scale, full.Scale, 1);
        hen.AnchoredPosition = full.Hen;
        (text.Rect.AnchoredPosition, text.Rect.ExtraSize, text.FontSize) = (
            built.Place,
            built.Extra,
            fontAsBuilt!.Value
        );
    }

    /// <summary>Gives the bubble the narrower, taller shape with its text as built.</summary>
    private void ShapeNarrow()
    {
        Shape(null);
        if (Hen is not { } hen || narrow is not { } tall)
            return;
        Rect.Size = new Vector2(tall.Width, tall.Height);
        hen.Object.LocalScale = new Vector3(tall.Scale, tall.Scale, 1);
        hen.AnchoredPosition = tall.Hen;
    }

    private UiRect? Hen => Object.Find("Hen")?.Get<UiRect>();

    /// <summary>
    /// The slim bubble's frame, as a share of the full one's: thinner, as its hen and text are smaller, so that two
    /// lines still fit the strip beside a page's tabs with their paper clear of the frame.
    /// </summary>
    private const float SlimRim = 0.75f;

    private void Rim(float scale)
    {
        if (Object.Get<Image>() is { } panel)
            panel.BorderScale = scale;
    }

    /// <summary>How far the paper lies inside the bubble's top and bottom edges at a size.</summary>
    private (float Top, float Bottom) PaperAt(float width, float height)
    {
        if (Object.Get<Image>() is not { Sprite.Border: var rim } image || rim == default)
            return (PaperTop, PaperBottom);
        var room = new Vector2(width, height) / Vector2.Max(rim.Total, Vector2.One);
        var scale = MathF.Min(image.BorderScale, MathF.Min(room.X, room.Y));
        return (PaperTop * scale, PaperBottom * scale);
    }

    /// <param name="bounds">The bubble where its corner puts it.</param>
    /// <param name="pointer">What the ring covers, which the bubble hangs from and leaves clear.</param>
    /// <param name="keep">What the step talks about, and the hand.</param>
    /// <param name="top">The page's title, tabs and counters.</param>
    /// <param name="page">The page's other words and icons.</param>
    /// <param name="faces">The page's cards' faces, costs and buttons.</param>
    /// <param name="cards">The cards or controls in the control's own row, edges and all.</param>
    /// <param name="rims">The rims of the page's panels beside the control.</param>
    /// <param name="controls">The page's other buttons and tabs.</param>
    internal static Vector2 ShiftFor(
        Rect bounds,
        Rect pointer,
        ReadOnlySpan<Rect> keep,
        ReadOnlySpan<Rect> top,
        ReadOnlySpan<Rect> page = default,
        ReadOnlySpan<Rect> faces = default,
        ReadOnlySpan<Rect> cards = default,
        ReadOnlySpan<Rect> rims = default,
        ReadOnlySpan<Rect> controls = default,
        ReadOnlySpan<Rect> shaded = default
    ) =>
        Placing(
            bounds,
            new Sought(pointer, null, keep, faces, top, page, cards)
            {
                Rims = rims,
                Controls = controls,
                Shaded = shaded,
            }
        ).Shift;

    /// <summary>
    /// Whether a narrow bubble's place is worth taking off a panel's rim over the full one's: it lies on less rim and
    /// hides no more of anything else, nor cuts into more of a tab's or a button's word, which reads worse than a strip
    /// of rim and the tops of the tabs' boxes: by the Profile's close button such a bubble lay across "Options".
    /// </summary>
    private static bool NarrowsOffRim(Cost narrower, Cost chosen) =>
        narrower.Beats(chosen) && narrower.Rims < chosen.Rims && narrower.Letters <= chosen.Letters;

    /// <param name="narrower">A narrow bubble where it lies.</param>
    /// <param name="chosen">The full bubble where it lies.</param>
    /// <param name="pointer">What the ring covers.</param>
    /// <param name="page">The page's other words and icons.</param>
    /// <param name="rims">The rims of the page's panels beside the control.</param>
    /// <param name="controls">The page's other buttons and tabs.</param>
    /// <param name="letters">The letters of their words, as drawn.</param>
    internal static bool NarrowsOffRim(
        Rect narrower,
        Rect chosen,
        Rect pointer,
        ReadOnlySpan<Rect> page,
        ReadOnlySpan<Rect> rims,
        ReadOnlySpan<Rect> controls,
        ReadOnlySpan<Rect> letters
    )
    {
        var sought = new Sought(pointer, null, default, default, default, page, default)
        {
            Rims = rims,
            Controls = controls,
            ControlLetters = letters,
        };
        return CostAt(narrower, sought) is { } thin && CostAt(chosen, sought) is { } full && NarrowsOffRim(thin, full);
    }

    private static (Vector2 Shift, Cost Cost) Placing(Rect bounds, Sought sought)
    {
        var pointer = sought.Pointer;
        var onRight = bounds.Centre.X >= pointer.Centre.X;
        var above = bounds.Centre.Y >= pointer.Centre.Y;
        // The bubble's own corner keeps how far it reaches past the ring's side.
        var overlapX = bounds.X;
        var aboveY = pointer.Max.Y + SideGap;
        var belowY = pointer.Y - SideGap - bounds.Height;
        var besideY = pointer.Centre.Y - bounds.Height / 2;
        var rightX = pointer.Max.X + SideGap;
        var leftX = pointer.X - SideGap - bounds.Width;
        ReadOnlySpan<Vector2> beside =
        [
            new(overlapX, above ? aboveY : belowY),
            new(overlapX, above ? belowY : aboveY),
            new(onRight ? rightX : leftX, besideY),
            new(onRight ? leftX : rightX, besideY),
        ];

        var best = (Place: bounds.Min, Cost: new Cost(float.PositiveInfinity, false, 0, 0, 0, 0, 0));
        for (var i = 0; i < beside.Length; i++)
            Try(ref best, beside[i], i * OrderCost, bounds, sought);
        for (var x = Margin; x <= Canvas.Width - Margin - bounds.Width; x += SearchStep)
        {
            for (var y = Margin; y <= Canvas.Height - TopMargin - bounds.Height; y += SearchStep)
                Try(ref best, new Vector2(x, y), BesideOrder, bounds, sought);
            // The highest place, as a slim bubble fits the strip above a page's tabs only there.
            Try(ref best, new Vector2(x, Canvas.Height - TopMargin - bounds.Height), BesideOrder, bounds, sought);
        }
        if (sought.TabsFoot is { } foot)
        {
            Try(ref best, UnderTabs(pointer.Max.X + SideGap, foot, bounds, sought), BesideOrder, bounds, sought);
            Try(ref best, UnderTabs(leftX, foot, bounds, sought), BesideOrder, bounds, sought);
            for (var x = Margin; x <= Canvas.Width - Margin - bounds.Width; x += SearchStep)
                Try(ref best, UnderTabs(x, foot, bounds, sought), BesideOrder, bounds, sought);
        }
        return (best.Place - bounds.Min, best.Cost);
    }

    /// <summary>Canvas units of the floats' rounding, by which a box that fits a strip exactly may seem to overrun it.</summary>
    private const float Rounding = 0.01f;

    /// <summary>
    /// A place in the strip under a row of tabs, over the cards of the page below it: the strip is lower than a slim
    /// bubble, which may reach into the cards' empty tops but not down to their art, names or buttons. It lies midway
    /// between the row's foot and the highest of those under it; none where the strip is too low there.
    /// </summary>
    private static Vector2? UnderTabs(float x, float foot, Rect bounds, Sought sought)
    {
        var lowest = float.NegativeInfinity;
        foreach (var card in sought.UnderTabs)
        {
            if (card.X < x + bounds.Width && x < card.Max.X)
                lowest = MathF.Max(lowest, card.Max.Y);
        }
        var highest = foot - GuideItem.TabsGap - bounds.Height;
        if (lowest <= highest + Rounding)
            return new Vector2(x, float.IsNegativeInfinity(lowest) ? highest : (lowest + highest) / 2);
        // Where badges on the cards' tops leave the strip too low, the bubble may still reach up over the tabs' feet,
        // below their names and icons.
        var words = float.PositiveInfinity;
        foreach (var word in sought.OtherTabs)
        {
            if (word.Height <= IconSide)
                words = MathF.Min(words, word.Y);
        }
        return lowest + bounds.Height <= words + Rounding ? new Vector2(x, lowest) : null;
    }

    /// <summary>The tallest that a tab's name or icon is, as against the tab itself.</summary>
    private const float IconSide = 80;

    /// <summary>What a place is weighed against: the ring it keeps off, and what it leaves in view, first to last.</summary>
    private readonly ref struct Sought(
        Rect pointer,
        Rect? hand,
        ReadOnlySpan<Rect> keep,
        ReadOnlySpan<Rect> faces,
        ReadOnlySpan<Rect> top,
        ReadOnlySpan<Rect> page,
        ReadOnlySpan<Rect> cards
    )
    {
        public readonly Rect Pointer = pointer;
        public readonly Rect? Hand = hand;
        public readonly ReadOnlySpan<Rect> Keep = keep,
            Faces = faces,
            Top = top,
            Page = page,
            Cards = cards;

        /// <summary>The foot of the row of tabs over a page of cards, under which a slim bubble may lie.</summary>
        public float? TabsFoot { get; init; }

        /// <summary>The cards under that row less their empty tops, which a bubble under the row keeps off.</summary>
        public ReadOnlySpan<Rect> UnderTabs { get; init; }

        /// <summary>
        /// The words and icons of the row's other tabs, which the step lets its bubble lie on where the strip under the
        /// row holds none, and which it keeps off where it does.
        /// </summary>
        public ReadOnlySpan<Rect> OtherTabs { get; init; }

        /// <summary>The pop-up's window that holds the control, whole, if it stands in one.</summary>
        public Rect? Window { get; init; }

        /// <summary>The characters who stand in view on the stage behind the page.</summary>
        public ReadOnlySpan<Rect> Figures { get; init; }

        /// <summary>What those characters draw, part by part.</summary>
        public ReadOnlySpan<Rect> FigureParts { get; init; }

        /// <summary>The rims of the page's panels beside the control.</summary>
        public ReadOnlySpan<Rect> Rims { get; init; }

        /// <summary>The page's other buttons and tabs, whole, edges and all.</summary>
        public ReadOnlySpan<Rect> Controls { get; init; }

        /// <summary>The letters of the words on the page's other buttons and tabs, as drawn.</summary>
        public ReadOnlySpan<Rect> ControlLetters { get; init; }

        /// <summary>The words and icons behind a question box's shade, which a bubble lies on whole or not at all.</summary>
        public ReadOnlySpan<Rect> Shaded { get; init; }
    }

    /// <summary>How much of each kind a place hides, whether it lies by the ring or the hand, and how far from the ring.</summary>
    private readonly record struct Cost(
        float Hidden,
        bool Near,
        float Faces,
        float Top,
        float Page,
        float Cards,
        float Far
    )
    {
        /// <summary>
        /// Hiding less of what the step talks about comes first, then less of the page's top, then lying by the ring or
        /// the hand, as a bubble across the page from its hand reads as another control's. Then a place that hides
        /// none of the other cards' faces, costs and buttons, nor of the page's other words and icons, such as the
        /// cards' names and the name plate of the character on the stage; else the one that hides the least of them all,
        /// a name or a lock counting twice, since the player reads them as the guide goes on. Then a place within the
        /// pop-up's window that holds the control, or wholly beside it: one that runs past the window's side into the
        /// lobby behind reads as torn out of it, however little of the rims it lies on, as the Profile window's hint
        /// past its right side did. Then a place that lies on less of the cards beside the control, their edges and
        /// frames round the faces among them: under the side pick's cards a bubble on the chicken's card read as hers.
        /// Then a place that lies on less of the bodies of the characters on the stage: their faces are kept in view
        /// with what the step talks about, but a body gives way to the ring's side and to the page. Then a place that
        /// lies on less of the page's other buttons and tabs, and only then one on less of the rims of the page's
        /// panels beside the control: a tab half hidden reads worse than a hidden strip of a title's ribbon. Then
        /// nearness.
        /// </summary>
        public bool Beats(Cost other) =>
            Hidden != other.Hidden ? Hidden < other.Hidden
            : Top != other.Top ? Top < other.Top
            : Near != other.Near ? Near
            : Tabs != other.Tabs ? Tabs < other.Tabs
            : Clear != other.Clear ? Clear
            : Card != other.Card ? Card < other.Card
            : Torn != other.Torn ? !Torn
            : Cards != other.Cards ? Cards < other.Cards
            : Figures != other.Figures ? Figures < other.Figures
            : Controls != other.Controls ? Controls < other.Controls
            : Rims != other.Rims ? Rims < other.Rims
            : Cut != other.Cut ? Cut < other.Cut
            : Far < other.Far;

        public bool Clear => Faces == 0 && Page == 0;

        /// <summary>
        /// How much of the other tabs of a row over a page of cards it lies on, which counts only where the strip under
        /// the row may hold a slim bubble: by its tab it keeps them all in view where a place there does.
        /// </summary>
        public float Tabs { get; init; }

        /// <summary>Whether it lies partly in the window that holds the control and partly beside it.</summary>
        public bool Torn { get; init; }

        /// <summary>
        /// How much of the bodies of the characters standing in view on the stage it lies on: a bubble across the
        /// farmer's body, or the stump that a character page shows her on, hid the character the page is about. It
        /// weighs below the ring's side, the page's words and the lines' ending with their sentences, which a body is
        /// not worth breaking for.
        /// </summary>
        public float Figures { get; init; }

        /// <summary>
        /// How much of the rims of the page's panels beside the control it lies on: across the frame round the side
        /// pick's cards, under the chickens' button, it read as lying on the frame rather than by the button. It weighs
        /// after all else but nearness, so that of the places by the ring that hide as little, it takes one off them.
        /// </summary>
        public float Rims { get; init; }

        /// <summary>
        /// How much of the page's other buttons and tabs it lies on, their faces and edges, beyond their words and
        /// icons that the page's words already weigh: off the Profile title's ribbon, a bubble by the close button lay
        /// across the top of the Options tab. It weighs just above the rims, so that a rim is never left for a control.
        /// </summary>
        public float Controls { get; init; }

        /// <summary>
        /// How much it lies on of the words and icons behind a question box's shade that it does not cover whole: half
        /// a dimmed name plate reads as broken, where one hidden whole is not missed. It weighs last but for nearness.
        /// </summary>
        public float Cut { get; init; }

        /// <summary>
        /// How much of the letters of the words on the page's other buttons and tabs it lies on. It decides only
        /// whether a bubble narrows off a rim, as a place's other weights already count a tab's words by its box.
        /// </summary>
        public float Letters { get; init; }

        /// <summary>
        /// Whether it lies on any of the parts that the stage's characters draw, as a fist or a foot, rather than only
        /// on the air in the box round them.
        /// </summary>
        public bool OnParts { get; init; }

        /// <summary>Whether it comes nearer those parts than it stands off the ring.</summary>
        public bool NearParts { get; init; }

        /// <summary>
        /// Whether this keeps a gap from the parts that the stage's characters draw, and off the boxes round them
        /// whole, where the other lies on some of those parts, and is no worse than the other in anything that weighs
        /// above them.
        /// </summary>
        public bool ClearsFiguresOf(Cost other) =>
            !NearParts
            && Figures == 0
            && other.OnParts
            && (!Close || other.Close)
            && Hidden <= other.Hidden
            && Top <= other.Top
            && (Near || !other.Near)
            && Tabs <= other.Tabs
            && (Clear || !other.Clear)
            && Card <= other.Card
            && (!Torn || other.Torn)
            && Cards <= other.Cards;

        /// <summary>Whether this hides no more of anything than the other does.</summary>
        public bool NoMoreHidden(Cost other) =>
            Hidden <= other.Hidden
            && Figures <= other.Figures
            && Top <= other.Top
            && Faces <= other.Faces
            && Page <= other.Page
            && (!Torn || other.Torn)
            && Cards <= other.Cards;

        /// <summary>
        /// Whether a slim bubble's place is worth its smaller hen over a full one's: it hides less of what the step
        /// talks about, or of the page's top, or as little of those and, no further from the ring, less of the cards,
        /// or as little and clear of the ring where the full one comes too near it.
        /// </summary>
        public bool SlimmerShowsMore(Cost full) =>
            Hidden != full.Hidden ? Hidden < full.Hidden
            : Top != full.Top ? Top < full.Top
            : Tabs != full.Tabs && (Near || !full.Near) ? Tabs < full.Tabs
            : (Near || !full.Near) && (Card < full.Card || Card == full.Card && full.Close && !Close);

        /// <summary>
        /// Whether it comes nearer the ring than the places beside the ring stand, as one pressed against the screen's
        /// edge does: there it reads as lapping over the ring's line, which swells out to it as the ring throbs.
        /// </summary>
        public bool Close { get; init; }

        /// <summary>
        /// Whether this shows clearly more of what the step talks about, or lies by the ring where the other does not,
        /// or shows clearly more of the page's top.
        /// </summary>
        public bool Outweighs(Cost other) =>
            Hidden < other.Hidden - Noticed
            || Hidden <= other.Hidden + Noticed
                && (Top < other.Top - Noticed || Top <= other.Top + Noticed && Near && !other.Near);

        /// <summary>Square canvas units of cover too few to notice, as a place's edge moves with what it keeps off.</summary>
        private const float Noticed = 200;

        /// <summary>Whether this hides less than the other, or no more and lies beside the ring where the other does not.</summary>
        public bool ShowsMore(Cost other) =>
            Hidden != other.Hidden ? Hidden < other.Hidden
            : Top != other.Top ? Top < other.Top
            : Near != other.Near ? Near
            : Tabs != other.Tabs ? Tabs < other.Tabs
            : Clear != other.Clear ? Clear
            : Card != other.Card ? Card < other.Card
            : Torn != other.Torn ? !Torn
            : Cards != other.Cards ? Cards < other.Cards
            : IsBeside && !other.IsBeside;

        /// <summary>Whether it is one of the places beside the ring, rather than one sought over the screen.</summary>
        private bool IsBeside => Far < BesideOrder;

        /// <summary>A name, lock or icon weighs twice the face that it lies on, as the player reads it to follow the guide.</summary>
        private float Card => Faces + 2 * Page;
    }

    private static void Try(ref (Vector2 Place, Cost Cost) best, Vector2? at, float order, Rect bounds, Sought sought)
    {
        if (at is not { } corner)
            return;
        var placed = IntoScreen(new Rect(corner.X, corner.Y, bounds.Width, bounds.Height));
        if (CostAt(placed, sought, order) is not { } cost)
            return;
        // A place sought over the screen that comes within a few units of the ring reads as lapping over its line,
        // which is drawn out to the ring's edge, as under the Quick Match card: it moves off as far as the places
        // beside the ring stand, where it hides no more there.
        if (
            OffRing(placed, sought.Pointer) is { } apart
            && CostAt(apart, sought, order) is { } there
            && !cost.Beats(there with { Far = cost.Far })
        )
            (placed, cost) = (apart, there);
        if (cost.Beats(best.Cost))
            best = (placed.Min, cost);
    }

    /// <summary>
    /// A place closer to the ring's side or foot than the places beside it, moved away from the ring to stand as far
    /// off; none where it stands that far already or would leave the screen.
    /// </summary>
    private static Rect? OffRing(Rect placed, Rect pointer)
    {
        var (left, right) = (pointer.X - placed.Max.X, placed.X - pointer.Max.X);
        var (under, over) = (pointer.Y - placed.Max.Y, placed.Y - pointer.Max.Y);
        var (across, up) = (MathF.Max(left, right), MathF.Max(under, over));
        if (MathF.Max(across, up) >= SideGap - Rounding)
            return null;
        // Off along the side where it lies beside the ring, the nearer to standing clear where it is beside on both.
        var moved =
            across >= 0 && (up < 0 || across >= up)
                ? placed with
                {
                    X = placed.X + (left > right ? -(SideGap - left) : SideGap - right),
                }
                : placed with
                {
                    Y = placed.Y + (under > over ? -(SideGap - under) : SideGap - over),
                };
        return IntoScreen(moved) == moved ? moved : null;
    }

    /// <summary>What a place hides, or none where it lies on the ring or off the screen.</summary>
    private static Cost? CostAt(Rect placed, Sought sought, float order = BesideOrder)
    {
        if (Overlap(placed, sought.Pointer) || IntoScreen(placed) != placed)
            return null;
        var gap = Distance(placed, sought.Pointer);
        if (sought.Hand is { } hand)
            gap = MathF.Min(gap, Distance(placed, hand));
        return new Cost(
            CoveredOf(placed, sought.Keep) + CoveredOf(placed, sought.UnderTabs),
            gap <= NearGap,
            CoveredOf(placed, sought.Faces),
            CoveredOf(placed, sought.Top),
            CoveredOf(placed, sought.Page),
            CoveredOf(placed, sought.Cards),
            Distance(placed, sought.Pointer) + order
        )
        {
            Tabs = CoveredOf(placed, sought.OtherTabs),
            Figures = CoveredOf(placed, sought.Figures),
            OnParts = Overlaps(placed, sought.FigureParts, 0),
            NearParts = Overlaps(placed, sought.FigureParts, SideGap),
            Rims = CoveredOf(placed, sought.Rims),
            Controls = CoveredOf(placed, sought.Controls),
            Letters = CoveredOf(placed, sought.ControlLetters),
            Torn = sought.Window is { } window && Overlap(placed, window) && !window.Holds(placed),
            Close = Distance(placed, sought.Pointer) < SideGap - Rounding,
            Cut = CutOf(placed, sought.Shaded),
        };
    }

    /// <summary>The box moved as little as keeps it whole on the screen.</summary>
    private static Rect IntoScreen(Rect box) =>
        new(
            Math.Clamp(box.X, Margin, Canvas.Width - Margin - box.Width),
            Math.Clamp(box.Y, Margin, Canvas.Height - TopMargin - box.Height),
            box.Width,
            box.Height
        );

    private static float CoveredOf(Rect box, ReadOnlySpan<Rect> others) => box.CoveredOf(others);

    /// <summary>How much a box lies on of those others that it does not hold whole.</summary>
    private static float CutOf(Rect box, ReadOnlySpan<Rect> others)
    {
        var cut = 0f;
        foreach (var other in others)
        {
            if (!box.Holds(other))
                cut += box.CoveredOf([other]);
        }
        return cut;
    }

    /// <summary>The gap between two boxes, nothing where they touch.</summary>
    private static float Distance(Rect one, Rect other)
    {
        var gap = Vector2.Max(Vector2.Max(one.Min - other.Max, other.Min - one.Max), Vector2.Zero);
        return gap.Length();
    }

    /// <summary>Whether a box comes nearer than the gap to any of the others.</summary>
    private static bool Overlaps(Rect box, ReadOnlySpan<Rect> others, float gap)
    {
        var grown = new Rect(box.X - gap, box.Y - gap, box.Width + 2 * gap, box.Height + 2 * gap);
        foreach (var other in others)
        {
            if (Overlap(grown, other))
                return true;
        }
        return false;
    }

    private static bool Overlap(Rect one, Rect other) =>
        one.X < other.Max.X && other.X < one.Max.X && one.Y < other.Max.Y && other.Y < one.Max.Y;
}
