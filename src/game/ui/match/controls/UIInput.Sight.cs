namespace Plucky.Game;

// The stick and the skill buttons stay where the thumbs expect them, so a gear still to be opened that one of them
// covers shows through it, as a character does: lesson 2's next gear lay under the Space and J buttons by the
// screen's edge. So does a snare not yet set off, with its marker over it: the hunt lesson's lay under the stick.
// The map and voice buttons in the top corner stand over the ground up the screen, where a gear up the road lay
// under them whole. The two voice buttons, each small beside a machine, are weighed together. Once the exits are open
// the gears are blown up and an exit gate is where everyone heads, so a gate shows through as a gear did: lesson 2's
// open gate lay under the stick at the screen's edge. A button standing much of itself over a machine too large
// beside it to hide a quarter of it shows it through too: the map button's key cap lay on a gear's face in the corner.
// To a chicken a chickens' gap is a way out of the hunter's reach, and one walking to a gap in the screen's corner lost
// it under the stick, so its tracks show through as a gear does; the hunter cannot pass one, so to him it is wall.
public sealed partial class UIInput
{
    /// <summary>The share of a gear's machine on the screen that a button must cover before it lets the machine show through.</summary>
    private const float HiddenGearShare = 0.25f;

    /// <summary>
    /// The machines on the screen of the gears still to be opened, the snares still to be set off and the open exit
    /// gates, and for a chicken the chickens' gaps' tracks, this frame.
    /// </summary>
    private readonly List<Rect> gearsInSight = [];

    /// <summary>
    /// What of the gears still to be opened, the snares still to be set off, the open exit gates and, for a chicken,
    /// the chickens' gaps lies on the screen, as measured in this frame's update; none while the map is open.
    /// </summary>
    public IReadOnlyList<Rect> GearsInSight => gearsInSight;

    private SceneObject obj_map = null!;

    /// <summary>
    /// Fades the stick, each skill button and the map and voice buttons that cover a fair share of a gear still to be opened, a snare, an open gate or a chicken's gap, by the group's tint, which the
    /// fade the markers give it for a lesson's place or a character multiplies; the two together come to the fainter of them. It still
    /// works faded.
    /// </summary>
    private void ShowGearsThroughButtons()
    {
        FillGearsInSight();
        var count = skills.Length + 6;
        buttonsDrawn.Clear();
        for (var i = 0; i < count; i++)
        {
            var button = ButtonAt(i);
            buttonsDrawn.Add(
                gearsInSight.Count > 0
                && button.IsShown
                && MarkerLayout.DrawnBounds(button == obj_voice || button == obj_say ? obj_mike : button) is { } drawn
                    ? drawn
                    : null
            );
        }
        for (var i = 0; i < count; i++)
        {
            var button = ButtonAt(i);
            var alpha =
                buttonsDrawn[i] is { } drawn && HidesAnyGear(drawn) && !UIEvent.IsRingedByLesson(button)
                    ? UIEvent.ControlOverCharacterAlpha
                    : 1;
            if (UIEvent.FadeOf(button, alpha) is { } look)
                look.Tint = Color.White.WithAlpha(WithMarkersFade(alpha, look.Alpha));
        }
    }

    /// <summary>The buttons weighed over the gears: the skills, the stick, and the map and voice buttons.</summary>
    private SceneObject ButtonAt(int i) =>
        i < skills.Length ? skills[i].Object
        : i == skills.Length ? skill3Dir.Object
        : i == skills.Length + 1 ? skillPlayer.Object
        : i == skills.Length + 2 ? obj_btnLeft
        : i == skills.Length + 3 ? obj_map
        : i == skills.Length + 4 ? obj_voice
        : obj_say;

    /// <summary>Where each of the buttons is drawn this frame, or none for one hidden or with no gear in sight.</summary>
    private readonly List<Rect?> buttonsDrawn = [];

    /// <summary>
    /// The tint that brings a button to the fainter of the two fades rather than their product: a button the lesson already faded
    /// for its place keeps that fade, and is not made fainter still by a gear under it.
    /// </summary>
    internal static float WithMarkersFade(float alpha, float markersAlpha) =>
        alpha >= 1 || markersAlpha <= alpha ? 1 : alpha / markersAlpha;

    private void FillGearsInSight()
    {
        gearsInSight.Clear();
        // On the map the controls are faded anyway.
        if (mapIsShow || !App.IsWatched)
            return;
        // Once the doors are open every gear is blown up, and the gates are what the players look for.
        if (levelControl.DoorIsOpen)
        {
            foreach (var info in levelControl.list_door)
            {
                if (uiLevel.uiEvent.ThingOnScreen(info.door.Object) is { } gate)
                    AddShown(gate);
            }
        }
        foreach (var info in levelControl.list_gear)
        {
            if (
                levelControl.DoorIsOpen
                || info.hp <= 0
                || info.gear is not { } gear
                || uiLevel.uiEvent.MachineOnScreen(gear.Object) is not { } box
            )
                continue;
            AddShown(box);
        }
        // A snare's marker stands over it until a chicken sets it off; armed, it is a trap the hunter looks out for.
        foreach (var snare in levelControl.list_ash)
        {
            if (snare.state != G_SceneAsh.State.over && uiLevel.uiEvent.ThingOnScreen(snare.Object) is { } box)
                AddShown(box);
        }
        // Only a chicken sees a gap's tracks, and only while it is there: a smashed barricade's hole goes with it.
        if (levelControl.ownerCtrl is not { isInit: true, IsChicken: true })
            return;
        foreach (var (gap, run) in Gaps())
        {
            if (gap.tracks.IsShown && RunOnScreen(run) is { } box)
                AddShown(box);
        }
    }

    /// <summary>The match's chickens' gaps with what their tracks draw, found once the player's character is set up.</summary>
    private List<(GapLook Gap, List<MeshRenderer> Run)>? gaps;

    private List<(GapLook Gap, List<MeshRenderer> Run)> Gaps() =>
        gaps ??= [
            .. Scenes
                .FindAll<GapLook>(includeInactive: true)
                .Select(gap => (gap, gap.tracks.GetAllInChildren<MeshRenderer>(includeInactive: true))),
        ];

    /// <summary>
    /// The box on the canvas round what a gap shows a chicken: the ground its tracks cover, through the wall and out on
    /// either side, and its arch and sign over them.
    /// </summary>
    private Rect? RunOnScreen(List<MeshRenderer> run)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in run)
        {
            if (renderer.Mesh is not { } mesh)
                continue;
            var placed = renderer.Object.WorldMatrix.Place(mesh.Bounds);
            for (var corner = 0; corner < 8; corner++)
            {
                var at = new Vector3(
                    (corner & 1) == 0 ? placed.Min.X : placed.Max.X,
                    (corner & 2) == 0 ? placed.Min.Y : placed.Max.Y,
                    (corner & 4) == 0 ? placed.Min.Z : placed.Max.Z
                );
                var point = uiLevel.WolrdToUIPiont(at, new Vector2(-1));
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        return min.X < max.X && min.Y < max.Y ? Engine.Rect.FromCorners(min, max) : null;
    }

    /// <summary>Only what is on the screen counts: of a thing half beyond its edge, the half that is left.</summary>
    private void AddShown(Rect box)
    {
        var min = Vector2.Max(box.Min, Vector2.Zero);
        var max = Vector2.Min(box.Max, new Vector2(Canvas.Width, Canvas.Height));
        if (min.X < max.X && min.Y < max.Y)
            gearsInSight.Add(Engine.Rect.FromCorners(min, max));
    }

    /// <summary>The share of itself that a button must stand over a gear's machine with to let it show through.</summary>
    private const float ButtonOverGearShare = 0.2f;

    /// <summary>The least share of a gear's machine that a button standing over it with much of itself must cover.</summary>
    private const float FaceOfGearShare = 0.1f;

    /// <summary>
    /// Whether a button stands a good share of itself over a gear's machine that it covers more than the edge of: in the
    /// top right corner the map button lay with its key cap on the face of a machine half past the screen's edge, too
    /// large beside the button for the button to hide a quarter of it, and stayed whole.
    /// </summary>
    private static bool StandsOverFace(Rect machine, Rect button)
    {
        var covered = MarkerLayout.CoveredArea(machine, button);
        return covered >= ButtonOverGearShare * button.Width * button.Height
            && covered >= FaceOfGearShare * machine.Width * machine.Height;
    }

    /// <summary>
    /// Whether a button covers a fair share of a gear's machine, or some of one that it and the buttons beside it
    /// cover a fair share of together: a gear in the corner lay half under the K and J buttons, each over a corner
    /// of it, and both stayed whole.
    /// </summary>
    private bool HidesAnyGear(Rect button)
    {
        foreach (var machine in gearsInSight)
        {
            if (
                UIEvent.HidesWithOthers(machine, button, buttonsDrawn, HiddenGearShare)
                || StandsOverFace(machine, button)
            )
                return true;
        }
        return false;
    }
}
