/*
 * Stands each hunter as close to solid things as navigation lets him and saves a picture at each,
 * to show how his body fits beside them. The four shots differ only in the hunter; Tour does the
 * rest, and ends by making him walk on the spot at the post.
 */
using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>Each hunter standing against a barricade's post, a gear machine and a barrel, as the match camera sees him.</summary>
internal static class ElbowRoomShots
{
    [Shot(HasText = false)]
    public static void HunterAgainstPostsFarmer(Studio studio) => Tour(studio, CharType.person);

    [Shot(HasText = false)]
    public static void HunterAgainstPostsTrapper(Studio studio) => Tour(studio, CharType.hunter);

    [Shot(HasText = false)]
    public static void HunterAgainstPostsSharpshooter(Studio studio) => Tour(studio, CharType.shooter);

    [Shot(HasText = false)]
    public static void HunterAgainstPostsRepairman(Studio studio) => Tour(studio, CharType.repairman);

    private static void Tour(Studio studio, CharType type)
    {
        Rng.Seed(3);
        var match = studio.Box.StartMatchAmongStillBots(type);
        var hunter = match.ownerCtrl.Object;
        var agent = hunter.Require<NavAgent>();
        var level = Levels.At(0);
        var opening = level.Barricades.First().Span;
        // A vector from the middle of the opening to its end, along the longer side. For an
        // opening 4 by 1 it is 2 to the right, and times 1.15 it gives 2.3, just past the end,
        // where the post is.
        var half =
            opening.Size.X > opening.Size.Y ? opening.Right * opening.Size.X / 2 : opening.Forward * opening.Size.Y / 2;
        (string Name, Vector2 Spot, float Yaw)[] spots =
        [
            ("post", opening.Center + half * 1.15f, 90),
            ("post-facing", opening.Center + half * 1.15f, 180),
            ("machine", level.Gears.First().Center, 0),
            ("barrel", level.Props.First(prop => prop.Kind == PropKind.Barrel).Footprint.Center, 270),
        ];
        foreach (var (name, spot, yaw) in spots)
        {
            // The spots lie on or in solid things, so this looks within 8 units for a place where
            // this agent, with its own radius and areas, can stand.
            Navigation.Sample(spot.OnGround(), 8, out var stand, agent.AreaMask, agent.Radius);
            hunter.Position = stand.Position;
            hunter.LocalEulerAngles = new(0, yaw, 0);
            studio.Box.RunFor(1);
            studio.Save(name);
        }
        // Walking on the spot against the post, with nothing else to set his gait.
        match.ownerCtrl.Enabled = false;
        var clips = hunter.Require<CharModel>().ani!;
        clips.SetFloat(CharModel.moveX, 12);
        clips.Play("Run");
        // Back to the post, since the loop left him at the barrel.
        Navigation.Sample((opening.Center + half * 1.15f).OnGround(), 8, out var beside, agent.AreaMask, agent.Radius);
        hunter.Position = beside.Position;
        hunter.LocalEulerAngles = new(0, 90, 0);
        studio.Box.RunFor(1.1f);
        studio.Save("post-walking");
    }
}
