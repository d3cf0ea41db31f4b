namespace Plucky.Content;

/// <summary>Everything of a level that is only there to be looked at: ground, walls, props and the land around.</summary>
public static class LevelScenery
{
    /// <summary>
    /// Only one level's chunks are kept, since they take tens of megabytes, and only for the renderer that has them:
    /// another window's could not copy them again.
    /// </summary>
    private static Planned? latest;

    /// <summary>The loading thread and the scene's builder ask at the same time, and must be given the same plan.</summary>
    private static readonly Lock Planning = new();

    /// <summary>Runs on a worker thread while the level loads in the background, and perhaps while its scene is built.</summary>
    public static void Prepare(LevelLayout level)
    {
        if (Graphics.Device is not null)
            PlanOf(level).Prepare();
    }

    public static void AddTo(LevelLayout level)
    {
        var scenery = new SceneObject("Scenery");
        scenery.Add(new Scenery { Plan = PlanOf(level) });
        MovingParts.AddTo(scenery, level);
    }

    private static SceneryPlan PlanOf(LevelLayout level)
    {
        lock (Planning)
        {
            if (latest is not { } planned || planned.Level != level || planned.Device != Graphics.Device)
                latest = planned = new(level, new SceneryPlan(builder => Dress(level, builder)), Graphics.Device);
            return planned.Plan;
        }
    }

    private static void Dress(LevelLayout level, SceneryBuilder builder)
    {
        var site = new Site(level, builder);
        new WallDresser(site).Dress();
        new PropDresser(site).Dress();
        new Floors(site).Lay();
        new Trails(site).Lay();
        new Markings(site).Paint();
        new Litter(site).Strew();
        Outskirts outskirts = site.Look.IsFarm ? new Countryside(site) : new Town(site);
        outskirts.Dress();
        site.Finish();
    }

    /// <param name="Device">The renderer that its chunks let go of their vertices for, once it had copied them.</param>
    private sealed record Planned(LevelLayout Level, SceneryPlan Plan, IGraphicsDevice? Device);
}
