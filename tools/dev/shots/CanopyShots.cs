using Plucky.Content;
using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>Players standing behind tall things, as the match camera sees them, in full and in low detail.</summary>
internal static class CanopyShots
{
    [Shot(HasText = false)]
    public static void BehindTrees(Studio studio) => Tour(studio, CharType.engineer, lowDetail: false);

    [Shot(HasText = false)]
    public static void BehindTreesLowDetail(Studio studio) => Tour(studio, CharType.engineer, lowDetail: true);

    [Shot(HasText = false)]
    public static void BehindTreesAsHunter(Studio studio) => Tour(studio, CharType.hunter, lowDetail: false);

    private static void Tour(Studio studio, CharType playAs, bool lowDetail)
    {
        Preferences.SetInt("ScreenSize", lowDetail ? 0 : 1);
        Rng.Seed(3);
        var match = studio.Box.StartStillMatch(playAs);
        var level = Levels.At(0);
        ReadOnlySpan<(PropKind Kind, float Behind)> spots =
        [
            (PropKind.Tree, 2.6f),
            (PropKind.AppleTree, 2.4f),
            (PropKind.OldOak, 4.5f),
            (PropKind.Silo, 4),
        ];
        foreach (var (kind, behind) in spots)
        {
            var prop = level.Props.First(prop => prop.Kind == kind).Footprint.Center;
            // The camera looks north, so whatever stands to the south is in front.
            match.ownerCtrl.Object.Position = (prop + new Vector2(0, behind)).OnGround();
            studio.Box.RunFor(0.5f);
            studio.Save(kind.ToString().ToLowerInvariant());
        }
    }
}
