namespace Plucky.Content;

/// <summary>Everything through which a level is seen: the camera, the light, the sight lines and the HUD.</summary>
public static class MatchView
{
    /// <summary>The camera looks at a chicken's middle, not at its feet.</summary>
    private static readonly Vector3 CameraOffset = new(0, 13, -12);

    /// <summary>How far beyond the outer wall the camera's centre goes, to follow a chicken through an exit's yard.</summary>
    private const float Overhang = 10;

    /// <summary>The map view stands inside the level, so it has to see behind itself as well.</summary>
    private const float DepthRange = 200;

    /// <summary>
    /// A level deeper than this, or with a door in its near wall, needs a wider map view, to leave room for the markers
    /// along that wall.
    /// </summary>
    private const float LargeLevel = 160;
    private const float UsualMapSize = 68;
    private const float LargeMapSize = 74;

    private const int UnseenLayers = 1 << MatchLayers.HiddenInGrass | 1 << MatchLayers.DisplayStage;

    /// <summary>Call it while the scene is being built.</summary>
    /// <param name="player">The own character.</param>
    /// <param name="details">Scenery that low detail leaves out.</param>
    public static UILevel AddTo(LevelLayout level, SceneObject player, params SceneObject[] details)
    {
        var viewLight = new SceneObject("ViewLight") { Tag = ViewTags.ViewLight }.Add(
            new Light { Kind = LightKind.Point, Range = G_CameraCtrl.PlayLightRange }
        );
        var camera = AddCamera(level, player, viewLight);
        LevelLight.Add(level, camera.Object).LowDetailHideObjs = details;
        AddSightBlockers(level);
        var hud = MatchHud.TakeTree().Build().Require<UILevel>();
        hud.cameraNow = camera;
        return hud;
    }

    /// <summary>How the match's camera sees, at play size, for its first picture to be rehearsed while the level loads.</summary>
    public static RehearsalView Rehearsal =>
        new(
            Viewpoint.Orthographic(
                Vector3.Zero,
                Quaternion.FromEuler(G_CameraCtrl.Pitch, 0, 0),
                G_CameraCtrl.PlaySize,
                Screen.Width / (float)Math.Max(1, Screen.Height),
                -DepthRange,
                DepthRange
            ),
            UnderSight: true,
            Clearing: true
        );

    private static Camera AddCamera(LevelLayout level, SceneObject player, Light viewLight)
    {
        var rig = new SceneObject("Main Camera")
        {
            Tag = Camera.MainTag,
            Rotation = Quaternion.FromEuler(G_CameraCtrl.Pitch, 0, 0),
        };
        var (min, max) = (level.Bounds.Min - new Vector2(Overhang), level.Bounds.Max + new Vector2(Overhang));
        rig.Add(
            new G_CameraCtrl
            {
                TrackObj = player,
                ViewLight = viewLight,
                PosOffest = CameraOffset,
                MapViewSize = NeedsWideMap(level) ? LargeMapSize : UsualMapSize,
                MapGround = Ground(level),
                MoveMaxLeftRight = new Vector2(min.X, max.X),
                MoveMaxTopButtom = new Vector2(min.Y, max.Y) + new Vector2(CameraOffset.Z),
            }
        );
        rig.Add(new SightMask { Dim = LevelLight.OutOfSight });
        // Sounds are heard from where the player stands.
        new SceneObject("Ears", rig) { LocalPosition = Vector3.Forward * CameraOffset.Length() }.Add<SoundListener>();
        return rig.Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = G_CameraCtrl.PlaySize,
                Near = -DepthRange,
                Far = DepthRange,
                CullingMask = ~UnseenLayers,
                Background = Palette.Night,
            }
        );
    }

    /// <summary>
    /// The level's ground as x and z, which the map view shows whole: its walls and the yards beyond its exits, which
    /// stand outside them and are where a chicken makes for.
    /// </summary>
    public static Rect Ground(LevelLayout level)
    {
        var (min, max) = (level.Bounds.Center - level.Bounds.Size / 2, level.Bounds.Center + level.Bounds.Size / 2);
        foreach (var exit in level.Exits)
        {
            foreach (var corner in exit.Yard.Outline())
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }
        return Rect.FromCorners(min, max);
    }

    /// <summary>The land dressed round the level, as x and z, which the map view's whole picture lies on.</summary>
    public static Rect Land(LevelLayout level)
    {
        var land = level.Bounds.Grown(Outskirts.LandDepth);
        return Rect.FromCorners(land.Center - land.Size / 2, land.Center + land.Size / 2);
    }

    private static bool NeedsWideMap(LevelLayout level) =>
        level.Bounds.Size.Y > LargeLevel
        || level.Exits.Any(exit => exit.Door.Center.Y < level.Bounds.Min.Y + LevelExit.DoorWidth);

    private static void AddSightBlockers(LevelLayout level)
    {
        var blockers = new SceneObject("SightBlockers") { Layer = LevelLayers.BlocksSight };
        foreach (var footprint in level.SightBlockers)
            blockers.Add(new SightBlocker { Outline = footprint.Outline() });
    }
}
