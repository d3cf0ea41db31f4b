using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>
/// A chickens' gap in a wall that runs north and one in a wall that runs east, in each level, as the hunter and as a
/// chicken see them through the match camera while they stand beside them.
/// </summary>
internal static class GapShots
{
    [Shot(HasText = false)]
    public static void AsHunter(Studio studio) => Beside(studio, CharType.hunter, OpeningKind.Gap);

    [Shot(HasText = false)]
    public static void AsChicken(Studio studio) => Beside(studio, CharType.hen, OpeningKind.Gap);

    /// <summary>A chicken carrying a box half way through a gap of each level, running through it.</summary>
    [Shot(HasText = false)]
    public static void CarryingABox(Studio studio)
    {
        for (var index = 0; index < Levels.SceneNames.Count; index++)
        {
            Rng.Seed(3);
            studio.Box.InstallContent();
            studio.Box.SkipHowToPlay();
            var match = studio.Box.StartBotMatch(index, CharType.hen);
            foreach (var bot in match.otherCtrl)
            {
                bot.Object.Require<G_AI_CharactorCtrl>().Enabled = false;
                bot.ResetPos(match.list_exit[0].Object.Position);
            }
            var gap = Levels.At(index).Openings.First(opening => opening.Kind == OpeningKind.Gap);
            var me = match.ownerCtrl;
            me.ResetPos(gap.Span.At(0, 3).OnGround());
            studio.Box.Step(3);
            me.Net_SetInBox(0, isNewBox: true);
            studio.Box.Step(3);
            match.uiLevel.inputDir = -gap.Span.Forward.OnGround().XZ;
            // Into the gap's middle, or as far as she gets in three seconds.
            for (
                var frame = 0;
                frame < 180 && Vector3.Dot(me.Object.Position - gap.Span.Position, gap.Span.Forward.OnGround()) > 0.3f;
                frame++
            )
                studio.Box.Step();
            studio.Save($"{index + 1}");
            match.uiLevel.inputDir = Vector2.Zero;
        }
    }

    /// <summary>The farmer as near a gap of each level as he can come, facing through it, as when he swings at a chicken in it.</summary>
    [Shot(HasText = false)]
    public static void HunterAtTheMouth(Studio studio) =>
        AtTheMouth(studio, level => level.Openings.First(opening => opening.Kind == OpeningKind.Gap).Span);

    /// <summary>The same at a barricade's hole, which lets chickens alone through until he smashes it.</summary>
    [Shot(HasText = false)]
    public static void HunterAtABarricadesHole(Studio studio) =>
        AtTheMouth(studio, level => level.Barricades.First().Span);

    /// <summary>
    /// A chicken beside a smashed barricade of each level: its hole went with its pieces, and the way left is a plain
    /// doorway with nothing of a chickens' gap on its ground.
    /// </summary>
    [Shot(HasText = false)]
    public static void AtSmashedBarricade(Studio studio)
    {
        for (var index = 0; index < Levels.SceneNames.Count; index++)
        {
            Rng.Seed(3);
            var match = studio.Box.StartStillMatch(CharType.hen, index);
            var span = Levels.At(index).Barricades.First().Span;
            var barricade = match
                .list_obs.Select(entry => entry.obs)
                .MinBy(obs => Vector2.Distance(obs.Object.Position.XZ, span.Center));
            barricade!.SetDestroy();
            var agent = match.ownerCtrl.NavAgent;
            Navigation.Sample(span.At(-3, 3).OnGround(), 5, out var ground, agent.AreaMask, agent.Radius);
            match.ownerCtrl.ResetPos(ground.Position);
            studio.Box.RunFor(6);
            studio.Save($"{index + 1}");
        }
    }

    /// <summary>
    /// A chicken beside a standing barricade of each level, from the room it faces: its hole between the striped
    /// hurdles is hers to pass.
    /// </summary>
    [Shot(HasText = false)]
    public static void AtABarricade(Studio studio)
    {
        for (var index = 0; index < Levels.SceneNames.Count; index++)
        {
            Rng.Seed(3);
            var match = studio.Box.StartStillMatch(CharType.hen, index);
            var span = Levels.At(index).Barricades.First().Span;
            var agent = match.ownerCtrl.NavAgent;
            Navigation.Sample(span.At(-3, 3).OnGround(), 5, out var ground, agent.AreaMask, agent.Radius);
            match.ownerCtrl.ResetPos(ground.Position);
            studio.Box.RunFor(0.5f);
            studio.Save($"{index + 1}");
        }
    }

    private static void AtTheMouth(Studio studio, Func<LevelLayout, Footprint> hole)
    {
        for (var index = 0; index < Levels.SceneNames.Count; index++)
        {
            Rng.Seed(3);
            var match = studio.Box.StartMatchAmongStillBots(CharType.person, index);
            var gap = hole(Levels.At(index));
            var hunter = match.ownerCtrl.Object;
            var agent = hunter.Require<NavAgent>();
            Navigation.Sample(gap.At(0.8f, 0.5f).OnGround(), 5, out var mouth, agent.AreaMask, agent.Radius);
            hunter.Position = mouth.Position;
            hunter.Forward = (gap.Position - mouth.Position) with { Y = 0 };
            studio.Box.RunFor(0.5f);
            studio.Save($"{index + 1}");
        }
    }

    /// <summary>Beside a way of the kind through a wall that runs north and one through a wall that runs east.</summary>
    public static void Beside(Studio studio, CharType type, OpeningKind kind)
    {
        for (var index = 0; index < Levels.SceneNames.Count; index++)
        {
            Rng.Seed(3);
            var match = studio.Box.StartStillMatch(type, index);
            var gaps = Levels.At(index).Openings.Where(opening => opening.Kind == kind).ToList();
            ReadOnlySpan<(string Name, bool RunsNorth)> sides = [("north", true), ("east", false)];
            foreach (var (name, runsNorth) in sides)
            {
                var gap = gaps.FirstOrDefault(gap => Math.Abs(gap.Span.Right.Y) > 0.5f == runsNorth);
                if (gap is null)
                    continue;
                // Beside the gap, on the side of the room it faces, as far off as one who came to look.
                var agent = match.ownerCtrl.NavAgent;
                Navigation.Sample(gap.Span.At(-3, 3).OnGround(), 5, out var ground, agent.AreaMask, agent.Radius);
                match.ownerCtrl.ResetPos(ground.Position);
                studio.Box.RunFor(0.5f);
                studio.Save($"{index + 1}-{name}");
            }
        }
    }
}
