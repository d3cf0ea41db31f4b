namespace Plucky.Game;

/// <summary>The children of the bomb template, each of which is the look of one role.</summary>
public static class BombLook
{
    public const string Ready = "Normal";
    public const string Stand = "Down";
    public const string Carried = "Get";
    public const string Dropped = "Drop";
    public const string Flying = "Fly";

    /// <summary>Shows one look and hides the others.</summary>
    internal static void Show(SceneObject bomb, string look)
    {
        foreach (var name in (ReadOnlySpan<string>)[Ready, Stand, Carried, Dropped, Flying])
            bomb.Child(name).SetActive(name == look);
    }

    internal static void Burst(SceneObject bomb)
    {
        DataEffect.Instance.CreateCKEffect(bomb, EffectCK.beHitByTrap, true);
        SoundManager.Instance.PlayLevelInPool(bomb.Position, DataSound.Level.hitObs);
        bomb.Destroy();
    }
}
