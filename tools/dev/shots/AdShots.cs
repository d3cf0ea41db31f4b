using QOR;

namespace Plucky.Dev;

/// <summary>The simulated ad network's video.</summary>
internal static class AdShots
{
    [Shot(HasText = false)]
    public static void DummyVideo(Studio studio)
    {
        DummyAdProvider.Inst.ShowVideo(null);
        studio.Box.RunFor(1);
        studio.Save();
    }
}
