using Plucky.Content;
using Plucky.Game;

namespace Plucky.Dev;

/// <summary>
/// A doorway open to all in a wall that runs north and one in a wall that runs east, in each level, as a chicken sees
/// them beside her, a snare lying in some of them.
/// </summary>
internal static class DoorwayShots
{
    [Shot(HasText = false)]
    public static void AsChicken(Studio studio) => GapShots.Beside(studio, CharType.hen, OpeningKind.Doorway);
}
