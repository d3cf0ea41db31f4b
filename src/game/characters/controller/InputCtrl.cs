/*
 * Turns stick input into InputSetDir once a frame, for as long as there is a character. One that
 * has speed and is not held by the tutorial gets a walking direction. Any other gets a standing
 * one, which for the shooter is where he aims.
 */
namespace Plucky.Game;

/// <summary>Hands the HUD's two sticks to the owner's character as its wanted direction.</summary>
public sealed class InputCtrl : Component
{
    public CharacterCtrl? RelateMC;
    public G_LevelControl levelControl = null!;
    public float joyLBRB;
    public float dogHor;
    public float dogVer;

    protected override void OnStart() => levelControl = G_LevelControl.Instance!;

    protected override void OnUpdate()
    {
        if (!RelateMC.Exists())
            return;
        var canWalk = RelateMC.GetSpeed() != 0 && !RelateMC.IsHeldByTutorial;
        RelateMC.InputSetDir = canWalk ? WalkingDirection(RelateMC) : StandingDirection(RelateMC);
    }

    private Vector3 WalkingDirection(CharacterCtrl character)
    {
        if (character.beRidi)
            return Vector3.Zero;
        if (character.charType == CharType.repairman && character.lm4S1Bool)
            return character.lm4SpeedV3.WithY(0);
        return levelControl.uiLevel.inputDir.OnGround();
    }

    private Vector3 StandingDirection(CharacterCtrl character)
    {
        // While beHitByDog is set the last direction is kept rather than cleared.
        if (character.charType != CharType.shooter)
            return character.beHitByDog ? character.InputSetDir : Vector3.Zero;
        var aim = levelControl.uiLevel.rightDir;
        // With the stick centred the present heading is returned, so he does not turn.
        return aim == Vector2.Zero ? character.Object.Forward.WithY(0) : aim.OnGround();
    }
}
