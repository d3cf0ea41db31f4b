using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>
/// A chicken downed as near as her ground lets her lie to a planter, to the post at a wall's end and among the hiding
/// boxes, and hooked there by the farmer from a bot's reach, as the match camera sees the spit once she is on it.
/// </summary>
internal static class SpitShots
{
    /// <summary>A bot hunter hooks from a little over this, and a player who walks right up to her from about as far.</summary>
    private const float HookDistance = 1.7f;

    private const float RoastSettleSeconds = 2.5f;

    private const int HomeFarm = 0;
    private const int Supermarket = 2;

    [Shot(HasText = false)]
    public static void BesidePlanters(Studio studio)
    {
        var planters = Levels.At(Supermarket).Props.Where(prop => prop.Kind == PropKind.Planter).Take(2);
        Hook(studio, Supermarket, [.. planters.Select(prop => prop.Footprint.Center)]);
    }

    [Shot(HasText = false)]
    public static void AtWallEnds(Studio studio) =>
        Hook(studio, HomeFarm, [.. Levels.At(HomeFarm).Walls.Take(2).Select(wall => wall.To)]);

    /// <summary>Where a box stood that the hunter broke, with the chicken who hid in it, beside the boxes left in its row.</summary>
    [Shot(HasText = false)]
    public static void AmongBoxes(Studio studio) => Hook(studio, HomeFarm, [Vector2.Zero, Vector2.Zero], boxes: true);

    /// <summary>
    /// He stays where he hooked her from, south of her. In a match she is not moved for him, so his figure covers her;
    /// only the lesson that teaches the hook moves her clear of him.
    /// </summary>
    [Shot(HasText = false)]
    public static void WithTheHunterBeside(Studio studio) =>
        Hook(studio, HomeFarm, [Levels.At(HomeFarm).Bounds.Center], hunterStays: true);

    /// <summary>
    /// Her own spit by a gear machine that she fell working from behind, the camera on her: the fire is set up far
    /// enough north of the machine that its top is not drawn over the fire, and the machine's wheel, raised over the
    /// housing, is left out while it would be drawn over her.
    /// </summary>
    [Shot(HasText = false)]
    public static void BehindHerGear(Studio studio) => Hook(studio, HomeFarm, [new(0, 2.4f), new(0, 2.4f)], own: true);

    [Shot(HasText = false)]
    public static void BehindHerGearInTheSupermarket(Studio studio) =>
        Hook(studio, Supermarket, [new(0, 2.4f), new(0, 2.4f)], own: true);

    /// <summary>
    /// Her own spit in the open, a mate rescuing her from beside it: the bars of her spit and of the rescue, and the
    /// rescuer's plate and bar, each by the one they belong to.
    /// </summary>
    [Shot]
    public static void RescuedFromHerSpit(Studio studio) =>
        Hook(studio, HomeFarm, [Levels.At(HomeFarm).Bounds.Center], own: true, rescued: true);

    /// <summary>
    /// A bot come to rescue her walks right up to where she hangs, so he stands over her at the spit, in front of her
    /// and a little to either side.
    /// </summary>
    [Shot]
    public static void RescuedWithHerMateOverHer(Studio studio) =>
        Hook(
            studio,
            HomeFarm,
            [.. Enumerable.Repeat(Levels.At(HomeFarm).Bounds.Center, 4)],
            own: true,
            rescued: true,
            rescuers: [new(0.3f, 0, -0.4f), new(-0.4f, 0, -0.3f), new(0.1f, 0, -0.2f), new(0.6f, 0, -0.5f)]
        );

    private static void Hook(
        Studio studio,
        int level,
        Vector2[] near,
        bool boxes = false,
        bool hunterStays = false,
        bool own = false,
        bool rescued = false,
        Vector3[]? rescuers = null
    )
    {
        for (var at = 0; at < near.Length; at++)
        {
            Rng.Seed(3);
            var match = studio.Box.StartMatchAmongStillBots(hunterStays ? CharType.person : CharType.hen, level);
            var hunter = match.lmCtrl!;
            var chicken = own ? match.ownerCtrl : match.ckCtrl.First(chicken => chicken != match.ownerCtrl);
            var agent = chicken.NavAgent;
            // Her own spit lies that far from one of the match's gears.
            var spot = own && !rescued ? match.list_gear[at].gear.Object.Position.XZ + near[at] : near[at];
            Navigation.Sample(spot.OnGround(), 8, out var ground, agent.AreaMask, agent.Radius);
            if (boxes)
            {
                var box = BoxAmongOthers(match, at);
                box.Object.SetActive(false);
                ground = new NavHit(box.Object.Position, 0, 0);
            }
            chicken.ResetPos(ground.Position);
            var stand = HunterSpot(hunter, ground.Position);
            hunter.ResetPos(stand);
            hunter.Object.Forward = (ground.Position - stand) with { Y = 0 };
            studio.Box.Step(2);
            chicken.Net_SetCkHP(MatchRules.Downed, false);
            studio.Box.RunFor(0.5f);
            hunter.UseSkill2();
            studio.Box.RunFor(RoastSettleSeconds);
            if (own)
            {
                hunter.ResetPos(match.list_exit[0].Object.Position);
                studio.Box.RunFor(1);
            }
            else if (!hunterStays)
            {
                // The player is a mate who has come to look, from where the camera shows the spit in the middle.
                hunter.ResetPos(match.list_exit[0].Object.Position);
                match.ownerCtrl.ResetPos(OnGround(match.ownerCtrl, ground.Position + new Vector3(3, 0, -2)));
                studio.Box.RunFor(1);
            }
            if (rescued)
            {
                var mate = match.ckCtrl.First(other => other != chicken);
                mate.ResetPos(
                    OnGround(mate, chicken.Object.Position + (rescuers?[at] ?? new Vector3(-1.2f, 0, -0.6f)))
                );
                studio.Box.Step(2);
                mate.Net_SetHelpStart(chicken, CkHelpType.onHong, match.GetSTime());
                studio.Box.RunFor(1.5f);
            }
            studio.Save($"{at + 1}");
        }
    }

    private static Vector3 OnGround(CharacterCtrl character, Vector3 point)
    {
        Navigation.Sample(point, 5, out var ground, character.NavAgent.AreaMask, character.NavAgent.Radius);
        return ground.Position;
    }

    /// <summary>Of the boxes with another near them, the one this far down the list.</summary>
    private static G_SceneBox BoxAmongOthers(G_LevelControl match, int index)
    {
        var all = match.list_box.OfType<G_SceneBox>().ToList();
        return all.Where(box =>
                all.Any(other => other != box && Vector3.Distance(box.Object.Position, other.Object.Position) < 4)
            )
            .ElementAt(index);
    }

    /// <summary>Where the hunter may stand at about a hook's reach from her, coming from the open ground south of her if he can.</summary>
    private static Vector3 HunterSpot(CharacterCtrl hunter, Vector3 chicken)
    {
        var agent = hunter.NavAgent;
        for (var turn = 0; turn < 8; turn++)
        {
            var way = Vector3.Transform(Vector3.Back, Quaternion.FromEuler(0, turn * 45, 0));
            var spot = chicken + way * HookDistance;
            if (Navigation.Sample(spot, 0.3f, out var ground, agent.AreaMask, agent.Radius))
                return ground.Position;
        }
        Navigation.Sample(chicken, 5, out var nearest, agent.AreaMask, agent.Radius);
        return nearest.Position;
    }
}
