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
            PlanOf(level).Plan.Prepare();
    }

    /// <returns>The tall things that the scenery stands, known once it is first drawn.</returns>
    public static TallScenery AddTo(LevelLayout level)
    {
        var scenery = new SceneObject("Scenery");
        var planned = PlanOf(level);
        scenery.Add(new Scenery { Plan = planned.Plan });
        MovingParts.AddTo(scenery, level);
        return planned.Tall;
    }

    private static Planned PlanOf(LevelLayout level)
    {
        lock (Planning)
        {
            if (latest is not { } planned || planned.Level != level || planned.Device != Graphics.Device)
            {
                var tall = new TallScenery();
                var plan = new SceneryPlan(builder => Dress(level, builder, tall));
                latest = planned = new(level, plan, Graphics.Device, tall);
            }
            return planned;
        }
    }

    private static void Dress(LevelLayout level, SceneryBuilder builder, TallScenery tall)
    {
        var site = new Site(level, builder);
        new WallDresser(site).Dress();
        new PropDresser(site, tall).Dress();
        new Floors(site).Lay();
        new Trails(site).Lay();
        new Markings(site).Paint();
        new Litter(site).Strew();
        Outskirts outskirts = site.Look.IsFarm ? new Countryside(site) : new Town(site);
        outskirts.Dress();
        site.Finish();
    }

    /// <param name="Device">The renderer that its chunks let go of their vertices for, once it had copied them.</param>
    /// <param name="Tall">What of the props the name plates keep off, filled as the plan is dressed.</param>
    private sealed record Planned(LevelLayout Level, SceneryPlan Plan, IGraphicsDevice? Device, TallScenery Tall);
}
