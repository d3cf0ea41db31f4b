/*
 * Gives each step the number that a lesson's ChildStepIndex is compared with: a step counts as
 * running only while the two are equal, so ids must stay distinct. The value does not index the
 * texts; UI_DescriptRemind looks an id up in its own list and uses the place found there.
 */
namespace Plucky.Game;

/// <summary>The ids of the tutorial's steps, in one numbering for all lessons. An id decides what its step does.</summary>
public static class StepId
{
    // Gears and hiding
    public const int Welcome = 0;
    /// <summary>
    /// Waits for a touch on the stick through MoveRemind, not for a tap on the description panel.
    /// </summary>
    public const int TryStick = 1;
    public const int WalkToFirstGear = 2;
    public const int StartFirstGear = 3;
    public const int TellToHide = 4;
    public const int HunterComes = 5;
    public const int WalkToHidingPlace = 6;
    public const int TellToKeepStill = 7;
    public const int HunterLeaves = 8;
    public const int TellToGoBack = 9;
    public const int WalkBackToGear = 10;
    public const int FinishFirstGear = 11;
    /// <summary>
    /// Has no text, so GetDes gives an empty label, but the panel is still shown and its tap
    /// completes the step.
    /// </summary>
    public const int FirstEscape = 12;

    // Rescues and skills
    public const int TellToRescue = 13;
    public const int RescueRemark = 14;
    public const int WalkToFriend = 15;
    public const int Rescue = 16;
    public const int WalkToLoudGear = 17;
    public const int OpenLoudGear = 18;
    public const int TellAboutEgg = 19;
    public const int HunterCatchesUp = 20;
    public const int LayEgg = 21;
    public const int TellHeSlipped = 22;
    public const int WalkToQuietGear = 23;
    public const int OpenQuietGear = 24;
    public const int SecondEscape = 25;

    // The hunt
    public const int TellToHunt = 26;
    public const int HuntRemark = 27;
    public const int PreyStartsGear = 28;
    public const int TellAboutPrey = 29;
    public const int WalkToBarricade = 30;
    public const int TellToSmash = 31;
    public const int SmashBarricade = 32;
    public const int WalkToPrey = 33;
    public const int FirstHit = 34;
    public const int TellToChase = 35;
    public const int SecondHit = 36;
    public const int TellToHook = 37;
    public const int Hook = 38;
    public const int TellHowToWin = 39;
    public const int LastEscape = 40;

    // Odds and ends
    public const int WalkToDoorway = 41;
    public const int ChasePrey = 42;
    public const int TellAboutGears = 43;
    /// <summary>
    /// SetDescript falls back to this id for any argument but RunningStep, which gives text 9.
    /// </summary>
    public const int LessonEnd = 44;
    public const int TellDoorsAreOpen = 45;
}
