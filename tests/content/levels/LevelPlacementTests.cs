/*
 * Gathers the plots of a level's gears, openings, exit posts, conveyors and car slots, and tests
 * each prop against them, then each prop against the others. Clashes are collected as text and
 * asserted once at the end, so one run names them all.
 */
namespace Plucky.Content.Tests;

public class LevelPlacementTests
{
    public static TheoryData<int> AllLevels => [0, 1, 2, 3, Tutorial];

    /// <summary>
    /// One past the last match level; the test turns it into Levels.Tutorial instead of passing it
    /// to Levels.At.
    /// </summary>
    private const int Tutorial = 4;

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void No_prop_stands_on_a_piece_or_sinks_into_another_prop(int index)
    {
        var level = index == Tutorial ? Levels.Tutorial : Levels.At(index);
        var pieces = new List<(string What, Plot Plot)>();
        foreach (var gear in level.GearGroups.SelectMany(group => group.Candidates))
            pieces.Add(($"gear at {gear.Center}", new Plot(gear)));
        // Gaps are left out, so a prop beside one is not reported by this test.
        foreach (var opening in level.Openings.Where(opening => opening.Kind != OpeningKind.Gap))
            pieces.Add(($"{opening.Kind} at {opening.Span.Center}", new Plot(opening.Span)));
        foreach (var post in level.Exits.SelectMany(exit => exit.Posts))
            pieces.Add(($"exit post at {post.Center}", new Plot(post)));
        foreach (var conveyor in level.Conveyors)
            pieces.Add(($"conveyor at {conveyor.Belt.Center}", new Plot(conveyor.Belt)));
        foreach (var slot in level.CarSlots)
            pieces.Add(($"car slot at {slot.Center}", new Plot(slot)));

        // Pieces are tested against a prop's Reach, while props are tested against each other by
        // their shrunken Footprint.
        var props = level.Props.Select(prop => (Prop: prop, Plot: new Plot(prop.Reach))).ToList();
        var faults = new List<string>();
        foreach (var (prop, plot) in props)
            faults.AddRange(
                pieces.Where(piece => plot.IsWithin(0, piece.Plot)).Select(piece => $"{Name(prop)} on {piece.What}")
            );

        // Props of one cluster lean on one another by a little, so only a deeper overlap is a fault.
        var cores = level.Props.Select(prop => new Plot(prop.Footprint.Grown(-RoomDraft.Lean))).ToList();
        // Starting j after i tests each pair once and never a prop against itself. Cores keep the
        // order of level.Props, so an index names the same prop in both.
        for (var i = 0; i < cores.Count; i++)
        for (var j = i + 1; j < cores.Count; j++)
        {
            if (cores[i].IsWithin(0, cores[j]))
                faults.Add($"{Name(level.Props[i])} in {Name(level.Props[j])}");
        }
        Assert.Empty(faults);

        static string Name(LevelProp prop) => $"{prop.Kind} at {prop.Footprint.Center}";
    }
}
