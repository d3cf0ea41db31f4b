/*
 * Gives the animator parameters their names in code. The strings have to match the parameters in
 * the animators exactly, while a constant may be named differently, as beBeatRun is for
 * BeBeatSkill. Each group goes with its own setter: SetFloat, SetBool or SetTrigger.
 */
namespace Plucky.Game;

// The animator parameters that every character model has to accept.
public sealed partial class CharModel
{
    // Floats.
    public const string moveX = "MoveX";
    public const string moveY = "MoveY";
    /// <summary>
    /// A pose number, yet it is set with SetFloat and so has to be a float in the animator.
    /// </summary>
    public const string attackSomeInt = "AttackEndInt";

    // Flags.
    public const string attack = "Attack";
    public const string attackNo = "AttackNo";
    public const string attackSome = "AttackSome";
    public const string attackEnd = "AttackEnd";
    public const string shootAim = "ShootAim";
    public const string shoot = "Shoot";
    public const string shootNo = "ShootNo";
    public const string toOpen = "ToOpen";
    public const string toCure = "ToCure";
    public const string toSuperOpen = "ToSuperOpen";
    public const string beHitByDog = "BeHitByDog";
    public const string outDog = "OutDog";

    // Triggers. A hunter slips on the same one with which a hen lays.
    public const string catchCk = "Catch";
    public const string trap = "Trap";
    public const string tracker = "Tracker";
    public const string beEgg = "ToEgg";
    public const string toEgg = "ToEgg";
    public const string rushSome = "RushSome";
    public const string win = "Win";
    public const string lose = "Lose";
    /// <summary>
    /// A trigger stays pending until a transition uses it, so Fall resets this one, or a leftover
    /// could lift a downed chicken to its feet.
    /// </summary>
    public const string toMove = "ToMove";
    public const string beBeat = "BeBeat";
    public const string beBeatLand = "BeBeatLand";
    public const string beBeatRun = "BeBeatSkill";
    public const string toFire = "ToFire";
    public const string toDead = "ToDead";
    public const string toSpy = "ToSpy";
    public const string toRidi = "ToTaunt";
}
