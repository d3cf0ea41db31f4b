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
    public static void AsHunter(Studio studio) => Beside(studio, CharType.hunter);

    [Shot(HasText = false)]
    public static void AsChicken(Studio studio) => Beside(studio, CharType.hen);

    private static void Beside(Studio studio, CharType type)
    {
        for (var index = 0; index < Levels.SceneNames.Count; index++)
        {
            Rng.Seed(3);
            var match = studio.Box.StartStillMatch(type, index);
            var gaps = Levels.At(index).Openings.Where(opening => opening.Kind == OpeningKind.Gap).ToList();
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
