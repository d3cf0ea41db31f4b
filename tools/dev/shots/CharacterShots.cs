/*
 * Poses character models high above the ground and photographs them in groups. Each shot calls
 * Prepare first, which installs the content and sets up the camera, then makes models with Place,
 * which freezes them at one moment of an animation. AtPlayZoom positions its models itself; the
 * others hand theirs to Sheet, which arranges them in a grid, fits the camera to it, saves the
 * picture and destroys them. Since Sheet moves whatever it is given, those shots place their
 * models at the default position.
 */
using Plucky.Game;

namespace Plucky.Dev;

/// <summary>The eleven characters: side by side, in their poses, in all their skins, and as portraits.</summary>
internal static class CharacterShots
{
    /// <summary>
    /// Half the height of the view, so 17 units are visible from top to bottom. Sheet replaces it
    /// with a size that fits its grid.
    /// </summary>
    private const float PlayZoom = 8.5f;
    private const float Aspect = 16f / 9;

    // High up, since the renderer treats the ink of whatever lies below the ground differently.
    private static readonly Vector3 Centre = Vector3.Up * 30;

    /// <summary>
    /// Each name must be a state of the character's own animator controller, or Place throws.
    /// Progress is the point in the animation at which it is held. Eighteen entries fill three rows
    /// of six, in this order.
    /// </summary>
    private static readonly (string State, float Progress)[] ChickenPoses =
    [
        ("Idle", 0),
        ("Run", 0.25f),
        ("Limp", 0.25f),
        ("Peck", 0.5f),
        ("Overdrive", 0.25f),
        ("Tend", 0.25f),
        ("Lay", 0.27f),
        ("Spy", 0.3f),
        ("Taunt", 0.32f),
        ("Hit", 0.55f),
        ("Down", 0),
        ("Crawl", 0.25f),
        ("Roast", 0.1f),
        ("Pinned", 0.1f),
        ("Struggle", 0.15f),
        ("SumSkill_Spell", 0),
        ("Win", 0.22f),
        ("Caged", 0),
    ];

    /// <summary>
    /// A state may appear more than once to show different moments, as Catch and Slip do.
    /// </summary>
    private static readonly (string State, float Progress)[] HunterPoses =
    [
        ("Idle", 0),
        ("Run", 0.25f),
        ("WindUp", 1),
        ("Strike", 0.2f),
        ("Miss", 0.3f),
        ("Gloat", 0),
        ("Catch", 0.22f),
        ("Catch", 0.5f),
        ("SetTrap", 0.3f),
        ("SendBird", 0.5f),
        ("Aim", 0),
        ("Shoot", 0.08f),
        ("Slip", 0.11f),
        ("Slip", 0.5f),
        ("Skid", 0.36f),
        ("SumSkill_Spell", 0),
        ("Win", 0.22f),
        ("Lose", 0),
    ];

    private static IEnumerable<CharType> Chickens => CharGroup.All.Where(IsChicken);
    private static IEnumerable<CharType> Hunters => CharGroup.All.Except(Chickens);

    /// <summary>As a match shows them: from the front, the side and behind.</summary>
    [Shot(HasText = false)]
    public static void AtPlayZoom(Studio studio)
    {
        Prepare(studio).OrthographicSize = PlayZoom;
        foreach (var (column, type) in Chickens.Index())
        {
            // Column 3 lands on 0, so seven chickens spread evenly from -12.6 to 12.6.
            var x = column * 4.2f - 12.6f;
            Place(type, new(x, 0, 8), 180, "Idle", 0);
            Place(type, new(x, 0, 3.2f), 120, "Run", 0.25f);
            Place(type, new(x, 0, -1.6f), 20, "Run", 0.75f);
        }
        foreach (var (column, type) in Hunters.Index())
        {
            // Each hunter takes two places 3.2 apart, one idle and one running, and the next pair
            // starts 7.4 further on.
            Place(type, new(column * 7.4f - 12.4f, 0, -9.8f), 180, "Idle", 0);
            Place(type, new(column * 7.4f - 9.2f, 0, -9.8f), 30, "Run", 0.25f);
        }
        studio.Save();
    }

    [Shot(HasText = false)]
    public static void CloseUp(Studio studio)
    {
        var camera = Prepare(studio, pitch: 12);
        Sheet(studio, camera, "chickens", 4, 3.3f, [.. Chickens.Select(type => Place(type, default, 160, "Idle", 0))]);
        Sheet(studio, camera, "hunters", 4, 5.6f, [.. Hunters.Select(type => Place(type, default, 165, "Idle", 0))]);
    }

    [Shot(HasText = false)]
    public static void Poses(Studio studio)
    {
        var camera = Prepare(studio, pitch: 30);
        foreach (var type in CharGroup.All)
        {
            var poses = IsChicken(type) ? ChickenPoses : HunterPoses;
            Sheet(
                studio,
                camera,
                $"{type}",
                6,
                IsChicken(type) ? 3.7f : 6.6f,
                [.. poses.Select(pose => Place(type, default, 145, pose.State, pose.Progress))]
            );
        }
    }

    /// <summary>Each hunter with a chicken on the hook, and each chicken over a fire.</summary>
    [Shot(HasText = false)]
    public static void Roasting(Studio studio)
    {
        var camera = Prepare(studio);
        // Zip stops at the shorter list, so each hunter gets a different chicken. ToList matters:
        // the pairs are walked twice below, and a lazy query would create a second set of models
        // the second time.
        var carried = Hunters
            .Zip(Chickens, (hunter, chicken) => (Holder: Place(hunter, default, 120, "Catch", 0.5f), chicken))
            .ToList();
        var fire = DataSkin.Instance.GetSkinObj(SkinType.cookfire, 0)!;
        var cooked = Chickens
            .Select(chicken => (Holder: fire.Instantiate(default, Quaternion.FromEuler(0, 160, 0)), chicken))
            .ToList();
        // All fires are made ready and lit, and a frame is run, before any chicken is hung over
        // them.
        cooked.ForEach(pair => pair.Holder.Require<G_CookFire>().ReadyCook());
        cooked.ForEach(pair => pair.Holder.Require<G_CookFire>().SetIsCook());
        studio.Box.Step();
        foreach (var (holder, chicken) in carried.Concat(cooked))
        {
            var model = Place(chicken, default, 0, "Roast", 0.1f);
            // Hunters are served by the first choice; a fire has no CharRenderer, so it falls
            // through to its pole. Keeping the world placement preserves the chicken's size under
            // a scaled parent, and the next statement then moves it exactly onto the holder.
            model.SetParent(
                holder.Get<CharRenderer>()?.xx ?? holder.Require<G_CookFire>().pole,
                keepWorldPlacement: true
            );
            (model.LocalPosition, model.LocalRotation) = (default, Quaternion.Identity);
        }
        // The fires' stones reach out towards the camera, below where the chickens stand, and their flames take a
        // moment to climb.
        Sheet(
            studio,
            camera,
            "all",
            4,
            6.4f,
            [.. carried.Concat(cooked).Select(pair => pair.Holder)],
            footing: 0.3f,
            settleSeconds: 1
        );
    }

    [Shot(HasText = false)]
    public static void Skins(Studio studio)
    {
        var camera = Prepare(studio, pitch: 20);
        // Chickens and hunters are chunked separately, so a page never mixes them and its first
        // type can decide the cell size. Pages are numbered straight through both: seven chickens
        // would fill pages 1 to 3, and the hunters would start on page 4.
        foreach (var (types, page) in Chickens.Chunk(3).Concat(Hunters.Chunk(2)).Select((types, page) => (types, page)))
        {
            // Nothing is created until the query is spread into an array for Sheet, which happens
            // once.
            var models =
                from type in types
                from skin in DataSkin.Instance.GetSkinByCharType(type, SkinType.body, cheakOpen: false)
                select Place(type, default, 160, "Idle", 0, skin);
            Sheet(studio, camera, $"{page + 1}", 7, IsChicken(types[0]) ? 3.4f : 5.6f, [.. models]);
        }
    }

    [Shot(HasText = false)]
    public static void Portraits(Studio studio)
    {
        var camera = Prepare(studio, pitch: 0);
        // Each inner array becomes one sheet, named after its first folder, so the last one is
        // saved as "weapon".
        string[][] pages =
        [
            ["face"],
            ["full"],
            ["weapon", "locked", "piece"],
        ];
        foreach (var folders in pages)
        {
            // Each portrait becomes a quad one unit wide with its middle 0.4 above its origin.
            // That offsets the footing in Sheet, which sets the origin 0.4 of a 1.04 cell, about
            // 0.42, below the middle of the row.
            var pictures =
                from path in folders.SelectMany(folder => Resources.List($"portraits/{folder}"))
                let material = Material.Transparent(texture: Resources.Require<Texture>(path))
                let mesh = new Mesh(quad =>
                    quad.AddQuad(Vector3.Up * 0.4f, Vector3.Right / 2, Vector3.Up / 2, Color.White)
                )
                select new SceneObject().Add(new MeshRenderer { Mesh = mesh, Material = material }).Object;
            Sheet(studio, camera, folders[0], folders.Length > 1 ? 10 : 12, 1.04f, [.. pictures]);
        }
    }

    private static bool IsChicken(CharType type) => CharGroup.Cheak(type) == CharGroupType.ck;

    private static Camera Prepare(Studio studio, float pitch = 45)
    {
        studio.Box.InstallContent();
        var camera = studio.LookAt(Centre, PlayZoom, pitch);
        // The same colour three times over makes the sky a flat backdrop.
        var grass = Color.Hex(0x6fb552);
        camera.Object.Add(new Atmosphere { Sky = Material.Sky(grass, grass, grass) });
        return camera;
    }

    /// <summary>
    /// Creates a model at an offset from Centre, in the given skin or else the type's default body,
    /// held still in one pose. The caller owns it and must destroy it or pass it to Sheet.
    /// </summary>
    private static SceneObject Place(
        CharType type,
        Vector3 position,
        float yaw,
        string state,
        float progress,
        int? skin = null
    )
    {
        var body = skin ?? DataSkin.Instance.GetSkinDefult(type)[(int)SkinType.body];
        var model = DataSkin
            .Instance.GetSkinObj(SkinType.body, body)!
            .Instantiate(Centre + position, Quaternion.FromEuler(0, yaw, 0));
        model.LocalScale = new(CharModel.ScaleOf(type));
        if (state is "Limp" or "Down" or "Crawl")
            model.Require<CharRenderer>().SetShowChild(1);
        // The new controller has a single state, whose motion is taken from the old controller
        // before that is replaced. Speed 0 keeps the pose at the given progress however many
        // frames run afterwards.
        var animator = model.Require<Animator>();
        // With no controller to lead it elsewhere, the pose holds.
        animator.Controller = new AnimatorController().State(
            state,
            animator.Controller!.States.First(each => each.Name == state).Motion,
            speed: 0
        );
        animator.Play(state, progress);
        return model;
    }

    /// <summary>Lays things out in rows that fill the picture, saves it and clears them away.</summary>
    /// <param name="footing">How far below the middle of its row a thing stands, in cells.</param>
    /// <param name="settleSeconds">How long effects run once everything is in place.</param>
    private static void Sheet(
        Studio studio,
        Camera camera,
        string label,
        int columns,
        float cell,
        SceneObject[] things,
        float footing = 0.4f,
        float settleSeconds = 0
    )
    {
        // Division rounded up: 18 things in 6 columns need 3 rows, and 7 things in 4 columns need
        // 2.
        var rows = (things.Length + columns - 1) / columns;
        // Fits whichever is tighter, height or width. For 18 poses in 6 columns with a cell of
        // 3.7, the width asks for 6 / 1.78 = 3.375 cells against 3 rows, so the size is 3.7 *
        // 3.375 / 2 = 6.24. Columns are then 3.7 wide, and rows get the spare height at 4.16.
        camera.OrthographicSize = cell * Math.Max(rows, columns / Aspect) / 2;
        var rowHeight = 2 * camera.OrthographicSize / rows;
        var columnWidth = 2 * camera.OrthographicSize * Aspect / columns;
        for (var i = 0; i < things.Length; i++)
        {
            // Fills from the top left, with the full grid centred on Centre; a last row that is
            // not full stays to the left.
            var (row, column) = Math.DivRem(i, columns);
            things[i].Position =
                Centre
                + camera.Object.Right * (column - (columns - 1) / 2f) * columnWidth
                + camera.Object.Up * (((rows - 1) / 2f - row) * rowHeight - cell * footing);
        }
        if (settleSeconds > 0)
        {
            // What they gave off before they were moved would hang about in the middle of the picture.
            foreach (var effect in things.SelectMany(thing => thing.GetAllInChildren<Particles>()))
                effect.Clear(withChildren: false);
            studio.Box.RunFor(settleSeconds);
        }
        studio.Save(label);
        // Destroyed at once, since the next sheet uses the same spot and the same camera.
        Array.ForEach(things, thing => thing.DestroyNow());
    }
}
