namespace QOR;

// Rebuilding the table from a priority order in name form.
public sealed partial class AdPriority
{
    /// <summary>
    /// Takes, under "Interstitial", "Video" and "Wall", a list of layers that weigh networks by name. A kind that is
    /// missing ends up empty; names that are no network of the kind, and weights of 0, are dropped.
    /// </summary>
    public bool ResetOrder(Dictionary<string, List<Dictionary<string, int>?>?>? orderdic)
    {
        if (orderdic == null)
        {
            AdManager.Log("reorder error:orderdic null");
            return false;
        }
        ActiveInsterstitialProvider = Rebuild(mInterstitialPriorityList, orderdic, InterstitialTexts);
        ActiveVideoProvider = Rebuild(mVideoPriorityList, orderdic, VideoTexts);
        ActiveWallProvider = Rebuild(mWallPriorityList, orderdic, WallTexts);
        return true;
    }

    private static List<TKind> Rebuild<TKind>(
        List<Dictionary<TKind, int>> layers,
        Dictionary<string, List<Dictionary<string, int>?>?> orderdic,
        KindTexts texts
    )
        where TKind : struct, Enum
    {
        layers.Clear();
        var active = new List<TKind>();
        if (orderdic.GetValueOrDefault(texts.OrderKey) is not { } order)
        {
            AdManager.Log(texts.DataMissing);
            return active;
        }
        foreach (var names in order)
        {
            // A missing layer is kept as an empty one, so that the layers after it keep their places.
            var layer = new Dictionary<TKind, int>();
            foreach (var (name, weight) in names ?? [])
            {
                if (!M_KindNames.TryParse(name, out TKind kind))
                    AdManager.Log(texts.Unparsed + name);
                else if (weight != 0)
                {
                    layer[kind] = weight;
                    if (!active.Contains(kind))
                        active.Add(kind);
                }
            }
            layers.Add(layer);
        }
        return active;
    }
}
