using System.Runtime.InteropServices;

namespace Plucky.Game;

// Markers over the world yield to the HUD's controls and to each other, so that no label hides a button or another
// label. The controls stay put; among the markers, name plates come before the labels of gears and doors.
public sealed partial class UIEvent
{
    /// <summary>A line of a world name plate, in letter sizes.</summary>
    private const float PlateLineHeight = 1.3f;

    /// <summary>What the outline adds to a plate's right end, in line heights.</summary>
    private const float PlateOutline = 0.25f;

    private readonly MarkerLayout layout = new();

    /// <summary>How many of the boxes taken are the controls' and the name plates', and when they were measured.</summary>
    private (int Count, int Frame, int TreeVersion) standing = (0, -1, -1);

    /// <summary>The frame in which this layer last moved its markers, to tell whether its late update is still to come.</summary>
    private int arrangedFrame = -1;

    /// <summary>
    /// Called once every marker has its place for the frame. This layer moves its own markers in its late update, which
    /// comes after the HUD's, so on the first call of a frame only the controls are measured and the name plates in the
    /// world are settled: moving the markers here as well would be undone there. Once this layer has arranged its
    /// markers in the frame, a call arranges them all again, for whatever was placed since.
    /// </summary>
    public void ArrangeMarkers()
    {
        if (!App.IsWatched)
            return;
        if (arrangedFrame == Time.Frame)
            ArrangeMarkers(measuredThisFrameWillDo: false);
        else if (IsShow)
        {
            MeasureFiguresAfresh();
            MeasureStanding();
        }
    }

    /// <param name="measuredThisFrameWillDo">
    /// The HUD measures the controls just before this layer moves its own markers, and nothing in between moves a
    /// control or a character, so the boxes measured then still hold if the trees have kept their shape.
    /// </param>
    private void ArrangeMarkers(bool measuredThisFrameWillDo)
    {
        // Each frame places the markers afresh from where their things stand, so one skipped leaves nothing behind.
        if (!IsShow || !App.IsWatched)
            return;
        arrangedFrame = Time.Frame;
        if (
            measuredThisFrameWillDo
            && standing is var (count, frame, tree)
            && frame == Time.Frame
            && tree == SceneObject.TreeVersion
        )
            layout.KeepFirst(count);
        else
            MeasureStanding();

        // A plate or a clip belongs to someone on the move, and reads wrong once it leaves them; a gear stands still.
        foreach (var plate in list_pName)
            layout.Yield(plate.rect);
        foreach (var clip in list_powerClip)
            layout.Yield(clip.rect);
        KeepBarsOffPlatesAndFigures();
        // A lesson's "here" points down at its place from above, where the corner buttons may be. While any of that
        // place is on the screen the tag is drawn whole, moved in from the edge if need be, even when the top it
        // points at has gone past the edge; once the place is off the screen the tag goes with it, rather than point
        // at some other place.
        var here = TutorialUI.Instance?.Word_Remind is { IsShown: true } tag ? tag : null;
        var marked = here is not null && FootContrl.target is { } place ? ThingOnScreen(place) : null;
        var tagBox = (Rect?)null;
        var tagAt = -1;
        var tagOffPlayer = (Rect?)null;
        if (
            here is not null
            && (marked is not null || MarksOnScreen(here.parentRect))
            && KeepTagBelowTopRow(here, marked)
        )
        {
            // It points at its place from just above, and moving aside it would rather not land on that place nor
            // on the player's own body, which is often close by. Where she stands right behind her place, up the
            // screen, she fills the room over it, and moved aside the tag lay on what stood beside, a barrel by her
            // box, and read as its: it goes under the place where it finds room there, and otherwise a chicken lets
            // it lie over her legs and lower body, pointing past them at the place right below, and keeps it off
            // only her head, where it would read as a tag on her.
            Span<Rect> keepOff = stackalloc Rect[2];
            var kept = 0;
            if (marked is { } box)
                keepOff[kept++] = box;
            var wholeBody = (Rect?)null;
            if (uiLevel.RelateMC is { } me && ThingOnScreen(me.Object) is { } body)
            {
                keepOff[kept++] = body;
                wholeBody = body;
                tagOffPlayer = me.IsChicken && marked is { } below ? HeadEndOf(body, below, TagOverLegs) : body;
            }
            // Where its place lies under a control that lets the place show through, the tag stays by it there.
            var mayStayUnder = marked is { } under && IsUnderFixedControl(under);
            if (TagUnderPlace(here, marked, keepOff[..kept]) is { } beneath)
            {
                layout.Take(beneath);
                tagBox = beneath;
            }
            else
            {
                if (wholeBody is not null)
                    keepOff[kept - 1] = tagOffPlayer!.Value;
                // Moved aside into the top row it would read as one more of its counters' tags.
                var row = topRow is { } band ? layout.Count : -1;
                if (row >= 0)
                    layout.TakeAsControl(topRow!.Value);
                tagBox = layout.StayNear(here.parentRect, TagReach, marked, keepOff[..kept], mayStayUnder);
                if (row >= 0)
                    layout.Retake(row, MarkerLayout.Nowhere);
            }
            tagAt = layout.Count - 1;
        }
        else if (here is not null)
            TakeTagOffScreen(here);
        ShowPlaceThroughControls(marked, tagBox);
        RehearsePointers();
        KeepPointersClear();
        // The player stands at a gear to work it and walks up to a chicken beside one, so a gear's or a door's label
        // moves off his own figure rather than lie on his head, his hat or what he holds; a chicken's, off her wings
        // and the basket she holds out.
        var ownAt = layout.Count;
        if ((ownForLabels = OwnFigureForLabels()) is { } own)
            layout.Take(own);
        // A gear or a door stands still, and its label stays near enough to it to read as its own; a toast or the
        // doors' banner passes in a moment, and the label lies under it rather than leave its thing.
        for (var i = 0; i < list_gear.Count; i++)
        {
            if (
                besideTheName.TryGetValue(i, out var beside)
                && (StaysBeside(list_gear[i], beside) || StandsBesideAnew(list_gear[i], GearAt(i)))
            )
                continue;
            YieldLabel(list_gear[i], GearAt(i));
        }
        foreach (var marker in list_door)
            YieldLabel(marker, null);
        if (here is not null && tagBox is { } placed)
            KeepTagOffLabels(here, placed, tagAt, ownAt < layout.Count ? ownAt : -1, tagOffPlayer);
        PlaceLessonArrow();
    }

    /// <summary>
    /// Brings a lesson's tag whole onto the screen, and below the top row of counters and buttons: held in at the top
    /// edge over a place whose top lies past it, as a way out beyond the corner's portraits, it stood among them and
    /// read as pointing at the player's own portrait. It comes down to point at what shows of its place below the
    /// row; where nothing of it does, the place is behind the row, and the tag goes beyond the edge.
    /// </summary>
    /// <returns>Whether the tag is on the screen, to be laid out with the markers.</returns>
    private bool KeepTagBelowTopRow(UI_WordRemind tag, Rect? place)
    {
        var point = tag.parentRect.AnchoredPosition;
        KeepOnScreen(tag.parentRect);
        if (topRow is not { } row || HudLayer.BoundsOf(tag.parentRect.Object) is not { } shown)
            return true;
        if (!MarkerLayout.Overlap(shown, row))
            return true;
        var down = row.Y - shown.Max.Y;
        var pointsAt = tag.parentRect.AnchoredPosition.Y + down;
        if (place is { } seen && seen.Y < pointsAt && seen.Max.Y > pointsAt)
        {
            HudLayer.MoveBy(tag.parentRect, shown, new Vector2(0, down));
            return true;
        }
        // Only one whose own point lies among the counters or past them, over a place that they hide, goes.
        if (point.Y < row.Y)
            return true;
        tag.parentRect.AnchoredPosition = point with { Y = MathF.Max(point.Y, Canvas.Height + 2 * shown.Height) };
        return false;
    }

    /// <summary>
    /// A tag whose place is off the screen goes with it, wholly: held over the place's top, just past the edge, the
    /// tag had hung half over it, cut to "ere!".
    /// </summary>
    private static void TakeTagOffScreen(UI_WordRemind tag)
    {
        if (HudLayer.BoundsOf(tag.parentRect.Object) is not { } shown || !MarkerLayout.Overlap(shown, Screen))
            return;
        var point = tag.parentRect.AnchoredPosition;
        tag.parentRect.AnchoredPosition = point with { Y = MathF.Max(point.Y, Canvas.Height + 2 * shown.Height) };
    }

    /// <summary>
    /// Where there is no room over its place, as with the player standing right behind her box, whose head fills it,
    /// the tag goes under the place, below its front, and points up at it, where it finds room there: moved aside
    /// over the place's neighbours it lay on a barrel by the box and read as the barrel's. Null where it stays over.
    /// </summary>
    private Rect? TagUnderPlace(UI_WordRemind tag, Rect? place, ReadOnlySpan<Rect> keepOff)
    {
        if (place is null || HudLayer.BoundsOf(tag.parentRect.Object) is not { } over)
            return null;
        if (IsClearOf(over, keepOff) && layout.IsClear(over) && MarkerLayout.IsOnScreen(over))
            return null;
        return TagUnder(tag, over, keepOff);
    }

    /// <summary>
    /// Stands the tag under its place, where that is clear: below the place's front, or below the name of someone
    /// whose plate hangs beneath her. Null, and the tag left where it is, where it finds no room there.
    /// </summary>
    private Rect? TagUnder(UI_WordRemind tag, Rect over, ReadOnlySpan<Rect> keepOff)
    {
        if (tag.IsUnder || FootContrl.target is not { } thing || WithFront(thing) is not { } front)
            return null;
        var foot = front.Y;
        if (NamePlateBox(thing.Get<CharacterCtrl>()) is { } plate && plate.Y < foot)
            foot = plate.Y - plate.Height * PlateMargin;
        // Mirrored about its point, from the place's top to its foot.
        var point = tag.parentRect.AnchoredPosition.Y;
        var under = new Rect(over.X, foot - (over.Max.Y - point), over.Width, over.Height);
        if (!IsClearOf(under, keepOff) || !layout.IsClear(under) || !MarkerLayout.IsOnScreen(under))
            return null;
        tag.StandUnder(true);
        HudLayer.MoveBy(tag.parentRect, under, new Vector2(0, foot - point));
        return under;
    }

    private static bool IsClearOf(Rect box, ReadOnlySpan<Rect> others)
    {
        foreach (var other in others)
        {
            if (MarkerLayout.Overlap(box, other))
                return false;
        }
        return true;
    }

    /// <summary>How much of the player standing just behind a lesson's place, from her feet up, its tag may lie over.</summary>
    private const float TagOverLegs = 0.75f;

    /// <summary>How far a lesson's tag may go, in its own heights, to leave a name or a label it would lie on.</summary>
    private const float TagFarReach = 1.5f;

    /// <summary>
    /// A gear's or a door's label yields to the lesson's tag where it finds room, and a name plate is there before
    /// it; one that found none lies on the tag, which had hidden the first letter of a chicken's name and a gear's
    /// icon. Then the tag goes a little further for a place clear of all of them, and of its place and the player,
    /// which it keeps off as it is placed: of her as much as it kept off then, which behind her place is her head.
    /// </summary>
    private void KeepTagOffLabels(UI_WordRemind here, Rect placed, int at, int ownAt, Rect? offPlayer)
    {
        var tag = here.parentRect;
        layout.Retake(at, MarkerLayout.Nowhere);
        var ownFigure = ownAt >= 0 ? layout.TakenAt(ownAt) : (Rect?)null;
        if (ownFigure is not null)
            layout.Retake(ownAt, offPlayer ?? MarkerLayout.Nowhere);
        if (!layout.IsClear(placed) && layout.FreePlace(placed, placed.Height * TagFarReach) is { } aside)
        {
            var moved = new Rect(placed.X + aside.X, placed.Y + aside.Y, placed.Width, placed.Height);
            if (layout.IsClear(moved))
            {
                HudLayer.MoveBy(tag, placed, aside);
                placed = moved;
            }
        }
        // With no clear place that near, as on a gear's label held between the player's hunter and the chicken he
        // walks up to, it goes under its place where that is clear.
        if (!layout.IsClear(placed) && TagUnder(here, placed, []) is { } under)
            placed = under;
        if (ownFigure is { } figure)
            layout.Retake(ownAt, figure);
        layout.Retake(at, placed);
    }

    /// <summary>
    /// How far a lesson's tag may move aside, in its own heights: further off, by a crowded edge or under the corner
    /// buttons, it reads as pointing at whatever lies there.
    /// </summary>
    internal const float TagReach = 1;

    /// <summary>How far a gear's or a door's label may move aside, in its own heights.</summary>
    private const float LabelReach = 2;

    /// <summary>
    /// How far a gear's or a door's label moves from where it is shown, and takes its place there. The labels keep
    /// below the whole top row, not only off its counters and buttons: between two of them a label reads as one more
    /// counter, far above its thing. Only one that would lie in that row is kept out of all of it; the others find
    /// their places as ever.
    /// </summary>
    private Vector2 LabelShift(Rect shown, SceneObject? machine)
    {
        if (
            machine is not null
            && (LabelUnderMachine(shown, machine) ?? LabelOffOneBehind(shown, machine)) is { } under
        )
        {
            layout.Take(new Rect(shown.X + under.X, shown.Y + under.Y, shown.Width, shown.Height));
            return under;
        }
        var row = topRow is { } band && MarkerLayout.Overlap(shown, band) ? layout.Count : -1;
        if (row >= 0)
            layout.TakeAsControl(topRow!.Value);
        var shift = layout.NearShift(shown, LabelReach, underPassing: true);
        if (row >= 0)
            layout.Retake(row, MarkerLayout.Nowhere);
        layout.Take(new Rect(shown.X + shift.X, shown.Y + shift.Y, shown.Width, shown.Height));
        return shift;
    }

    /// <summary>The screen's top row of controls, as measured for the frame.</summary>
    private Rect? topRow;

    /// <summary>The top row as last measured, which a lesson's tag keeps below; none while no control stands there.</summary>
    public Rect? TopRow => topRow;

    /// <summary>
    /// Stands a gear's label at the place beside its machine that it took to leave the player's name its place over his
    /// head, where that is still clear; whether it did.
    /// </summary>
    private bool StaysBeside(UiRect marker, Vector2 beside)
    {
        if (!marker.Object.IsActive || HudLayer.BoundsOf(marker.Object) is not { } shown)
            return false;
        var place = Moved(shown, beside);
        if (!layout.IsClear(place))
            return false;
        layout.Take(place);
        HudLayer.MoveBy(marker, shown, beside);
        return true;
    }

    /// <summary>
    /// Stands a gear's label that went beside its machine to leave the player's name its place at another place beside
    /// the machine or beside him, where what was placed since, a friend's plate come up by the machine, has taken the
    /// place it took; whether it found one. Moved by the layout instead, it had no room off him and lay on his name.
    /// </summary>
    private bool StandsBesideAnew(UiRect marker, SceneObject? machine)
    {
        if (!marker.Object.IsActive || HudLayer.BoundsOf(marker.Object) is not { } shown)
            return false;
        if (BesideOffTheName(shown, machine, AnewReach) is not { } beside)
            return false;
        layout.Take(Moved(shown, beside));
        HudLayer.MoveBy(marker, shown, beside);
        return true;
    }

    /// <summary>
    /// How far off its machine, in its heights, a label moved anew may stand beside the player: his swing carries his
    /// edge past the machine's by more than the room a label is given at first.
    /// </summary>
    private const float AnewReach = 1.5f;

    private void YieldLabel(UiRect marker, SceneObject? machine)
    {
        if (marker.Object.IsActive && HudLayer.BoundsOf(marker.Object) is { } shown)
        {
            var shift = LabelShift(shown, machine);
            HudLayer.MoveBy(marker, shown, shift + OffTheNamesLine(Moved(shown, shift), layout.Count - 1));
        }
    }

    /// <summary>
    /// The step across that takes a label, placed and taken at <paramref name="at"/>, a word's room off the player's
    /// own name where it has come onto the name's line: held down under the top row, with no clear place within its
    /// reach, a gear's label lay where it was least covered, its cog a letter's width off his last letter, and the two
    /// read as one line, "Farmer Barley ⚙ Broken". His name keeps over his head and cannot go round it; the label
    /// steps away from it across where that leaves it on the screen, below the top row, out from under the controls
    /// and no more covered. Zero where it need not or cannot.
    /// </summary>
    private Vector2 OffTheNamesLine(Rect placed, int at)
    {
        if (ownPlate is not { } name || placed.Y >= name.Max.Y || name.Y >= placed.Max.Y)
            return Vector2.Zero;
        var room = name.Height * NameRoomAcross;
        var step = placed.Centre.X < name.Centre.X ? placed.Max.X - (name.X - room) : name.Max.X + room - placed.X;
        if (step <= 0)
            return Vector2.Zero;
        var way = new Vector2(placed.Centre.X < name.Centre.X ? -step : step, 0);
        var moved = Moved(placed, way);
        layout.Retake(at, MarkerLayout.Nowhere);
        var better =
            MarkerLayout.IsOnScreen(moved)
            && !InTopRow(moved)
            && !layout.IsUnderAControl(moved)
            && layout.Covered(moved) <= layout.Covered(placed);
        layout.Retake(at, better ? moved : placed);
        return better ? way : Vector2.Zero;
    }

    /// <summary>Room kept across between the player's own name and a label on its line, in the name's heights.</summary>
    private const float NameRoomAcross = 1;

    /// <summary>The gear machine that the label of a gear slot names, where the slot has one.</summary>
    private SceneObject? GearAt(int index) =>
        index < uiLevel.levelCon.list_gear.Length ? uiLevel.levelCon.list_gear[index].gear?.Object : null;

    /// <summary>What of the player's own figure the labels move off, as measured for the pass being laid out.</summary>
    private Rect? ownForLabels;

    /// <summary>
    /// Where the player stands just behind a machine, up the screen from it, her figure fills the room over it that
    /// its label hangs in, and moved off her the label floated up over her head and name, where it read as hers. It
    /// goes beside the machine instead, level with its upper half, on the side away from her first; and where neither
    /// side is clear, under the machine, just below the front of its base. Under the base, with the whole machine
    /// between it and the cog it names, it lay so far below its gear that it read as the ground's, so it goes there
    /// only where the sides are taken. Null where the player is not on its place, or there is no room.
    /// </summary>
    private Vector2? LabelUnderMachine(Rect shown, SceneObject machine)
    {
        if (ownForLabels is not { } own || !MarkerLayout.Overlap(shown, own) || WithFront(machine) is not { } front)
            return null;
        // Beside the machine rather than behind it, just touching an edge of the label's place, she leaves it room
        // enough over the machine: under it, the label lay far below the gear it names.
        var behind = own.Centre.X >= front.X && own.Centre.X <= front.Max.X;
        if (!behind && SharedArea(shown, own) < shown.Width * shown.Height * LabelShareUnder)
            return null;
        var over = StandsOver(machine);
        if (LabelBesideMachine(shown, machine, front, own, clearOf: null, over) is { } beside)
            return beside;
        var top = front.Y - shown.Height * LabelMargin;
        var under = new Rect(shown.X, top - shown.Height, shown.Width, shown.Height);
        // With no room under the base either, the side he hides beats lying across him.
        if (!layout.IsClear(under) || !MarkerLayout.IsOnScreen(under))
            return over ? LabelBesideMachine(shown, machine, front, own, clearOf: null) : null;
        return new Vector2(0, under.Y - shown.Y);
    }

    /// <summary>
    /// The shift that stands a label beside its machine, level with the upper half of the machine's body, where the
    /// cog it names sits: on the side away from the player first, then on the other. Null where neither is clear.
    /// </summary>
    private Vector2? LabelBesideMachine(
        Rect shown,
        SceneObject machine,
        Rect front,
        Rect own,
        Rect? clearOf,
        bool over = false
    )
    {
        if (ThingOnScreen(machine) is not { } body)
            return null;
        var gap = shown.Height * LabelMargin;
        var y = body.Centre.Y - shown.Height / 2;
        var right = new Rect(front.Max.X + gap, y, shown.Width, shown.Height);
        var left = new Rect(front.X - gap - shown.Width, y, shown.Width, shown.Height);
        var (first, second) = own.Centre.X > front.Centre.X ? (left, right) : (right, left);
        foreach (var beside in (ReadOnlySpan<Rect>)[first, second])
        {
            if (
                IsFreeBeside(beside, clearOf)
                && !(over && SideHiddenBy(own, front, beside, toTheRight: beside.X > front.Centre.X, shown.Height))
            )
                return new Vector2(beside.X - shown.X, beside.Y - shown.Y);
        }
        return null;
    }

    /// <summary>
    /// Whether a place beside a machine is free for its label: clear of what is placed, on the screen, below the top
    /// row, off the figure given and off a box lying by it.
    /// </summary>
    private bool IsFreeBeside(Rect beside, Rect? clearOf) =>
        layout.IsClear(beside)
        && MarkerLayout.IsOnScreen(beside)
        && !InTopRow(beside)
        && !(clearOf is { } figure && MarkerLayout.Overlap(beside, figure))
        && !OnABoxLyingBy(beside);

    /// <summary>
    /// Whether the player stands down the screen from a machine, where she is drawn over it and hides what of it she
    /// covers.
    /// </summary>
    private bool StandsOver(SceneObject machine) =>
        uiLevel.RelateMC is { } me && me.Object.Position.Z < machine.Position.Z;

    /// <summary>
    /// Whether the figure standing in front of a machine, drawn over it, covers the machine's side that a place beside
    /// it stands by, across that place's rows, leaving less of the machine showing there than half a label's height:
    /// the hunter over a machine is wider than it, and a label beside a side of it that he hides stood against him
    /// over the bare grass, with nothing of its machine in sight. One behind the machine is drawn under it.
    /// </summary>
    private static bool SideHiddenBy(Rect figure, Rect front, Rect beside, bool toTheRight, float labelHeight)
    {
        if (figure.Max.Y <= beside.Y || figure.Y >= beside.Max.Y)
            return false;
        var showing = toTheRight ? front.Max.X - figure.Max.X : figure.X - front.X;
        var reaches = toTheRight ? figure.X < front.Max.X : figure.Max.X > front.X;
        return reaches && showing < labelHeight * SideShowingLeast;
    }

    /// <summary>How much of a machine's side must show beside the figure at it, as a share of a label's height.</summary>
    private const float SideShowingLeast = 0.5f;

    /// <summary>
    /// Whether a place beside a machine lies on a box lying in wait there: across its top the label read as the box's
    /// own, or as whoever hid in it.
    /// </summary>
    private bool OnABoxLyingBy(Rect place)
    {
        foreach (var hideout in uiLevel.levelCon.list_box)
        {
            if (
                hideout is { bState: G_SceneBox.BoxState.wait }
                && WithFront(hideout.Object) is { } lying
                && MarkerLayout.Overlap(place, lying)
            )
                return true;
        }
        return false;
    }

    /// <summary>
    /// Someone else standing right behind a machine, up the screen from it, fills the room over it as the player does:
    /// the label lay across the hunter's body there, its bar over his belt. It stands beside the machine where that
    /// is clear of him and of what else is placed, and stays over him otherwise, as ever.
    /// </summary>
    private Vector2? LabelOffOneBehind(Rect shown, SceneObject machine)
    {
        if (WithFront(machine) is not { } front)
            return null;
        var level = uiLevel.levelCon;
        for (var i = 0; i <= level.ckCtrl.Count; i++)
        {
            var character = i < level.ckCtrl.Count ? level.ckCtrl[i] : level.lmCtrl;
            if (
                character is null
                || character == uiLevel.RelateMC
                || character.pNameShow is not { IsUp: true }
                || NamePlateBox(character) is null
            )
                continue;
            var figure = character.IsChicken ? ThingOnScreen(character.Object) : WithBoots(character.Object);
            if (
                figure is not { } body
                || !MarkerLayout.Overlap(shown, body)
                || body.Centre.X < front.X
                || body.Centre.X > front.Max.X
                || body.Y < front.Y
            )
                continue;
            return LabelBesideMachine(shown, machine, front, body, clearOf: body);
        }
        return null;
    }

    private bool InTopRow(Rect box) => topRow is { } row && MarkerLayout.Overlap(box, row);

    /// <summary>How much of a label's place the player beside its machine must cover for it to go under the machine.</summary>
    private const float LabelShareUnder = 0.25f;

    private static float SharedArea(Rect one, Rect other) =>
        MathF.Max(0, MathF.Min(one.Max.X, other.Max.X) - MathF.Max(one.X, other.X))
        * MathF.Max(0, MathF.Min(one.Max.Y, other.Max.Y) - MathF.Max(one.Y, other.Y));

    private readonly List<Rect> othersOnScreen = [];

    /// <summary>
    /// A lesson's arrow at the player's feet comes last, and keeps off everything placed before it, the other
    /// characters, the gear machines and the player's own figure and name. It keeps off the machines' fronts too,
    /// their hazard strips, where it can; standing right at one, with no room along its heading clear of it, it keeps
    /// only off the machines' bodies, rather than not be drawn at all. It keeps off the walls, their posts, the gate's
    /// posts and the barricades too, where its heading leaves room off them, or else a little round the feet beside
    /// its heading, still pointing along it: drawn on a gate post or a wall's post it read as a sign on the post
    /// rather than the player's way.
    /// </summary>
    private void PlaceLessonArrow()
    {
        if (FootContrl.Instance is not { } arrow)
            return;
        var player = FootContrl.user;
        var figure = player is null ? null : ThingOnScreen(player);
        var name = NamePlateBox(player?.Get<CharacterCtrl>());
        foreach (var (withFronts, offScenery, aside, isLast) in LessonArrowPasses)
        {
            FillOthersOnScreen(withFronts);
            if (offScenery)
                othersOnScreen.AddRange(sceneryOnScreen);
            if (arrow.Place(uiLevel, layout, figure, name, othersOnScreen, pointerTexts, aside, isLast))
                return;
        }
    }

    /// <summary>
    /// What the lesson's arrow keeps off on each try, the most first: the machines' fronts, then the scenery. Off the
    /// scenery, it may stand a little round the feet beside its heading where nothing along the heading itself is
    /// clear, as where it runs along a fence's posts, before it lies on them; but right by a machine it keeps to its
    /// heading off the machine's body rather than go round beside it. An exit out of sight it points at from the
    /// place that covers least, once it has tried beside its heading.
    /// </summary>
    private static readonly (bool WithFronts, bool OffScenery, bool Aside, bool IsLast)[] LessonArrowPasses =
    [
        (true, true, false, false),
        (false, true, false, false),
        (true, true, true, true),
        (true, false, false, true),
        (false, false, false, true),
    ];

    /// <summary>What the lesson's arrow keeps off but for the player: the machines and the other characters.</summary>
    private void FillOthersOnScreen(bool withFronts)
    {
        othersOnScreen.Clear();
        var level = uiLevel.levelCon;
        // The machines it walks from or passes; the one it leads to it stops short of anyway.
        foreach (var info in level.list_gear)
        {
            if (info.gear is not { } gear || withFronts && IsLeadingTo(gear.Object))
                continue;
            if ((withFronts ? MachineOnScreen(gear.Object) : ThingOnScreen(gear.Object)) is { } machine)
                othersOnScreen.Add(machine);
        }
        for (var i = 0; i <= level.ckCtrl.Count; i++)
        {
            var character = i < level.ckCtrl.Count ? level.ckCtrl[i] : level.lmCtrl;
            if (character is null || character.Object == FootContrl.user || character.Object == FootContrl.target)
                continue;
            if (ThingOnScreen(character.Object) is { } box)
                othersOnScreen.Add(box);
        }
    }

    /// <summary>Whether the lesson leads to a machine: to it, or to a spot on its footprint.</summary>
    private static bool IsLeadingTo(SceneObject machine) =>
        FootContrl.target is { } place
        && (
            place == machine
            || Vector3.Distance(place.Position.WithY(0), machine.Position.WithY(0)) <= SizeOf(machine).Side
        );

    private const string Stick = "ConLeft";

    /// <summary>The controls that stay where the thumbs expect them, whatever lies under them.</summary>
    private static readonly string[] FixedControls =
    [
        Stick,
        "ConRight/Skill0",
        "ConRight/Skill1",
        "ConRight/Skill2",
        "ConRight/Skill3",
    ];

    /// <summary>
    /// The stick and the skill buttons stay where the thumbs expect them, so while the place a lesson leads to, or
    /// the tag that points at it, lies under one of them, that control lets it show through; and while another
    /// character whom the player can see stands well under one, such as the hunter close behind a chicken at her egg
    /// button, it lets him show through a little less.
    /// </summary>
    private void ShowPlaceThroughControls(Rect? place, Rect? tag)
    {
        FiguresInSight(othersUnderControls, withOwn: false);
        controlsDrawn.Clear();
        foreach (var path in FixedControls)
        {
            controlsDrawn.Add(
                uiLevel.uiInput.Object.Find(path) is { IsActive: true } control
                    ? MarkerLayout.DrawnBounds(control)
                    : null
            );
        }
        for (var i = 0; i < FixedControls.Length; i++)
        {
            if (uiLevel.uiInput.Object.Find(FixedControls[i]) is not { } control)
                continue;
            var alpha =
                IsRingedByLesson(control) ? 1
                : IsOver(control, place) || IsOver(control, tag) ? ControlOverPlaceAlpha
                : controlsDrawn[i] is { } drawn && HidesAnyFigure(othersUnderControls, drawn, controlsDrawn)
                    ? ControlOverCharacterAlpha
                : 1;
            if (FadeOf(control, alpha) is { } look)
                look.Alpha = alpha;
        }
        ShowFiguresThroughPortraits();
    }

    /// <summary>
    /// The fade of a control that lets what lies under it show through, made when it is first faded. A button fades
    /// its face only, keeping its icon, its key cap and what else it holds solid, so that Space faded over a gear
    /// still reads as live just as the hint says to hold it; the stick, a group with no face of its own, fades whole.
    /// </summary>
    internal static CanvasGroup? FadeOf(SceneObject control, float alpha)
    {
        if (alpha >= 1)
            return control.Get<CanvasGroup>();
        var look = control.GetOrAdd<CanvasGroup>();
        look.FadesFaceOnly = control.Get<Graphic>() != null;
        return look;
    }

    /// <summary>Where the stick and the skill buttons, then the top row's portraits and counters, are drawn this frame.</summary>
    private readonly List<Rect?> controlsDrawn = [];

    /// <summary>
    /// The portraits in the top corner stand over the ground where someone may walk by, up the screen from the player:
    /// a chicken whom the hunter can see went out of sight under them. Each lets a figure that it hides a fair share
    /// of show through, as the buttons do; one hiding in the grass stays hidden, since she is no figure in sight. So
    /// do the clock, the hunter's tag beside it and the gear count, under which a chicken and the cook fire went, each
    /// for what it hides itself, as the tag faded with the clock read as drawn behind it; and these, unlike the portraits,
    /// let a gear still to be opened show through as well, as the buttons do. They are weighed together, as the
    /// buttons are: a chicken under the gap between the gear count and the clock lay half under each. The clock, the tag
    /// and the gear count fade their plates only, as the buttons fade their faces: faded whole, the clock's figures and
    /// the count went as faint as the ground under them; the voice buttons keep their icons solid, as over a gear. A
    /// portrait fades its plate and face and keeps its words solid.
    /// </summary>
    private void ShowFiguresThroughPortraits()
    {
        var gears = uiLevel.uiInput.GearsInSight;
        topRowParts.Clear();
        if (uiLevel.uiMain.Object.Find("Show/List_CK") is { } rows)
        {
            for (var i = 0; i < rows.Children.Count; i++)
                topRowParts.Add(rows.Children[i]);
        }
        var portraits = topRowParts.Count;
        foreach (var path in (ReadOnlySpan<string>)["Show/Time", "Show/Tag", "Gear"])
        {
            if (uiLevel.uiMain.Object.Find(path) is { } counter)
                topRowParts.Add(counter);
        }
        controlsDrawn.Clear();
        foreach (var part in topRowParts)
            controlsDrawn.Add(part.IsActive ? MarkerLayout.DrawnBounds(part) : null);
        for (var i = 0; i < portraits; i++)
            ShowFiguresThroughPortrait(topRowParts[i], controlsDrawn[i]);
        for (var i = portraits; i < topRowParts.Count; i++)
            ShowFiguresThrough(topRowParts[i], controlsDrawn[i], gears, controlsDrawn, faceOnly: true);
        // So do the voice buttons in the other corner, under which the hunter walked out of a chicken's sight; the
        // controls' own layer fades them over a gear.
        foreach (var path in (ReadOnlySpan<string>)["Mike/Btn_Voice", "Mike/Btn_Say"])
        {
            if (uiLevel.uiInput.Object.Find(path) is { } button)
                ShowFiguresThrough(button, button.IsActive ? MarkerLayout.DrawnBounds(button) : null, [], [], true);
        }
    }

    /// <summary>
    /// A portrait lets a figure under it show through by fading its plate and its face, which are what hide the figure;
    /// its state and its names stay solid. Faded whole, the player's own healthy portrait over a chicken walking by at
    /// the start, or over the ground beside her box, read as a chicken out of the match. A gear under it leaves it
    /// whole: a gear at the top of the screen stays there as long as the player works nearby, and for all that while
    /// two healthy chickens' faces, faded over a pale wall, read as greyed out of the match.
    /// </summary>
    private void ShowFiguresThroughPortrait(SceneObject card, Rect? drawn)
    {
        var alpha =
            drawn is { } bounds && HidesAnyFigure(othersUnderControls, bounds, controlsDrawn)
                ? ControlOverCharacterAlpha
                : 1;
        var children = card.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var part = children[i];
            if (part.Name == PortraitNames || part.Find(PortraitState) != null)
                continue;
            if ((alpha < 1 ? part.GetOrAdd<CanvasGroup>() : part.Get<CanvasGroup>()) is { } look)
                (look.Alpha, look.FadesFaceOnly) = (alpha, false);
        }
    }

    /// <summary>The words of a portrait card, which keep solid while its face lets a figure show through.</summary>
    private const string PortraitNames = "Info";

    private const string PortraitState = "Text";

    /// <summary>The portraits and the counters of the top row.</summary>
    private readonly List<SceneObject> topRowParts = [];

    private void ShowFiguresThrough(
        SceneObject over,
        Rect? drawn,
        IReadOnlyList<Rect> gears,
        IReadOnlyList<Rect?> beside,
        bool faceOnly
    )
    {
        var alpha = drawn is { } bounds && HidesAnyThrough(bounds, gears, beside) ? ControlOverCharacterAlpha : 1;
        if ((alpha < 1 ? over.GetOrAdd<CanvasGroup>() : over.Get<CanvasGroup>()) is { } look)
            (look.Alpha, look.FadesFaceOnly) = (alpha, faceOnly);
    }

    /// <summary>
    /// Whether a counter or a button, with what it holds, hides a fair share of a figure in sight or of one of the
    /// gears, alone or with those beside it.
    /// </summary>
    private bool HidesAnyThrough(Rect drawn, IReadOnlyList<Rect> gears, IReadOnlyList<Rect?> beside)
    {
        if (HidesAnyFigure(othersUnderControls, drawn, beside))
            return true;
        // By index: a foreach over the read-only list would box its enumerator on every call, every frame.
        for (var i = 0; i < gears.Count; i++)
        {
            if (HidesWithOthers(gears[i], drawn, beside, HiddenFigureShare))
                return true;
        }
        return false;
    }

    private readonly List<Rect> othersUnderControls = [];

    /// <summary>
    /// The figures on the screen of the characters whom the player can see: only one whose plate hangs over him is
    /// seen, as a control faded or a toast moved over a hidden chicken would give her away.
    /// </summary>
    private void FiguresInSight(List<Rect> into, bool withOwn)
    {
        into.Clear();
        var level = uiLevel.levelCon;
        for (var i = 0; i <= level.ckCtrl.Count; i++)
        {
            var character = i < level.ckCtrl.Count ? level.ckCtrl[i] : level.lmCtrl;
            if (character is null)
                continue;
            var isOwn = character == uiLevel.RelateMC;
            if (isOwn ? !withOwn : character.pNameShow is not { IsUp: true } || NamePlateBox(character) is null)
                continue;
            // Who is hidden is the figure itself: a control over the net he holds out hides no one.
            if (DrawnFigure(character) is { } figure)
                into.Add(figure);
        }
    }

    /// <summary>
    /// Whether a control hides a fair share of any of the figures: one that only brushes its edge is still seen, and a
    /// faded control reads as one that cannot be used, so it stays whole for that.
    /// </summary>
    private static bool HidesAnyFigure(List<Rect> figures, Rect control, IReadOnlyList<Rect?> beside)
    {
        foreach (var figure in figures)
        {
            if (Hides(control, figure, beside))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a control, alone or with those beside it, hides a fair share of what is on the screen of a figure: of
    /// someone half beyond the screen's lower edge, by the buttons there, the controls hide the half that is left.
    /// </summary>
    private static bool Hides(Rect control, Rect figure, IReadOnlyList<Rect?> beside)
    {
        var min = Vector2.Max(figure.Min, Vector2.Zero);
        var max = Vector2.Min(figure.Max, new Vector2(Canvas.Width, Canvas.Height));
        if (min.X >= max.X || min.Y >= max.Y)
            return false;
        return HidesWithOthers(Engine.Rect.FromCorners(min, max), control, beside, HiddenFigureShare);
    }

    /// <summary>The least share of a thing that a control must cover itself to let it show through with others.</summary>
    private const float SharedCoverShare = 0.1f;

    /// <summary>
    /// Whether a control hides a share of a thing on the screen, or covers a part of it that the controls beside it
    /// make up to that share together, so that each of them lets it show through; one only by its edge stays whole.
    /// The controls lie apart, and one given twice in a row, as two buttons weighed as their group, counts once.
    /// </summary>
    internal static bool HidesWithOthers(Rect thing, Rect control, IReadOnlyList<Rect?> controls, float share)
    {
        var area = thing.Width * thing.Height;
        var own = MarkerLayout.CoveredArea(thing, control);
        if (own >= share * area)
            return true;
        if (own < SharedCoverShare * area)
            return false;
        var together = 0f;
        for (var i = 0; i < controls.Count; i++)
        {
            if (controls[i] is { } each && (i == 0 || controls[i - 1] != each))
                together += MarkerLayout.CoveredArea(thing, each);
        }
        return together >= share * area;
    }

    private static bool IsOver(SceneObject control, Rect? box) =>
        box is { } shown
        && control.IsActive
        && MarkerLayout.DrawnBounds(control) is { } drawn
        && MarkerLayout.Overlap(shown, drawn);

    /// <summary>Whether a box lies under one of the controls that let a lesson's place show through.</summary>
    private bool IsUnderFixedControl(Rect box)
    {
        foreach (var path in FixedControls)
        {
            if (uiLevel.uiInput.Object.Find(path) is { } control && IsOver(control, box))
                return true;
        }
        return false;
    }

    /// <summary>The share of a character's figure that a control must cover before it lets him show through.</summary>
    private const float HiddenFigureShare = 0.25f;

    /// <summary>How much of a control is drawn while a lesson's place lies under it.</summary>
    public const float ControlOverPlaceAlpha = 0.3f;

    /// <summary>How much of a control is drawn while another character stands under it: enough to find and press.</summary>
    public const float ControlOverCharacterAlpha = 0.55f;

    private void MeasureStanding()
    {
        KeepToastsOffCharacters();
        KeepMapHintOffTheField();
        layout.Clear();
        TakeControls(layout, uiLevel, toastLineAside: toastLineMoved);
        if (uiLevel.uiMain.Object.Find("Show") is { } bar)
            layout.TakeControlsOf(bar);
        layout.MarkControls();
        TakeLessonRing();
        AddWorldNamePlates();
        standing = (layout.Count, Time.Frame, SceneObject.TreeVersion);
    }

    /// <summary>
    /// The ring and the hand that a lesson puts on a skill button stand over it unfaded: a plate may lie under a button
    /// that lets its character show through, but the ring's stroke across its letters leaves them unreadable, so the
    /// ring stays a control even where its button is set aside.
    /// </summary>
    private void TakeLessonRing()
    {
        if (LessonRing() is { } drawn)
            layout.TakeAsControl(drawn);
    }

    private static Rect? LessonRing() =>
        TutorialUI.Instance?.UI_Remind is { IsShown: true } ring
            ? MarkerLayout.DrawnBounds(ring.parentRect.Object)
            : null;

    /// <summary>
    /// Whether a lesson rings the button to press now: that one stays whole over whatever lies under it, since a
    /// faded button inside the ring, with a gear under it, read as one that could not be pressed.
    /// </summary>
    internal static bool IsRingedByLesson(SceneObject control) =>
        LessonRing() is { } ring && MarkerLayout.DrawnBounds(control) is { } drawn && ring.Contains(drawn.Centre);

    /// <summary>Moves a marker of another layer, such as a chat bubble, clear of the controls and the labels.</summary>
    public void KeepClear(UiRect marker)
    {
        if (IsShow && App.IsWatched)
            layout.Yield(marker);
    }

    /// <summary>
    /// What the markers of the world and of the map yield to: the controls, the escape phase's banner, the toasts, and a lesson's
    /// map hint, its ways out, the line that says what to do now and the panel that the lesson's coach speaks in.
    /// </summary>
    /// <param name="withMapHint">False while the lesson's map hint is itself being placed.</param>
    /// <param name="toastLineAside">
    /// Whether the line of toasts has moved aside from its place for what it keeps off, the labels among them: a label
    /// that makes way for something else, a pointer or the player's name, then keeps off it too rather than lie
    /// under it, or it would take the very place that the toast had moved to.
    /// </param>
    internal static void TakeControls(
        MarkerLayout layout,
        UILevel hud,
        bool withMapHint = true,
        bool toastLineAside = false
    )
    {
        layout.TakeControlsOf(hud.uiInput.Object, eachApart: "ConRight");
        layout.TakeControlsOf(hud.uiMain.Object);
        // The quick messages' button under the map button, and their list while it is open.
        layout.TakeControlsOf(hud.senderUI.Object);
        // The banner that the escape phase raises for a moment, which would cover a label drawn beneath it.
        if (hud.panelEscTime?.Show is { IsShown: true } banner)
            layout.TakePassing(banner);
        // A toast is news read once, where the eye expects it; the plates of the world, which move aside for the
        // controls anyway, make room for it for the second or two it stands, rather than hide its words. The labels
        // of gears and doors stay by their things, and the toasts keep off them instead.
        if (Panel_Delay.Instance?.Object is { } toasts)
        {
            foreach (var shown in (ReadOnlySpan<string>)["Result", "Result1"])
            {
                if (toasts.Find(shown) is not { } group)
                    continue;
                if (toastLineAside && shown == "Result")
                    layout.TakeControl(group);
                else
                    layout.TakePassing(group);
            }
        }
        if (TutorialUI.Instance is not { } lesson)
            return;
        if (withMapHint)
            layout.TakeControl(lesson.MapRemind.parentRect.Object);
        if (lesson.Object.Find("Lesson") is { } waysOut)
            layout.TakeControl(waysOut);
        if (lesson.Object.Find("Goal/Banner") is { } goal)
            layout.TakeControl(goal);
        if (lesson.UI_DescriptRemind is { IsShown: true, descript.Object.Parent: { } panel })
            layout.TakeControl(panel);
    }

    /// <summary>Whether the place that a hint stands on, its own point on the canvas, is on the screen.</summary>
    private static bool MarksOnScreen(UiRect hint) => OnScreen(hint.AnchoredPosition);

    /// <summary>
    /// The name plates that float over the characters in the world, as the boxes that they take on the canvas. A
    /// plate that shows on the screen at all moves aside in the world by the least that takes it clear of the
    /// controls, of the screen's edges and of the plates before it, since a control drawn over it would cut it.
    /// </summary>
    private void AddWorldNamePlates()
    {
        var level = uiLevel.levelCon;
        // The hunter's figure first, which is what every chicken watches: a chicken's plate that would lie on his
        // boots, as a boxed chicken's does while he stands over the box, moves off him; and his own plate, made to
        // yield to a banner, goes past it rather than down onto his hat. The labels of gears and doors still stand on
        // their things, wherever he walks.
        var at = layout.Count;
        ownPlate = null;
        TakeLabelsPlaces();
        BodiesInSight();
        BoxesInSight();
        // A plate that stays over its character comes first, so that those that may move make way for it: the hunter
        // standing at the spit moves his plate off that of the chicken on it.
        foreach (var settles in (ReadOnlySpan<bool>)[false, true])
        {
            AddWorldNamePlate(level.lmCtrl, settles);
            foreach (var chicken in level.ckCtrl)
                AddWorldNamePlate(chicken, settles);
        }
        layout.KeepFirst(at);
        // The figures were only in the plates' way; what comes after may lie on them.
        foreach (var plate in settledPlates)
            layout.Take(plate);
        settledPlates.Clear();
        platesDrawn.Clear();
    }

    private readonly List<Rect> settledPlates = [];

    /// <summary>Where the player's own plate was placed by his head in the frame, if it was.</summary>
    private Rect? ownPlate;

    /// <summary>The figures of the characters whom the player sees, for the plates to keep off.</summary>
    private readonly List<(CharacterCtrl Whose, Rect Figure)> figuresInSight = [];

    /// <summary>
    /// The labels of the gears and doors stand by their things, which a player reads them by: a plate that would lie on
    /// one, or hang right over it and read as one more line of it, makes way for it, since a plate can go round its
    /// character and a label may not leave its thing. Each takes the place that it will yield to once the plates
    /// have settled: off the player's own figure, as it moves later, and off the labels before it.
    /// </summary>
    private void TakeLabelsPlaces()
    {
        var start = layout.Count;
        if ((ownForLabels = OwnFigureForLabels()) is { } own)
            layout.Take(own);
        // A hen at her gear has its label over her head, where her own name hangs, and so has the hunter with an
        // opened gear just behind him: the label goes up past the name, which would otherwise have only her face or
        // his hat's brim left to lie on. It is the name's own place over the head that the label keeps off, not where
        // the last frame moved it: kept off that, a name once pushed down onto the hat stayed there.
        var (nameAt, core, kept) = (-1, MarkerLayout.Nowhere, MarkerLayout.Nowhere);
        if (uiLevel.RelateMC is { pNameShow: { IsUp: true } plate } me)
        {
            plate.Nudge(Vector3.Zero);
            if (NamePlateBox(me) is { } hung)
            {
                var name = Moved(hung, OverTheHead(me, hung));
                // What of it stays under the label wherever his plate steps aside within its reach.
                var moves = name.Height * OwnPlateAcross;
                (nameAt, core, kept) = (layout.Count, Grown(name, -moves, 0), Grown(name, name.Height * PlateMargin));
                layout.Take(kept);
            }
        }
        // A label that finds no place off the hunter's name, held under the top row, or none that his name can step
        // aside from, stands beside its machine where that is clear of him; where it is not, it lies where it would
        // have without his name, and his name comes down off it onto his hat rather than lie faded beside it.
        var yields = nameAt >= 0 && uiLevel.RelateMC is { IsChicken: false };
        topRow = layout.TopRow();
        labelsPlaces.Clear();
        besideTheName.Clear();
        foreach (var labels in (ReadOnlySpan<List<UiRect>>)[list_gear, list_door])
        {
            for (var i = 0; i < labels.Count; i++)
            {
                var label = labels[i];
                if (!label.Object.IsActive || HudLayer.BoundsOf(label.Object) is not { } shown)
                    continue;
                var machine = labels == list_gear ? GearAt(i) : null;
                var before = layout.Count;
                var shift = LabelShift(shown, machine);
                if (yields)
                {
                    var offName = shift;
                    layout.KeepFirst(before);
                    layout.Retake(nameAt, MarkerLayout.Nowhere);
                    shift = LabelShift(shown, machine);
                    // Kept off his name only where that keeps it by its gear: pushed far off it, past his body, the
                    // label no longer reads as the gear's.
                    var farther = offName.Length() - shift.Length();
                    if (!MarkerLayout.Overlap(Moved(shown, offName), core) && farther <= shown.Height * YieldingFarther)
                    {
                        layout.KeepFirst(before);
                        layout.Retake(nameAt, kept);
                        shift = LabelShift(shown, machine);
                    }
                    else if (
                        MarkerLayout.Overlap(Moved(shown, shift), core)
                        && BesideOffTheName(shown, machine) is { } beside
                    )
                    {
                        // Held down onto his name, by the top row over it, the label would send the name onto his
                        // hat, the two with the hat in one clump: beside its machine it leaves the name its place.
                        layout.KeepFirst(before);
                        layout.Retake(nameAt, kept);
                        layout.Take(Moved(shown, beside));
                        shift = beside;
                        besideTheName[i] = beside;
                    }
                    else
                        layout.Retake(nameAt, kept);
                }
                labelsPlaces.Add(Moved(shown, shift));
            }
        }
        layout.KeepFirst(start);
        foreach (var place in labelsPlaces)
            layout.Take(Grown(place, place.Height * LabelMarginAcross, place.Height * LabelMargin));
    }

    private readonly List<Rect> labelsPlaces = [];

    /// <summary>The gears whose labels stand beside their machines off the player's name, by their shifts.</summary>
    private readonly Dictionary<int, Vector2> besideTheName = [];

    /// <summary>
    /// The shift that stands a gear's label beside its machine, clear of the player's name kept over his head and of
    /// his figure; null where it names no machine or neither side is clear.
    /// </summary>
    /// <param name="reach">How far off the machine, in the label's heights, a place beside him may lie.</param>
    private Vector2? BesideOffTheName(Rect shown, SceneObject? machine, float reach = 1)
    {
        if (machine is null || WithFront(machine) is not { } front || ownForLabels is not { } own)
            return null;
        return LabelBesideMachine(shown, machine, front, own, clearOf: own)
            ?? LabelBesideHim(shown, machine, front, own, reach);
    }

    /// <summary>
    /// The shift that stands a gear's label just beside the player's figure, level with the upper half of the machine
    /// he stands over, on the side where the machine reaches nearer his edge: the hunter down the screen from a machine
    /// is drawn over it, wider than it with his pan held out, and both places beside the machine lie on him. Null where
    /// he stands behind it, where that side is not clear, or where it lies further from the machine than
    /// <paramref name="reach"/> of a label's heights, no longer by it.
    /// </summary>
    private Vector2? LabelBesideHim(Rect shown, SceneObject machine, Rect front, Rect own, float reach)
    {
        if (!StandsOver(machine) || ThingOnScreen(machine) is not { } body)
            return null;
        var gap = shown.Height * LabelMargin;
        var y = body.Centre.Y - shown.Height / 2;
        var left = new Rect(MathF.Min(front.X, own.X) - gap - shown.Width, y, shown.Width, shown.Height);
        var right = new Rect(MathF.Max(front.Max.X, own.Max.X) + gap, y, shown.Width, shown.Height);
        var leftFirst = front.X - left.Max.X <= right.X - front.Max.X;
        foreach (var beside in leftFirst ? (ReadOnlySpan<Rect>)[left, right] : [right, left])
        {
            if (MarkerLayout.Apart(beside, front) <= shown.Height * reach && IsFreeBeside(beside, clearOf: own))
                return new Vector2(beside.X - shown.X, beside.Y - shown.Y);
        }
        return null;
    }

    /// <summary>What of the player's own figure the labels of gears and doors move off.</summary>
    private Rect? OwnFigureForLabels() =>
        uiLevel.RelateMC is { } self ? (self.IsChicken ? OwnFigureOnScreen(self) : ThingOnScreen(self.Object)) : null;

    /// <summary>
    /// The figures of the player and of the others whom the player sees, as <see cref="FiguresInSight"/> finds them,
    /// the hunter's down to his boots.
    /// </summary>
    private void BodiesInSight()
    {
        figuresInSight.Clear();
        var level = uiLevel.levelCon;
        for (var i = 0; i <= level.ckCtrl.Count; i++)
        {
            var character = i < level.ckCtrl.Count ? level.ckCtrl[i] : level.lmCtrl;
            if (character is null)
                continue;
            if (
                character != uiLevel.RelateMC
                && (character.pNameShow is not { IsUp: true } || NamePlateBox(character) is null)
            )
                continue;
            if (character.IsChicken)
            {
                if (ThingOnScreen(character.Object) is { } hers)
                    figuresInSight.Add((character, hers));
                continue;
            }
            // What he holds out stands to one side at the height of his hands, and one box round it and him would
            // take in the room beside his hat too, where a name by him reads as by him.
            if (WithBoots(character.Object) is { } his)
            {
                figuresInSight.Add((character, his));
                if (HeldOnScreen(character) is { } held && !(his.Contains(held.Min) && his.Contains(held.Max)))
                    figuresInSight.Add((character, held));
            }
        }
    }

    /// <summary>The boxes lying in wait on the screen, down to their fronts, for the plates to keep off.</summary>
    private readonly List<Rect> boxesInSight = [];

    /// <summary>
    /// A box lying empty is a hiding place, and a name printed across it reads as whoever hides in it, or as the box's
    /// own label. A plate does not move for it: with the box just behind her head, up the screen, the only places off
    /// it are over its far side, where the name reads as the box's all the more, or down across her face. Lying on
    /// one it is drawn as her tag, which reads as hers over whatever it lies on. One carried is its chicken's figure.
    /// </summary>
    private void BoxesInSight()
    {
        boxesInSight.Clear();
        foreach (var hideout in uiLevel.levelCon.list_box)
        {
            if (hideout is { bState: G_SceneBox.BoxState.wait } && WithFront(hideout.Object) is { } shown)
                boxesInSight.Add(shown);
        }
    }

    /// <summary>The hunter's figure down to his boots, when the player sees him, as the plates keep off it.</summary>
    private Rect? HuntersFigure()
    {
        foreach (var (whose, figure) in figuresInSight)
        {
            if (!whose.IsChicken)
                return figure;
        }
        return null;
    }

    /// <summary>Room kept round a gear's or a door's label for the plates, as a share of its height.</summary>
    private const float LabelMargin = 0.3f;

    /// <summary>
    /// Room kept beside a gear's or a door's label for the plates, as a share of its height: a name on the line of
    /// its bar, a word's width off its cog, read as one more word of it.
    /// </summary>
    private const float LabelMarginAcross = 0.75f;

    /// <summary>Room kept round a name plate, as a share of its height, on top of the layout's own gap.</summary>
    private const float PlateMargin = 0.6f;

    /// <summary>
    /// A gear machine's box on the canvas, down to the front edge of its base, where its hazard strip runs: its foot is
    /// its middle, so the box up from the foot leaves out its front.
    /// </summary>
    public Rect? MachineOnScreen(SceneObject machine) => WithFront(machine);

    /// <summary>A thing's box on the canvas down to the front edge of its footprint, which lies below its foot.</summary>
    private Rect? WithFront(SceneObject thing)
    {
        if (ThingOnScreen(thing) is not { } figure)
            return null;
        var front = uiLevel.WolrdToUIPiont(thing.Position + Vector3.Back * SizeOf(thing).Side, figure.Min);
        return Engine.Rect.FromCorners(new Vector2(figure.X, MathF.Min(figure.Y, front.Y)), figure.Max);
    }

    /// <summary>How far in front of the hunter's feet, towards the camera, his boots and their shadow reach.</summary>
    private const float HunterToes = 0.8f;

    /// <summary>The hunter's figure on the canvas down to the toes of his boots, which stand out below his feet.</summary>
    private Rect? WithBoots(SceneObject hunter)
    {
        if ((hunter.Get<CharacterCtrl>() is { } him ? DrawnFigure(him) : ThingOnScreen(hunter)) is not { } figure)
            return null;
        var toes = uiLevel.WolrdToUIPiont(hunter.Position + Vector3.Back * HunterToes, figure.Min);
        return Engine.Rect.FromCorners(new Vector2(figure.X, MathF.Min(figure.Y, toes.Y)), figure.Max);
    }

    /// <param name="settles">Whether this pass places the plates that move aside, rather than those that stay.</param>
    private void AddWorldNamePlate(CharacterCtrl? character, bool settles)
    {
        if (character?.pNameShow is not { } plate)
            return;
        if (!settles)
        {
            plate.Nudge(Vector3.Zero);
            plate.Crowd(false);
            plate.Tag(false);
        }
        if (NamePlateBox(character) is not { } box)
            return;
        // A plate moves aside only for a character who is on the screen. One wholly beyond an edge or a corner leaves
        // its plate over it where it shows whole, on no other plate and under no control; where the edge would cut
        // it, or it would run into another name as one word, it goes out past the edge with her and comes in as she
        // does. Brought in whole to find a place, it stood pinned to the edge, in a corner, over nobody.
        var stays = !plate.IsUp || !ReachesScreen(box);
        if (stays || !settles)
        {
            if (stays && !settles)
                TakePlate(box);
            return;
        }
        if (!ShowsByHerPlace(character, box))
        {
            // Left over a control by the edge, the connection's readout at the foot, its letters ran through the
            // control's words.
            if (MarkerLayout.IsOnScreen(box) && !OnAPlate(box) && !layout.IsUnderAControl(box))
                TakePlate(box);
            else
                plate.Nudge(WorldStep(plate.Object.Position, PastTheEdge(box)));
            return;
        }
        var shift = ByTheHead(character, box, out var crowded, out var tagged);
        plate.Crowd(crowded);
        plate.Tag(tagged);
        TakePlate(Moved(box, shift));
        if (character == uiLevel.RelateMC)
            ownPlate = Moved(box, shift);
        if (shift != Vector2.Zero)
            plate.Nudge(WorldStep(plate.Object.Position, shift));
    }

    /// <summary>
    /// Whether enough of the character shows on the screen for her plate to find its place by her, across and up: a
    /// sliver of her comb at the edge is nobody in sight, and a plate sent by it to look for room among the controls
    /// there found none off the plate of the friend beside her, and ran into it.
    /// </summary>
    private bool ShowsByHerPlace(CharacterCtrl character, Rect plate)
    {
        if (ThingOnScreen(character.Object) is not { } drawn)
            return false;
        var (min, max) = (Vector2.Max(drawn.Min, Screen.Min), Vector2.Min(drawn.Max, Screen.Max));
        return MathF.Min(max.X - min.X, max.Y - min.Y) > plate.Height * LeastShownByThePlate;
    }

    /// <summary>How much of a character must show across and up, in her plate's heights, for it to move aside for her.</summary>
    private const float LeastShownByThePlate = 0.5f;

    /// <summary>
    /// How far a plate may move up from where it hangs over its character's head, or down below what her figure
    /// allows it, in its own heights, beyond what takes it onto the screen: further off it reads as a label for
    /// nothing or for someone else.
    /// </summary>
    private const float PlateStray = 1.25f;

    /// <summary>How far past the edge of its character's figure a plate's middle may go, in its own heights.</summary>
    private const float PlateAcross = 0.25f;

    /// <summary>
    /// How far past each side of a chicken standing in front of a machine a plate on her may reach and still lie on
    /// her, in its own heights.
    /// </summary>
    private const float PlateOverhang = 0.5f;

    /// <summary>How far aside from over the player's own head his own plate's middle may go, in its own heights.</summary>
    private const float OwnPlateAcross = 0.5f;

    /// <summary>
    /// How much further from its place, in its own heights, a gear's label may go to keep off the hunter's own name.
    /// </summary>
    private const float YieldingFarther = 1f;

    /// <summary>The places a plate tries within its reach, as steps of a share of its height.</summary>
    private const int PlateStepsPerHeight = 4;

    /// <summary>What a step up or down costs, in the area of a strip of the plate's height that long.</summary>
    private const float PlateStepWorth = 1.5f;

    /// <summary>
    /// What a step sideways costs, as a share of one up or down, squared: along the line of its character's head a
    /// plate still hangs by it.
    /// </summary>
    private const float PlateSidewaysWorth = 0.5f;

    /// <summary>
    /// How much each kind of thing that a plate lies over counts against that place, by the area covered; the
    /// hunter's counts on top of what his figure counts as anyone's.
    /// </summary>
    private const float OnControl = 20,
        OnPlate = 3,
        OnOther = 2,
        OnLabel = 2,
        OnLabelRoom = 1,
        OnMachine = 3,
        OnOpenedMachine = 1,
        OnOwnHat = 1.5f,
        OnOwnHead = 6,
        OnOwnFigure = 0.25f,
        OnHunter = 4,
        OffScreen = 20;

    /// <summary>How much of a hunter's figure, from its top down, is the hat that his plate keeps off.</summary>
    private const float HatShare = 0.4f;

    /// <summary>The share of a plate that may lie over what it avoids, by weight, before it is faded.</summary>
    private const float CrowdedShare = 0.15f;

    /// <summary>Room for what a plate keeps off in a crowded match, so that the lists do not grow while it runs.</summary>
    private const int MostAvoided = 64;

    private readonly List<(Rect Box, float Weight)> avoided = new(MostAvoided);

    /// <summary>
    /// What is avoided, with whether it counts towards crowding and, where she stands in front of it, what of her a
    /// plate may lie on there as on her rather than on it.
    /// </summary>
    private readonly List<(Rect Box, float Weight, bool Crowds, Rect? BehindHer)> weighed = new(MostAvoided);

    /// <summary>Where among <see cref="avoided"/> the opened machines stand, which a plate may lie over whole.</summary>
    private readonly List<int> openedMachines = new(MostAvoided);

    /// <summary>Those of <see cref="weighed"/> that reach a row of the places tried.</summary>
    private readonly List<int> inRow = new(MostAvoided);

    /// <summary>
    /// Where a plate goes to keep off the controls, the other plates, the others' figures, the machines and the labels
    /// of gears and doors, without leaving its character's head: the place within its reach over the least of them,
    /// by how much each counts, with the step aside counted too. Its own figure, under it, counts little: a name on
    /// its own body still reads as its own, though across a hunter's own hat it counts for more. Where no place that
    /// near is clear, it lies over what it could not keep off, faded so that the thing shows through, rather than
    /// float off.
    /// </summary>
    /// <param name="crowded">Whether it lies over a control, a label or another plate, and is to be faded.</param>
    /// <param name="tagged">
    /// Whether, clear enough of those, it lies over a machine or someone's figure instead, and is to be drawn as a tag.
    /// </param>
    private Vector2 ByTheHead(CharacterCtrl character, Rect hung, out bool crowded, out bool tagged)
    {
        // Its own place is just over the head, wherever the point it hangs at is drawn.
        var home = OverTheHead(character, hung);
        var shift = FromOverTheHead(character, Moved(hung, home), out crowded, out tagged);
        return home + shift;
    }

    /// <param name="box">The plate over its character's head, where it would be with nothing in its way.</param>
    private Vector2 FromOverTheHead(CharacterCtrl character, Rect box, out bool crowded, out bool tagged)
    {
        var figure = ThingOnScreen(character.Object);
        var own = character == uiLevel.RelateMC;
        avoided.Clear();
        fixedDrawn.Clear();
        if (!own && figure is not null)
            FixedControlsDrawn(fixedDrawn);
        // Someone else standing well under a button that lets him show through may have his plate there, faint
        // with him, rather than far from him.
        for (var i = 0; i < layout.Controls; i++)
        {
            var control = layout.TakenAt(i);
            var through = !own && figure is { } seen && ShowsThrough(control, seen);
            avoided.Add((control, through ? OnOther : OnControl));
        }
        if (LessonRing() is { } ring)
            avoided.Add((ring, OnControl));
        foreach (var place in labelsPlaces)
            avoided.Add((place, OnLabel));
        foreach (var taken in settledPlates)
            avoided.Add((taken, OnPlate));
        var others = avoided.Count;
        // Mostly hidden behind the hunter she has no head in sight, and her name over him reads as a second line of
        // his, however far beside him she has to go: his arm held out with a pan takes him wider than he stands.
        // Behind the player's own hen, her name over the hen reads as the player's.
        var hiddenBy = HiddenBehindHunter(character, figure) ?? HiddenBehindThePlayer(character, figure);
        foreach (var (whose, seen) in figuresInSight)
        {
            if (whose == character)
                continue;
            if (hiddenBy is { } hider && seen == hider)
            {
                avoided.Add((hider, OnOther + OnHunter));
                continue;
            }
            // The player's own plate may lie over the lower half of a friend just behind her; never over the hunter.
            var inTheWay =
                own && character.IsChicken && whose.IsChicken && figure is { } mine
                    ? HeadEndOf(seen, mine, LowerHalf)
                    : seen;
            avoided.Add((inTheWay, OnOther));
        }
        var machines = avoided.Count;
        openedMachines.Clear();
        var openedBehindTheHead = false;
        var shutBehindTheHead = false;
        foreach (var info in uiLevel.levelCon.list_gear)
        {
            if (info.gear is not { } gear || WithFront(gear.Object) is not { } machine)
                continue;
            // An opened machine has no cog left turning on it, only its flag: a plate by its chicken's head still
            // keeps off it where it can, but lying over it hides nothing, and faded there it could not be read.
            // It counts for less than a hunter's own hat, where a name reads as printed on the brim.
            // For the hunter that is so only where it stands behind his head, his plate's own place on it, above its
            // base: one further up the screen, its base at his plate or over it, would only draw the plate up off him
            // onto its front, or leave it on the base line, where either reads as the machine's label. A chicken's
            // plate may come down off the machine's label onto her comb, where it still reads as hers.
            var opened = info.hp <= 0;
            var behindTheHead =
                opened && (character.IsChicken || box.Y >= machine.Y && MarkerLayout.CoveredArea(box, machine) > 0);
            if (opened)
                openedMachines.Add(avoided.Count);
            openedBehindTheHead |= behindTheHead;
            shutBehindTheHead |=
                !opened
                && own
                && character.IsChicken
                && box.Y >= machine.Y
                && MarkerLayout.CoveredArea(box, machine) > 0;
            avoided.Add((machine, behindTheHead ? OnOpenedMachine : OnMachine));
            // Hung in the strip just under a machine's front, a name reads as the machine's own label.
            var strip = Engine.Rect.FromCorners(
                machine.Min - new Vector2(0, box.Height),
                new(machine.Max.X, machine.Y)
            );
            avoided.Add((strip, OnLabel));
        }
        var crowds = avoided.Count;
        // The hunter is whom every chicken watches, and a name on him or on his boots reads as his: a chicken standing
        // in front of him, down the screen from his toes, has her own figure to bring her plate down onto, clear of
        // him, and it keeps a step's room off his figure down to his toes wherever a place by her head allows; boxed
        // just in front of him, hers comes down onto her box rather than lie on his boots. One behind him, hidden by
        // him, has no such place by her: hers lies over him, faded, as over anyone.
        // That room counts over her own figure too, which is drawn over him: a short name over her head lies within
        // her figure's box, and counted as on her alone it lay across his shirt. The player's own keeps off her face,
        // which she watches, and may lie on her part of him.
        var hunterRoom = -1;
        if (character.IsChicken && HuntersFigure() is { } his && figure is { } hers && hers.Y < his.Y)
        {
            hunterRoom = avoided.Count;
            avoided.Add((Grown(his, box.Height / PlateStepsPerHeight), OnHunter));
        }
        // Standing in front of someone or of a machine, down the screen from its foot, a character is drawn over it,
        // and her plate on her own figure there lies on her, not on what is hidden behind her: the player's hunter's
        // comes down onto his hat with a chicken or a machine just behind him. A chicken's own thing held up in her
        // hand is not her: the engineer's spanner raised over a machine's cog had a long name across the cog counted
        // as on her, and printed plain there.
        var before =
            (character.IsChicken ? BodyOnScreen(character) ?? figure : figure) is { } front
            && !character.childBox.Exists()
                ? front
                : (Rect?)null;
        // Close beside a label or a control, on its line, a name reads as one more word of it: it keeps a little room
        // round them, but lying in that room is no reason to fade it.
        for (var i = 0; i < layout.Controls; i++)
            avoided.Add((Grown(layout.TakenAt(i), box.Height * LabelMarginAcross), OnLabelRoom));
        foreach (var place in labelsPlaces)
            avoided.Add((Grown(place, place.Height * LabelMarginAcross, place.Height * LabelMargin), OnLabelRoom));
        // A chicken hiding in a box is the box, and her plate may lie on it.
        if (figure is { } body && body.Y < box.Y && !character.childBox.Exists())
        {
            avoided.Add((Engine.Rect.FromCorners(body.Min, new Vector2(body.Max.X, box.Y)), OnOwnFigure));
            // A hunter's broad hat is what the chickens know him by, and his name across its brim reads as
            // printed there: it keeps over the hat where it can, over an opened machine behind him rather than
            // down onto the hat in front of it, and comes down onto it only rather than fade over a machine still
            // to open. A chicken's head is small, and a name over her comb still reads as hers.
            // The hat is measured on him alone: his net held up over it is no part of it.
            var alone = FigureAlone(character) ?? body;
            var hatFoot = alone.Max.Y - (alone.Max.Y - body.Y) * HatShare;
            if (!character.IsChicken && openedBehindTheHead && hatFoot < box.Y)
            {
                var hat = Engine.Rect.FromCorners(
                    new Vector2(alone.X, hatFoot),
                    new(alone.Max.X, MathF.Min(box.Y, alone.Max.Y))
                );
                avoided.Add((hat, OnOwnHat));
            }
            // With a machine still to open just behind the player's own hen's head, her name over its cog is drawn
            // as a tag and still hangs over her; brought down off it onto her own figure it lay across her comb and
            // face, where she watches.
            if (shutBehindTheHead)
                avoided.Add((alone, OnOwnHead));
        }

        // It may go up by about its own height, or down onto its own character's body or just under her feet, where
        // the controls leave no room over her, and sideways as far as keeps its middle over her figure: beside her
        // head, with its middle off her, it read as a label for the gear or the hunter next to her.
        var onScreen = IntoScreen(box);
        var (step, area) = (box.Height / PlateStepsPerHeight, box.Width * box.Height);
        var upward = box.Height * PlateStray + MathF.Max(0, onScreen.Y);
        var downward = box.Height * PlateStray + (figure?.Height ?? 0) + box.Height + MathF.Max(0, -onScreen.Y);
        // A chicken hiding in a box shows no feet to hang a name under, and her name comes down onto the box's upper
        // half at most, past its middle by no more than a quarter of its own height: further, kept off the stick over
        // her box, it went down past the box to the screen's foot, on the line of the connection's figure and across
        // the stick's key, and read as one more word of them. It stays over her box there, faded, as over anything
        // else that it could not keep off. The quarter lets it clear the boots of a hunter standing just behind her.
        if (character.childBox.Exists() && figure is { } boxed)
        {
            var lowest = boxed.Centre.Y - box.Height / 4;
            downward = MathF.Min(downward, MathF.Max(0, box.Y - lowest) + MathF.Max(0, -onScreen.Y));
        }
        // Its middle stays over her figure as drawn, which need not be even about the point it hangs at: his arm
        // held out to one side, a chicken turned. What she holds is not her, and over it the name reads as its.
        var (leftmost, rightmost) = (FigureAlone(character) ?? figure) is { } drawn
            ? (
                MathF.Min(0, drawn.X - box.Centre.X) - box.Height * PlateAcross,
                MathF.Max(0, drawn.Max.X - box.Centre.X) + box.Height * PlateAcross
            )
            : (-box.Height * PlateAcross, box.Height * PlateAcross);
        // The player's own name keeps over his own head: off past his hat, by what he holds or a machine beside him,
        // it hung by nobody. It goes up, or down onto his hat, rather than aside.
        if (own)
            (leftmost, rightmost) = (-box.Height * OwnPlateAcross, box.Height * OwnPlateAcross);
        (leftmost, rightmost) = (leftmost - MathF.Abs(onScreen.X), rightmost + MathF.Abs(onScreen.X));
        // Mostly hidden behind the hunter, as when he has just knocked her down at his feet, she has no head in sight
        // for her name to hang by: over his hat it read as a second line of his. It may go beside him instead, off
        // his figure, by the side of her that still shows.
        // Once beside him, it stays on that side while she stays behind his middle: his swing, his turn and his pan
        // change his outline every few frames, and weighed afresh each time it went from one side of him to the other.
        // It goes over only once she has moved across his middle by more than half her own width.
        var besideTheHunter = false;
        if (HiddenBehindHunter(character, figure) is { } hiding && figure is { } hidden)
        {
            besideTheHunter = true;
            (leftmost, rightmost) = ReachingBeside(hiding, hidden, box, onScreen, (leftmost, rightmost));
            // Her figure lying down reaches past him on either side: kept to one side, its middle keeps that side
            // of his feet.
            if (SideBesideTheHunter(character, hidden, out var feet) is var kept and not 0)
            {
                var middle = feet - box.Centre.X;
                (leftmost, rightmost) = kept < 0 ? (leftmost, middle) : (middle, rightmost);
            }
        }
        else
        {
            sidesBesideTheHunter.Remove(character);
            // A friend mostly hidden behind the player's own hen, as when she rescues her from the spit, has no head in
            // sight either: her name hung by it lay across the hen's wing and comb, where the player reads it as her
            // own. It goes beside the hen instead, as beside the hunter.
            if (HiddenBehindThePlayer(character, figure) is { } player && figure is { } behind)
                (leftmost, rightmost) = ReachingBeside(player, behind, box, onScreen, (leftmost, rightmost));
        }
        var (rows, columns) = (
            (int)MathF.Ceiling(upward / step),
            (int)MathF.Ceiling(MathF.Max(-leftmost, rightmost) / step)
        );
        // A plate a little wider than she is lies on her where its middle is over hers: its ends just past her sides,
        // its icon's over a machine standing behind her, are still hers, where they had faded her name on her own hat.
        // A longer name's ends lie on the machine's cog, and over someone standing behind her they are not hers at
        // all: a name across the hunter's belly reads as his.
        var overhang = MathF.Min(MathF.Max(0, box.Width - (before?.Width ?? 0)) / 2, box.Height * PlateOverhang);
        var (standing, overMachine) = before is { } whole ? (whole, Grown(whole, overhang, 0)) : (default, default);
        weighed.Clear();
        for (var i = 0; i < avoided.Count; i++)
        {
            var (avoid, weight) = avoided[i];
            var machine = i >= machines && i < crowds;
            var behindHer =
                ((i >= others && i < crowds) || (i == hunterRoom && own))
                && before is { } her
                && her.Y < FootOf(avoid, machine);
            var crowding = i < crowds && !openedMachines.Contains(i);
            weighed.Add((avoid, weight, crowding, behindHer ? (machine ? overMachine : standing) : null));
        }
        var best = (Shift: Vector2.Zero, Cost: float.PositiveInfinity, Crowding: 0f, OnWords: 0f);
        for (var row = -(int)MathF.Ceiling(downward / step); row <= rows; row++)
        {
            // What lies wholly above, below or beside every place of the row covers none of them, and adds nothing.
            var (first, last) = (
                Moved(box, new(-columns * step, row * step)),
                Moved(box, new(columns * step, row * step))
            );
            inRow.Clear();
            for (var i = 0; i < weighed.Count; i++)
            {
                var avoid = weighed[i].Box;
                if (
                    MathF.Min(first.Max.Y, avoid.Max.Y) - MathF.Max(first.Y, avoid.Y) > 0
                    && MathF.Min(last.Max.X, avoid.Max.X) - MathF.Max(first.X, avoid.X) > 0
                )
                    inRow.Add(i);
            }
            for (var column = -columns; column <= columns; column++)
            {
                var way = new Vector2(column * step, row * step);
                if (way.X < leftmost || way.X > rightmost)
                    continue;
                var moved = Moved(box, way);
                var (crowding, onWords) = (0f, 0f);
                var cost = (area - MarkerLayout.CoveredArea(moved, Screen)) * OffScreen;
                var off = (way - onScreen) * box.Height * PlateStepWorth;
                cost += MathF.Sqrt(off.X * off.X * PlateSidewaysWorth + off.Y * off.Y);
                // Each box only adds to the cost, so once it is no better than the best, it stays so.
                for (var near = 0; near < inRow.Count && cost + crowding + onWords < best.Cost; near++)
                {
                    var (avoid, weight, isCrowd, behindHer) = weighed[inRow[near]];
                    var covered = MarkerLayout.CoveredArea(moved, avoid);
                    if (behindHer is { } her)
                        covered -= CoveredArea(moved, avoid, her);
                    var over = covered * weight;
                    if (!isCrowd)
                        cost += over;
                    else if (inRow[near] < others)
                        onWords += over;
                    else
                        crowding += over;
                }
                if (cost + crowding + onWords < best.Cost)
                    best = (way, cost + crowding + onWords, crowding, onWords);
            }
        }
        // Over a label, a control or another plate its letters would hide others, and it fades so that those still
        // read; over only a machine, a figure or a box lying empty it hides nothing that is read, and is drawn as a
        // tag there, whole.
        if (besideTheHunter && uiLevel.levelCon.lmCtrl is { } hunter)
        {
            var feet = uiLevel.WolrdToUIPiont(hunter.Object.Position, Vector2.Zero).X;
            sidesBesideTheHunter[character] = MathF.Sign(box.Centre.X + best.Shift.X - feet);
        }
        crowded = best.OnWords > area * CrowdedShare;
        var onBoxes = OnBoxesInSight(Moved(box, best.Shift), before);
        var byHerHead = OverMachineByHerHead(character, Moved(box, best.Shift), before, overhang, (machines, crowds));
        tagged = !crowded && best.Crowding + best.OnWords + onBoxes + byHerHead > area * CrowdedShare;
        return best.Shift;
    }

    /// <summary>
    /// How much more of a chicken's plate, by weight, lies over a machine still to open just behind her than the
    /// search counted, once only her head and what she wears on it are hers up by her head: her body's box takes in
    /// her wings' width there too, and a name wider than her head lies across the machine round it, where drawn plain
    /// it could not be read. Where it lies is as the search found; this only says whether it is drawn as a tag.
    /// </summary>
    /// <param name="machinesAt">Where the machines and the strips under their fronts lie in <see cref="weighed"/>.</param>
    private float OverMachineByHerHead(
        CharacterCtrl character,
        Rect plate,
        Rect? before,
        float overhang,
        (int From, int To) machinesAt
    )
    {
        if (
            !character.IsChicken
            || before is not { } body
            || HeadOnScreen(character) is not { } head
            || head.Y <= body.Y
        )
            return 0;
        var headOverhang = MathF.Min(MathF.Max(0, plate.Width - head.Width) / 2, plate.Height * PlateOverhang);
        var (under, onHead) = (
            Grown(Engine.Rect.FromCorners(body.Min, new(body.Max.X, head.Y)), overhang, 0),
            Grown(head, headOverhang, 0)
        );
        var more = 0f;
        for (var i = machinesAt.From; i < machinesAt.To; i++)
        {
            var (avoid, weight, crowds, behindHer) = weighed[i];
            if (!crowds || behindHer is not { } counted)
                continue;
            var hers = CoveredArea(plate, avoid, under) + CoveredArea(plate, avoid, onHead);
            more += MathF.Max(0, CoveredArea(plate, avoid, counted) - hers) * weight;
        }
        return more;
    }

    /// <summary>
    /// How much of a plate lies over the boxes lying empty, but for what of it lies on its own character standing in
    /// front of one, down the screen from its foot, who is drawn over it there.
    /// </summary>
    private float OnBoxesInSight(Rect plate, Rect? before)
    {
        var on = 0f;
        foreach (var hideout in boxesInSight)
        {
            on += MarkerLayout.CoveredArea(plate, hideout);
            if (before is { } her && her.Y < FootOf(hideout, machine: true))
                on -= CoveredArea(plate, hideout, her);
        }
        return on;
    }

    private static readonly Rect Screen = new(0, 0, Canvas.Width, Canvas.Height);

    /// <summary>The share of a chicken's figure that the hunter in front of her must cover for her to be hidden by him.</summary>
    private const float MostlyHidden = 0.5f;

    /// <summary>
    /// The hunter's figure, down to his boots, when a chicken stands behind him, up the screen, and he covers most of
    /// her; null otherwise.
    /// </summary>
    private Rect? HiddenBehindHunter(CharacterCtrl character, Rect? figure)
    {
        if (!character.IsChicken || figure is not { } hers || HuntersFigure() is not { } his || hers.Y <= his.Y)
            return null;
        return MarkerLayout.CoveredArea(hers, his) >= MostlyHidden * hers.Width * hers.Height ? his : null;
    }

    /// <summary>
    /// The reach across, from the plate's place over her head, that lets the plate of a chicken hidden behind someone
    /// go wholly beside him, off his figure, on either side.
    /// </summary>
    private static (float Leftmost, float Rightmost) ReachingBeside(
        Rect hider,
        Rect hidden,
        Rect plate,
        Vector2 onScreen,
        (float Leftmost, float Rightmost) reach
    )
    {
        var beside = MathF.Max(hidden.Centre.X - hider.X, hider.Max.X - hidden.Centre.X) + plate.Width / 2;
        var across = beside + plate.Height * PlateAcross + MathF.Abs(onScreen.X);
        return (MathF.Min(reach.Leftmost, -across), MathF.Max(reach.Rightmost, across));
    }

    /// <summary>
    /// The player's own hen's figure when another chicken stands behind her, up the screen, and she covers most of
    /// her; null otherwise, and for a player who is the hunter.
    /// </summary>
    private Rect? HiddenBehindThePlayer(CharacterCtrl character, Rect? figure)
    {
        if (
            !character.IsChicken
            || uiLevel.RelateMC is not { IsChicken: true } me
            || me == character
            || figure is not { } hers
            || ThingOnScreen(me.Object) is not { } mine
            || hers.Y <= mine.Y
        )
            return null;
        return MarkerLayout.CoveredArea(hers, mine) >= MostlyHidden * hers.Width * hers.Height ? mine : null;
    }

    /// <summary>
    /// The side of the hunter, -1 left or 1 right, on which the plate of each chicken hidden behind him was put, for as
    /// long as she stays hidden.
    /// </summary>
    private readonly Dictionary<CharacterCtrl, int> sidesBesideTheHunter = [];

    /// <summary>
    /// The side of the hunter on which a hidden chicken's plate keeps: the one it was put on while she has not moved
    /// across his middle, measured at their feet, by more than half her width; 0 where it may go either way.
    /// </summary>
    /// <param name="feet">Where the hunter's feet stand across the canvas.</param>
    private int SideBesideTheHunter(CharacterCtrl character, Rect hidden, out float feet)
    {
        feet = 0;
        if (!sidesBesideTheHunter.TryGetValue(character, out var side) || uiLevel.levelCon.lmCtrl is not { } hunter)
            return 0;
        feet = uiLevel.WolrdToUIPiont(hunter.Object.Position, Vector2.Zero).X;
        var across = uiLevel.WolrdToUIPiont(character.Object.Position, Vector2.Zero).X - feet;
        return across * side < -hidden.Width / 2 ? 0 : side;
    }

    /// <summary>Where the foot of a figure or of a machine, whose box reaches down to its front, stands on the canvas.</summary>
    private static float FootOf(Rect box, bool machine) => machine ? box.Y + box.Height / 3 : box.Y;

    /// <summary>The area that three boxes share.</summary>
    private static float CoveredArea(Rect one, Rect two, Rect three) =>
        MathF.Max(
            0,
            MathF.Min(MathF.Min(one.Max.X, two.Max.X), three.Max.X) - MathF.Max(MathF.Max(one.X, two.X), three.X)
        )
        * MathF.Max(
            0,
            MathF.Min(MathF.Min(one.Max.Y, two.Max.Y), three.Max.Y) - MathF.Max(MathF.Max(one.Y, two.Y), three.Y)
        );

    /// <summary>The least shift that brings a box whole onto the screen.</summary>
    private static Vector2 IntoScreen(Rect box) =>
        new(
            MathF.Max(0, -box.X) - MathF.Max(0, box.Max.X - Canvas.Width),
            MathF.Max(0, -box.Y) - MathF.Max(0, box.Max.Y - Canvas.Height)
        );

    /// <summary>
    /// Whether a box of the controls is that of a control which lets a figure show through, as
    /// <see cref="ShowPlaceThroughControls"/> fades them: one of those that stay where the thumbs expect them, over
    /// a fair share of it.
    /// </summary>
    private bool ShowsThrough(Rect taken, Rect figure)
    {
        foreach (var each in fixedDrawn)
        {
            if (each is not { } drawn || !Hides(drawn, figure, fixedDrawn))
                continue;
            // The control's own box, taken with a margin round it, is the one that is nearly all of it.
            var shared = MarkerLayout.CoveredArea(taken, drawn);
            if (
                shared >= OwnBoxShare * drawn.Width * drawn.Height
                && shared >= OwnBoxShare * taken.Width * taken.Height
            )
                return true;
        }
        return false;
    }

    /// <summary>What the shown controls that may let a figure show through draw, for <see cref="ShowsThrough"/>.</summary>
    private readonly List<Rect?> fixedDrawn = [];

    private void FixedControlsDrawn(List<Rect?> into)
    {
        foreach (var path in FixedControls)
        {
            // The stick is a ring round an open middle: faded or not, its stroke across a plate's letters leaves them
            // unreadable.
            if (
                path != Stick
                && uiLevel.uiInput.Object.Find(path) is { IsActive: true } control
                && MarkerLayout.DrawnBounds(control) is { } drawn
            )
                into.Add(drawn);
        }
    }

    /// <summary>How much of a control and of a box taken each must share for the box to be the control's own.</summary>
    private const float OwnBoxShare = 0.5f;

    /// <summary>
    /// What of someone else's figure the player's own plate keeps off. A friend standing behind her, up the screen,
    /// as at a machine she opens just above the player, has her plate over her head and her feet by the player's
    /// head, where the player's plate hangs: it lies over her lower half there, in the order that they stand on the
    /// screen, and reads as the player's, rather than go round her onto the player's own wing or far off to one
    /// side; her head it keeps off, since a plate there reads as hers. The hunter's figure it keeps off whole: across
    /// his belly or his boots, a name reads as printed on him. The player looks for her own name by her head.
    /// </summary>
    /// <param name="below">How much of the other's figure, from the feet up, the plate may lie over.</param>
    private static Rect HeadEndOf(Rect other, Rect own, float below)
    {
        if (other.Y <= own.Y)
            return other;
        return Engine.Rect.FromCorners(new Vector2(other.X, other.Y + other.Height * below), other.Max);
    }

    /// <summary>How much of a friend standing behind the player, from her feet up, the player's plate may lie over.</summary>
    private const float LowerHalf = 0.5f;

    /// <summary>
    /// Takes a plate's box with room round it, so that the plates after it keep a line away: one just over the other
    /// reads as a single plate of two lines.
    /// </summary>
    private void TakePlate(Rect box)
    {
        var kept = Grown(box, box.Height * PlateMargin);
        layout.Take(kept);
        settledPlates.Add(kept);
        platesDrawn.Add(box);
    }

    /// <summary>The boxes of the plates placed so far in the frame, without the room kept round them.</summary>
    private readonly List<Rect> platesDrawn = [];

    /// <summary>Whether a plate's box lies over one of the plates placed before it.</summary>
    private bool OnAPlate(Rect box)
    {
        foreach (var other in platesDrawn)
        {
            if (MarkerLayout.Overlap(box, other))
                return true;
        }
        return false;
    }

    /// <summary>The least shift that takes a box wholly off the screen, past its nearest edge.</summary>
    private static Vector2 PastTheEdge(Rect box)
    {
        var (left, right) = (box.Max.X + 1, Canvas.Width - box.X + 1);
        var (down, up) = (box.Max.Y + 1, Canvas.Height - box.Y + 1);
        var least = MathF.Min(MathF.Min(left, right), MathF.Min(down, up));
        return least == left ? new(-left, 0)
            : least == right ? new(right, 0)
            : least == down ? new(0, -down)
            : new(0, up);
    }

    private static Rect Grown(Rect box, float by) => Grown(box, by, by);

    private static Rect Moved(Rect box, Vector2 by) => new(box.X + by.X, box.Y + by.Y, box.Width, box.Height);

    private static Rect Grown(Rect box, float across, float up) =>
        new(box.X - across, box.Y - up, box.Width + 2 * across, box.Height + 2 * up);

    private static bool ReachesScreen(Rect box) =>
        box.Max.X > 0 && box.Max.Y > 0 && box.X < Canvas.Width && box.Y < Canvas.Height;

    private static bool OnScreen(Vector2 at) =>
        at is { X: >= 0, Y: >= 0 } && at.X <= Canvas.Width && at.Y <= Canvas.Height;

    /// <summary>The step over the ground, at a point's height, that moves its picture on the canvas by a shift.</summary>
    private Vector3 WorldStep(Vector3 at, Vector2 shift)
    {
        var centre = uiLevel.WolrdToUIPiont(at, Vector2.Zero);
        var (across, ahead) = (
            uiLevel.WolrdToUIPiont(at + Vector3.Right, Vector2.Zero) - centre,
            uiLevel.WolrdToUIPiont(at + Vector3.Forward, Vector2.Zero) - centre
        );
        var turn = across.X * ahead.Y - across.Y * ahead.X;
        if (MathF.Abs(turn) < 1e-4f)
            return Vector3.Zero;
        var right = (shift.X * ahead.Y - shift.Y * ahead.X) / turn;
        var forward = (across.X * shift.Y - across.Y * shift.X) / turn;
        return Vector3.Right * right + Vector3.Forward * forward;
    }

    /// <summary>The box that a character's name plate in the world takes on the canvas; null while it shows none.</summary>
    public Rect? NamePlateBox(CharacterCtrl? character)
    {
        if (character?.pNameShow is not { } plate || !plate.Object.IsActive)
            return null;
        if (plate.Object.Get<WorldText>() is not { Text.Length: > 0 } text)
            return null;
        var at = plate.Object.Position;
        var centre = uiLevel.WolrdToUIPiont(at, Vector2.Zero);
        var perUnit = Vector2.Distance(uiLevel.WolrdToUIPiont(at + Vector3.Right, Vector2.Zero), centre);
        if (perUnit <= 0)
            return null;
        // The text is lifted up the screen from its point, and drawn at the plate's own scale.
        centre.Y += perUnit * text.Lift;
        perUnit *= plate.Object.WorldScale.X;
        // The level icon sits left of the name, about a line's height across; the letters' outline reaches a little
        // beyond the name's own width on either side. A character with no level shows no icon, and the room it
        // would take is no part of her plate: kept clear, it pushed her name off her head, away from someone
        // standing on that side.
        var (halfWidth, height) = (text.Width / 2 * perUnit, text.Size * perUnit * PlateLineHeight);
        var left = plate.Object.Find("CLevelIcon") is { IsActive: true } ? height : height * PlateOutline;
        var width = 2 * halfWidth + left + height * PlateOutline;
        return new Rect(centre.X - halfWidth - left, centre.Y - height / 2, width, height);
    }
}
