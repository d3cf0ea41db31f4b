/*
 * Decides when a lesson step of this kind is over. Update polls the conditions that can only be
 * read from the match's state, while the callbacks, hooked up as a step starts, report what
 * happens in between. Both routes set Data.isDone and none here clears it, so a condition that
 * held for one frame still counts.
 */
using EventType = Plucky.Game.G_LevelEvent.EventType;

namespace Plucky.Game;

// What each step waits for. The match's hooks stay with a step until the next one of this kind takes them.
public sealed partial class TutorialChild_Handle
{
    private const int QuietGear = 0;
    private const float NearlyOpenGear = 30;
    private const float HunterAlarmDistance = 10;

    /// <summary>The lesson has been asked to end early.</summary>
    private bool isJumpSend;

    private bool HunterIsNear => Player.DistanceTo(Hunter) < HunterAlarmDistance;

    /// <summary>
    /// Null for the steps that await no match event: no event equals null, so OnCKEvent then leaves
    /// isDone as it was.
    /// </summary>
    private EventType? AwaitedEvent =>
        StepID switch
        {
            StepId.Rescue => EventType.help,
            StepId.SecondEscape or StepId.LastEscape => EventType.goOut,
            StepId.FirstHit => EventType.beHit,
            StepId.SecondHit => EventType.zero,
            StepId.Hook => EventType.hook,
            _ => null,
        };

    public override void Update()
    {
        Data.isDone |= StepID switch
        {
            StepId.StartFirstGear => Level.list_gear[Tutorial_AI_Chincken.Gear].hp <= NearlyOpenGear,
            StepId.HunterComes => Player.HP == Tutorial_AI.Hurt || HunterIsNear,
            StepId.HunterCatchesUp => HunterIsNear,
            _ => false,
        };

        // The flag lets EndEarly be sent once, though the player stays out on later frames.
        if (StepID == StepId.LayEgg && Player.cIsOut && !isJumpSend)
        {
            isJumpSend = true;
            Hints.UI_Remind.Hide();
            Lesson.StepDone(TutorialFatherCtrl.EndEarly);
        }
    }

    public void OnCKEvent(CharacterCtrl character, EventType type) => Data.isDone |= type == AwaitedEvent;

    public void OnOnGearEvent(int gearIndex, EventType type)
    {
        // FinishFirstGear takes any gear, the others only gear 0. OpenLoudGear ignores the
        // chicken's own gear.
        if (StepID != StepId.OpenLoudGear)
            Data.isDone |= StepID == StepId.FinishFirstGear || gearIndex == QuietGear;
        else if (gearIndex != Tutorial_AI_Chincken.Gear)
        {
            Data.isDone = true;
            Manager.CreatPersonAI().Ai_Mode = Tutorial_AI_Mode.跟随;
        }
    }

    public void OnAbsDestroy(int id) => Data.isDone = true;

    public void OnStepInvok(int fatherID, int childID) =>
        Data.isDone |= fatherID == Lesson.fatherID && childID == StepID;
}
