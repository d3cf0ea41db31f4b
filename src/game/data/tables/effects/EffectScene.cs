namespace Plucky.Game;

/// <summary>The effects that belong to the level.</summary>
public enum EffectScene
{
    coinAdd,
    win,
    lose,
    obsBeHit,
    boxBeHit,
    gearBeHit,
    gearBomb,
    eggBomb,
    shooter,
    sceneBoomExp,
    count,
}
