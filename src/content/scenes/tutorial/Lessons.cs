using static Plucky.Game.StepId;
using static Plucky.Game.TutorialType;

namespace Plucky.Content;

/// <summary>
/// The three lessons. The arrow at the player's feet points straight at its target, so each walk runs through its
/// doorways in a line; and a step that holds the player still follows one that ends within reach.
/// </summary>
internal sealed class Lessons(G_LevelControl level, SceneObject parent)
{
    /// <summary>
    /// The walk to a gear counts as far out as its button then works it from: a player who stopped at the gear's
    /// side, inside the button's reach and outside a shorter one, saw the button stay grey and the line go on asking
    /// her to walk to the gear.
    /// </summary>
    private const float GearReach = MatchRules.GearReach;
    private const float BoxReach = 0.8f;
    private const float BarricadeReach = 4.5f;

    /// <summary>
    /// Nothing stops a chicken at her mate on the spit, so a player stops where the two look touching, which from
    /// above the spit is a little further than from beside it. The rescue that follows holds the player still, so the
    /// walk counts as far out as that rescue reaches.
    /// </summary>
    private const float FriendReach = MatchRules.FirstAidReach;

    /// <summary>
    /// Nothing stops the hunter at the chicken: he walks on into her. The camera looks north and down, so from beside
    /// her the two are drawn touching about 3 apart, but from below his hat reaches up over her from 4 or 5 away, and
    /// a player who came from there stops, touching her, outside this reach; the walk then takes its last stride by
    /// itself. The blow that follows is struck where he stands, and lands on a chicken whose middle is within his
    /// swing and her body; the walk counts as far out as that, a little inside for her to shift.
    /// </summary>
    private const float PreyReach = MatchRules.SwingReach + MatchRules.ChickenBodyRadius - 0.1f;
    private const float ChaseReach = 5;

    /// <summary>In sight of the hunter's lookout, and out of sight of the place where he vanishes.</summary>
    private static readonly Vector3 HidingPlace = new(69, 0, 54);

    private readonly SceneObject boxStand = new("Boxes", parent) { Position = HidingPlace };

    private SceneObject WestExit => level.list_exit[0].Object;

    public List<TutorialFatherCtrl> All()
    {
        // A box leaves its stand with the chicken that takes it, so clearing the stand never hides the player.
        var models = level.Object.Require<LocalServer>().obj_box;
        level.list_box.Add(models[0].Instantiate(HidingPlace, Quaternion.Identity, boxStand).Require<G_SceneBox>());

        List<TutorialFatherCtrl> lessons = [GearsAndHiding(), RescueAndEgg(), Hunt()];
        foreach (var (id, lesson) in lessons.Index())
        {
            (lesson.fatherID, lesson.box) = (id, [boxStand]);
            lesson.ownerGroup = CharGroup.Cheak(lesson.ownerChar);
            lesson.childStepList[0].mAnalyticsEvent_Begin = $"FTUE_Lesson{id + 1}_Begin";
            lesson.childStepList[^1].mAnalyticsEvent_Done = $"FTUE_Lesson{id + 1}_Done";
            new SceneObject($"Lesson{id}", parent).Add(lesson);
        }
        return lessons;
    }

    private static TutorialChildData Say(int id) => Step(Tutorial_Btn, id, goal: "");

    private static TutorialChildData Await(int id, string goal, SceneObject? way = null) =>
        Step(Tutorial_Handle, id, goal, way);

    /// <param name="place">Null where the step itself picks the chicken bot.</param>
    private static TutorialChildData Walk(int id, string goal, SceneObject? place, float reach = 0) =>
        Step(Tutorial_Distance, id, goal, place, reach);

    private static TutorialChildData Step(
        TutorialType type,
        int id,
        string goal,
        SceneObject? target = null,
        float distance = 0
    ) =>
        new()
        {
            name = goal == "" ? "hint" : goal,
            type = type,
            stepId = id,
            descript = goal == "" ? "" : $"string_lesson_{goal}",
            target = target,
            distance = distance,
        };

    private TutorialFatherCtrl GearsAndHiding() =>
        new()
        {
            ownerChar = CharType.hen,
            charPos = [new(51, 0, 51), new(32, 0, 66)],
            mechineCount = 1,
            boxShow = true,
            childStepList =
            [
                Say(Welcome),
                Say(TryStick),
                Walk(WalkToFirstGear, "toGear", Gear(1), GearReach),
                Say(TellAboutGears),
                // The hunter hears this gear well before its bar runs out, and the player finishes it after hiding,
                // so its first line asks only to wear the bar down.
                Await(StartFirstGear, "startGear"),
                Say(TellToHide),
                Walk(WalkToHidingPlace, "toBox", boxStand, BoxReach),
                Await(HunterComes, "keepStill"),
                Say(TellToKeepStill),
                Await(HunterLeaves, "keepStill"),
                Say(TellToGoBack),
                Walk(WalkBackToGear, "toGear", Gear(1), GearReach),
                Await(FinishFirstGear, "openGear"),
                Say(TellDoorsAreOpen),
                Walk(FirstEscape, "toExit", WayOutMark(1)),
                Say(LessonEnd),
            ],
        };

    /// <summary>The doors are open before the chase, so a player whose egg misses still gets out.</summary>
    private TutorialFatherCtrl RescueAndEgg() =>
        new()
        {
            ownerChar = CharType.hen,
            charPos = [new(46, 0, 48), new(54, 0, 73), new(63, 0, 48)],
            mechineCount = 3,
            childStepList =
            [
                Say(TellToRescue),
                Walk(WalkToFriend, "toFriend", null, FriendReach),
                Await(Rescue, "rescue"),
                Walk(WalkToQuietGear, "toOtherGear", Gear(0), GearReach),
                Await(OpenQuietGear, "openGear"),
                Walk(WalkToLoudGear, "toLastGear", Gear(2), GearReach),
                Say(TellAboutEgg),
                Await(OpenLoudGear, "openGear"),
                Await(LayEgg, "egg", WestExit),
                Say(TellHeSlipped),
                Walk(SecondEscape, "toExit", WestExit),
                Say(LessonEnd),
            ],
        };

    private TutorialFatherCtrl Hunt() =>
        new()
        {
            ownerChar = CharType.person,
            charPos = [new(29, 0, 46), new(27.7f, 0, 9.8f), new(57, 0, 53)],
            mechineCount = 5,
            childStepList =
            [
                Say(TellToHunt),
                Await(PreyStartsGear, "listen"),
                Say(TellAboutPrey),
                Walk(WalkToBarricade, "toNoise", level.list_obs[0].obs.Object, BarricadeReach),
                Say(TellToSmash),
                Await(SmashBarricade, "smash"),
                Walk(WalkToPrey, "toPrey", null, PreyReach),
                Await(FirstHit, "hit"),
                Say(TellToChase),
                Walk(ChasePrey, "chase", null, ChaseReach),
                Await(SecondHit, "hitAgain"),
                Say(TellToHook),
                Await(Hook, "hook"),
                Say(TellHowToWin),
                Say(LessonEnd),
            ],
        };

    /// <summary>One walk to the exit, which ends however the player gets out.</summary>
    private SceneObject WayOutMark(int exitIndex)
    {
        var mark = new SceneObject("Way out", parent);
        mark.Add(new WayOut(level, Levels.Tutorial, exitIndex));
        return mark;
    }

    private SceneObject Gear(int index) => level.list_gear[index].gear.Object;
}
