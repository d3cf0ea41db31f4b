namespace Plucky.Game;

// A gear's name and state read as one label only where the state stands under the name. The steps that make room for
// a crowd place them one at a time, or set them aside with their token, and some of them leave the two at different
// sides of the token: "Gear 3" over it and "Broken" at its left read as the next gear's state. Once every label has
// its place, each such pair is brought together where what the map shows leaves room for it. A door's name and state
// stand over and under its lock already.
public sealed partial class UIMap
{
    /// <summary>What the map shows this frame, but for its large layers, for a label brought to its partner to keep off.</summary>
    private readonly List<(SceneObject Part, Rect Box)> drawnParts = [];

    /// <summary>
    /// For each gear whose name and state both show but apart, moves the state under its name, or failing that the
    /// name over its state, where the moved one lies on the canvas, on no control, on nothing else the map shows, and
    /// nearer its own token than any other's.
    /// </summary>
    private void KeepStatesUnderNames(int players)
    {
        var gathered = false;
        for (var index = players; index < ordered.Count; index++)
        {
            var marker = ordered[index].Object;
            // A door's name and state stand over and under its lock, and a gear's hung by a badge at a portrait's
            // rim or by its token set beside her stay as near it as they can: all are left as they were placed.
            if (
                marker.Name != "Gear"
                || !marker.IsActive
                || IsPinned(marker)
                || marker.Find("Lead") is { IsActive: true }
                || !labels.TryGetValue(marker, out var found)
            )
                continue;
            var name = Array.FindIndex(found, label => IsName(label.Part.Object));
            var state = Array.FindIndex(found, label => !IsName(label.Part.Object));
            if (
                name < 0
                || state < 0
                || HudLayer.BoundsOf(found[name].Part.Object) is not { } title
                || HudLayer.BoundsOf(found[state].Part.Object) is not { } text
                || WordsOf(found[name].Part.Object) is not { } titleWords
                || WordsOf(found[state].Part.Object) is not { } textWords
                || ReadTogether(titleWords, textWords)
                || OwnToken(index) is not { } own
            )
                continue;
            if (!gathered)
            {
                GatherDrawn();
                gathered = true;
            }
            // The state brought under the name, the name over the state, or both as one in the name's place or the
            // state's, whichever moves them least.
            // The name's foot stands a gap over the state's head.
            var rise = text.Height + BesideGap;
            var nameAt = new Vector2(textWords.Centre.X - titleWords.Centre.X, text.Y - title.Y);
            var stateAt = new Vector2(titleWords.Centre.X - textWords.Centre.X, title.Y - text.Y);
            Span<(Vector2 Name, Vector2 State)> ways =
            [
                (Vector2.Zero, stateAt - new Vector2(0, rise)),
                (nameAt + new Vector2(0, rise), Vector2.Zero),
                (new Vector2(0, rise), stateAt),
                (nameAt, new Vector2(0, -rise)),
            ];
            ways.Sort((one, other) => Moves(one).CompareTo(Moves(other)));
            foreach (var (nameBy, stateBy) in ways)
            {
                var (to, under) = (Moved(title, nameBy), Moved(text, stateBy));
                if (
                    !LandsClear(to, found, own)
                    || !LandsClear(under, found, own)
                    || MarkerLayout.Apart(
                        Engine.Rect.FromCorners(Vector2.Min(to.Min, under.Min), Vector2.Max(to.Max, under.Max)),
                        own
                    )
                        > MathF.Max(
                            MathF.Min(MarkerLayout.Apart(title, own), MarkerLayout.Apart(text, own)),
                            title.Height
                        )
                )
                    continue;
                MoveBy(found[name].Part, title, nameBy);
                MoveBy(found[state].Part, text, stateBy);
                layout.Take(Spaced(to));
                layout.Take(Spaced(under));
                drawnParts.Add((found[name].Part.Object, to));
                drawnParts.Add((found[state].Part.Object, under));
                break;
            }
        }
    }

    private static float Moves((Vector2 Name, Vector2 State) way) => way.Name.Length() + way.State.Length();

    /// <summary>
    /// Whether a label moved to the box lies on the canvas, on no control, on nothing else the map shows but its own
    /// marker's labels, and nearer its own token than any other's.
    /// </summary>
    private bool LandsClear(Rect box, (UiRect Part, Vector2 Home)[] found, Rect own)
    {
        if (!IsOnCanvas(box) || layout.IsUnderAControl(box) || !ReadsAsOwn(box, own))
            return false;
        var spaced = Spaced(box);
        foreach (var (drawn, shown) in drawnParts)
        {
            if (MarkerLayout.Overlap(spaced, shown) && !Array.Exists(found, label => label.Part.Object == drawn))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a state's words stand under its name's with half the narrower one's width under the other: the plates
    /// they are written on reach past the words, and a state whose plate met the name's by its corner read as apart.
    /// </summary>
    private static bool ReadTogether(Rect title, Rect text) =>
        text.Centre.Y < title.Centre.Y
        && MathF.Min(text.Max.X, title.Max.X) - MathF.Max(text.X, title.X) >= MathF.Min(text.Width, title.Width) / 2;

    /// <summary>Where the words of a name or a state lie, within the plate they may be written on.</summary>
    private static Rect? WordsOf(SceneObject part) =>
        HudLayer.BoundsOf(part.Name is "Title" or "Text" ? part : part.Find("Title") ?? part.Find("Text") ?? part);

    /// <summary>Fills <see cref="drawnParts"/> with each shown part of each shown marker on the map.</summary>
    private void GatherDrawn()
    {
        drawnParts.Clear();
        foreach (var layer in show.Children)
        {
            if (!layer.IsActive)
                continue;
            foreach (var marker in layer.Children)
            {
                if (!marker.IsActive)
                    continue;
                foreach (var part in marker.Children)
                {
                    if (
                        part.IsActive
                        && HudLayer.BoundsOf(part) is { } box
                        && box.Width * box.Height < Canvas.Width * Canvas.Height / 4f
                    )
                        drawnParts.Add((part, box));
                }
            }
        }
    }
}
