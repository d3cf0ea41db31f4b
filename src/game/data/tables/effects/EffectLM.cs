/*
 * Declaration order matters: DataEffect uses each value as its position in list_effectLM.
 */
namespace Plucky.Game;

/// <summary>The hunters' effects.</summary>
public enum EffectLM
{
    beScout,
    beFound,
    lm0Weapon,
    lm0Rush,
    lm0Scout,
    lm1Weapon,
    lm1UseBird,
    lm1UseTrap,
    lm3Shooter,
    lm4Rush,
    repairFix,
    repairDestroy,
    beRidi,
    count,
}
