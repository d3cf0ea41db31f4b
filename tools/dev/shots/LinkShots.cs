using Plucky.Game;
using Plucky.Harness;

namespace Plucky.Dev;

/// <summary>What the player sees while the match link tries to get back to the server.</summary>
internal static class LinkShots
{
    [Shot]
    public static void Reconnecting(Studio studio)
    {
        Rng.Seed(3);
        studio.Box.StartStillMatch(CharType.hen);
        Panel_NetError.Instance!.Net_ShowError(3, 20);
        studio.Box.RunFor(0.5f);
        studio.Save();
    }
}
