namespace Plucky.Content;

/// <summary>Stands the level's props on their footprints.</summary>
internal sealed class PropDresser(Site site)
{
    private const int Variants = 4;

    public void Dress()
    {
        foreach (var (kind, place, _) in site.Level.Props)
            site.Stand(site.Model(kind, () => site.Props.Of(kind), Variants), place.Center, place.Yaw);
    }
}
