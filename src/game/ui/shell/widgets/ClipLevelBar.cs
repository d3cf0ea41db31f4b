namespace Plucky.Game;

/// <summary>A power clip's level: a bar filled up to it, with its number, since a bar alone reads as nothing.</summary>
internal static class ClipLevelBar
{
    public static void Show(SceneObject bar, PD_PowerClip.PowerClipInfo clip)
    {
        bar.Child<Image>("Image").FillAmount = (float)clip.level / clip.levelMax;
        bar.Child<Label>("Text").Text = string.Format(
            TextLocaliza.GetLocalizaText("string_clip_level"),
            clip.level,
            clip.levelMax
        );
    }
}
