using System.Runtime.InteropServices;

namespace Plucky.Content;

/// <summary>
/// Sets a button's key cap where it reads as the button's own and hides nothing: inside the end of its line of words or
/// a card's corners where its words and icons leave room, at its full size or else a little smaller; else, a little
/// smaller, just after its words on their line, which make room for it; else high or low in the button's end; else at
/// the start of its line; else, unless a guide rings the button, just outside its rim on the first side with room,
/// below, above, right or left. Never over its words, its icons, its rim, what a guide points at, another control or
/// another's words, nor past the window it is seen through. Where no place is clear it stands where it was built.
/// </summary>
public sealed class KeyCapPlace : Component
{
    /// <summary>How often, in frames, the place is looked for again while the cap shows, as the things round it move.</summary>
    private const int LookAgainFrames = 15;

    /// <summary>What keeps words and icons off a button's rim and lip, at the reference size.</summary>
    private static readonly Insets Rim = new(16, 8, 16, 14);

    /// <summary>Between the cap and the words, icons and rims it keeps clear of.</summary>
    private const float Gap = 6;

    /// <summary>
    /// A picture of a button that covers this much of it is its ground, which the cap may lie on; anything smaller,
    /// such as a menu button's icon that fills all but its rim and its name, is the button's to show.
    /// </summary>
    private const float GroundShare = 0.8f;

    /// <summary>The same for a card, whose picture is its art, drawn to leave its corners to the ground.</summary>
    private const float CardGroundShare = 0.5f;

    /// <summary>How small the cap may be drawn where its full size finds no room inside the button.</summary>
    private const float SmallCap = 0.75f;

    /// <summary>A button at least this many caps high within its rim is a card.</summary>
    private const float TallShare = 3;

    /// <summary>
    /// How far a button's words may shrink to give the cap room at the end of their line: any further and the words
    /// read as squeezed, and the cap is better outside.
    /// </summary>
    private const float WordsKept = 0.7f;

    private readonly List<Rect> words = [];

    /// <summary>The label each of <see cref="words"/> is, or null for a picture.</summary>
    private readonly List<Label?> wordLabels = [];

    /// <summary>The label the cap stands at the end of, which keeps room for it there.</summary>
    private Label? besideWords;

    /// <summary>A label laid out by a row that was given room for the cap and did not get enough from it.</summary>
    private Label? refused;

    /// <summary>Whether the room was given to a label in a row on trial, to be looked at again once it is laid out.</summary>
    private bool onTrial;
    private readonly List<Rect> others = [];
    private readonly List<Rect> grounds = [];
    private int framesToLook;

    /// <summary>Where the button and the words the cap follows stood when its place was last looked for.</summary>
    private (Rect Home, Rect Words) lookedAt;

    /// <summary>Where the cap was built, which it goes back to where no place is clear.</summary>
    private (Vector2 Low, Vector2 High, Vector2 Pivot, Vector2 At, Vector3 Scale)? built;

    protected override void OnLateUpdate()
    {
        var cap = Object.Require<UiRect>();
        if (!Object.IsShown)
        {
            framesToLook = 0;
            GiveBackRoom();
            refused = null;
            return;
        }
        if (Object.Parent?.Get<UiRect>() is not { } button)
            return;
        // A place is kept only while the button and the words it follows stand still: as a window comes in, or a row
        // lays the words out again in the room they keep for the cap, the words may come under it, and at a slow frame
        // rate would stay there for a while.
        if (--framesToLook > 0 && Standing(button) == lookedAt)
            return;
        framesToLook = LookAgainFrames;
        Look(cap, button);
        lookedAt = Standing(button);
    }

    /// <summary>Where the button and the words the cap stands after are now.</summary>
    private (Rect Home, Rect Words) Standing(UiRect button) => (button.Bounds, besideWords?.Rect.Bounds ?? default);

    private void Look(UiRect cap, UiRect button)
    {
        built ??= (cap.AnchorMin, cap.AnchorMax, cap.Pivot, cap.AnchoredPosition, Object.LocalScale);
        var (low, high, pivot, at, scaled) = built.Value;
        // A cap after the words keeps its place while it stays clear, as the room it takes can change how the button
        // lays them out. Else the words are measured as they stand without it, and given the room again if it goes back.
        var wasOnTrial = onTrial;
        onTrial = false;
        var found = besideWords is not null ? Place(button, cap, scaled, besideWords) : null;
        if (found is null)
        {
            if (wasOnTrial)
                refused = besideWords;
            GiveBackRoom();
            found = Place(button, cap, scaled);
        }
        // Under a guide with no clear place, the ring and the hand already show what Enter presses: a cap on the rim,
        // over the icon or across the ring would only hide some of what they point at, so it is not drawn.
        Hide(found is null && GuidedAt(button.Object) is not null);
        if (found is null)
        {
            // What was clear when the cap came up may not be now, as the button's price or badge shows.
            (cap.AnchorMin, cap.AnchorMax, cap.Pivot, cap.AnchoredPosition) = (low, high, pivot, at);
            Object.LocalScale = scaled;
            return;
        }
        var (centre, share, beside, room) = found.Value;
        // A row that sizes the words to them lays them out again in the room they are given, and only then is it
        // known where they end: till the next frame's look the cap is not drawn, rather than drawn over them.
        var relaid = beside is not null && beside.EndRoom != room && beside.Object.Get<SizeFitter>() is not null;
        if (beside is not null)
            (besideWords, beside.EndRoom) = (beside, room);
        if (relaid)
        {
            Hide(true);
            framesToLook = 1;
        }
        // Room given on trial is looked at again as soon as the row has laid the words out in it.
        if (onTrial)
        {
            framesToLook = 2;
            return;
        }
        Object.LocalScale = scaled * share;
        var home = button.Bounds;
        var scale = button.Width > 0 ? home.Width / button.Width : 1;
        if (scale <= 0)
            return;
        // The cap's anchors are the button's middle, so its place is measured from there.
        cap.SetAnchors(new Vector2(0.5f), new Vector2(0.5f));
        cap.Pivot = new Vector2(0.5f);
        cap.AnchoredPosition = (centre - home.Centre) / scale;
    }

    protected override void OnDestroy() => GiveBackRoom();

    // A cap put away, as a window or a guide elsewhere takes the key, leaves the words their whole line.
    protected override void OnDisable()
    {
        framesToLook = 0;
        GiveBackRoom();
        refused = null;
    }

    /// <summary>
    /// Draws the cap or not, keeping it where it is: the key still presses the button, and the place is looked for
    /// again as before, so that the cap comes back as soon as one is clear.
    /// </summary>
    private void Hide(bool hidden)
    {
        if (hiding is null && hidden)
            hiding = Object.Add<CanvasGroup>();
        if (hiding is not null)
            (hiding.Alpha, hiding.Enabled) = (0, hidden);
    }

    /// <summary>What keeps the cap from being drawn while it has no place, added the first time it has none.</summary>
    private CanvasGroup? hiding;

    /// <summary>Whether the cap is kept from being drawn, as under a guide where no place is clear.</summary>
    public bool IsHidden => hiding is { Enabled: true };

    private void GiveBackRoom()
    {
        if (besideWords is not null)
            besideWords.EndRoom = 0;
        besideWords = null;
    }

    /// <summary>
    /// The middle of the first clear place and the share of its built size the cap is drawn at there, with the label
    /// it stands at the end of and the room that label keeps for it, or null to leave the cap where it was built.
    /// </summary>
    /// <param name="keeping">The label the cap stands after now, whose end alone is looked at again.</param>
    private (Vector2 Centre, float Share, Label? Beside, float Room)? Place(
        UiRect button,
        UiRect cap,
        Vector3 builtScale,
        Label? keeping = null
    )
    {
        var home = button.Bounds;
        var drawn = Object.LocalScale.X;
        if (home.Width <= 0 || drawn <= 0 || builtScale.X <= 0)
            return null;
        // Measured at the size it was built, whatever size it was last given.
        var full = cap.Bounds.Size * (builtScale.X / drawn);
        if (full.X <= 0)
            return null;
        var scale = home.Width / button.Width;
        var inner = Rect.FromCorners(
            home.Min + new Vector2(Rim.Left, Rim.Bottom) * scale,
            home.Max - new Vector2(Rim.Right, Rim.Top) * scale
        );
        var isCard = inner.Height >= TallShare * full.Y;
        var window = Window(button.Object);
        CollectGrounds(button.Object);
        CollectWords(button.Object, home, isCard ? CardGroundShare : GroundShare);
        CollectOthers(button.Object, home);
        // What a guide points at within the button, as the box in its slot, is what the player is to look at: the cap
        // keeps off it as it does off an icon, even where it is the button's art.
        if (
            GuidedAt(button.Object) is { } pointed
            && pointed != button.Object
            && pointed.IsWithin(button.Object)
            && pointed.Get<UiRect>() is { Bounds: { Width: > 0, Height: > 0 } target }
        )
        {
            words.Add(target);
            wordLabels.Add(null);
        }

        var gap = Gap * scale;
        if (keeping is not null)
        {
            return AfterWords(home, inner, full * SmallCap, window, gap, GuidedAt(button.Object), keeping) is { } kept
                ? (kept.Centre, SmallCap, kept.Label, kept.Room)
                : null;
        }
        foreach (var share in (ReadOnlySpan<float>)[1, SmallCap])
        {
            if (Inside(inner, full * share, isCard, window, gap, Places.EndOfLine) is { } centre)
                return (centre, share, null, 0);
        }
        // Where the words fill the face, they make room for the cap at the end of their line, as part of them: level
        // with them it reads as theirs, where high or low in the button's end it lies on the rim or the lip.
        if (AfterWords(home, inner, full * SmallCap, window, gap, GuidedAt(button.Object)) is { } after)
            return (after.Centre, SmallCap, after.Label, after.Room);
        foreach (var share in (ReadOnlySpan<float>)[1, SmallCap])
        {
            if (Inside(inner, full * share, isCard, window, gap, Places.EndCorners) is { } centre)
                return (centre, share, null, 0);
        }
        // The start of a button's line, before its icon and words, reads as the cap's only where they give no room.
        foreach (var share in (ReadOnlySpan<float>)[1, SmallCap])
        {
            if (Inside(inner, full * share, isCard, window, gap, Places.Start) is { } centre)
                return (centre, share, null, 0);
        }
        // A guide's ring is drawn just outside the button it points at, and a cap outside the rim would lie across it.
        if (GuidedAt(button.Object) is not null)
            return null;
        var half = full / 2;
        Span<Vector2> outside =
        [
            new(home.Centre.X, home.Y - gap - half.Y),
            new(home.Centre.X, home.Max.Y + gap + half.Y),
            new(home.Max.X + gap + half.X, home.Centre.Y),
            new(home.X - gap - half.X, home.Centre.Y),
        ];
        foreach (var centre in outside)
        {
            if (IsClear(new Rect(centre.X - half.X, centre.Y - half.Y, full.X, full.Y), window, gap))
                return (centre, 1, null, 0);
        }
        return null;
    }

    /// <summary>Which of the places within a button's rim are looked at.</summary>
    private enum Places
    {
        /// <summary>At the button's end, level with its words; a card's corners, which are all at its end.</summary>
        EndOfLine,

        /// <summary>At the button's end, above its words and below them.</summary>
        EndCorners,

        /// <summary>At the button's start, before its icon and words.</summary>
        Start,
    }

    /// <summary>The middle of the first clear place for a cap of this size within the button's rim.</summary>
    /// <param name="isCard">A card, tall with a picture in its middle, takes its corners first.</param>
    private Vector2? Inside(Rect inner, Vector2 size, bool isCard, Rect window, float gap, Places which)
    {
        if (isCard && which != Places.EndOfLine)
            return null;
        // The cap keeps the gap off the rim as it does off the words: at the rim's own edge it reads as pressed
        // against it. Halfway up the end it stands as far from the top as from the foot, and needs only the rim there.
        if (inner.Width < size.X + 2 * gap || inner.Height < size.Y)
            return null;
        var (half, left, right) = (size / 2, inner.X + gap + size.X / 2, inner.Max.X - gap - size.X / 2);
        var (low, high, middle) = (inner.Y + gap + size.Y / 2, inner.Max.Y - gap - size.Y / 2, inner.Centre.Y);
        if (inner.Height < size.Y + 2 * gap)
            (low, high) = (middle, middle);
        // On a button the cap stands at the end of its line of words; on a card, tall with a picture in its middle, in
        // a corner.
        Span<Vector2> inside = !isCard
            ?
            [
                new(right, middle),
                new(right, high),
                new(right, low),
                new(left, middle),
                new(left, high),
                new(left, low),
            ]
            :
            [
                new(right, high),
                new(right, low),
                new(left, high),
                new(left, low),
                new(right, middle),
                new(left, middle),
            ];
        var places =
            isCard ? inside
            : which == Places.EndOfLine ? inside[..1]
            : which == Places.EndCorners ? inside[1..3]
            : inside[3..];
        for (var i = 0; i < places.Length; i++)
        {
            var centre = places[i];
            if (IsClear(new Rect(centre.X - half.X, centre.Y - half.Y, size.X, size.Y), window, gap))
                return centre;
            // A badge on the button's corner that stands in the way at the end of the line moves the cap in along
            // the line, past it, rather than up onto the top rim or down onto the lip.
            if (
                i == 0
                && which == Places.EndOfLine
                && !isCard
                && PastBadges(centre, size, left, window, gap) is { } inward
            )
                return inward;
        }
        return null;
    }

    /// <summary>
    /// The middle of a clear place on the line of one, moved towards the start of the line past the pictures in its
    /// way, but not past the button's words nor further than <paramref name="leftmost"/>; null where there is none.
    /// </summary>
    private Vector2? PastBadges(Vector2 centre, Vector2 size, float leftmost, Rect window, float gap)
    {
        var half = size / 2;
        for (var moves = 0; moves <= words.Count; moves++)
        {
            var kept = new Rect(centre.X - half.X - gap, centre.Y - half.Y - gap, size.X + 2 * gap, size.Y + 2 * gap);
            var next = centre.X;
            for (var i = 0; i < words.Count; i++)
            {
                var other = words[i];
                if (kept.CoveredOf(new ReadOnlySpan<Rect>(in other)) <= 0)
                    continue;
                if (wordLabels[i] is not null)
                    return null;
                next = MathF.Min(next, other.X - gap - half.X - 0.5f);
            }
            if (next == centre.X)
                return moves > 0 && IsClear(new Rect(centre.X - half.X, centre.Y - half.Y, size.X, size.Y), window, gap)
                    ? centre
                    : null;
            if (next < leftmost)
                return null;
            centre = centre with { X = next };
        }
        return null;
    }

    /// <summary>
    /// The middle of a place for a cap of this size just after the button's longest line of words, on that line and
    /// within the button, with the room in the label's own units that the words leave for it; null where the words
    /// would shrink too far or the place is not clear of the button's other words and icons.
    /// </summary>
    /// <param name="guided">What a guide points at, within the button or holding it, or null.</param>
    /// <param name="keeping">The label to look after alone, or null for the longest.</param>
    private (Vector2 Centre, Label Label, float Room)? AfterWords(
        Rect home,
        Rect inner,
        Vector2 size,
        Rect window,
        float gap,
        SceneObject? guided,
        Label? keeping = null
    )
    {
        var (label, line, longest) = ((Label?)null, default(Rect), 0f);
        for (var i = 0; i < words.Count; i++)
        {
            if (
                wordLabels[i] is { Wrap: false } candidate
                && (keeping is null ? words[i].Width > longest : candidate == keeping)
            )
                (label, line, longest) = (candidate, words[i], words[i].Width);
        }
        // A guide's ring is drawn round what it points at and grows at its edge to take in the words beside that: a
        // line of words reaching out to the ring's ends, as it does with the cap after it, runs under its corners.
        if (label is null || (guided is not null && !label.Object.IsWithin(guided)))
            return null;
        // The cap goes at the end of the line: words or a picture after these on their line would part them from it.
        // A badge that stands out past the button's corner is not on the line: the cap keeps off it all the same.
        for (var i = 0; i < words.Count; i++)
        {
            var other = words[i];
            if (
                other.X >= line.Max.X
                && other.Y < line.Max.Y
                && other.Max.Y > line.Y
                && !other.Holds(line)
                && home.Holds(other)
            )
                return null;
        }
        var box = label.Rect.Bounds;
        var scale = box.Width / label.Rect.Width;
        // The words' outline is drawn past their letters, and the gap is kept from its edge, not theirs.
        var ink = Ink(label) * scale;
        // Within the button the cap keeps the gap off its rim as well, which the words may run up to: they give room
        // for that too. A menu button's name that hangs past the rim keeps its own box.
        var rim = inner.Max.X - gap;
        var over = box.Max.X <= home.Max.X ? MathF.Max(0, box.Max.X - rim) : 0;
        var room = (size.X + gap + ink + over) / scale;
        var left = label.Rect.Width - room;
        var wanted = label.PreferredWidth;
        if (left < WordsKept * wanted)
        {
            // A label that a row sizes to its words may be given the room as well, where the row has it to spare.
            if (keeping is not null || label == refused || label.Object.Get<SizeFitter>() is null)
                return null;
            // Where the row will set the words once it has is not known yet: the cap waits where it is till then.
            onTrial = true;
            return (box.Centre, label, room);
        }
        // The words are set in the width before the room, at its alignment, and the cap follows their end.
        var width = MathF.Min(wanted, left);
        var at = label.Alignment.Point();
        var end = box.X + ((left - width) * at.X + width) * scale;
        var height = MathF.Min(label.PreferredHeight * scale, box.Height);
        var middle = box.Y + (box.Height - height) * at.Y + height / 2;
        var place = new Rect(end + ink + gap, middle - size.Y / 2, size.X, size.Y);
        // A menu button's name hangs over its edge, and the cap on its line may too; but not past its sides under a
        // guide, whose hand points from just beside the button.
        var own = Rect.FromCorners(Vector2.Min(home.Min, box.Min), Vector2.Max(home.Max, box.Max));
        if (guided is not null)
            own = new Rect(home.X, own.Y, home.Width, own.Height);
        if (!own.Holds(place) || !window.Holds(place))
            return null;
        // On the line of words it keeps a gap before and after it, and above and below what the line keeps.
        var kept = new Rect(place.X - gap, place.Y, place.Width + 2 * gap, place.Height);
        for (var i = 0; i < words.Count; i++)
        {
            var other = words[i];
            if (wordLabels[i] == label)
                continue;
            // A picture under the whole line, such as a small button's face on a slot, is the words' ground: the cap
            // may lie on it, but not across its edge.
            if (wordLabels[i] is null && other.Holds(line))
            {
                if (!other.Holds(place))
                    return null;
                continue;
            }
            if (kept.CoveredOf(new ReadOnlySpan<Rect>(in other)) > 0)
                return null;
        }
        if (place.CoveredOf(CollectionsMarshal.AsSpan(others)) > 0)
            return null;
        return (place.Centre, label, room);
    }

    private bool IsClear(Rect place, Rect window, float gap)
    {
        if (!window.Holds(place))
            return false;
        // A cap across the edge of a pane or a window that holds the button hides that edge and reads as the pane's;
        // but where the button's own face lies over that edge, as a window's Start button set across its foot, the cap
        // on the face hides only the face.
        var onFace = face is { } drawn && drawn.Holds(place);
        for (var i = onFace ? panes : 0; i < grounds.Count; i++)
        {
            var ground = grounds[i];
            if (!ground.Holds(place) && ground.CoveredOf([place]) > 0)
                return false;
        }
        var kept = new Rect(place.X - gap, place.Y - gap, place.Width + 2 * gap, place.Height + 2 * gap);
        return kept.CoveredOf(CollectionsMarshal.AsSpan(words)) <= 0
            && place.CoveredOf(CollectionsMarshal.AsSpan(others)) <= 0;
    }

    /// <summary>What a guide shown now points at, within the button or holding it, or null where none does.</summary>
    private static SceneObject? GuidedAt(SceneObject button)
    {
        var guides = GuideItem.Shown;
        for (var i = 0; i < guides.Count; i++)
        {
            if (guides[i].Target?.Object is { } target && (target.IsWithin(button) || button.IsWithin(target)))
                return target;
        }
        return null;
    }

    /// <summary>What the panes, wells and windows that hold the button draw; its own ground pictures join them.</summary>
    private void CollectGrounds(SceneObject button)
    {
        grounds.Clear();
        for (var above = button.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Graphic>() is { Color.A: > 0 } ground && ground is not Label)
                grounds.Add(ground.Rect.Bounds);
        }
        panes = grounds.Count;
        face = button.Get<Graphic>() is { Color.A: > 0 } own and not Label ? own.Rect.Bounds : null;
    }

    /// <summary>How many of <see cref="grounds"/>, from the first, are what the panes that hold the button draw.</summary>
    private int panes;

    /// <summary>What the button's own face covers, drawn over the panes that hold it, or null where it draws none.</summary>
    private Rect? face;

    /// <summary>The canvas, cut to every mask that the button is seen through.</summary>
    private static Rect Window(SceneObject button)
    {
        var window = new Rect(0, 0, Canvas.Width, Canvas.Height);
        for (var above = button.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Mask>() is null || above.Get<UiRect>() is not { } rect)
                continue;
            var mask = rect.Bounds;
            window = Rect.FromCorners(Vector2.Max(window.Min, mask.Min), Vector2.Min(window.Max, mask.Max));
        }
        return window;
    }

    /// <summary>
    /// The button's words and small pictures (its icons, badges and tags), but not its face or the cap; its larger
    /// pictures are its ground, whose edges the cap keeps off as it does a pane's.
    /// </summary>
    /// <param name="ground">The share of the button a picture covers from which it is the button's ground.</param>
    private void CollectWords(SceneObject button, Rect home, float ground)
    {
        words.Clear();
        wordLabels.Clear();
        // Walked by index, as what the cap looks at again through a whole visit to a window must allocate nothing.
        var children = button.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i]);

        void Collect(SceneObject node)
        {
            if (!node.IsShown || node == Object || IsCleared(node))
                return;
            var components = node.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is Label label)
                {
                    if (WordsOf(label) is { } drawn)
                    {
                        words.Add(drawn);
                        wordLabels.Add(label);
                    }
                }
                else if (
                    components[i] is Graphic { Color.A: > 0 } graphic
                    && graphic.Rect.Bounds is { Width: > 0, Height: > 0 } box
                    && !FadesOut(graphic)
                )
                {
                    if (box.Width * box.Height < ground * home.Width * home.Height)
                    {
                        words.Add(box);
                        wordLabels.Add(null);
                    }
                    // The cap may lie on the button's ground, but not across its edge within the button, as on a
                    // box in its slot; a glow round the button is all ground.
                    else
                        grounds.Add(Rect.FromCorners(Vector2.Max(box.Min, home.Min), Vector2.Min(box.Max, home.Max)));
                }
            }
            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
                Collect(children[i]);
        }
    }

    /// <summary>
    /// The other controls and words on the button's window or page, leaving out what holds the button (its window, a list, a
    /// guide's tap area over it), the guides themselves, which keep clear of the cap, the other caps, and what the
    /// button's window and its shade are drawn over.
    /// </summary>
    private void CollectOthers(SceneObject button, Rect home)
    {
        others.Clear();
        drawnAt.Clear();
        covers.Clear();
        // The button's own window or page: what lies on the pages under it is covered by it.
        var screen = button;
        while (screen.Parent is { } above && screen.Get<UIPanel>() is null && screen.Get<UIModule>() is null)
            screen = above;
        var order = 0;
        Collect(screen);
        // A window that is no page of its own, as the daily boxes' over the lobby, still hides what it is drawn over.
        var kept = 0;
        for (var i = 0; i < others.Count; i++)
        {
            if (!IsCovered(others[i], drawnAt[i]))
                others[kept++] = others[i];
        }
        others.RemoveRange(kept, others.Count - kept);

        void Collect(SceneObject node)
        {
            if (
                !node.IsShown
                || IsCleared(node)
                || node == button
                || node.Get<GuideItem>() is not null
                || node.Get<KeyCapPlace>() is not null
            )
                return;
            order++;
            if (node != screen && Cover(node, button) is { } cover)
                covers.Add((cover, order));
            if (!button.IsWithin(node) && node.Get<UiRect>() is { } rect)
            {
                if (node.Get<Control>() is not null && rect.Bounds is var bounds && !bounds.Holds(home))
                    Other(bounds, order);
                else if (node.Get<Label>() is { } label && WordsOf(label) is { } drawn && !drawn.Holds(home))
                    Other(drawn, order);
            }
            var children = node.Children;
            for (var i = 0; i < children.Count; i++)
                Collect(children[i]);
        }

        void Other(Rect box, int at)
        {
            others.Add(box);
            drawnAt.Add(at);
        }
    }

    /// <summary>Where each of <see cref="others"/> comes in the order the page is drawn.</summary>
    private readonly List<int> drawnAt = [];

    /// <summary>The pictures of the button's window drawn over what comes before them, with their place in that order.</summary>
    private readonly List<(Rect Box, int DrawnAt)> covers = [];

    /// <summary>Whether a picture of the button's window, drawn after it, lies over the whole of it.</summary>
    private bool IsCovered(Rect other, int drawnAt)
    {
        foreach (var (box, at) in covers)
        {
            if (at > drawnAt && box.Holds(other))
                return true;
        }
        return false;
    }

    /// <summary>
    /// What the node draws that hides what lies under it, where it is part of the button's window: the pane of a
    /// window that holds the button, or the shade that the window lies on, which holds that window whole.
    /// </summary>
    private static Rect? Cover(SceneObject node, SceneObject button)
    {
        if (node.Get<Graphic>() is not { Color.A: > 0 } picture || picture is Label || FadesOut(picture))
            return null;
        var box = picture.Rect.Bounds;
        if (box.Width <= 0 || box.Height <= 0)
            return null;
        if (button.IsWithin(node))
            return box;
        // A shade beside the window, under the same group.
        if (node.Parent is not { } group || !button.IsWithin(group))
            return null;
        var path = button;
        while (path.Parent != group)
            path = path.Parent!;
        return path.Get<UiRect>() is { Bounds: var window } && box.Holds(window) ? box : null;
    }

    /// <summary>
    /// Whether the object is drawn clear, as an empty slot's hint is while a box stands in it: what it holds shows
    /// nothing, and the cap may stand over it.
    /// </summary>
    private static bool IsCleared(SceneObject node)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Flourish { Clears: true })
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a picture fades out to nothing at its edges, as a glow or the rays behind a prize do: it draws no edge
    /// for the cap to lie across, and holds nothing it could hide.
    /// </summary>
    private static bool FadesOut(Graphic graphic) =>
        graphic is Image { Sprite: { } sprite } && (sprite == FadingShapes[0] || sprite == FadingShapes[1]);

    private static readonly Sprite[] FadingShapes = [Theme.Shape("glow"), Theme.Shape("rays")];

    /// <summary>How far a label's drawn words reach past their letters, in its own units: its outline.</summary>
    private static float Ink(Label label) => MathF.Max(0, label.Outline);

    /// <summary>
    /// The box that a label's words fill within its own, as wide and as high as they run, outline and dropped shadow
    /// included.
    /// </summary>
    private static Rect? WordsOf(Label label)
    {
        if (label.Text.Length == 0 || label.Color.A <= 0)
            return null;
        var box = label.Rect.Bounds;
        if (box.Width <= 0 || box.Height <= 0 || label.Rect.Width <= 0)
            return null;
        var scale = box.Width / label.Rect.Width;
        var size = Vector2.Min(new Vector2(label.PreferredWidth, label.PreferredHeight) * scale, box.Size);
        var at = label.Alignment.Point();
        var (ink, shadow) = (Ink(label) * scale, MathF.Max(0, label.Shadow) * scale);
        return new Rect(
            box.X + (box.Width - size.X) * at.X - ink,
            box.Y + (box.Height - size.Y) * at.Y - ink - shadow,
            size.X + 2 * ink,
            size.Y + 2 * ink + shadow
        );
    }
}
