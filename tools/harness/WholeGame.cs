using Plucky.Content;
using Plucky.StandIns;

namespace Plucky.Harness;

/// <summary>Puts the whole game into a sandbox.</summary>
public static class WholeGame
{
    /// <summary>Registers the content and the stand-in SDKs, but runs no load hook and loads no scene.</summary>
    public static void InstallContent(this Sandbox box)
    {
        StandInSdks.Install();
        GameContent.Install();
    }
}
