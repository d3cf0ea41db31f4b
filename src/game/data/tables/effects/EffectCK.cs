/*
 * DataEffect casts these to positions in list_effectCK, so inserting or reordering a member shifts
 * the path that later ones pick.
 */
namespace Plucky.Game;

/// <summary>The chickens' effects.</summary>
public enum EffectCK
{
    beHit,
    beScout,
    beFound,
    help,
    beHelp,
    feather,
    line,
    toDead,
    dead,
    toOut,
    scoutScout,
    cureCure,
    cureHelp,
    beCure,
    engineerCharge,
    engineerLaunch,
    beHitByTrap,
    timeBack,
    timeReturn,
    beHitFinish,
    copy,
    muSMUp,
    beSMUp,
    muRunHP0,
    count,
}
