namespace Plucky.Game;

/// <summary>Tells the things that trip a hunter whether one has stepped on them.</summary>
internal static class HunterProbe
{
    /// <summary>Reused from one look to the next, and emptied after each, so that it keeps no level's bodies alive.</summary>
    private static readonly List<Collider> Found = [];

    public static CharacterCtrl? Touching(Vector3 centre, float radius, int layerMask)
    {
        try
        {
            Physics.OverlapSphere(centre, radius, layerMask, Found);
            foreach (var collider in Found)
                if (collider.Object.Get<CharacterCtrl>() is { IsChicken: false } hunter)
                    return hunter;
            return null;
        }
        finally
        {
            Found.Clear();
        }
    }
}
