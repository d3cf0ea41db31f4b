namespace Plucky.Game;

// Who is speaking, on the map: their portrait is ringed and what they said stands over their name.
public sealed partial class UIMap
{
    /// <summary>Canvas units between the top of a speaker's name and the tip of their bubble's tail.</summary>
    private const float BubbleGap = 4;

    /// <summary>
    /// How far inside a face's edge its ring is drawn: on the face's own rim, where its throb stays short of the name
    /// over the face and the state under it, which come within two canvas units of the edge.
    /// </summary>
    private const float RingInset = 3;

    /// <summary>
    /// How far, in its own heights, a bubble pushed off other markers stands from its speaker's portrait where it
    /// can, and how far at most, where nothing nearer is clear: by a corner's controls there may be no room beside her.
    /// </summary>
    private const float BubbleNear = 1,
        BubbleReach = 2.5f;

    /// <summary>
    /// How far a bubble goes from over its speaker's name, in its own heights, and how near straight up, as the cosine
    /// of the widest turn off it. It stays over some of her name, its tail down at her: within a line it may go
    /// sideways, further only upwards within an eighth of a turn, and then sideways; gone under her, its tail had
    /// pointed at the ground and read as nobody's. Only with none of those clear, as with someone just over her, may
    /// it go any way.
    /// </summary>
    private static readonly (float Reach, float Within)[] BubbleWays =
    [
        (BubbleNear, 0),
        (BubbleReach, MathF.Sqrt(0.5f)),
        (BubbleReach, 0),
        (BubbleNear, -1),
        (BubbleReach, -1),
    ];

    /// <summary>The portrait of a character on the map, while it is shown.</summary>
    public UiRect? PortraitOf(SceneObject character)
    {
        var level = uiLevel.levelCon;
        var portrait = level.lmCtrl?.Object == character ? rect_lm : null;
        for (var i = 0; portrait is null && i < list_ck.Count && i < level.ckCtrl.Count; i++)
        {
            if (level.ckCtrl[i].Object == character)
                portrait = list_ck[i].Rect;
        }
        return IsShow && portrait is { Object.IsActive: true } ? portrait : null;
    }

    /// <summary>
    /// Rings a speaker's face, inside the name over it and the state under it, and stands their bubble on the top of
    /// their name with its tail down at it, clear of the other markers and the controls, as near as they allow: the
    /// portraits move aside for each other, so where the character stands is no longer where their face is.
    /// </summary>
    public void MarkSpeaker(UiRect portrait, UiRect bubble, UiRect? ring)
    {
        var index = speakers.FindIndex(speaker => speaker.Bubble == bubble);
        var speaker = new Speaker(portrait, bubble, ring, Time.Frame);
        if (index < 0)
            speakers.Add(speaker);
        else
            speakers[index] = speaker;
        // The portraits take their places when the map is arranged, which may come before or after this in a frame;
        // a bubble known by then was placed with them.
        if (index < 0 && arrangedFrame == Time.Frame)
            Place(speaker);
    }

    /// <summary>
    /// Keeps the bubble of someone the map does not show, such as a hidden chicken to the hunter, off the map's
    /// markers and the controls: standing where she is, it had lain over the titles of the gears beside her.
    /// </summary>
    public void KeepClear(UiRect bubble)
    {
        if (!IsShow)
            return;
        // Placed with the markers where they have not yet taken their places this frame, else at once.
        if (arrangedFrame == Time.Frame)
            YieldOffMarkers(bubble);
        else if (!strayBubbles.Contains(bubble))
            strayBubbles.Add(bubble);
    }

    /// <summary>Bubbles of speakers without a portrait, to be moved clear once the markers have their places.</summary>
    private readonly List<UiRect> strayBubbles = [];

    private void PlaceStrayBubbles()
    {
        foreach (var bubble in strayBubbles)
        {
            if (bubble.Object.Exists())
                YieldOffMarkers(bubble);
        }
        strayBubbles.Clear();
    }

    /// <summary>
    /// Moves a bubble with no portrait to stand over clear of the controls and the markers, keeping off each gear's and
    /// door's whole marker, its token and labels as one: a gear's state pushed aside by a neighbour leaves room between
    /// it and the gear's name, and a bubble that settled there lay inside the gear's marker and read as its news.
    /// </summary>
    private void YieldOffMarkers(UiRect bubble)
    {
        if (!bubble.Object.IsActive || HudLayer.BoundsOf(bubble.Object) is not { } said)
            return;
        var count = layout.Count;
        TakeMarkersWhole();
        var shift = layout.Settle(said);
        // The markers' whole boxes were only for the bubble: the labels and tags placed after it yield to their parts.
        layout.KeepFirst(count);
        layout.Take(Moved(said, shift));
        MoveBy(bubble, said, shift);
    }

    /// <summary>Takes each gear's and door's whole marker, its token and labels as one, for a bubble to keep off.</summary>
    private void TakeMarkersWhole()
    {
        foreach (var marker in list_gear)
            TakeWhole(marker);
        foreach (var marker in list_door)
            TakeWhole(marker);

        void TakeWhole(UiRect marker)
        {
            if (marker.Object.IsActive && HudLayer.BoundsOf(marker.Object) is { } whole)
                layout.Take(whole);
        }
    }

    /// <summary>Who spoke lately, and what stands for it on the map, to be placed along with the other markers.</summary>
    private readonly List<Speaker> speakers = [];

    /// <param name="Frame">When the bubble last asked for its place; one that has stopped asking is gone.</param>
    private readonly record struct Speaker(UiRect Portrait, UiRect Bubble, UiRect? Ring, int Frame);

    private void PlaceSpeakers()
    {
        speakers.RemoveAll(speaker => speaker.Frame < Time.Frame - 1 || !speaker.Bubble.Object.Exists());
        foreach (var speaker in speakers)
            Place(speaker);
    }

    private void Place(Speaker speaker)
    {
        var (portrait, bubble, ring, _) = speaker;
        var marker = portrait.Object;
        if (
            HudLayer.BoundsOf(marker.Child(ShownFace(marker))) is not { } face
            || HudLayer.BoundsOf(marker.Child("Title")) is not { } name
        )
            return;
        if (ring?.Object.Find("Ring") is { } circle && HudLayer.BoundsOf(circle) is { } round)
        {
            // The tail of the bubble, standing right over the name, points the way that the line did.
            ring.Object.Find("Line")?.SetActive(false);
            circle.Require<UiRect>().Size = new Vector2(face.Width - RingInset * 2);
            MoveBy(ring, round, face.Centre - round.Centre);
        }
        if (HudLayer.BoundsOf(bubble.Object) is not { } said)
            return;
        var tip = Vector2.Transform(Vector2.Zero, UiRect.PlacementOf(bubble.Object));
        var onName = new Vector2(name.Centre.X, name.Max.Y + BubbleGap) - tip;
        if (HudLayer.BoundsOf(marker) is not { } hers)
            return;
        // Pushed off the others, it stays by her and never comes as near anyone else's name: standing over the
        // player's name, well above her own, it read as the player's. Nor does it go down: its tail points down, and
        // under her it pointed at the ground below her and read as nobody's.
        rivals.Clear();
        AddRival(rect_lm, portrait);
        foreach (var ck in list_ck)
            AddRival(ck.Rect, portrait);
        var standing = Moved(said, onName);
        // First clear of the gears' and doors' whole markers as well, which find their labels' room after the
        // speakers: a bubble that the rest had room for lay over a gear's name and state, which went under it.
        var count = layout.Count;
        TakeMarkersWhole();
        var (shift, clear) = FindRoom(false);
        layout.KeepFirst(count);
        if (clear is null)
            (shift, clear) = FindRoom(true);
        shift = clear ?? shift;
        // Passing news: what stands still on the map moves for it only within a line, else lies under it.
        layout.TakePassing(Moved(said, shift));
        MoveBy(bubble, said, shift);

        // The nearest way over her name that is clear, and the shift last tried; with anyWay, then one that goes any
        // way where no way over her name is clear.
        (Vector2 Tried, Vector2? Clear) FindRoom(bool anyWay)
        {
            var (shift, clear) = (onName, (Vector2?)null);
            foreach (var (reach, within) in BubbleWays)
            {
                if (within < 0 && !anyWay)
                    break;
                shift =
                    onName
                    + layout.NearestTo(standing, hers, standing.Height * reach, rivals, 0, Vector2.UnitY, within);
                var moved = Moved(said, shift);
                if (!layout.IsClear(moved))
                    continue;
                // With no way over her name clear, it goes as near as it can, any way.
                if (within < 0)
                    clear ??= shift;
                // Its tail, which stands at the bubble's own place, over her name or just beside it.
                if (MathF.Abs(tip.X + shift.X - Math.Clamp(tip.X + shift.X, name.X, name.Max.X)) <= moved.Height / 2)
                {
                    clear = shift;
                    break;
                }
            }
            return (shift, clear);
        }
    }

    /// <summary>The other players' names, which a speaker's bubble keeps further from than from her portrait.</summary>
    private readonly List<Rect> rivals = [];

    private void AddRival(UiRect? other, UiRect speaker)
    {
        if (
            other != speaker
            && other is { Object.IsActive: true }
            && HudLayer.BoundsOf(other.Object.Child("Title")) is { } theirs
        )
            rivals.Add(theirs);
    }

    /// <summary>A chicken shows her spit in place of her face while she is caught.</summary>
    private static string ShownFace(SceneObject marker) =>
        marker.Find("Back1") is { IsActive: true } ? "Back1" : "Back";
}
