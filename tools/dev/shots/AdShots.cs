/*
 * Installs content and loads the texts before showing the dummy video, then saves it after two
 * seconds' running.
 */
using QOR;

namespace Plucky.Dev;

/// <summary>The simulated ad network's video.</summary>
internal static class AdShots
{
    [Shot]
    public static void DummyVideo(Studio studio)
    {
        studio.Box.InstallContent();
        TextLocaliza.LoadLocalizaText(DataLang.Instance.lang);
        DummyAdProvider.Inst.ShowVideo(null);
        studio.Box.RunFor(2);
        studio.Save();
    }
}
