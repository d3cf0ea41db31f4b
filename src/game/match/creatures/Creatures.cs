namespace Plucky.Game;

/// <summary>What the hunter's dog, birds and traps have in common.</summary>
public static class Creatures
{
    /// <summary>The step of their rules in this frame, in whole milliseconds.</summary>
    internal static long FrameMilliseconds => (long)(Time.Delta * 1000);

    /// <summary>The templates that go with the match's hunter's skin.</summary>
    internal static DataSkill.HunterBaby HuntersKit =>
        DataSkill.Instance.GetHunterBaby(G_LevelControl.Instance!.lmCtrl!.hunterBabyIndex);

    /// <summary>Ids run up to 2,147,483,646 and then start again at 0.</summary>
    public static int IdAfter(int id) => id + 1 == int.MaxValue ? 0 : id + 1;

    /// <summary>The nearest standing chicken strictly within a range on the ground. The earlier one wins a tie.</summary>
    public static IPrey? NearestPrey(IPrey[] chickens, Vector3 place, float range)
    {
        IPrey? nearest = null;
        foreach (var chicken in chickens)
        {
            var distance = Vector2.Distance(place.XZ, chicken.Position.XZ);
            if (chicken.HP > 0 && distance < range)
                (nearest, range) = (chicken, distance);
        }
        return nearest;
    }
}
