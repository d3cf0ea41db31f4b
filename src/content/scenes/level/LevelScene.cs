namespace Plucky.Content;

/// <summary>Puts a level's scene together from its description.</summary>
public static class LevelScene
{
    /// <summary>Makes every object of a level. For use while its scene is being built.</summary>
    public static G_LevelControl Build(LevelLayout level)
    {
        var terrain = LevelFixtures.TerrainColliders(level);
        LevelScenery.AddTo(level);

        var owner = CharacterTemplates.Player.Instantiate().Require<CharacterCtrl>();
        var camera = MatchView.AddTo(level, owner.Object).cameraNow;
        new SceneObject("NetObj").Add(
            new NetObjDestory
            {
                MyCharacter = owner,
                MainCamera = camera,
                OtherPlayerPrefab = CharacterTemplates.Player,
            }
        );
        new SceneObject("AIGroup") { Tag = "AIGroup" }.Add<G_AI_GroupMgr>();
        var control = Controller(level);
        // Last, since its outlines are drawn meanwhile. The surface is still created first.
        LevelFixtures.AddGround(terrain, level);
        return control;
    }

    /// <summary>
    /// The slow work of a level, which a loading screen does in the background. Only drawing its layout is done here,
    /// since the scene is put together from it; the rest is started and goes on while the scene is built: the scene's
    /// ground waits for its outlines as it is put together and for its navigation meshes as it is created, the bots
    /// for their map as the match starts, and the first picture for the scenery. The tables that the match's start reads
    /// are parsed meanwhile too.
    /// </summary>
    public static void Prepare(Func<LevelLayout> layout)
    {
        // The main thread's share, which goes on in the loading screen's frames while the layout is drawn.
        MainThread.Post(MatchRehearsal.Stage);
        // A frame later, where the main thread has nothing else to do.
        MainThread.Post(() => MainThread.Post(MatchHud.DescribeAhead));
        var level = layout();
        _ = Task.Run(() => Log.Guard(() => LevelScenery.Prepare(level), "scenery"));
        level.PrepareGround();
        G_AI_MapDate.ReadAhead(level.SceneName);
        _ = Task.Run(() => Log.Guard(MovesAhead.Make, "the characters' moves"));
        _ = Task.Run(() => Log.Guard(MatchTables.ReadAhead, "the match's tables"));
    }

    [LoadHook(LoadMoment.RegisterContent)]
    private static void Register()
    {
        foreach (var (index, name) in Levels.SceneNames.Index())
            Scenes.Register(name, () => Build(Levels.At(index)), () => Prepare(() => Levels.At(index)));
    }

    private static G_LevelControl Controller(LevelLayout level)
    {
        var field = new FieldPieces(level, new SceneObject("Field"));
        field.AddSlidingDoors();
        field.AddGrass();
        field.AddGaps();

        var holder = new SceneObject("LevelControl");
        holder.Add<G_LevelEvent>();
        holder.Add<InputCtrl>();
        holder.Add(new G_RepairManager { obj_repair = HelperTemplates.RepairBot });
        holder.Add(new G_BoomManager { obj_boom = HelperTemplates.Bomb });
        holder.Add(
            new LocalServer
            {
                obj_aiNormal = CharacterTemplates.Bot,
                obj_aiLearn = CharacterTemplates.ScriptedBot,
                obj_box = field.Boxes(),
            }
        );
        return holder.Add(
            new G_LevelControl
            {
                list_gear = field.Gears(),
                gearParent = field.GearPoints(),
                list_door = field.Doors(),
                list_exit = field.Exits(),
                list_obs = field.Barricades(),
                list_ash = field.Snares(),
                ashParent = field.SnarePoints(),
                carParent = field.CarPark(),
                translateArea = field.Conveyors(),
            }
        );
    }
}
