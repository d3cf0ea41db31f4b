namespace Plucky.Game;

/// <summary>
/// Leans the camera so that the place a lesson sends the player to, with the room its tag takes over it, is not drawn
/// under the stick, a button, the lesson's line low in the middle, the coach's panel or the row along the top. Of the
/// leans that keep the player near the middle, it takes the one that leaves the least of the place covered, and of
/// those the least, so that the camera comes back over the player once the place is clear, and partly the one it has,
/// so that two as good do not take turns. The lean follows the place over the ground, not the picture it makes, and it
/// eases in and out.
/// </summary>
public sealed class LessonFraming
{
    /// <summary>The most the picture moves, on the canvas, each way: the player stays well inside the middle.</summary>
    private static readonly Vector2 MostShift = new(360, 210);

    /// <summary>
    /// The most the picture moves up, further than down: a place in a bottom corner, by the stick or the buttons, comes
    /// up clear of them only so far, and the player, drawn higher, stays below the top row.
    /// </summary>
    private const float MostShiftUp = 270;

    /// <summary>The steps between the leans that are weighed.</summary>
    private const float ShiftStep = 30;

    /// <summary>The lesson's line at its low place and the bar of portraits, counts and lesson buttons at the top.</summary>
    private static readonly Rect LowLine = new(560, 0, 800, 280);

    private const float TopBar = 150;

    /// <summary>How far over its place, or its name, a lesson's tag stands.</summary>
    private const float TagGap = 10;

    /// <summary>The share of a place that the coach's panel may hide before it goes up out of the way.</summary>
    private const float MostHiddenShare = 0.1f;

    /// <summary>
    /// The share of the way to the wanted lean that is gone in a second. A player walking to the place moves the lean
    /// wanted with every step; eased slowly, the lean lagged far behind it, and the place lay under the buttons.
    /// </summary>
    private const float EasePerSecond = 8;

    /// <summary>The most the lean moves the picture in a second, on the canvas, so that it glides rather than jumps.</summary>
    private const float MostGlidePerSecond = 300;

    /// <summary>
    /// The most it moves in a second while the place, at the lean there is, lies under the controls: a gear that came
    /// into sight by a bottom corner as she set off for it, or walked up to it, stayed under the stick or the Space
    /// button for most of a second while the lean glided towards it, and a player reads that as the control covering
    /// it. Still a glide, some 20 canvas units a frame, over a fifth of a second or so.
    /// </summary>
    private const float MostCatchUpPerSecond = 1200;

    /// <summary>Whether the place, with the lean and width there are, lies under the controls or off the screen.</summary>
    private bool isCovered;

    /// <summary>Canvas units for a unit over the ground, across and up the screen, as last measured.</summary>
    private Vector2 perUnit = Vector2.One;

    /// <summary>The steps that are about the chicken bot, the walks to her included, whose records name no place.</summary>
    private static readonly int[] AboutThePrey =
    [
        StepId.WalkToFriend,
        StepId.WalkToPrey,
        StepId.ChasePrey,
        StepId.FirstHit,
        StepId.SecondHit,
        StepId.Hook,
    ];

    /// <summary>
    /// The room weighed round the stick and the buttons: the lean trails the player a little as she walks, and the
    /// place, left just clear of a button's edge, slid under it.
    /// </summary>
    private const float ControlMargin = 36;

    /// <summary>What the place must stay clear of, each with the room weighed round it.</summary>
    private readonly List<(Rect Box, float Margin)> taken = [];
    private SceneObject? focus;

    /// <summary>The lesson's line where it stands up under the top row, which the player and her name keep below.</summary>
    private Rect? lineUp;

    public Vector3 Lean { get; private set; }

    /// <summary>How much wider than its size the camera looks as the lesson has it: see <see cref="Widens"/>.</summary>
    public float Widen { get; private set; } = 1;

    /// <summary>
    /// How much wider the camera may look, weighed in turn, for a place that no lean in reach brings out from under
    /// the controls: the next gear half beyond the corner behind the buttons, seen from the gear before it, lay under
    /// the faded Space button, which a player reads as covering it, and a wider lean took her off to the screen's edge
    /// under the feed. Drawn back a little, the place comes up clear of them with her still near the middle; as she
    /// walks to it the camera comes back in.
    /// </summary>
    private static readonly float[] Widens = [1, 1.1f, 1.2f, 1.3f];

    /// <summary>
    /// The share of a place, with the room round the controls, that may lie under them or beyond the screen's edge
    /// for a width to do. What no wider look clears keeps the camera at its own width, leaned as best it may.
    /// </summary>
    private const float MostCrowdedShare = 0.05f;

    /// <summary>The most the camera's width changes in a second, so that it draws back and comes in without a jump.</summary>
    private const float MostWidenPerSecond = 0.4f;

    /// <summary>
    /// The most it changes in a second while the place lies under the controls and a wider look clears it: drawn back
    /// at the quiet pace, the last gear, come into sight in the corner behind the Space button as she set off for it,
    /// stayed under that button for most of a second.
    /// </summary>
    private const float MostWidenCatchUpPerSecond = 1.2f;

    /// <summary>
    /// Called each frame: the place of the running step; for a step that names none, the place the next step sends the
    /// player to, which the coach speaks of first ("hide in that box!"), or else the last step's. A step of work where
    /// she stands, such as opening the gear she was led to, keeps that place: leaned for the next gear while she
    /// worked, the camera took her and her gear off to the screen's edge, under the feed.
    /// </summary>
    public void Update(TutorialFatherCtrl lesson, G_CameraCtrl camera)
    {
        if (lesson.CurrentStep is { } step)
            focus =
                FocusOf(step.Data)
                ?? (
                    step.Data.type != TutorialType.Tutorial_Handle && lesson.NextStepData is { } next
                        ? FocusOf(next)
                        : null
                )
                ?? focus;
        var (wanted, widen) = Wanted(camera);
        var widenStep = (isCovered ? MostWidenCatchUpPerSecond : MostWidenPerSecond) * Time.Delta;
        Widen += Math.Clamp(widen - Widen, -widenStep, widenStep);
        camera.Widen = Widen;
        var move = (wanted - Lean) * MathF.Min(1, EasePerSecond * Time.Delta);
        var drawn = new Vector2(move.X * perUnit.X, move.Z * perUnit.Y).Length();
        var most = (isCovered ? MostCatchUpPerSecond : MostGlidePerSecond) * Time.Delta;
        Lean += drawn > most ? move * (most / drawn) : move;
        camera.Lean = Lean;
        PlaceCoach(lesson);
    }

    /// <summary>How long the coach's panel waits for the lean before it moves off the place it speaks of.</summary>
    private const float CoachWaitSeconds = 0.6f;

    /// <summary>From the top of the screen to the top of the highest place of the panel: below the gear count.</summary>
    private const float CoachTopInset = 150;

    /// <summary>
    /// From the foot of the screen to the bottom of the lowest place of the panel, its tag and all: below its own low
    /// place, between the stick and the buttons.
    /// </summary>
    private const float CoachBottomInset = 20;

    /// <summary>Canvas units between the places up the screen that the panel is weighed at.</summary>
    private const float CoachStep = 20;

    /// <summary>The steps whose words are about the hunter, whom the coach's panel then keeps off.</summary>
    private static readonly int[] AboutTheHunter = [StepId.TellHeSlipped];

    /// <summary>What the coach's words speak of, as drawn this frame.</summary>
    private readonly List<Rect> spokenOf = [];

    /// <summary>The characters' figures on the screen, the player's own first.</summary>
    private readonly List<Rect> coachFigures = [];

    /// <summary>
    /// The player's head and the room her name takes over it, which the panel and its tag keep wholly off: she is the
    /// one the coach speaks to, and a tenth of her figure is all her comb and name, which lay under the tag that says
    /// how to go on.
    /// </summary>
    private readonly List<Rect> coachHead = [];

    /// <summary>
    /// Each spit with a chicken on it, down to the front of its ring of stones, which the panel and its tag keep wholly
    /// off: the chicken hangs over it higher than she stood, and the stones stand out in front of her foot, so with her
    /// standing box a tenth under the panel the fire and the ring were cut in half.
    /// </summary>
    private readonly List<Rect> coachSpits = [];

    /// <summary>The share of the player's figure, from its top, that counts as her head.</summary>
    private const float HeadShare = 0.4f;

    private (Vector2 Anchor, Vector2 Pivot, Vector2 At)? coachLow;
    private float coachShownAt = float.NaN;

    /// <summary>How far above its low place the panel stands, in canvas units.</summary>
    private float coachRaise;

    /// <summary>Where the panel goes once it has faded out, how far above its low place; none while it stays.</summary>
    private float? coachGoing;

    /// <summary>
    /// Seconds in which the panel fades out before it moves, and in again where it stands: moved at once from the foot
    /// of the screen to its top as the hunter walked under it, it read as a jump.
    /// </summary>
    private const float CoachFadeSeconds = 0.15f;

    /// <summary>
    /// The coach speaks of the place the player stands at or is sent to, and the panel keeps its place while he speaks
    /// unless what it keeps in sight comes under it: that place, the hunter where he speaks of him, and every
    /// character's figure on the screen, the player's own among them. Then it fades out, moves up or down the screen by
    /// the least that leaves them all in sight, and fades in there; where no place does, it stays. Raised to the top
    /// as the hunter walked under it, it lay over the way out it spoke of, far from where it stood. Where no place
    /// from its low place up does, it goes below that, off the stick, the buttons and the lesson's line: with the
    /// hunter close behind her, he and her head and name filled the screen from its low place up to under the top
    /// row, and it stayed on him. The next words fade in low again.
    /// </summary>
    private void PlaceCoach(TutorialFatherCtrl lesson)
    {
        if (TutorialUI.Instance?.UI_DescriptRemind is not { } coach || coach.Panel.Get<UiRect>() is not { } rect)
            return;
        coachLow ??= (rect.AnchorMin, rect.Pivot, rect.AnchoredPosition);
        var fade = coach.Panel.GetOrAdd<CanvasGroup>();
        if (!coach.IsShown)
        {
            (coachShownAt, coachGoing) = (float.NaN, null);
            if (coachRaise != 0)
            {
                RaiseCoach(rect, 0);
                // The next words, low again, fade in rather than appear where the last ones did not stand.
                fade.Alpha = 0;
            }
            return;
        }
        if (float.IsNaN(coachShownAt))
            coachShownAt = Time.Seconds;
        if (coachGoing is { } going)
        {
            fade.Alpha = MathF.Max(0, fade.Alpha - Time.Delta / CoachFadeSeconds);
            if (fade.Alpha > 0)
                return;
            RaiseCoach(rect, going);
            coachGoing = null;
            return;
        }
        if (fade.Alpha < 1)
            fade.Alpha = MathF.Min(1, fade.Alpha + Time.Delta / CoachFadeSeconds);
        if (
            fade.Alpha < 1
            || Time.Seconds - coachShownAt < CoachWaitSeconds
            || G_LevelControl.Instance is not { uiLevel: { uiMap.IsShow: false } hud } level
            || MarkerLayout.DrawnBounds(coach.Panel) is not { } panel
        )
            return;
        spokenOf.Clear();
        if (focus.Exists() && hud.uiEvent.MachineOnScreen(focus) is { } place)
            spokenOf.Add(place);
        // Words about the hunter, such as that he slipped, keep him in sight as he lies behind her.
        if (
            AboutTheHunter.Contains(lesson.CurrentStep?.StepID ?? -1)
            && level.lmCtrl is { } hunter
            && hud.uiEvent.StandingOnScreen(hunter.Object) is { } figure
        )
            spokenOf.Add(figure);
        coachFigures.Clear();
        AddFigure(hud, level.ownerCtrl);
        coachHead.Clear();
        if (coachFigures.Count > 0 && level.ownerCtrl.OrNull() is { } me)
        {
            // Her head as drawn, comb and all, which reaches above the box she frames by.
            var body = hud.uiEvent.ThingOnScreen(me.Object) ?? coachFigures[0];
            // Her name's room over her head, wherever the plate has yielded to this frame: it moves off the panel.
            var name = hud.uiEvent.NamePlateBox(me)?.Height ?? 0;
            var high = body.Height * HeadShare;
            coachHead.Add(body with { Y = body.Max.Y - high, Height = high + name });
        }
        AddFigure(hud, level.lmCtrl);
        coachSpits.Clear();
        foreach (var chicken in level.ckCtrl)
        {
            if (chicken != level.ownerCtrl)
                AddFigure(hud, chicken);
            AddSpit(hud, chicken);
        }
        if (!CoachHides(panel))
            return;
        // The places up and down the screen, nearest first, from its low place to under the top row.
        var low = panel.Y - coachRaise;
        var highest = Canvas.Height - CoachTopInset - panel.Height - low;
        var lowest = MathF.Min(0, CoachBottomInset - low);
        for (var away = CoachStep; away <= highest - lowest; away += CoachStep)
        {
            foreach (var raise in (ReadOnlySpan<float>)[coachRaise - away, coachRaise + away])
            {
                if (raise >= 0 && raise <= highest && !CoachHides(panel with { Y = low + raise }))
                {
                    coachGoing = raise;
                    return;
                }
            }
        }
        // Below its low place only where no place above it does, the nearest first: gone down out of the way of the
        // hunter walking off down the screen, it stood in his way again a moment later.
        FindUnderCoach(hud);
        for (var raise = -CoachStep; raise >= lowest; raise -= CoachStep)
        {
            var there = panel with { Y = low + raise };
            if (!CoachHides(there) && !underCoach.Exists(box => MarkerLayout.Overlap(box, there)))
            {
                coachGoing = raise;
                return;
            }
        }
    }

    /// <summary>What the panel keeps off below its low place: the stick, the buttons on show and the lesson's line.</summary>
    private readonly List<Rect> underCoach = [];

    private void FindUnderCoach(UILevel hud)
    {
        underCoach.Clear();
        FindControls(hud, underCoach);
        if (TutorialUI.Instance?.GoalLineBound is { } line)
            underCoach.Add(line);
    }

    /// <summary>Adds the stick and the skill buttons on show, as drawn.</summary>
    private static void FindControls(UILevel hud, List<Rect> into)
    {
        var controls = hud.uiInput.Object;
        foreach (var path in ControlPaths)
        {
            if (controls.Find(path) is { IsShown: true } control && MarkerLayout.DrawnBounds(control) is { } box)
                into.Add(box);
        }
    }

    private readonly List<Rect> controlsOnShow = [];

    private static readonly string[] ControlPaths =
    [
        "ConLeft",
        "ConRight/Skill0",
        "ConRight/Skill1",
        "ConRight/Skill2",
        "ConRight/Skill3",
    ];

    /// <summary>Whether the panel at a place hides more than a little of what it keeps in sight.</summary>
    private bool CoachHides(Rect panel) =>
        HidesAny(spokenOf, panel)
        || HidesAny(coachFigures, panel)
        || HidesAny(coachHead, panel, 0)
        || HidesAny(coachSpits, panel, 0);

    private static bool HidesAny(List<Rect> kept, Rect panel, float share = MostHiddenShare)
    {
        foreach (var each in kept)
        {
            if (MarkerLayout.CoveredArea(each, panel) > each.Width * each.Height * share)
                return true;
        }
        return false;
    }

    private void AddFigure(UILevel hud, CharacterCtrl? who)
    {
        if (who.OrNull() is { } character && hud.uiEvent.StandingOnScreen(character.Object) is { } drawn)
            coachFigures.Add(drawn);
    }

    /// <summary>Adds a chicken's spit, as she roasts on it, and her figure hanging over it, as drawn.</summary>
    private void AddSpit(UILevel hud, CharacterCtrl? chicken)
    {
        if (
            chicken.OrNull() is not { beHonged: true, myCook: { isCook: true } cook } on
            || !cook.Object.IsActive
            || hud.uiEvent.MachineOnScreen(cook.Object) is not { } spit
        )
            return;
        coachSpits.Add(
            hud.uiEvent.ThingOnScreen(on.Object) is { } hung
                ? Rect.FromCorners(Vector2.Min(spit.Min, hung.Min), Vector2.Max(spit.Max, hung.Max))
                : spit
        );
    }

    private void RaiseCoach(UiRect rect, float raise)
    {
        coachRaise = raise;
        rect.AnchoredPosition = coachLow!.Value.At + new Vector2(0, raise);
    }

    private static SceneObject? FocusOf(TutorialChildData step)
    {
        if (step.target.OrNull() is { } target)
            return target;
        return AboutThePrey.Contains(step.stepId) ? TutorialManagerV2.Instance?.hookAI?.Object.OrNull() : null;
    }

    /// <summary>The lean over the ground, and the width, that leave the place clearest.</summary>
    private (Vector3 Lean, float Widen) Wanted(G_CameraCtrl camera)
    {
        isCovered = false;
        if (
            !focus.Exists()
            || G_LevelControl.Instance is not { ownerCtrl: { } player, uiLevel: { } hud }
            || hud.uiMap.IsShow
        )
            return (Vector3.Zero, 1);

        // The camera looks straight north and down, so x on the ground is x on the canvas and z is its y.
        var at = player.Object.Position;
        var here = hud.WolrdToUIPiont(at, new Vector2(float.NaN));
        var perX = hud.WolrdToUIPiont(at + Vector3.Right, here).X - here.X;
        var perZ = hud.WolrdToUIPiont(at + Vector3.Forward, here).Y - here.Y;
        if (float.IsNaN(here.X) || perX <= 0 || perZ <= 0)
            return (Lean, Widen);
        perUnit = new Vector2(perX, perZ);

        // Where the place is drawn as the camera stands unleaned.
        var leaned = new Vector2(Lean.X * perX, Lean.Z * perZ);
        var (up, side) = UIEvent.SizeOf(focus);
        // A gear machine's or a box's base stands out in front of its foot, towards the camera, and is drawn lower.
        var front = focus.Get<CharacterCtrl>() is null ? focus.Position + Vector3.Back * side : focus.Position;
        var foot = hud.WolrdToUIPiont(front, here) + leaned;
        var top = hud.WolrdToUIPiont(focus.Position + Vector3.Up * up, here) + leaned;
        var place = Rect.FromCorners(
            new Vector2(MathF.Min(foot.X, top.X) - side * perX, MathF.Min(foot.Y, top.Y)),
            new Vector2(MathF.Max(foot.X, top.X) + side * perX, MathF.Max(foot.Y, top.Y))
        );
        // The lesson's tag stands over the place, and over the name above a character's head: kept out of the top
        // row, it was pushed down onto her name and aside, away from her. The room it takes over them is kept clear
        // with the place. A name that hangs under her, out of another's way, is no room the tag needs.
        var tagRoom = 0f;
        Rect? markedPlate = null;
        if (
            TutorialUI.Instance?.Word_Remind is { IsShown: true } tag
            && MarkerLayout.DrawnBounds(tag.parentRect.Object) is { } bubble
        )
        {
            tagRoom = bubble.Height + TagGap;
            if (focus.Get<CharacterCtrl>() is { } marked && hud.uiEvent.NamePlateBox(marked) is { } plate)
                markedPlate = plate with { X = plate.X + leaned.X, Y = plate.Y + leaned.Y };
        }
        // The player herself, with her name over her head, moves with the picture and stays out of the top row.
        var figure = hud.uiEvent.StandingOnScreen(player.Object) is { } drawnFigure
            ? drawnFigure with
            {
                X = drawnFigure.X + leaned.X,
                Y = drawnFigure.Y + leaned.Y,
            }
            : (Rect?)null;
        // The room her name takes over her head counts wherever her plate is drawn this frame: a plate moved down or
        // aside stood in nobody's way, and the lean took her up under the top row, name and all.
        var ownPlate = hud.uiEvent.NamePlateBox(player) is { } ownBox
            ? ownBox with
            {
                X = ownBox.X + leaned.X,
                Y = ownBox.Y + leaned.Y,
            }
            : (Rect?)null;

        // What is drawn over the ground is drawn smaller round the screen's middle as the camera looks wider; the
        // tags, names and controls keep their size.
        var middle = new Vector2(Canvas.Width, Canvas.Height) / 2;
        Rect Scaled(Rect box, float by) =>
            Rect.FromCorners(middle + (box.Min - middle) * by, middle + (box.Max - middle) * by);
        Rect Placed(Rect box, float by) =>
            box with
            {
                X = middle.X + (box.X - middle.X) * by,
                Y = middle.Y + (box.Y - middle.Y) * by,
            };
        Rect PlaceAt(float by)
        {
            var at = Scaled(place, by);
            if (tagRoom == 0)
                return at;
            var over = at.Max.Y;
            if (markedPlate is { } plate)
                over = MathF.Max(over, Placed(plate, by).Max.Y);
            return at with { Height = over - at.Y + tagRoom };
        }
        Rect? OwnAt(float by)
        {
            if (figure is not { } body)
                return null;
            var drawn = Scaled(body, by);
            if (ownPlate is not { } plate)
                return drawn;
            var overHead = drawn.Max with { Y = drawn.Max.Y + plate.Height };
            return Rect.FromCorners(drawn.Min, Vector2.Max(Vector2.Max(drawn.Max, Placed(plate, by).Max), overHead));
        }

        var screen = new Rect(0, 0, Canvas.Width, Canvas.Height);
        // Too far to be brought into sight as the camera looks at its own width: the arrow shows the way, and the
        // player keeps the middle.
        var unwidened = PlaceAt(Widen);
        if (
            Seen(unwidened, new(-MostShift.X, -MostShiftUp), screen) == 0
            && Seen(unwidened, MostShift, screen) == 0
            && Seen(unwidened, new(-MostShift.X, MostShift.Y), screen) == 0
            && Seen(unwidened, new(MostShift.X, -MostShiftUp), screen) == 0
        )
            return (Vector3.Zero, 1);

        FindTaken(hud);
        var now = PlaceAt(1);
        var underNow = UnderControls(now, leaned);
        // What no lean in reach brings out from under the controls, near enough whole, as the next gear in the corner
        // behind the buttons seen from the gear before it, the camera draws back for, a little at a time, as far as
        // it needs; what none of the widths clears keeps the camera's own width and still takes the best lean in
        // reach there, and the controls left over it let it show through: unleaned, it and its tag lay cut by the
        // screen's edge. A wider lean took her off to the screen's edge, under the feed.
        (Vector2 Shift, float Widen)? best = null;
        var bestCrowded = float.MaxValue;
        foreach (var widen in Widens)
        {
            var by = Widen / widen;
            var spot = PlaceAt(by);
            var (crowded, shift) = Clearest(spot, leaned * by, OwnAt(by));
            if (best is null)
                (best, bestCrowded) = ((shift, widen), crowded / by / by);
            // By the ground's edge the camera stops short of the lean, and the place drawn back goes the other way,
            // off to the screen's edge: it keeps its own width there.
            if (
                crowded <= spot.Width * spot.Height * MostCrowdedShare
                && (widen == 1 || !camera.StopsAtBound(LeanOf(shift, widen)))
            )
            {
                (best, bestCrowded) = ((shift, widen), crowded / by / by);
                break;
            }
        }
        // Left under the stick or a button where another lean or width clears it, the place is caught up with
        // quickly; only just by them, in the room weighed round them, the lean follows at its own pace.
        isCovered = underNow > now.Width * now.Height * MostUnderShare && bestCrowded < underNow;
        var (bestShift, bestWiden) = best!.Value;
        return (LeanOf(bestShift, bestWiden), bestWiden);

        // The lean over the ground that moves the picture by a shift on the canvas, as drawn at a width.
        Vector3 LeanOf(Vector2 shift, float widen)
        {
            var perWidened = Widen / widen;
            return new Vector3(shift.X / (perX * perWidened), 0, shift.Y / (perZ * perWidened));
        }
    }

    /// <summary>
    /// Of the shifts in reach that keep the player below the top row, the one that leaves the place clearest, with the
    /// least of the room round the controls taken, the shortest and the nearest the one there is.
    /// </summary>
    private (float Crowded, Vector2 Shift) Clearest(Rect place, Vector2 leaned, Rect? own)
    {
        var screen = new Rect(0, 0, Canvas.Width, Canvas.Height);
        var topRow = taken[^1].Box;
        var best = (Cost: float.MaxValue, Crowded: float.MaxValue, Shift: Vector2.Zero);
        for (var x = -MostShift.X; x <= MostShift.X + 0.01f; x += ShiftStep)
        for (var y = -MostShiftUp; y <= MostShift.Y + 0.01f; y += ShiftStep)
        {
            var shift = new Vector2(x, y);
            var self = own is { } figure ? figure with { X = figure.X - x, Y = figure.Y - y } : (Rect?)null;
            // She and the room her name takes over her head stay below the top row, and below the lesson's line where
            // it stands up under that row, whatever is left of the place: leaned as far as it might go for a place it
            // could not clear, the camera took her name up under the row; drawn back for the gear in the corner, under
            // the line, and her name came down onto her.
            if (
                self is { } me
                && (
                    MarkerLayout.CoveredArea(me, topRow) > 0
                    || lineUp is { } line && MarkerLayout.CoveredArea(me, line) > 0
                )
            )
                continue;
            var crowded = Crowded(place, shift, screen);
            var cost = crowded + shift.Length() + Vector2.Distance(shift, leaned) / 2;
            if (cost < best.Cost)
                best = (cost, crowded, shift);
        }
        return (best.Crowded, best.Shift);
    }

    /// <summary>
    /// How much of a place, moved on the canvas against a shift, lies off the screen or under what it keeps clear of,
    /// with the room round the controls.
    /// </summary>
    private float Crowded(Rect place, Vector2 shift, Rect screen)
    {
        var shifted = new Rect(place.X - shift.X, place.Y - shift.Y, place.Width, place.Height);
        var crowded = place.Width * place.Height - Seen(place, shift, screen);
        foreach (var (box, margin) in taken)
            crowded += MarkerLayout.CoveredArea(
                shifted,
                new Rect(box.X - margin, box.Y - margin, box.Width + 2 * margin, box.Height + 2 * margin)
            );
        return crowded;
    }

    /// <summary>The share of a place that may lie under the stick or a button, without the room round them, before the lean hurries.</summary>
    private const float MostUnderShare = 0.1f;

    /// <summary>How much of a place, moved on the canvas against a shift, lies under the stick or a button itself.</summary>
    private float UnderControls(Rect place, Vector2 shift)
    {
        var shifted = new Rect(place.X - shift.X, place.Y - shift.Y, place.Width, place.Height);
        var under = 0f;
        foreach (var (box, margin) in taken)
        {
            if (margin > 0)
                under += MarkerLayout.CoveredArea(shifted, box);
        }
        return under;
    }

    /// <summary>How much of a place, moved on the canvas against a shift, lies on the screen.</summary>
    private static float Seen(Rect place, Vector2 shift, Rect screen) =>
        MarkerLayout.CoveredArea(new Rect(place.X - shift.X, place.Y - shift.Y, place.Width, place.Height), screen);

    /// <summary>The stick, the buttons on show, the lesson's line, the coach's panel as it speaks, the top bar.</summary>
    private void FindTaken(UILevel hud)
    {
        taken.Clear();
        lineUp = null;
        controlsOnShow.Clear();
        FindControls(hud, controlsOnShow);
        foreach (var box in controlsOnShow)
            taken.Add((box, ControlMargin));
        // Raised over a place low on the screen, the line stands under the top row, and leaves its low place free:
        // kept clear of it even so, the place held the camera leaned, and her high on the screen, while the line it
        // had gone up for stood out of its way.
        // Where it is bound, rather than where it is still drawn as it fades out to go there: leaned for its old
        // place meanwhile, the camera then stayed leaned, off her, with the line gone out of the way.
        if (TutorialUI.Instance?.GoalLineBound is { } lineBox)
        {
            taken.Add((lineBox, 0));
            // Its low place as wide as the line is laid out there, not as wide as the room weighed for a line not yet
            // shown: that room reaches past the line's right end, and a gear drawn back into the bottom corner of a
            // picture, clear of the line and the buttons, counted as under it there; no width cleared it then, and the
            // camera stayed leaned short with the gear under the Space button.
            if (MarkerLayout.Overlap(lineBox, LowLine))
                taken.Add((new Rect(lineBox.X, LowLine.Y, lineBox.Width, LowLine.Height), 0));
            else
                lineUp = lineBox;
        }
        else
            taken.Add((LowLine, 0));
        // The coach's panel stands higher than the line, and speaks of what the step before led to: it stays in sight.
        if (
            TutorialUI.Instance?.UI_DescriptRemind is { IsShown: true } coach
            && MarkerLayout.DrawnBounds(coach.Panel) is { } panel
        )
        {
            taken.Add((panel, 0));
            // Gone down below its low place, out of the way of the hunter close behind her, it keeps that place too:
            // freed of it, the lean came back over her, drew the hunter down under the panel again, and it moved twice.
            if (coachRaise < 0)
                taken.Add((panel with { Y = panel.Y - coachRaise }, 0));
        }
        // The top row as the lesson's tag keeps below it, down to its lowest portrait or button.
        taken.Add((hud.uiEvent.TopRow ?? new Rect(0, Canvas.Height - TopBar, Canvas.Width, TopBar), 0));
    }
}
