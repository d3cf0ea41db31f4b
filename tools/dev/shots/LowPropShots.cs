using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>
/// The hen as near as her ground lets her come behind, and beside a corner of, a barrel, a hay bale and a tins display,
/// and by the barrel beside the spit in the rescue lesson, as the match camera sees her. A supermarket shelf is shown
/// the same way: too tall to be seen over, it is drawn before the lower part of her, as a wall is.
/// </summary>
internal static class LowPropShots
{
    [Shot(HasText = false)]
    public static void HenBesideBarrel(Studio studio) => Tour(studio, PropKind.Barrel);

    [Shot(HasText = false)]
    public static void HenBesideHayBale(Studio studio) => Tour(studio, PropKind.HayBale);

    [Shot(HasText = false)]
    public static void HenBesideCanPyramid(Studio studio) => Tour(studio, PropKind.CanPyramid);

    [Shot(HasText = false)]
    public static void HenBesideShelf(Studio studio) => Tour(studio, PropKind.Shelf);

    [Shot(HasText = false)]
    public static void HenByTheSpit(Studio studio)
    {
        // The rescue lesson's spit stands in the farmyard, by the barrel nearest where that lesson starts.
        var (hen, barrels) = InTheLessons(studio, "Farmyard", PropKind.Barrel);
        var barrel = barrels.MinBy(footprint => Vector2.Distance(footprint.Center, new Vector2(63, 48)));
        Pose(studio, hen, barrel, "behind", "corner");
    }

    /// <summary>
    /// The hay bale that lines the lessons' meadow against the farmyard's wall, from the yard behind the wall, as the
    /// rescue lesson's walk to its gear passes it, and from the meadow before it.
    /// </summary>
    [Shot(HasText = false)]
    public static void HayBaleByTheLessonsWall(Studio studio)
    {
        var (hen, bales) = InTheLessons(studio, "Hay meadow", PropKind.HayBale);
        var bale = bales.MaxBy(footprint => footprint.Center.Y);
        foreach (var (name, north) in new[] { ("from-the-yard", 2.5f), ("from-the-meadow", -4f) })
        {
            var agent = hen.NavAgent;
            Navigation.Sample(
                (bale.Center + new Vector2(0, north)).OnGround(),
                4,
                out var ground,
                agent.AreaMask,
                agent.Radius
            );
            hen.ResetPos(ground.Position);
            studio.Box.RunFor(0.5f);
            studio.Save(name);
        }
    }

    /// <summary>The lessons' level entered with the player's hen, and the footprints of one kind of prop in one room.</summary>
    private static (CharacterCtrl Hen, IEnumerable<Footprint> Props) InTheLessons(
        Studio studio,
        string room,
        PropKind kind
    )
    {
        Rng.Seed(3);
        studio.Box.EnterTutorial();
        studio.Box.RunFor(1);
        var area = Levels.Tutorial.Rooms.First(each => each.Name == room).Area;
        var props = Levels
            .Tutorial.Props.Where(prop => prop.Kind == kind && area.Contains(prop.Footprint.Center))
            .Select(prop => prop.Footprint);
        return (Scenes.Find<G_LevelControl>()!.ownerCtrl, props);
    }

    private static void Tour(Studio studio, PropKind kind)
    {
        Rng.Seed(3);
        var index = Enumerable
            .Range(0, Levels.SceneNames.Count)
            .First(at => Levels.At(at).Props.Any(prop => prop.Kind == kind));
        var match = studio.Box.StartStillMatch(CharType.hen, index);
        var props = Levels.At(index).Props.Where(prop => prop.Kind == kind).Take(2).ToList();
        for (var at = 0; at < props.Count; at++)
            Pose(studio, match.ownerCtrl, props[at].Footprint, $"{at + 1}-behind", $"{at + 1}-corner");
    }

    /// <summary>Due north of the footprint, where the camera looks across it at her, and off its north-east corner.</summary>
    private static void Pose(Studio studio, CharacterCtrl hen, Footprint footprint, string behind, string corner)
    {
        var outline = footprint.Outline();
        var (max, middle) = (outline.Aggregate(Vector2.Max), footprint.Center);
        foreach (var (name, spot) in new[] { (behind, middle with { Y = max.Y }), (corner, max) })
        {
            var agent = hen.NavAgent;
            Navigation.Sample(spot.OnGround(), 6, out var ground, agent.AreaMask, agent.Radius);
            hen.ResetPos(ground.Position);
            studio.Box.RunFor(0.5f);
            studio.Save(name);
        }
    }
}
